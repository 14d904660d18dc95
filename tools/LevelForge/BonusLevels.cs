/*
 * Lays out the bonus levels as chains of calls on a Track, each call adding to the road where the
 * last one ended or, through Beside, alongside it. All runs the builders in the order of the
 * Tracks array and turns each result into level data, which Forge writes out with the main levels.
 * Lanes are offsets from the middle of the road, negative on one side and positive on the other.
 */
namespace Barrow.LevelForge;

/// <summary>
/// The bonus levels in order of play. The middle of the road is safe, and has paper enough to reach the numbered tiles;
/// the paper that it takes to reach the gift lies to the sides, among the hazards.
/// </summary>
public static class BonusLevels
{
    /// <summary>
    /// Lazy: the tracks are built anew on each enumeration. Numbers start at 1, so FirstRoll is
    /// level 1.
    /// </summary>
    public static IEnumerable<LevelBonusJSON> All() => Tracks.Select((track, index) => track().ToBonusLevel(index + 1));

    /// <summary>
    /// The place in this list is the level's number. Inserting or moving an entry renumbers those
    /// after it; adding at the end leaves the rest alone.
    /// </summary>
    static readonly Func<Track>[] Tracks = [FirstRoll, Gateways, Slalom, Forks, SawAlley, GoldRush, Switchbacks, GrandRoll];

    // Nothing here can hurt, and a little steering wins the gift.
    static Track FirstRoll() => Track.ForRoller(40).Theme(0)
        .Paper(9).Road(14).Coins(2).Road(10)
        .PaperWave(17, 4.5f, swings: 1).Road(10).Coins(2, -4).Road(8).Paper(9, -4.5f).Road(12)
        .Paper(15, -4.5f, 4.5f).Coins(2, 4.5f).Road(22).FeedTo(30).Road(14).Paper(8, 4.5f).Road(20)
        .PaperWave(23, -4.5f).Road(10).Coins(3).Road(8).FeedTo(26);

    /// <summary>
    /// Walls first stand across the road from the paper, at -6 against 4.5 and then mirrored. Later
    /// pairs at -6 and 6 leave the middle open.
    /// </summary>
    static Track Gateways() => Track.ForRoller(24).Theme(1)
        .FeedTo(30).Road(14).Paper(11, 4.5f).Beside(t => t.Walls(-6), after: 14).Road(18)
        .Paper(11, -4.5f).Beside(t => t.Walls(6), after: 14).Road(16).Coins(3).Beside(t => t.Walls(-6, 6), after: 6).Road(8)
        .FeedTo(26).Road(10).PaperWave(24, 5).Road(18).Walls(-6, 6).Road(14).Coins(3, 4.5f).Road(16)
        .Paper(9, -4.5f).Road(14).FeedTo(17);

    /// <summary>
    /// Each saw cube takes the opposite sign to the wave it stands beside. The second half runs the
    /// same pairs in reverse order.
    /// </summary>
    static Track Slalom() => Track.ForRoller(22).Theme(2)
        .FeedTo(30).Road(10)
        .PaperWave(15, 5, swings: 1).Beside(t => t.SawCubes(-5), after: 22)
        .PaperWave(15, -5, swings: 1).Beside(t => t.SawCubes(5), after: 22).Road(12).Coins(3, speed: 6).Road(12)
        .FeedTo(27).Road(16).Coins(2, -5).Road(14).Key(5).Road(18)
        .PaperWave(15, -5, swings: 1).Beside(t => t.SawCubes(5), after: 22)
        .PaperWave(15, 5, swings: 1).Beside(t => t.SawCubes(-5), after: 22).Road(22).FeedTo(16);

    /// <summary>
    /// The first two forks set paper against coins, on swapped sides. The third has paper on both,
    /// two abreast at 5 but single at -5.
    /// </summary>
    static Track Forks() => Track.ForRoller(26).Theme(3)
        .FeedTo(32).Road(16).Paper(9, -5).Beside(t => t.Coins(5, 5)).Road(36).Walls(-6, 6).Road(16)
        .Paper(9, 5).Beside(t => t.Coins(5, -5)).Road(14).FeedTo(28).Road(14)
        .Paper(6, 5, abreast: 2).Beside(t => t.Paper(6, -5)).Road(34).SawCubes(-6, 6).Road(18)
        .Paper(17, 5, -5).Road(14).Coins(3).Road(12).FeedTo(21);

    /// <summary>
    /// Paper at -5 and then at 5 leads towards a saw in the same lane, with 28 of road in which to
    /// leave it. The last two saws mirror each other and stay at 5 or further out.
    /// </summary>
    static Track SawAlley() => Track.ForRoller(22).Theme(4)
        .FeedTo(32).Beside(t => t.Saw(-6), after: 40).Beside(t => t.Saw(6), after: 40).Road(14)
        .Paper(11, -5).Road(28).Saw(-5).Beside(t => t.Coins(2, 4)).Road(8).Paper(11, 5).Road(28).Saw(5).Road(8)
        .FeedTo(26).Road(12).PaperWave(23, 5).Road(18).Saw(-5, -7, speed: 3).Beside(t => t.Saw(7, 5, speed: 3)).Road(16)
        .Paper(8, 4.5f).Coins(2, 4.5f).Road(14).FeedTo(14);

    /// <summary>
    /// The pair of walls is the only hazard. Near the end, coins step across from -4 to 4, the lane
    /// of the key.
    /// </summary>
    static Track GoldRush() => Track.ForRoller(28).Theme(1)
        .Coins(3).FeedTo(36).Road(10).Coins(3, 4.5f).Paper(11, 4.5f).Road(16).Coins(4, speed: 8).Road(12)
        .Paper(11, -4.5f).Coins(3, -4.5f).Road(20).Walls(-6, 6).Road(6).FeedTo(28).Road(10)
        .PaperWave(26, -5).Road(10).Coins(2, -4).Coins(2).Coins(2, 4).Road(8).Key(4).Road(14).FeedTo(21);

    /// <summary>
    /// Each hazard blocks the side where the last paper lay, and the next paper is on the other
    /// side. The road for crossing shrinks from 26 before walls to 22 before saw cubes.
    /// </summary>
    static Track Switchbacks() => Track.ForRoller(20).Theme(2)
        .FeedTo(32).Road(14).Paper(6, 5).Road(26).Walls(5).Paper(6, -5).Road(26).Walls(-5).Paper(6, 5).Road(26).Walls(5).Road(8)
        .FeedTo(28).Road(10).PaperWave(30, -5, swings: 3).Road(14).Coins(3, speed: 9).Road(10)
        .Paper(6, -5).Road(22).SawCubes(-6).Paper(6, 5).Road(22).SawCubes(6).Road(6).FeedTo(12);

    /// <summary>
    /// The only bonus level with saws, walls and saw cubes together. Its slanting paper ends at 5,
    /// the lane of the saw 18 further on.
    /// </summary>
    static Track GrandRoll() => Track.ForRoller(20).Theme(4)
        .FeedTo(30).Road(10).PaperWave(23, 5).Road(18).Saw(-5.5f).Beside(t => t.Saw(5.5f)).Road(14)
        .Paper(8, 5).Road(18).Walls(5).Coins(3, -4).Road(10).FeedTo(28).Road(16)
        .Paper(8, -5).Beside(t => t.Coins(4, 5)).Road(32).SawCubes(-6, 6).Road(16).Key(-5).Road(16).FeedTo(24).Road(8)
        .Paper(14, -5, 5).Road(18).Saw(5).Paper(6, -4.5f).Road(14).Coins(3, speed: 10).Road(8).FeedTo(16);
}
