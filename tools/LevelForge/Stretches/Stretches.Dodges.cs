namespace Barrow.LevelForge;

// Hazards that stand still. Whoever follows the bricks gets through.
public static partial class Stretches
{
    /// <summary>The way in from any lane to the first hazard.</summary>
    const float LeadIn = 18;

    /// <summary>A line holds its lane for this long at a hazard, since the figure runs 8 units behind the wheel.</summary>
    const float Hold = 14;

    const float HazardInHold = 4;

    /// <summary>What a crossing adds to the room between two rows: the length of the cart.</summary>
    const float SwerveRoom = 5;

    public static Track Sidestep(Track track, Mood mood) => track.Guide(LeadIn, 1, 4).Past(4, t => t.Barrier(mood.Hazard));

    /// <summary>Barriers from the left and the right in turn.</summary>
    public static Track Slalom(Track track, Mood mood) => Sidestep(track, mood)
        .Repeat(mood.Beats - 1, (t, _) => t.Mirror().Swerve(mood, -4, 4).Past(4, row => row.Barrier(mood.Hazard)));

    /// <summary>A slalom with another hazard at every turn.</summary>
    public static Track Medley(Track track, Mood mood) => Sidestep(track, mood).Repeat(mood.Beats, (t, beat) =>
        t.Mirror().Swerve(mood, -4, 4).Past(4, row => row.Barrier((Hazard)(((int)mood.Hazard + beat + 1) % 5))));

    /// <summary>A doorway in the middle, with the bricks drawing in towards it.</summary>
    public static Track Gate(Track track, Mood mood) => track.Shape(12, share => Twin(float.Lerp(5, 1.6f, share)))
        .Past(0, t => t.Row(mood.Hazard, -6.2f, 6.2f));

    /// <summary>Straight down the middle, between rows that look worse than they are.</summary>
    public static Track Avenue(Track track, Mood mood) => track.Guide(10, 0)
        .Repeat(3, (t, _) => t.Guide(26, 0).Beside(row => row.Row(mood.Hazard, -6.5f, 6.5f), after: 14));

    /// <summary>The line parts round a hazard in the middle, with coins on one side.</summary>
    public static Track Roundabout(Track track, Mood mood) => track.Guide(22, -1.6f, -5.5f).Beside(t => t.Guide(22, 1.6f, 5.5f))
        .Past(-5.5f, t => t.Row(mood.Hazard, 0)).Beside(t => t.Coins(2, 5.5f), after: 1);

    /// <summary>Through a gate, round a hazard, and through a gate again.</summary>
    public static Track Needle(Track track, Mood mood) => track.Guide(LeadIn, 0).Past(0, t => t.Row(mood.Hazard, -6.2f, 6.2f))
        .Swerve(mood, 0, 5.5f).Past(5.5f, t => t.Row(mood.Hazard, 0))
        .Swerve(mood, 5.5f, 0).Past(0, t => t.Row(mood.Hazard, -6.2f, 6.2f));

    /// <summary>The way out moves across the road one step at a time: right, middle, left.</summary>
    public static Track Staircase(Track track, Mood mood) => Sidestep(track, mood)
        .Swerve(mood, 4, 0).Past(0, t => t.Row(mood.Hazard, -6.2f, 6.2f))
        .Mirror().Swerve(mood, 0, 4).Past(4, t => t.Barrier(mood.Hazard));

    /// <summary>A thin safe line, and a thick one that runs at a barrier and must be left in time.</summary>
    public static Track Greed(Track track, Mood mood) => track.Guide(30, 4.5f).Beside(t => t.Pairs(16, -4), after: 4)
        .Guide(mood.Room - 18, 4.5f).Past(4.5f, t => t.Barrier(mood.Hazard));

    /// <summary>Coins in the pocket between two barriers on the same side.</summary>
    public static Track Pocket(Track track, Mood mood) => Sidestep(track, mood)
        .Guide(mood.Room + 14, 4).Beside(t => t.Coins(3, -3), after: 10).Past(4, t => t.Barrier(mood.Hazard));

    /// <summary>Bombs strewn unevenly, with one winding way between them.</summary>
    public static Track Minefield(Track track, Mood mood) => track
        .Guide(LeadIn, 0, -4).Past(-4, t => t.Bombs(1.5f, 6))
        .Swerve(mood, -4, 0.5f).Past(0.5f, t => t.Bombs(-5, 6.3f))
        .Swerve(mood, 0.5f, 5).Past(5, t => t.Bombs(-6.3f, -0.5f))
        .Swerve(mood, 5, -1).Past(-1, t => t.Bombs(-6.5f, 4.5f));

    /// <summary>
    /// Single hazards here and there, and clumps of bricks in place of a line. Each leaves the edge beside it plainly open or
    /// plainly shut: one 3 units off the centre line would leave a gap that looks wide enough on the road as drawn, but fits
    /// the cart only to a hair at the very end of its steering.
    /// </summary>
    public static Track Orchard(Track track, Mood mood) => track.Road(8).Repeat(mood.Beats + 1, (t, beat) => t.Mirror()
        .Road(mood.Room - 21).Pairs(4, 4.4f).Road(15).Beside(row => row.Row(mood.Hazard, beat % 2 == 0 ? -1 : -4.5f), after: 2));

    /// <summary>The line keeps to a lane while a row of hazards goes by.</summary>
    static Track Past(this Track track, float lane, Func<Track, Track> row) => track.Guide(Hold, lane).Beside(row, HazardInHold);

    /// <summary>
    /// The line from one row of hazards to the next, which crosses the road: it has a little more room than a row has from the
    /// one before, since a player can set off across only once the row before is behind the cart.
    /// </summary>
    static Track Swerve(this Track track, Mood mood, float from, float to) =>
        track.Guide(mood.Room - Hold + SwerveRoom, from, to);
}
