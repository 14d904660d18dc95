namespace Barrow.LevelForge;

/// <summary>
/// Follows two players along a track as it is laid: a good one, and a clumsy one who takes the poorer side of every fork,
/// misses a third of its bricks and every pad and button, and may have been revived at any gap.
/// </summary>
public sealed class Audit
{
    const float ClumsyShare = 2 / 3f;
    const float BricksAfterRevive = 50;
    const float CartSweep = 4;

    float spare;
    float? firstLanding;
    float lastOffer = float.MinValue;
    float lastRow = float.MinValue;
    bool isSecondLine;

    /// <summary>The good player's bricks so far.</summary>
    public float Haul { get; private set; }

    /// <summary>The fewest bricks that the clumsy player had left after a gap.</summary>
    public float LeastSpare { get; private set; } = float.MaxValue;

    /// <summary>The shortest way from one row of hazards to the next.</summary>
    public float LeastRoom { get; private set; } = float.MaxValue;

    /// <summary>The road from where the first bridge lands to the nearest hazard after it.</summary>
    public float RoomAfterFirstBridge { get; private set; } = float.MaxValue;

    /// <summary>A row of bricks, of which those count that the cart can take at once.</summary>
    internal void Offer(float at, params float[] lanes)
    {
        if (isSecondLine || lanes.Length == 0)
            return;
        var taken = lanes.Max(left => lanes.Count(lane => lane >= left && lane <= left + CartSweep));
        (Haul, spare, lastOffer) = (Haul + taken, spare + taken * ClumsyShare, at);
    }

    /// <summary>Bricks beside a stretch that has bricks already are a choice, and count for nothing.</summary>
    internal void Beside(float stretchStart, Action lay)
    {
        var before = isSecondLine;
        isSecondLine |= lastOffer > stretchStart;
        lay();
        isSecondLine = before;
    }

    /// <param name="end">Where the gap ends, and the bridge lands.</param>
    internal void Bridge(float end, float length)
    {
        firstLanding ??= end;
        Haul -= length;
        Risk(length);
    }

    /// <summary>A narrow road, which the clumsy player is off for as long as he is off the bricks.</summary>
    internal void Balance(float length) => Risk(length * (1 - ClumsyShare));

    internal void Risk(float length)
    {
        spare = MathF.Min(spare, BricksAfterRevive) - length;
        LeastSpare = MathF.Min(LeastSpare, spare);
    }

    internal void Meet(float row)
    {
        if (row >= firstLanding)
            RoomAfterFirstBridge = MathF.Min(RoomAfterFirstBridge, row - firstLanding.Value);
        if (row != lastRow)
            LeastRoom = MathF.Min(LeastRoom, MathF.Abs(row - lastRow));
        lastRow = row;
    }
}
