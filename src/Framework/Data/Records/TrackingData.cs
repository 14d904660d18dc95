/*
 * Keeps the state of the current session and drives it from two calls, ProcessAppContinue and
 * ProcessAppPause. A continue either resumes the stored session or has CreateNewSession close it
 * and open another. A pause adds the stretch since the last gain of focus to the session length,
 * so time in the background is not counted. Interstitials are counted separately per session and
 * per day. These methods change the fields in memory and dispatch events, but contain no save of
 * this record.
 */
using System.Text.Json.Serialization;

namespace Mivo;

/// <summary>Turns changes of focus into sessions, which outlast a short break or a restart, and counts interstitials.</summary>
public sealed partial class TrackingData() : IPlayerRecord
{
    public const string storageKey = "tracking_data";
    public const long MILLISECONDS_IN_A_DAY = 86_400_000;
    /// <summary>
    /// Ten minutes. The comparison is strict, so a break of exactly this length still continues the
    /// session.
    /// </summary>
    public const long MAX_PAUSE_IN_MILLISECONDS_TO_RENEW_SESSION = 600_000;

    // A session's id is its time followed by four random digits.
    const int SessionIdsPerMillisecond = 10_000;

    /// <summary>
    /// Private fields reach the stored JSON only through JsonInclude. Renaming one changes its
    /// stored name, so the value saved under the old name is no longer read.
    /// </summary>
    [JsonInclude] int _sessionCountAllTime;
    [JsonInclude] int _interstitialCountForCurrentDay;
    [JsonInclude] int _interstitialCountForCurrentSession;
    [JsonInclude] long _sessionStartTime = Timestamp.Unset;
    [JsonInclude] long _sessionEndTime = Timestamp.Unset;
    [JsonInclude] long _lastFocusGainedTime = Timestamp.Unset;
    [JsonInclude] long _lastFocusLostTime = Timestamp.Unset;
    [JsonInclude] long _sessionLength;
    [JsonInclude] long _sessionID;
    [JsonInclude] long _lastActiveDay;
    [JsonInclude] long _lastInterstitialImpressionTime;
    [JsonInclude] bool _visible;

    public TrackingData(
        int sessionCountAllTime, int interstitialCountForCurrentDay, int interstitialCountForCurrentSession,
        long sessionStartTime, long sessionEndTime, long lastFocusGainedTime, long lastFocusLostTime, long sessionLength,
        long lastActiveDay, long lastInterstitialImpressionTime, bool visible, long sessionID) : this()
    {
        (_sessionCountAllTime, _sessionID, _visible) = (sessionCountAllTime, sessionID, visible);
        (_sessionStartTime, _sessionEndTime, _sessionLength) = (sessionStartTime, sessionEndTime, sessionLength);
        (_lastFocusGainedTime, _lastFocusLostTime) = (lastFocusGainedTime, lastFocusLostTime);
        (_lastActiveDay, _lastInterstitialImpressionTime) = (lastActiveDay, lastInterstitialImpressionTime);
        _interstitialCountForCurrentDay = interstitialCountForCurrentDay;
        _interstitialCountForCurrentSession = interstitialCountForCurrentSession;
    }

    public long SessionID => _sessionID;

    public long LastFocusLostTime => _lastFocusLostTime;

    public int InterstitialCountForCurrentDay => _interstitialCountForCurrentDay;

    public int InterstitialCountForCurrentSession => _interstitialCountForCurrentSession;

    public int SecondsSinceLastLogin => SecondsSince(_sessionStartTime);

    public int SecondsSinceLastInsterstitial => SecondsSince(_lastInterstitialImpressionTime);

    static long CurrentDay => Timestamp.Now / MILLISECONDS_IN_A_DAY;

    long MillisecondsAfterLastPause => Timestamp.Now - _lastFocusLostTime;

    public static void StoreDefaultData() => RecordStore.Save(storageKey, new TrackingData());

    /// <summary>
    /// CreateNewSession raises the count before it asks, so this holds at 1, during the first
    /// session, and at 0, before there is any.
    /// </summary>
    public bool IsFirstSession() => _sessionCountAllTime < 2;

    public void ProcessAppContinue()
    {
        // Replaced before the check below, so the pause made up for a killed run adds almost no
        // time to the session.
        _lastFocusGainedTime = Timestamp.Now;

        // The last run was killed in the foreground.
        if (_visible)
            ProcessAppPause();

        _visible = true;
        // An unset start means that no session has ever begun. Otherwise the break decides:
        // 500,000 ms continues the session, 700,000 ms starts a new one.
        if (_sessionStartTime == Timestamp.Unset || MillisecondsAfterLastPause > MAX_PAUSE_IN_MILLISECONDS_TO_RENEW_SESSION)
            CreateNewSession();
        else
            DispatchSessionContinue();
        // Set after the event has gone out, because the event itself reads this flag.
        App.State<ThisRun>().DidSendFirstSessionEvent = true;
    }

    public void ProcessAppPause()
    {
        _lastFocusLostTime = Timestamp.Now;
        // Continue and pause can call each other, but only one level deep: pause calls continue
        // only while _visible is false, and continue calls pause only while it is true. The lost
        // time was set just above, so this continue sees a break of about zero and opens a session
        // only if none has begun.
        if (!_visible)
        {
            Log.Error("Consecutive App Pause Requested For Tracking Data");
            ProcessAppContinue();
        }

        _visible = false;
        // Adds one stretch in the foreground: gained at 1,000 and lost at 4,000 adds 3,000. Done
        // before the dispatch, which reports the new length.
        _sessionLength += _lastFocusLostTime - _lastFocusGainedTime;
        DispatchSessionPause();
    }

    public void ProcessInterstitialShow()
    {
        _lastInterstitialImpressionTime = Timestamp.Now;
        _interstitialCountForCurrentSession++;
        // The day's count is cleared by the first interstitial of a later day, not by the clock,
        // so until then it is the count of the last active day.
        if (_lastActiveDay < CurrentDay)
            (_lastActiveDay, _interstitialCountForCurrentDay) = (CurrentDay, 0);
        _interstitialCountForCurrentDay++;
    }

    public void ResetFocusTimes() => _lastFocusGainedTime = _lastFocusLostTime = Timestamp.Now;

    /// <summary>
    /// Cuts to whole seconds, so 1,999 ms gives 1, and holds a gap too large for an int at the int
    /// limit instead of wrapping.
    /// </summary>
    static int SecondsSince(long time) => int.CreateSaturating((Timestamp.Now - time) / 1000);

    void CreateNewSession()
    {
        _interstitialCountForCurrentSession = 0;
        // The old session ended when focus was lost, not now, when the player is back.
        _sessionEndTime = _lastFocusLostTime;
        _sessionCountAllTime++;

        var ads = MivoGameManager.Instance.DataManager.GetAdData();
        ads.Data.lastBannerPrice = ads.Data.lastRewardedPrice = ads.Data.lastInterstitialPrice = AdvertisementData.None;
        ads.SaveData();

        // Must come before the length and ID are replaced below, since the event reports those of
        // the session that ended. The first session has none before it.
        if (!IsFirstSession())
            DispatchSessionEnd();

        _sessionLength = 0;
        // The start is the moment focus was gained, the same point from which the next pause
        // measures its first stretch.
        _sessionStartTime = _lastFocusGainedTime;
        _sessionID = Timestamp.Now * SessionIdsPerMillisecond + Rng.Range(0, SessionIdsPerMillisecond - 1);
        DispatchSessionStart();
        if (IsFirstSession())
            DispathSignUp();
    }
}
