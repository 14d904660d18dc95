namespace Barrow.Playtest;

/// <summary>
/// Finds the best line through the near future: a grid of moments by lanes, on which the caller marks what to collect
/// and what to avoid. It knows nothing of what is being steered.
/// </summary>
/// <param name="reach">How far from the centre line one can steer.</param>
/// <param name="sideSpeed">The fastest change of lane to plan with, in units a second.</param>
public sealed class LanePlanner(float reach, float sideSpeed)
{
    public const int Moments = 56;
    public const float MomentSeconds = 0.04f;

    const float LaneWidth = 0.25f;
    const float CrashCost = 1000;
    const float NearMissCost = 3;
    const float NearMiss = 0.75f;

    // Enough to keep the line calm, too little to be worth a brick.
    const float SwerveCost = 0.004f;

    readonly float[,] worth = new float[Moments, (int)(2 * reach / LaneWidth) + 1];
    readonly bool[,] crash = new bool[Moments, (int)(2 * reach / LaneWidth) + 1];
    readonly bool[,] launch = new bool[Moments, (int)(2 * reach / LaneWidth) + 1];
    readonly int[,] nextLane = new int[Moments, (int)(2 * reach / LaneWidth) + 1];

    int Lanes => worth.GetLength(1);

    public void Clear()
    {
        Array.Clear(worth);
        Array.Clear(crash);
        Array.Clear(launch);
    }

    /// <summary>
    /// Being within <paramref name="halfWidth"/> of <paramref name="x"/> at that moment throws the player clear of all that
    /// lies further ahead in the plan, and gains the value.
    /// </summary>
    public void Launch(int moment, float x, float halfWidth, float value)
    {
        var (first, last) = LanesWithin(x, halfWidth);
        for (var lane = first; lane <= last; lane++) launch[moment, lane] = true;
        Reward(moment, x, halfWidth, value);
    }

    /// <summary>Being within <paramref name="halfWidth"/> of <paramref name="x"/> at that moment gains the value.</summary>
    public void Reward(int moment, float x, float halfWidth, float value)
    {
        var (first, last) = LanesWithin(x, halfWidth);
        for (var lane = first; lane <= last; lane++) worth[moment, lane] += value;
    }

    /// <summary>
    /// Being within <paramref name="halfWidth"/> of <paramref name="x"/> at that moment ends the run. Hazards that overlap cost
    /// no more than one: a lane where two walls meet is no deadlier than one where a single wall stands.
    /// </summary>
    public void Avoid(int moment, float x, float halfWidth)
    {
        var (first, last) = LanesWithin(x, halfWidth);
        for (var lane = first; lane <= last; lane++) crash[moment, lane] = true;
        Reward(moment, x, halfWidth + NearMiss, -NearMissCost);
    }

    /// <summary>
    /// What a moment in a crash costs: more, the sooner it comes. Where every line crashes, the player deals first with what is
    /// nearest, which it sees surely, and leaves what lies further ahead for when it is seen better.
    /// </summary>
    static float CrashCostAt(int moment) => CrashCost * (2 - (float)moment / Moments);

    (int First, int Last) LanesWithin(float x, float halfWidth) =>
        (Math.Max(0, (int)MathF.Ceiling((x - halfWidth + reach) / LaneWidth)),
            Math.Min(Lanes - 1, (int)MathF.Floor((x + halfWidth + reach) / LaneWidth)));

    /// <summary>Where the best line that starts from <paramref name="x"/> is two moments later. Uses up the marks.</summary>
    public float Plan(float x)
    {
        var stride = Math.Max(1, (int)(sideSpeed * MomentSeconds / LaneWidth));
        for (var moment = 0; moment < Moments; moment++)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                if (crash[moment, lane])
                    worth[moment, lane] -= CrashCostAt(moment);
            }
        }
        for (var moment = Moments - 2; moment >= 0; moment--)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                // The pad throws the player clear of all that lies further ahead in the plan.
                if (launch[moment, lane])
                {
                    nextLane[moment, lane] = lane;
                    continue;
                }
                var best = float.MinValue;
                for (var next = Math.Max(0, lane - stride); next <= Math.Min(Lanes - 1, lane + stride); next++)
                {
                    var value = worth[moment + 1, next] - SwerveCost * (next - lane) * (next - lane);
                    if (value > best) (best, nextLane[moment, lane]) = (value, next);
                }
                worth[moment, lane] += best;
            }
        }
        var start = Math.Clamp((int)MathF.Round((x + reach) / LaneWidth), 0, Lanes - 1);
        return nextLane[1, nextLane[0, start]] * LaneWidth - reach;
    }
}
