/*
 * Lays out the opening levels as functions that take a Track, add to it and return it, so the
 * order of calls is the order along the road. All pairs each with its name. Hand-laid bricks and
 * hazards are mixed with ready-made pieces from Stretches, added by Then, and a piece from Finales
 * closes each level through Finish.
 */
using static Barrow.LevelForge.Stretches;

namespace Barrow.LevelForge;

/// <summary>
/// The first nine levels. Each shows one new thing where it can do no harm, and then asks for it; a hazard that is new is
/// first met beside the line of bricks, and the first bridge lands on clear road.
/// </summary>
static class Lessons
{
    /// <summary>
    /// Listed in order of play. The functions add to a track that the caller supplies, unlike the
    /// bonus levels, which each start their own.
    /// </summary>
    public static readonly (string Name, Func<Track, Track> Lay)[] All =
    [
        ("Bricks make bridges", Bridges), ("Walls", Walls), ("Jump pads", Pads), ("Saws", Saws), ("Bends", Bends),
        ("Buttons", Buttons), ("Narrow roads", NarrowRoads), ("Raised decks", Decks), ("Bombs and greed", Bombs),
    ];

    // Nothing here can be lost, even with no steering, and a fair run finishes the first building.
    static Track Bridges(Track track) => track
        .Bricks(24).Road(8).Gap(8).Road(10)
        .Bricks(16, 0, 4).Bricks(12, 4).Coins(2, 4).Bricks(22, 4, -4).Bricks(10, -4).Coins(2, -4).Bricks(12, -4, 0)
        .Then(Funnel).Road(2).Gap(16).Road(4).Then(Ripple).Then(CoinRiver).Then(Chevrons)
        .Finish(Finales.RedCarpet, 20);

    /// <summary>
    /// The bricks lead away from the walls: lane 4 while walls stand at -6 and -2, then lane -4
    /// while they stand at 2 and 6. The later stretches name no hazard because Then defaults to
    /// walls.
    /// </summary>
    static Track Walls(Track track) => track
        .Bricks(26).Beside(t => t.Walls(-6.5f, 6.5f), after: 30).Road(10)
        .Bricks(16, 0, 4).Bricks(16, 4).Beside(t => t.Walls(-6, -2), after: 14).Road(6)
        .Bricks(20, 4, -4).Bricks(16, -4).Beside(t => t.Walls(2, 6), after: 14).Coins(2, -4)
        .Then(Chasm).Guide(28, 0).Then(Gate).Road(10).Key(4).Road(14).Then(Slalom).Then(Crossroads).Road(10).Then(Chasm)
        .Finish(Finales.River, 8);

    /// <summary>
    /// Pads come with rising stakes: first with clear road after them, then before a gap that can
    /// be avoided, then before a row of four walls.
    /// </summary>
    static Track Pads(Track track) => track
        .Bricks(24).Jumpers().CoinArc(0).Road(28).Then(Zigzag)
        .Bricks(10).Jumper().CoinArc(0).AvoidableGap(14).Road(14).Then(Steps).Then(Leap)
        .Bricks(16).Jumpers().CoinArc(0).Road(5).Walls(-6, -2, 2, 6).Road(22).Then(OverOrRound).Then(Chasm)
        .Finish(Finales.Flourish, 8);

    /// <summary>
    /// Saw cubes are new here as well, so a pair stands beside the bricks at -6.5 and 6.5 before
    /// Roundabout uses them. The sweeping saw keeps between -6 and -2 while the guide leads to 4.
    /// </summary>
    static Track Saws(Track track) => track
        .Bricks(28, 2).Beside(t => t.Saw(-5.5f), after: 30).Road(8).Then(Sidestep, Hazard.Saw).Then(Arrow).Then(Chasm)
        .Guide(44, 4).Beside(t => t.Saw(-6, -2, speed: 4), after: 40).Road(20).Key(-3).Road(8)
        .Then(Sweeper).Then(Ripple).Bricks(24).Beside(t => t.SawCubes(-6.5f, 6.5f), after: 24).Road(8)
        .Then(Roundabout, Hazard.SawCube).Then(Chasm)
        .Finish(Finales.Patchwork, 8);

    /// <summary>
    /// The guide after the right bend starts at -3 because the bend's bricks end in that lane;
    /// change the two together.
    /// </summary>
    static Track Bends(Track track) => track
        .Bricks(24).Beside(t => t.Posts(-6.5f, 6.5f), after: 30).Left(brickLane: 0).Then(Slash).Then(Chasm)
        .Right(brickLane: -3).Guide(20, -3, 0)
        .Then(Sidestep, Hazard.Post).Coins(3, 4).Then(LeftRight).Key(-4).Road(10).Then(Slalom, Hazard.Post)
        .Finish(Finales.River, 8);

    /// <summary>
    /// The button lies in lane 0, in line with the bricks before it and the guide after it, so a
    /// player who just follows the bricks meets it ahead of the platform.
    /// </summary>
    static Track Buttons(Track track) => track
        .Bricks(32).Beside(t => t.SawCubes(-6.5f, 6.5f), after: 30).Road(8).Button(0).Guide(24, 0).Road(2).Platform(18).Road(8)
        .Then(Diamond)
        .Then(Drawbridge).Then(Sidestep, Hazard.SawCube).Then(CoinDance).Bricks(8).Then(Lifts)
        .Finish(Finales.RedCarpet, 8);

    /// <summary>
    /// The only lesson that opens with a stretch instead of plain bricks. The first planks carry a
    /// line of bricks to steer by.
    /// </summary>
    static Track NarrowRoads(Track track) => track
        .Then(Funnel).Planks(40, 10, 0).Beside(t => t.Bricks(26)).Road(10).Then(Catwalk).Then(Braid)
        .Then(Ledge).Then(Sidestep).Then(KeyOverTheEdge).Bricks(8).Then(Islands)
        .Finish(Finales.Patchwork, 8);

    /// <summary>
    /// The second climb calls Up twice before its one Down, so the two need not pair up.
    /// </summary>
    static Track Decks(Track track) => track
        .Bricks(26).Then(Up).Then(Ripple).Then(Down).Then(Sidestep, Hazard.SawCube).Then(Chasm)
        .Then(Up).Then(Gate).Then(Up).Then(Crossroads).Then(Down)
        .Finish(Finales.Flourish, 8);

    /// <summary>
    /// Bombs must be named for each stretch that is to use them, or Then passes walls.
    /// </summary>
    static Track Bombs(Track track) => track
        .Bricks(26).Beside(t => t.Bombs(-6, 6), after: 30).Road(8).Then(Roundabout, Hazard.Bomb).Then(Greed, Hazard.Bomb)
        .Then(Chasm).Then(GuardedKey, Hazard.Bomb).Then(Minefield)
        .Finish(Finales.River, 8);

    /// <summary>
    /// Heat is 0 for every stretch in these levels. The 8 of road keeps a stretch from running
    /// straight into the next, and gives a bridge that ends one clear ground to land on.
    /// </summary>
    static Track Then(this Track track, Stretch stretch, Hazard hazard = Hazard.Wall) =>
        stretch(track, new(Heat: 0, hazard)).Road(8);

    /// <summary>
    /// Lets the finale stand last in the chain. Only the first level asks for 20 rows; the others
    /// ask for 8.
    /// </summary>
    static Track Finish(this Track track, Func<Track, int, Track> finale, int rows) => finale(track, rows);
}
