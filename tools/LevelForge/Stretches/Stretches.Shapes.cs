namespace Barrow.LevelForge;

/// <summary>
/// The library that the main levels are composed from. These first ones only give: bricks in shapes, and coins.
/// </summary>
public static partial class Stretches
{
    /// <summary>The shapes that fill the cart at the start and before gaps.</summary>
    public static readonly Stretch[] Supplies = [Slash, Ripple, Zigzag, Chevrons, Diamond, Steps, Funnel, Arrow, Braid];

    public static Track Slash(Track track, Mood mood) => track.Bricks(32, -4.5f, 4.5f);

    public static Track Ripple(Track track, Mood mood) => track.Wave(40, 4);

    public static Track Zigzag(Track track, Mood mood) => track.Bricks(10, 0, 4).Bricks(18, 4, -4).Bricks(10, -4, 0);

    public static Track Chevrons(Track track, Mood mood) =>
        track.Repeat(4, (t, _) => t.Shape(4, share => Twin(float.Lerp(4, 1.5f, share))).Bricks(2).Road(4));

    public static Track Diamond(Track track, Mood mood) => track.Bricks(4)
        .Shape(24, share => Twin(1.6f + 4 * (1 - MathF.Abs(2 * share - 1)))).Beside(t => t.Coins(2), after: 12).Bricks(4);

    public static Track Steps(Track track, Mood mood) => track.Repeat(3, (t, step) => t.Pairs(6, 4 * (step - 1)).Road(7));

    public static Track Funnel(Track track, Mood mood) => track.Shape(14, share => Twin(float.Lerp(6, 1.6f, share))).Pairs(10);

    public static Track Arrow(Track track, Mood mood) => track.Pairs(12)
        .Shape(2, _ => [-6, -3, 0, 3, 6]).Shape(2, _ => [-4.5f, -1.5f, 1.5f, 4.5f]).Shape(2, _ => [-3, 0, 3]).Pairs(2).Bricks(2);

    /// <summary>A strand of bricks and a strand of coins, wound round each other.</summary>
    public static Track Braid(Track track, Mood mood) => track.Shape(40, share => [4.5f * float.CosPi(2 * share)])
        .Beside(t => t.Coins(1, -4.5f)).Beside(t => t.Coins(2, 4.5f), after: 24).Beside(t => t.Coins(1, -4.5f), after: 52);

    /// <summary>Bricks or coins: there is no taking both.</summary>
    public static Track Crossroads(Track track, Mood mood) => track.Bricks(24, -4.5f).Beside(t => t.Coins(5, 4.5f), after: 2);

    public static Track CoinRiver(Track track, Mood mood) => track.Coins(11, share => 4.5f * float.SinPi(2 * share));

    /// <summary>A snake of coins that slithers from side to side.</summary>
    public static Track CoinDance(Track track, Mood mood) => track.Coins(8, share => 10 * share - 5, speed: 6).Kerbs();

    static float[] Twin(float lane) => [-lane, lane];
}
