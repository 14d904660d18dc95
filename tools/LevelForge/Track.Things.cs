namespace Barrow.LevelForge;

/// <summary>The things that end a run when they are touched.</summary>
public enum Hazard { Wall, Post, SawCube, Bomb, Saw }

// Treasure and hazards.
public sealed partial class Track
{
    const float CoinSpacing = 6;
    const float KeyRoom = 4;
    const float PickupHeight = 2;

    /// <summary>The lane nearest each edge that a row of 4 wide blocks closes, and half the width of such a block.</summary>
    const float OuterLane = 6, BlockHalfWidth = 1.9f;
    const float HazardRowLength = 4;
    const float FlightLength = 25;
    const float FlightHeight = 12.5f;
    const int ArcCoins = 3;

    /// <summary>How far along its flight the cart takes a flying key.</summary>
    const float KeyShare = 1 / 8f;

    /// <summary>A line of coins. A speed makes them patrol, which they can only do before the first curve.</summary>
    public Track Coins(int count, float lane = 0, float speed = 0) => Coins(count, _ => lane, speed);

    /// <param name="laneAt">The lane for each share of the way, from 0 to 1.</param>
    public Track Coins(int count, Func<float, float> laneAt, float speed = 0)
    {
        for (var i = 0; i < count; i++)
            Coin(Point(laneAt(Share(i, count)), PickupHeight, (i + 0.5f) * CoinSpacing), curves.Count == 0 ? speed : 0);
        return Road(count * CoinSpacing);
    }

    /// <summary>
    /// Hangs coins along the flight from the pad just laid, with a key before the first if asked: low on the way up, it stays
    /// in the picture until the cart takes it.
    /// </summary>
    public Track CoinArc(float lane, float? toLane = null, bool withKey = false)
    {
        if (withKey)
            Item(ElementCode.Key, ArcPoint(lane, toLane, KeyShare));
        for (var i = 1; i <= ArcCoins; i++)
            Coin(ArcPoint(lane, toLane, i / (ArcCoins + 1f)), speed: 0);
        return this;
    }

    LevelJSONPosition ArcPoint(float lane, float? toLane, float share) => Point(float.Lerp(lane, toLane ?? lane, share),
        PickupHeight + 4 * FlightHeight * share * (1 - share), share * FlightLength - PadLength);

    public Track Key(float lane = 0)
    {
        Item(ElementCode.Key, Point(lane, PickupHeight, KeyRoom / 2));
        return Road(KeyRoom);
    }

    /// <summary>One row of hazards, one in each lane.</summary>
    public Track Row(Hazard hazard, params float[] lanes) => hazard switch
    {
        Hazard.Wall => Walls(lanes),
        Hazard.Post => Posts(lanes),
        Hazard.SawCube => SawCubes(lanes),
        Hazard.Bomb => Bombs(lanes),
        _ => lanes.Aggregate(Road(HazardRowLength), (track, lane) => track.Beside(beside => beside.Saw(lane))),
    };

    /// <summary>Closes the left half of the road and its centre line. The way past is lane 4.</summary>
    public Track Barrier(Hazard hazard) => hazard == Hazard.Saw ? Saw(-3.5f, size: 1.6f) : Row(hazard, -6, -2);

    /// <summary>Wall segments are 4 wide, so lanes -6, -2, 2 and 6 close the road.</summary>
    public Track Walls(params float[] lanes) => Row(ElementCode.Wall, lanes);

    public Track Posts(params float[] lanes) => Row(ElementCode.Cylinder, lanes);

    public Track SawCubes(params float[] lanes) => Row(ElementCode.SawCube, lanes);

    public Track Bombs(params float[] lanes) => Row(ElementCode.BrickBomb, lanes);

    /// <summary>A saw that stays in its lane, or shuttles between it and <paramref name="toLane"/>.</summary>
    public Track Saw(float lane, float? toLane = null, float speed = 8, float size = 1)
    {
        Audit.Meet(Travelled);
        var at = Point(lane, 0, HazardRowLength / 2);
        saws.Add(new()
        {
            x = at.x,
            y = at.y,
            z = at.z,
            sc = Round(size),
            sp = toLane is null ? 0 : Round(speed),
            rY = heading,
            t1 = at,
            t2 = Point(toLane ?? lane, 0, HazardRowLength / 2),
        });
        return Road(HazardRowLength);
    }

    void Coin(LevelJSONPosition at, float speed) => coins.Add(new() { x = at.x, y = at.y, z = at.z, m = speed != 0, s = speed });

    Track Row(int code, float[] lanes)
    {
        Audit.Meet(Travelled);
        foreach (var lane in lanes) Item(code, Point(Flush(code, lane), 0, HazardRowLength / 2));
        return Road(HazardRowLength);
    }

    /// <summary>
    /// A block in an outer lane stands against the road's edge, as wide as it is: one a hair off the edge is read against the
    /// edge by its gap, a thing hard to judge, and one on it by its inner side alone.
    /// </summary>
    static float Flush(int code, float lane) => code is ElementCode.Wall or ElementCode.SawCube && MathF.Abs(lane) == OuterLane
        ? MathF.CopySign(RoadWidth / 2 - BlockHalfWidth, lane) : lane;
}
