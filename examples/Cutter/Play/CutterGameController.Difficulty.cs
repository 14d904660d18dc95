namespace Mivo.Examples.Games.Cutter;

// Each level asks for more cuts, of smaller zones that fall faster.
public sealed partial class CutterGameController
{
    const int FirstLevelCuts = 5;
    const float SpeedUpPerLevel = 1.05f;

    /// <summary>By this level the zones have shrunk to half, and they shrink no further.</summary>
    const float SmallestZonesLevel = 100;

    /// <summary>How fast the zones fall, in units a second.</summary>
    public float GameSpeedMultiplier { get; private set; } = 2;

    /// <summary>How many times that speed is added while they close a gap.</summary>
    public float CatchUpSpeedMultiplier { get; private set; } = 2;

    public float MinWhiteZoneSize { get; private set; } = 1;

    public float MaxWhiteZoneSize { get; private set; } = 3;

    public float MinColorZoneSize { get; private set; } = 0.5f;

    public float MaxColorZoneSize { get; private set; } = 1.5f;

    void SetupCurrentLevel()
    {
        Log.Info($"Building Level: {Level}");
        var size = Maths.Blend(1, 0.5f, Level / SmallestZonesLevel);
        var pace = MathF.Pow(SpeedUpPerLevel, Level);
        totalCutNeeded = (int)MathF.Ceiling(MathF.Log(Level) + FirstLevelCuts);
        (MinWhiteZoneSize, MaxWhiteZoneSize) = (size, 3 * size);
        (MinColorZoneSize, MaxColorZoneSize) = (0.5f * size, 1.5f * size);
        (GameSpeedMultiplier, CatchUpSpeedMultiplier) = (MathF.Min(5, 2 * pace), MathF.Min(10, 4 * pace));
        (rewardedWatchedInCurrentCoreGameTurn, firstTry, progression, currentCutCount) = (false, true, 0, 0);
    }
}
