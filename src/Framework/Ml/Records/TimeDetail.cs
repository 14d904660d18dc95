/*
 * Keeps the stamps of an activity: start, finish, pauses, continues and changes of connection.
 * Pause and continue go through Switch, which ignores a repeat and drops very short spells, and
 * UpdateOnlineStatus likewise stamps only a change. Sweep and ActiveIn work out durations and
 * activity from these same lists, so stamps should be added in time order. Nothing is stored until
 * the inherited Save is called.
 */
using System.Text.Json.Serialization;

namespace Mivo.Ml;

/// <summary>When an activity started, paused and finished, and when the device was online meanwhile.</summary>
public sealed partial class TimeDetail() : MLDataDetail(DefaultDetailTag)
{
    public const string DefaultDetailTag = "mivo-time-detail";

    /// <summary>A pause and a continue fewer milliseconds apart than this cancel each other.</summary>
    const int ShortestSpell = 100;

    [JsonInclude] long _startedAt = Timestamp.Unset;
    [JsonInclude] long _finishedAt = Timestamp.Unset;
    [JsonInclude] List<long> _pausedAt = [];
    [JsonInclude] List<long> _continuedAt = [];
    [JsonInclude] List<long> _onlineAt = [];
    [JsonInclude] List<long> _offlineAt = [];

    public long StartedAt => _startedAt;

    public long FinishedAt => _finishedAt;

    public IReadOnlyList<long> PausedAt => _pausedAt;

    public IReadOnlyList<long> ContinuedAt => _continuedAt;

    public bool IsStarted() => _startedAt > 0;

    /// <summary>
    /// A finish earlier than the start does not count, so an activity stopped at 200 and started
    /// again at 300 is running.
    /// </summary>
    public bool IsStopped() => _finishedAt > 0 && _finishedAt >= _startedAt;

    public bool IsRunning() => IsStarted() && !IsStopped();

    public bool IsPaused()
    {
        // A stopped activity is not paused, even if its last stamp is a pause.
        if (!IsRunning() || _pausedAt is not [.., var lastPause])
        {
            Log.Info(IsRunning()
                ? "[MLVerbose] There are no pause entries"
                : "[MLVerbose] session is not running so it is not paused.");
            return false;
        }

        // Without a continue, the start is the last time it became active. Started at 1,000,
        // paused at 5,000 and continued at 7,000 is not paused; a further pause at 9,000 makes it
        // so.
        var lastActive = _continuedAt is [.., var lastContinue] ? lastContinue : _startedAt;
        Log.Info($"[MLVerbose] last pause: {lastPause} | last active: {lastActive} | paused: {lastActive < lastPause} ");
        return lastActive < lastPause;
    }

    public void Start() => StartAt(Timestamp.Now);

    public void StartAt(long startedAt)
    {
        _startedAt = startedAt;
        // Sweep assumes the device is online until a stamp says otherwise, so an offline start has
        // to be stamped here. The stamp bears the present time, even if startedAt lies in the
        // past.
        UpdateOnlineStatus();
    }

    public void Stop() => StopAt(Timestamp.Now);

    public void StopAt(long finishedAt) => _finishedAt = finishedAt;

    public void Pause() => PauseAt(Timestamp.Now);

    public void Continue() => ContinueAt(Timestamp.Now);

    public void PauseAt(long time) => Switch(_pausedAt, _continuedAt, time);

    public void ContinueAt(long time) => Switch(_continuedAt, _pausedAt, time);

    /// <summary>Stamps the first sample and every change; true if it did.</summary>
    public bool UpdateOnlineStatus()
    {
        var (stamps, opposite) = App.Device.IsOnline() ? (_onlineAt, _offlineAt) : (_offlineAt, _onlineAt);
        if (IsInForce(stamps, opposite))
            return false;

        stamps.Add(Timestamp.Now);
        return true;
    }

    static void Switch(List<long> stamps, List<long> opposite, long time)
    {
        if (IsInForce(stamps, opposite))
            return;

        // A pause at 1,000 and a continue at 1,050 leave neither stamp, as the pause is removed
        // and the continue not added. A continue at 1,100 is kept.
        if (opposite is [.., var last] && Math.Abs(time - last) < ShortestSpell)
            opposite.RemoveAt(opposite.Count - 1);
        else
            stamps.Add(time);
    }

    /// <summary>
    /// The list with the later last stamp tells the present state. An empty list is never in force,
    /// which lets the first stamp in.
    /// </summary>
    static bool IsInForce(List<long> stamps, List<long> opposite) =>
        stamps.Count > 0 && (opposite.Count == 0 || stamps[^1] >= opposite[^1]);
}
