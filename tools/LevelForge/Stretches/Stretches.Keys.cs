namespace Barrow.LevelForge;

// A key lies off the line of bricks: it is in plain sight, and costs a little daring.
public static partial class Stretches
{
    public static readonly Stretch[] KeyPlaces = [GuardedKey, FlyingKey, KeyOverTheEdge];

    public static Track GuardedKey(Track track, Mood mood) => track.Guide(mood.Room + 6, 4).Beside(t => t.Key(-3), after: 16)
        .Past(4, t => t.Barrier(mood.Hazard));

    public static Track FlyingKey(Track track, Mood mood) =>
        track.Guide(48, 4.5f).Beside(t => t.Jumper(-4).CoinArc(-4, withKey: true), after: 16);

    public static Track KeyOverTheEdge(Track track, Mood mood) => track.Guide(14, 0, 4)
        .Planks(32, 8, 4).Beside(t => t.Guide(32, 4)).Beside(t => t.Key(-4), after: 16).Road(Shore);
}
