using System.Diagnostics.CodeAnalysis;
using static System.FormattableString;

namespace Barrow.Game;

/// <summary>
/// Leaves out of the levels of a file what the game cannot build: empty elements, and numbers that are not finite or are
/// far beyond any that a level needs, which would otherwise break the physics or throw every frame. Each one left out
/// is named once in the log.
/// </summary>
static class LevelCheck
{
    /// <summary>The levels reach a few thousand units from their start; floats lose their centimetres beyond this.</summary>
    const float MostDistance = 100_000;

    /// <summary>
    /// Far beyond any scale, angle in degrees or speed in units a second that a level needs, and far short of what breaks
    /// the physics.
    /// </summary>
    const float MostMagnitude = 10_000;

    /// <summary>The busiest level holds a few hundred of any one kind.</summary>
    const int MostOfOneKind = 10_000;

    const string Empty = "it is empty";

    /// <summary>What of the level can be built, or null with a line in the log when the level cannot be.</summary>
    public static LevelJSON? Kept(LevelJSON? level, string name)
    {
        if (!Buildable(level, name, NestedFault(level?.end, "end") ?? NestedFault(level?.guy, "guy")))
            return null;

        KeepElements(name, ref level.coins, ref level.grounds, ref level.items, ref level.bricks, ref level.platforms,
            ref level.obastacles);
        level.curves = Kept(level.curves, name, nameof(level.curves), Fault);
        return level;
    }

    /// <inheritdoc cref="Kept(LevelJSON?, string)"/>
    public static LevelBonusJSON? Kept(LevelBonusJSON? level, string name)
    {
        if (!Buildable(level, name, NestedFault(level?.end, "end") ?? NestedFault(level?.spiral, "spiral")))
            return null;

        KeepElements(name, ref level.coins, ref level.grounds, ref level.items, ref level.bricks, ref level.platforms,
            ref level.obastacles);
        return level;
    }

    /// <summary>The elements that main and bonus levels share, under the keys of the files.</summary>
    static void KeepElements(string level, ref LevelJSONCoin[]? coins, ref LevelJSONGround[]? grounds,
        ref LevelJSONItem[]? items, ref LevelJSONBrick[]? bricks, ref LevelJSONPlatform[]? platforms,
        ref LevelJSONObstacle[]? obastacles)
    {
        coins = Kept(coins, level, nameof(coins), Fault);
        grounds = Kept(grounds, level, nameof(grounds), Fault);
        items = Kept(items, level, nameof(items), Fault);
        bricks = Kept(bricks, level, nameof(bricks), Fault);
        platforms = Kept(platforms, level, nameof(platforms), Fault);
        obastacles = Kept(obastacles, level, nameof(obastacles), Fault);
    }

    static bool Buildable([NotNullWhen(true)] object? level, string name, string? fault)
    {
        if ((level is null ? Empty : fault) is not { } why)
            return true;

        Log.Warning($"{name} cannot be built, and is left out: {why}.");
        return false;
    }

    static string? NestedFault(object? record, string key) => record switch
    {
        LevelJSONEnd end => Off("position", end.Position(), MostDistance) ?? Off("rotation", end.rY),
        LevelJSONGuy guy => Off("position", guy.Position(), MostDistance) ?? Off("scale", guy.s) ?? Off("speed", guy.sp),
        LevelJSONSpiral spiral => Off("scale", spiral.s),
        _ => null,
    } is { } fault ? $"its {key} has {fault}" : null;

    static T[]? Kept<T>(T[]? elements, string level, string key, Func<T, string?> fault) where T : class
    {
        if (elements is null)
            return null;

        var kept = new List<T>(elements.Length);
        foreach (var (index, element) in elements.Index())
        {
            if (kept.Count == MostOfOneKind)
            {
                Log.Warning($"{level} has {elements.Length} {key}; those after the first {MostOfOneKind} are left out.");
                break;
            }

            if ((element is null ? Empty : fault(element)) is { } why)
                Log.Warning($"{level} leaves out {key}[{index}]: {why}.");
            else
                kept.Add(element!);
        }

        return kept.Count == elements.Length ? elements : [.. kept];
    }

    static string? Fault(IPlacedElement element) =>
        Off("position", element.Position(), MostDistance)
        ?? Off("scale", element.Scale(), MostMagnitude)
        ?? Off("rotation", element.Angles(), MostMagnitude)
        ?? element switch
        {
            LevelJSONPlatform platform => Off("start", platform.st) ?? Off("button", platform.b),
            LevelJSONObstacle obstacle => Off("speed", obstacle.sp) ?? Off("t1", obstacle.t1) ?? Off("t2", obstacle.t2),
            _ => null,
        };

    static string? Fault(LevelJSONCoin coin) => Off("position", coin.Position(), MostDistance) ?? Off("speed", coin.s);

    static string? Off(string what, LevelJSONPosition? point) =>
        point is null ? null : Off(what, GameUtils.ToVector3(point.x, point.y, point.z), MostDistance);

    static string? Off(string what, Vector3 value, float most) =>
        Fits(value.X, most) && Fits(value.Y, most) && Fits(value.Z, most) ? null : Invariant($"the {what} {value}");

    static string? Off(string what, double value) => Fits((float)value, MostMagnitude) ? null : Invariant($"the {what} {value}");

    static bool Fits(float value, float most) => float.IsFinite(value) && MathF.Abs(value) <= most;
}
