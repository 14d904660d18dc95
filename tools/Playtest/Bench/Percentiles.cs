namespace Barrow.Playtest;

/// <summary>Sums up samples by rank.</summary>
static class Percentiles
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length * percent + 99) / 100 - 1];
    }

    public static double[] Times(this IEnumerable<Frame> frames) => [.. frames.Select(frame => frame.Milliseconds)];
}
