/*
 * Checks how TimeDetail turns its stamps into durations and activity, and which stamps it keeps.
 * Stored reads timers from JSON that run from 1000 to 11,000, with the pauses and connection
 * changes of each case added. The last test stamps a new timer by hand instead.
 */
using Mivo.Ml;

namespace Mivo.Tests;

public sealed class TimeDetailTests
{
    /// <summary>
    /// Each row splits the same 10,000 ms. In the first, 1000 to 8000 is online less the 2000
    /// paused, which gives 5000, and the last 3000 are offline. A pause that is not continued lasts
    /// until the finish.
    /// </summary>
    [Theory]
    [InlineData("""  "_pausedAt":[3000], "_continuedAt":[5000], "_onlineAt":[1000], "_offlineAt":[8000]  """, 5000, 3000, 2000)]
    [InlineData("""  "_pausedAt":[4000], "_continuedAt":[6000], "_onlineAt":[1000], "_offlineAt":[4000]  """, 3000, 5000, 2000)]
    [InlineData("""  "_pausedAt":[4000]  """, 3000, 0, 7000)]
    [InlineData("""  "_offlineAt":[1000]  """, 0, 10_000, 0)]
    public void TimeIsSplitIntoOnlineOfflineAndInactive(string stamps, long online, long offline, long inactive)
    {
        var timer = Stored(stamps);

        Assert.Equal(
            (online, offline, inactive), (timer.GetOnlineDuration(), timer.GetOfflineDuration(), timer.GetInactiveDuration()));
    }

    [Theory]
    [InlineData(500, 1000, true)]
    [InlineData(1000, 1000, false)]
    [InlineData(3500, 1000, false)]
    [InlineData(3500, 2000, true)]
    [InlineData(11_001, 1000, false)]
    public void OnlyUnpausedStretchesCountAsActiveInAWindow(long from, int duration, bool isActive) =>
        Assert.Equal(isActive, Stored("""  "_pausedAt":[3000], "_continuedAt":[5000]  """).ActiveIn(from, duration));

    [Fact]
    public void BlinksAndRepeatsLeaveNoStamps()
    {
        var timer = new TimeDetail();

        // A stretch of 99 ms removes the stamp that opened it, while one of 100 ms (21,000 to
        // 21,100) stays. A second pause in a row is ignored, so 15,000 is kept and 16,000 is not.
        timer.PauseAt(10_000);
        timer.ContinueAt(10_099);
        timer.PauseAt(15_000);
        timer.PauseAt(16_000);
        timer.ContinueAt(20_000);
        timer.PauseAt(20_099);
        timer.ContinueAt(21_000);
        timer.PauseAt(21_100);

        Assert.Equal([15_000, 21_100], timer.PausedAt);
        Assert.Equal([21_000], timer.ContinuedAt);
    }

    static TimeDetail Stored(string stamps) =>
        Json.Read<TimeDetail>($$"""{"_startedAt":1000,"_finishedAt":11000,{{stamps}}}""")!;
}
