namespace Barrow.LevelForge;

// Where the road gives out: gaps, narrow roads and platforms.
public static partial class Stretches
{
    const float Shore = 8;

    public static Track Chasm(Track track, Mood mood) =>
        track.Road(Shore).Gap(mood.GapLength).Beside(t => t.Coins(2), after: mood.GapLength / 2 - 6).Road(Shore);

    /// <summary>The longest bridge that a revived player can still lay.</summary>
    public static Track Abyss(Track track, Mood mood) =>
        track.Pairs(14).Road(Shore).Gap(40).Beside(t => t.Coins(6, share => 3.5f * float.SinPi(2 * share)), after: 2).Road(Shore);

    public static Track Potholes(Track track, Mood mood) =>
        track.Road(Shore).Repeat(4, (t, _) => t.Gap(6).Road(3).Guide(10, 0).Road(3));

    /// <summary>Small islands to either side, each with the bricks that reach the next.</summary>
    public static Track Islands(Track track, Mood mood) => track.Guide(14, 0, -3).Repeat(mood.Beats, (t, _) =>
        t.Gap(12).Planks(18, 10, -3).Beside(on => on.Pairs(8, -3), after: 3).Mirror()).Gap(12).Road(Shore);

    public static Track Catwalk(Track track, Mood mood) => track.Road(Shore)
        .Planks(54, mood.PlankWidth - 1, 0).Beside(t => t.Guide(54, 0)).Road(Shore);

    /// <summary>Half a road, and coins over the missing half for those with bricks to spend.</summary>
    public static Track Ledge(Track track, Mood mood) => track.Guide(LeadIn, 0, 4.5f)
        .Planks(48, 7, 4.5f).Beside(t => t.Guide(48, 4.5f)).Beside(t => t.Coins(3, -3.5f), after: 32).Road(Shore);

    /// <summary>
    /// Planks to the left and the right in turn, with a short gap to cross over in; the last runs straight onto the road, for
    /// a gap after it would only cost bricks. What follows is laid the other way round, as after every third plank.
    /// </summary>
    public static Track Stagger(Track track, Mood mood) => StaggerPlank(track.Guide(LeadIn, 0, 4), mood)
        .Repeat(2, (t, _) => StaggerPlank(t.Gap(12).Mirror(), mood)).Mirror().Road(Shore);

    static Track StaggerPlank(Track track, Mood mood) =>
        track.Planks(27, mood.PlankWidth, 4).Beside(on => on.Bricks(16, 4), after: 1.5f);

    /// <summary>A narrow road that winds.</summary>
    public static Track Causeway(Track track, Mood mood) => track.Road(Shore).Repeat(9, (t, slab) =>
    {
        var lane = MathF.Round(4 * float.SinPi(slab / 4f));
        return t.Planks(10, mood.PlankWidth + 1, lane).Beside(on => on.Guide(10, lane));
    }).Road(Shore);

    /// <summary>Two planks: a plain one, and one with coins that ends at a hazard.</summary>
    public static Track TwinPlanks(Track track, Mood mood) => track.Guide(LeadIn, 0, 5)
        .Planks(40, 6, -5, 5).Beside(t => t.Guide(40, 5)).Beside(t => t.Coins(5, -5), after: 2)
        .Guide(LeadIn, 5).Past(5, t => t.Barrier(mood.Hazard));

    /// <summary>A gap with a barrier beyond it, so that the bridge has to be steered.</summary>
    public static Track Landfall(Track track, Mood mood) => track.Guide(14, -4).Road(4)
        .Gap(20).Beside(t => t.Coins(3, share => 8 * share - 4)).Road(2).Guide(12, 4).Past(4, t => t.Barrier(mood.Hazard));

    public static Track Drawbridge(Track track, Mood mood) => track.Guide(LeadIn, 0, 4.5f).Button(4.5f)
        .Guide(Track.ButtonLead - 2, 4.5f, 0).Road(2).Platform(mood.GapLength + 4).Road(Shore);

    /// <summary>Two platforms that rise from the deep, with their buttons on opposite sides.</summary>
    public static Track Lifts(Track track, Mood mood) => track.Repeat(2, (t, _) => t.Mirror().Pairs(10, 4).Road(2).Button(4)
        .Guide(Track.ButtonLead - 2, 4, 0).Road(2).Platform(22, fromLane: 0, fromDepth: 9).Road(Shore));

    /// <summary>The button saves bricks, but a barrier stands behind it.</summary>
    public static Track GuardedButton(Track track, Mood mood) => track.Guide(24, 4.5f).Beside(t => t.Button(-3.5f), after: 18)
        .Guide(mood.Room - 16, 4.5f).Past(4.5f, t => t.Barrier(mood.Hazard)).Road(4).Platform(26).Road(Shore);
}
