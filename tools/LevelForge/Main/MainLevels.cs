namespace Barrow.LevelForge;

/// <summary>A main level as it was designed.</summary>
public sealed record Design(int Number, string Name, Track Track);

/// <summary>The main levels in order of play: nine lessons, then the recipes, each held to the same rules of fairness.</summary>
public static class MainLevels
{
    /// <summary>What even a clumsy player has left after any gap.</summary>
    internal const float SpareBricks = 4;

    /// <summary>A second's running. A revive clears the row that was hit, and this leaves time to steer for the next.</summary>
    const float RoomBetweenRows = 25;

    /// <summary>
    /// Two seconds of clear road where a lesson's first bridge lands, since that is where a beginner looks down.
    /// </summary>
    const float LessonLanding = 50;

    const float ShortestRun = 20, LongestRun = 45;
    const float RunnerSpeed = 25;
    const int Themes = 5;

    /// <summary>
    /// Levels come in rounds of five that grow harder, with a breather to open each; this is added to their heat.
    /// </summary>
    static readonly float[] Swell = [-0.3f, -0.05f, 0, 0.05f, 0.15f];

    static readonly bool[] HasKey = [false, true, false, true, true];

    public static IEnumerable<LevelJSON> All() => Designs().Select(design => design.Track.ToLevel(design.Number));

    public static IEnumerable<Design> Designs() => Enumerable.Range(1, Lessons.All.Length + Recipes.All.Length).Select(Design);

    internal static Track Start() => Track.Straight(25).Kerbs();

    static Design Design(int number)
    {
        var design = number <= Lessons.All.Length ? Lesson(number) : Composed(number);
        design.Track.Theme((number - 1) % Themes);
        return Flaw(design.Track, number <= Lessons.All.Length) is { } flaw
            ? throw new InvalidOperationException($"\"{design.Name}\" {flaw}.")
            : design;
    }

    static Design Lesson(int number)
    {
        var (name, lay) = Lessons.All[number - 1];
        return new(number, name, lay(Start()));
    }

    static Design Composed(int number)
    {
        var (index, place) = (number - Lessons.All.Length - 1, (number - 1) % Swell.Length);
        var heat = Math.Clamp(0.1f + 0.8f * index / Recipes.All.Length + Swell[place], 0, 1);
        return new(number, Recipes.All[index].Name, Recipes.All[index].Compose(number, heat, HasKey[place]));
    }

    static string? Flaw(Track track, bool isLesson) => (Seconds: track.Length / RunnerSpeed, track.Audit, isLesson) switch
    {
        { Seconds: (< ShortestRun or > LongestRun) and var seconds } => $"lasts {seconds:F1} seconds",
        { Audit.LeastSpare: < SpareBricks and var spare } => $"leaves a clumsy player {spare:F0} bricks",
        { Audit.LeastRoom: < RoomBetweenRows and var room } => $"has hazards only {room:F0} units apart",
        { isLesson: true, Audit.RoomAfterFirstBridge: < LessonLanding and var landing } =>
            $"has a hazard {landing:F0} units after its first bridge",
        _ => null,
    };
}
