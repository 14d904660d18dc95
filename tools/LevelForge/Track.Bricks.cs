namespace Barrow.LevelForge;

// Bricks in lines and shapes. A function of the "share" gives lanes along the stretch, from 0 at its start to 1 at its end.
public sealed partial class Track
{
    const float BrickSpacing = 1.5f;
    const float GuideSpacing = 4;
    const float BrickHeight = 0.5f;

    /// <summary>Two bricks abreast lie this far to each side of their lane; the cart takes both.</summary>
    const float Abreast = 1.6f;

    /// <summary>A line of bricks, slanting to <paramref name="toLane"/> when one is given.</summary>
    public Track Bricks(int count, float lane = 0, float? toLane = null) =>
        Shape(count, share => [float.Lerp(lane, toLane ?? lane, share)]);

    /// <summary>A line of bricks that swings once to each side, first to <paramref name="reach"/>.</summary>
    public Track Wave(int count, float reach) => Shape(count, share => [reach * float.SinPi(2 * share)]);

    /// <summary>A line two bricks wide.</summary>
    public Track Pairs(int rows, float lane = 0) => Pairs(rows, _ => lane);

    public Track Pairs(int rows, Func<float, float> laneAt) =>
        Shape(rows, share => [laneAt(share) - Abreast, laneAt(share) + Abreast]);

    /// <summary>Rows of bricks in any lanes.</summary>
    public Track Shape(int rows, Func<float, float[]> lanesAt)
    {
        for (var row = 0; row < rows; row++)
        {
            var ahead = (row + 0.5f) * BrickSpacing;
            var lanes = lanesAt(Share(row, rows));
            foreach (var lane in lanes) Brick(lane, ahead);
            Audit.Offer(Travelled + ahead, lanes);
        }
        return Road(rows * BrickSpacing);
    }

    /// <summary>A loose line of bricks that shows the way, easing over to <paramref name="toLane"/> when one is given.</summary>
    public Track Guide(float length, float lane, float? toLane = null)
    {
        var count = (int)MathF.Round(length / GuideSpacing);
        var shift = (toLane ?? lane) - lane;
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var slope = shift / length * 6 * share * (1 - share);
            Brick(lane + shift * share * share * (3 - 2 * share), share * length, float.RadiansToDegrees(MathF.Atan(slope)));
            Audit.Offer(Travelled + share * length, lane);
        }
        return Road(length);
    }

    void BricksRoundCurve(int direction, float lane)
    {
        var radius = CurveRadius - direction * lane;
        var count = (int)(radius * MathF.PI / 2 / GuideSpacing);
        for (var i = 0; i < count; i++)
        {
            var share = (i + 0.5f) / count;
            var (sin, cos) = float.SinCosPi(share / 2);
            Brick(direction * (CurveRadius - radius * cos), radius * sin, direction * 90 * share);
            Audit.Offer(Travelled, lane);
        }
    }

    void Brick(float lane, float ahead, float yaw = 0)
    {
        var at = Point(lane, BrickHeight, ahead);
        var turn = Round(MathF.Round(heading + yaw * handedness));
        bricks.Add(new() { x = at.x, y = at.y, z = at.z, sX = 1, sY = 1, sZ = 1, rY = turn });
    }

    static float Share(int index, int count) => index / Math.Max(count - 1f, 1);
}
