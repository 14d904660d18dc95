namespace Barrow.LevelForge;

// The stretches that put something on the road.
public sealed partial class Track
{
    const float BrickSpacing = 1.5f;
    const float CoinSpacing = 4;
    const float PickupHeight = 2;
    const float HazardRowLength = 4;

    /// <summary>A line of bricks, slanting to <paramref name="toLane"/> when one is given.</summary>
    public Track Bricks(int count, float lane = 0, float? toLane = null) =>
        BrickTrail(count, share => float.Lerp(lane, toLane ?? lane, share));

    /// <summary>A line of bricks that swings once to each side, first to <paramref name="reach"/>.</summary>
    public Track Wave(int count, float reach) => BrickTrail(count, share => reach * MathF.Sin(share * MathF.Tau));

    /// <summary>A line of coins. A speed makes them patrol, which they do along the world's x axis.</summary>
    public Track Coins(int count, float lane = 0, float speed = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var at = Point(lane, PickupHeight, (i + 0.5f) * CoinSpacing);
            coins.Add(new() { x = at.x, y = at.y, z = at.z, m = speed != 0, s = speed });
        }
        return Road(count * CoinSpacing);
    }

    public Track Key(float lane = 0)
    {
        Item(ElementCode.Key, Point(lane, PickupHeight, CoinSpacing / 2));
        return Road(CoinSpacing);
    }

    /// <summary>Wall segments are 4 wide, so lanes -6, -2, 2 and 6 close the road.</summary>
    public Track Walls(params float[] lanes) => Row(ElementCode.Wall, lanes);

    public Track Posts(params float[] lanes) => Row(ElementCode.Cylinder, lanes);

    public Track SawCubes(params float[] lanes) => Row(ElementCode.SawCube, lanes);

    public Track Bombs(params float[] lanes) => Row(ElementCode.BrickBomb, lanes);

    /// <summary>A saw that stays in its lane, or shuttles between it and <paramref name="toLane"/>.</summary>
    public Track Saw(float lane, float? toLane = null, float speed = 8)
    {
        var at = Point(lane, 0, HazardRowLength / 2);
        saws.Add(new()
        {
            x = at.x,
            y = at.y,
            z = at.z,
            sc = 1,
            sp = toLane is null ? 0 : speed,
            rY = heading,
            t1 = at,
            t2 = Point(toLane ?? lane, 0, HazardRowLength / 2),
        });
        return Road(HazardRowLength);
    }

    Track BrickTrail(int count, Func<float, float> laneAt)
    {
        for (var i = 0; i < count; i++)
        {
            var at = Point(laneAt(i / Math.Max(count - 1f, 1)), 0.5f, (i + 0.5f) * BrickSpacing);
            bricks.Add(new() { x = at.x, y = at.y, z = at.z, sX = 1, sY = 1, sZ = 1, rY = heading });
        }
        return Road(count * BrickSpacing);
    }

    Track Row(int code, float[] lanes)
    {
        foreach (var lane in lanes) Item(code, Point(lane, 0, HazardRowLength / 2));
        return Road(HazardRowLength);
    }
}
