/*
 * Builds twelve levels as chains of calls on a Track, each call laying the next piece and Beside
 * setting something next to it. Each chain opens with 25 units of kerbed road and a theme, lays
 * bricks ahead of the gaps that use them up, and leaves more to collect after its last gap or
 * bridge. All numbers the results. Even-numbered levels hold one key and odd-numbered ones none, a
 * pattern kept only by hand.
 */
namespace Barrow.LevelForge;

/// <summary>The main levels in order of play. The early ones each bring in one new thing.</summary>
public static class MainLevels
{
    /// <summary>
    /// Select is lazy: a track is laid when its level is reached, and laid anew each time the
    /// sequence is enumerated.
    /// </summary>
    public static IEnumerable<LevelJSON> All() => Tracks.Select((track, index) => track().ToLevel(index + 1));

    /// <summary>
    /// Index plus one is the level's number, so moving an entry renumbers levels and can upset the
    /// pattern of keys.
    /// </summary>
    static readonly Func<Track>[] Tracks =
    [
        FirstBricks, FirstWalls, Saws, Springboard, FirstBend, Drawbridges,
        UpAndOver, Minefield, Chicane, Sawmill, Rooftops, GrandTour,
    ];

    /// <summary>
    /// Bricks come well ahead of need: 24 + 16 + 12 = 52 before the gap of 10, then 20 + 20 = 40
    /// before the gap of 14.
    /// </summary>
    static Track FirstBricks() => Track.Straight(25).Kerbs().Theme(0)
        .Bricks(24).Road(10).Bricks(16, 0, 4).Bricks(12, 4).Road(8).Coins(4)
        .Road(10).Gap(10).Road(12)
        .Bricks(20, -4).Beside(t => t.Coins(4, 4), after: 8).Road(8).Bricks(20, -4, 4).Road(12)
        .Gap(14).Road(12)
        .Wave(44, 4).Road(8).Bricks(24).Coins(3).Kerbs();

    static Track FirstWalls() => Track.Straight(25).Kerbs().Theme(0)
        .Bricks(20).Road(8).Bricks(16, 4).Beside(t => t.Walls(-6, -2), after: 18).Road(18)
        .Bricks(16, -4).Beside(t => t.Walls(2, 6), after: 18).Road(12).Coins(4).Road(8)
        .Gap(16).Road(12)
        .Bricks(24).Beside(t => t.Walls(-6, 6), after: 24).Road(10).Key(4).Road(12)
        .Wave(48, -4).Road(14).Posts(0).Beside(t => t.Coins(3, 5)).Road(12)
        .Bricks(16, -3).Road(8).Gap(12).Road(10).Bricks(30).Kerbs();

    /// <summary>
    /// A saw given one lane stays there; given two, it travels between them and must be timed,
    /// hence the 20 clear units on either side.
    /// </summary>
    static Track Saws() => Track.Straight(25).Kerbs().Theme(1)
        .Bricks(18, -3).Road(6).Bricks(18, 4).Beside(t => t.Saw(-4), after: 16).Road(16)
        .Bricks(18, -4).Beside(t => t.Saw(4), after: 16).Road(10).Gap(18).Road(10)
        .Coins(5, speed: 6).Road(8).Bricks(24).Road(20).Saw(-5, 5, speed: 5).Road(20)
        .Wave(44, 4.5f).Road(16).SawCubes(-5.5f, 5.5f).Beside(t => t.Bricks(14)).Road(8)
        .Gap(14).Road(10).Bricks(32, 3, -3).Coins(3, -3);

    /// <summary>
    /// Walls at -6, -2, 2 and 6 close the whole road, so the jumper before them is the only way on.
    /// </summary>
    static Track Springboard() => Track.Straight(25).Kerbs().Theme(1)
        .Bricks(24).Road(12).Jumper().Gap(14).Road(18)
        .Bricks(20, -4).Beside(t => t.Coins(5, 4)).Road(16).Posts(-5, 0).Beside(t => t.Bricks(12, 5)).Road(10)
        .Jumper(4).Gap(14).Road(18).Wave(44, -4).Road(10).Key(-4).Road(16)
        .Bricks(12).Jumper().Road(4).Walls(-6, -2, 2, 6).Road(26)
        .Bricks(20, 3).Road(8).Gap(16).Road(10).Bricks(30).Kerbs();

    static Track FirstBend() => Track.Straight(25).Kerbs().Theme(2)
        .Bricks(26).Road(8).Coins(3).Right()
        .Road(8).Bricks(20, 4).Beside(t => t.Walls(-6, -2), after: 20).Road(10).Gap(14).Road(10).Wave(36, -4).Left()
        .Road(8).Bricks(22, -4).Beside(t => t.Saw(4), after: 20).Road(10).Coins(4, 3).Road(8).Gap(16).Road(10)
        .Bricks(24, 4, -4).Road(6).Bricks(30);

    /// <summary>
    /// Bombs at 1 and 5 shut the side of the next button, so the player crosses to lane 4 only
    /// after them. Coins on lane -4 lead to the last button.
    /// </summary>
    static Track Drawbridges() => Track.Straight(25).Kerbs().Theme(2)
        .Bricks(22).Road(6).Drawbridge(24).Road(10)
        .Bricks(18, -4).Beside(t => t.Bombs(1, 5), after: 20).Road(12).Drawbridge(30, buttonLane: 4).Road(8)
        .Wave(44, 4).Road(18).Saw(5, -5, speed: 6).Road(18).Key().Road(6)
        .Bricks(20, 4).Beside(t => t.Coins(5, -4)).Road(8).Drawbridge(30, buttonLane: -4).Road(8).Bricks(34).Kerbs();

    static Track UpAndOver() => Track.Straight(25).Kerbs().Theme(3)
        .Bricks(26).Road(10).Jumper().Beside(t => t.Jumper(-5.5f)).Beside(t => t.Jumper(5.5f)).Gap(6).Rise(6).Road(22)
        .Bricks(22, -4, 4).Coins(4, 4).Road(8).Gap(12).Road(10).Bricks(16).Road(6).Drop()
        .Bricks(18, 4).Beside(t => t.SawCubes(-6, -2), after: 18).Road(18)
        .Bricks(18, -4).Beside(t => t.SawCubes(2, 6), after: 18).Road(10).Gap(20).Road(10)
        .Wave(44, 4).Coins(3).Bricks(20);

    /// <summary>
    /// The key at 5 and the next bricks at -5 lie on opposite sides; the 22 units between the rows
    /// of posts leave room to cross.
    /// </summary>
    static Track Minefield() => Track.Straight(25).Kerbs().Theme(3)
        .Bricks(22).Road(16).Bombs(0).Beside(t => t.Bricks(12, -5)).Beside(t => t.Coins(4, 5)).Road(16)
        .Bombs(-5, 5).Beside(t => t.Bricks(14)).Road(16).Bombs(-5, -1).Beside(t => t.Bricks(14, 4.5f)).Road(8)
        .Gap(22).Road(10).Wave(48, -5).Road(16).Posts(-5, 0).Beside(t => t.Key(5)).Road(22)
        .Posts(0, 5).Beside(t => t.Bricks(16, -5)).Road(8).Gap(18).Road(10)
        .Coins(5, speed: 9).Road(6).Bricks(24, -4, 4).Bricks(28, 4, 0);

    static Track Chicane() => Track.Straight(25).Kerbs().Theme(4)
        .Bricks(24, 0, -4).Road(6).Left().Road(6).Bricks(20, 3).Road(8).Gap(14).Road(8).Right()
        .Road(8).Bricks(18, -4).Beside(t => t.Posts(1, 5), after: 18).Road(22).Saw(-5, 5, speed: 7).Road(18)
        .Wave(36, 4).Right().Road(8).Coins(4).Jumper().Gap(14).Road(18).Bricks(24, 4, -4).Road(8)
        .Bricks(20, -4).Left()
        .Road(8).Bricks(18).Road(6).Gap(16).Road(8).Bricks(34);

    /// <summary>
    /// At the saw on lane 0 the player picks bricks or the key. The next button, on lane -3, is on
    /// the key's side, so whoever took the bricks must cross.
    /// </summary>
    static Track Sawmill() => Track.Straight(25).Kerbs().Theme(4)
        .Wave(40, 4).Road(18).Saw(-5, 5).Road(26).Saw(5, -5).Road(16).Bricks(22).Road(8).Gap(24).Road(10)
        .Bricks(16).Beside(t => t.Saw(-6), after: 14).Beside(t => t.Saw(6), after: 14).Road(18)
        .Saw(0).Beside(t => t.Bricks(14, 5.5f)).Beside(t => t.Key(-5.5f)).Road(10).Drawbridge(28, buttonLane: -3).Road(8)
        .Bricks(24, -4, 4).Road(18).Saw(-5, 5, speed: 10).Road(16).Coins(4).Bricks(36).Kerbs();

    /// <summary>
    /// Two rises of 5 stack to 10 before the single drop. The 8 bricks on lane 4 lead onto the
    /// second jumper.
    /// </summary>
    static Track Rooftops() => Track.Straight(25).Kerbs().Theme(0)
        .Bricks(24).Road(8).Jumper().Gap(6).Rise(5).Road(22).Bricks(18, 0, 4).Bricks(8, 4).Jumper(4).Gap(6).Rise(5).Road(22)
        .Bricks(16, -4).Beside(t => t.Walls(2, 6), after: 18).Road(8).Gap(18).Road(8).Coins(5, speed: 8).Road(6).Drop()
        .Wave(44, -4.5f).Road(18).SawCubes(0).Beside(t => t.Bricks(12, 5.5f)).Beside(t => t.Coins(4, -5.5f)).Road(8)
        .Gap(22).Road(10).Bricks(40, -4, 4);

    /// <summary>
    /// The key sits on lane -4, where the bricks sweeping over from 4 end, so following them
    /// collects it.
    /// </summary>
    static Track GrandTour() => Track.Straight(25).Kerbs().Theme(1)
        .Wave(40, 4).Road(16).Walls(-6, -2).Beside(t => t.Bricks(12, 4)).Road(6).Right()
        .Road(6).Drawbridge(26, buttonLane: 3).Road(8).Bricks(22, -4).Beside(t => t.Bombs(1, 5), after: 20).Road(22)
        .Saw(5, -5, speed: 9).Road(14).Left()
        .Road(6).Bricks(16).Jumper().Gap(6).Rise(6).Road(22).Bricks(18, 4, -4).Key(-4).Road(8).Gap(16).Road(10).Drop()
        .Coins(4).Left().Road(8).Bricks(18).Beside(t => t.SawCubes(-5.5f, 5.5f), after: 18).Road(8)
        .Gap(20).Road(8).Wave(44, -4).Bricks(12);
}
