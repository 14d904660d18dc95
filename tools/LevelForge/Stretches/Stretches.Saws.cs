namespace Barrow.LevelForge;

// Saws patrol from the moment the level is built, so each of these must leave a way through wherever its saws happen to be.
public static partial class Stretches
{
    /// <summary>
    /// One saw that crosses the whole road. No bricks lead up to it, since no lane is always safe, and those after it lie far
    /// enough on that nobody need turn for them beside it.
    /// </summary>
    public static Track Sweeper(Track track, Mood mood) => track.Road(30).Saw(-5, 5, mood.SweeperSpeed).Road(16).Pairs(6);

    /// <summary>
    /// Several of them, far enough apart for a slow thumb to cross the whole road between two. Each turns short of the edges,
    /// so that the edge it has left stays open while it crosses back, and the bricks behind it lie far enough on that nobody
    /// need pass it close to reach them.
    /// </summary>
    public static Track Sweepers(Track track, Mood mood) => track.Repeat(Math.Min(mood.Beats, 3), (t, _) => t.Mirror()
        .Road(mood.Room + 6).Saw(-5, 5, mood.SweeperSpeed).Road(12).Shape(2, _ => [-4.8f, -1.6f, 1.6f, 4.8f]));

    /// <summary>
    /// A saw guards the thick line; the thin one is out of its reach. The thick line stops a second before the saw and goes
    /// on well after it, so that there is time to leave it and no need to pass the saw close to come back.
    /// </summary>
    public static Track Watchdog(Track track, Mood mood) => track.Guide(72, 5)
        .Beside(t => t.Pairs(8, -4).Road(22).Saw(-6, -0.5f, mood.SawSpeed).Road(16).Pairs(10, -4), after: 2);

    /// <summary>A slalom of saws that each pace their own half of the road.</summary>
    public static Track Pendulums(Track track, Mood mood) => track.Guide(LeadIn, 1, 4.5f).Past(4.5f, t => Pendulum(t, mood))
        .Repeat(mood.Beats - 1, (t, _) => t.Mirror().Guide(mood.Room - 10, -4.5f, 4.5f).Past(4.5f, row => Pendulum(row, mood)));

    /// <summary>Two saws that close in on the middle like jaws, and never quite shut.</summary>
    public static Track Jaws(Track track, Mood mood) => track.Repeat(2, (t, _) => t.Guide(mood.Room - Hold + 4, 0)
        .Past(0, row => row.Saw(-8, -5.8f, 4).Beside(other => other.Saw(8, 5.8f, 4))));

    /// <summary>Two saws that move as one, with a doorway between them.</summary>
    public static Track SlidingDoor(Track track, Mood mood) => track.Road(14).Coins(2).Road(8)
        .Saw(-8, -5, 2.5f).Beside(t => t.Saw(5, 8, 2.5f)).Road(8).Pairs(8);

    static Track Pendulum(Track track, Mood mood) => track.Saw(-6, -1, mood.SawSpeed);
}
