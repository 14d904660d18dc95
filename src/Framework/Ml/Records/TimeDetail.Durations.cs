namespace Mivo.Ml;

/// <summary>A stretch of time, in Unix milliseconds.</summary>
public readonly record struct TimeFrame(long Start, long End)
{
    /// <summary>True when one starts strictly inside the other.</summary>
    public bool Intersect(TimeFrame other) =>
        (other.Start < Start && Start < other.End) || (Start < other.Start && other.Start < End);
}

/// <summary>The next stamp of a sweep through time, and the list that it comes from.</summary>
public readonly record struct SmallestTimeEntry(int index, long result)
{
    public enum StepType { PAUSE = 0, CONTINUE = 1, TO_ONLINE = 2, TO_OFFLINE = 3 }

    public StepType stepType => (StepType)index;
}

// The durations that follow from the stamps, in milliseconds.
public sealed partial class TimeDetail
{
    const int MaxSweepSteps = 999;

    long End => _finishedAt == Timestamp.Unset ? Timestamp.Now : _finishedAt;

    /// <summary>Of equal values, the first wins.</summary>
    public static SmallestTimeEntry GetNextStep(ReadOnlySpan<long> values)
    {
        var smallest = new SmallestTimeEntry(-1, long.MaxValue);
        for (var i = 0; i < values.Length; i++)
            if (values[i] < smallest.result)
                smallest = new(i, values[i]);
        return smallest;
    }

    public long GetTotalDuration() => _startedAt == Timestamp.Unset ? 0 : End - _startedAt;

    public long GetOnlineDuration() => GetDuration(true);

    public long GetOfflineDuration() => GetDuration(false);

    public long GetDuration(bool forOnlineStatus) => forOnlineStatus ? Sweep().Online : Sweep().Offline;

    public long GetActiveDuration()
    {
        var (online, offline) = Sweep();
        return online + offline;
    }

    public long GetInactiveDuration() => GetTotalDuration() - GetActiveDuration();

    /// <summary>Whether the activity was under way, and not paused, at some time in a window.</summary>
    public bool ActiveIn(long startFrom, int duration)
    {
        var window = new TimeFrame(startFrom, startFrom + duration);
        if (!IsStarted() || window.End < _startedAt || (_finishedAt > 0 && _finishedAt < startFrom))
            return false;

        var end = _finishedAt > 0 ? _finishedAt : Timestamp.DeviceNow;
        return _continuedAt.Prepend(_startedAt)
            .Select((from, i) => new TimeFrame(from, At(_pausedAt, i, end)))
            .Any(window.Intersect);
    }

    static long At(List<long> stamps, int index, long end) => index < stamps.Count ? stamps[index] : end;

    // Walks the four lists in time order, starting out active and online.
    (long Online, long Offline) Sweep()
    {
        var (online, offline) = (0L, 0L);
        if (GetTotalDuration() == 0)
            return (online, offline);

        var (cursor, end, isActive, isOnline) = (_startedAt, End, true, true);
        var (pauses, continues, onlines, offlines) = (0, 0, 0, 0);
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            var next = GetNextStep(
            [
                At(_pausedAt, pauses, end), At(_continuedAt, continues, end),
                At(_onlineAt, onlines, end), At(_offlineAt, offlines, end),
            ]);
            if (isActive)
                (isOnline ? ref online : ref offline) += next.result - cursor;
            if (next.result >= end)
                break;

            cursor = next.result;
            switch (next.stepType)
            {
                case SmallestTimeEntry.StepType.PAUSE: (isActive, pauses) = (false, pauses + 1); break;
                case SmallestTimeEntry.StepType.CONTINUE: (isActive, continues) = (true, continues + 1); break;
                case SmallestTimeEntry.StepType.TO_ONLINE: (isOnline, onlines) = (true, onlines + 1); break;
                case SmallestTimeEntry.StepType.TO_OFFLINE: (isOnline, offlines) = (false, offlines + 1); break;
            }
        }

        return (online, offline);
    }
}
