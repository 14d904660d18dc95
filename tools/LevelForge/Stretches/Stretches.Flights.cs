namespace Barrow.LevelForge;

// Jumps, raised decks and bends.
public static partial class Stretches
{
    const float Flown = 14;
    const float Landing = 12;
    const float Storey = 6;

    public static Track Leap(Track track, Mood mood) =>
        track.Guide(LeadIn, 0, 4.5f).Jumper(4.5f).CoinArc(4.5f).AvoidableGap(Flown).Road(Landing);

    /// <summary>From pad to pad, changing sides in the air.</summary>
    public static Track Hopscotch(Track track, Mood mood) => track.Guide(LeadIn, 0, 3.5f).Repeat(3, (t, _) =>
        t.Jumper(3.5f).CoinArc(3.5f, -3.5f).AvoidableGap(Flown).Mirror().Road(6).Guide(10, 3.5f));

    /// <summary>The road is closed, and the only way is over, from either of two pads that nobody can miss.</summary>
    public static Track Vault(Track track, Mood mood) => track.Guide(LeadIn, 0, 3.5f).Guide(9, 3.5f)
        .Jumpers().CoinArc(3.5f).Road(5)
        .Row(mood.Hazard, mood.Hazard == Hazard.Saw ? [-5.3f, 0, 5.3f] : [-6, -2, 2, 6]).Road(Landing + 8);

    /// <summary>Round a barrier for the bricks, or over it for the coins.</summary>
    public static Track OverOrRound(Track track, Mood mood) => track.Guide(LeadIn, 1, 4.5f).Guide(32, 4.5f)
        .Beside(t => t.Jumper(-4.5f).CoinArc(-4.5f).Road(5).Barrier(mood.Hazard), after: 2);

    /// <summary>Up one storey. The landing is long and bare, since the edge hides it from below.</summary>
    public static Track Up(Track track, Mood mood) => track.Road(Shore).Jumpers().CoinArc(0).Unpaved(6).Rise(Storey).Road(24);

    public static Track Down(Track track, Mood mood) => track.Road(Shore).Drop();

    public static Track Left(Track track, Mood mood) => track.Left(brickLane: 3).Road(6);

    /// <summary>The camera looks in from the right, so it shows the road after this bend later.</summary>
    public static Track Right(Track track, Mood mood) => track.Right(brickLane: 3).Road(26);

    public static Track LeftRight(Track track, Mood mood) => Right(track.Left(brickLane: -3).Guide(16, -3, 3), mood);

    public static Track RightLeft(Track track, Mood mood) => Left(track.Right(brickLane: -3).Guide(16, -3, 3), mood);
}
