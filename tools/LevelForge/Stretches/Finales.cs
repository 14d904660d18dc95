namespace Barrow.LevelForge;

/// <summary>
/// The last bricks of a level, in so many rows of two. They lie thickest here, so that the stack is at its tallest when
/// nothing is left to hide behind it.
/// </summary>
static class Finales
{
    public static readonly Func<Track, int, Track>[] All = [River, RedCarpet, Patchwork, Flourish];

    public static Track River(Track track, int rows) =>
        track.Pairs(rows, share => rows / 12f * float.SinPi(2 * share)).Kerbs().Road(2).Coins(2);

    public static Track RedCarpet(Track track, int rows) => track.Pairs(rows).Kerbs()
        .Beside(t => t.Coins(1, -5.5f)).Beside(t => t.Coins(1, 5.5f), after: rows * 1.5f - 8);

    public static Track Patchwork(Track track, int rows) =>
        track.Repeat(rows / 4, (t, _) => t.Mirror().Pairs(4, 1.6f).Road(3)).Coins(2).Kerbs();

    /// <summary>A sweep across the road, and a jump for joy.</summary>
    public static Track Flourish(Track track, int rows) =>
        track.Pairs(rows, share => rows / 10f * (1 - share)).Kerbs().Road(3).Jumpers().CoinArc(0).Road(16);
}
