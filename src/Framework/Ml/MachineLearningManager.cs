/*
 * Keeps the player's history up to date and drives the models. OnInitialize loads the five
 * containers; OnModulesLoaded restores the model state and subscribes to level and session events,
 * whose callbacks unpack a string array and call a container. Session events also reach the
 * running level, through Record. Update runs the online checks and starts the user models once
 * they are due.
 */
using static Mivo.GameEventType;

namespace Mivo.Ml;

/// <summary>The player-modelling module: it keeps the player's history, and runs the models on it.</summary>
public sealed partial class MachineLearningManager
    : Module<IMachineLearningSettings, MachineLearningSettings>, IMachineLearningManager
{
    public const string ModuleKey = "ml-module";

    public LevelContainer LevelCollectionContainer { get; set; } = new();

    public SessionContainer SessionCollectionContainer { get; set; } = new();

    public RewardedAdContainer RewardedAdCollectionContainer { get; set; } = new();

    public InterstitialAdContainer InterstitialAdCollectionContainer { get; set; } = new();

    public BannerAdContainer BannerAdCollectionContainer { get; set; } = new();

    static IGameEventManager Events => MivoGameManager.Instance.GameEventManager;

    LevelContainer Levels => LevelCollectionContainer;

    SessionContainer Sessions => SessionCollectionContainer;

    public override void OnModulesLoaded()
    {
        // RunUserModelsIfDue depends on this: with installationTS still at zero, the 48 hours
        // would be measured from the clock's zero.
        LoadModelState();
        Events.SubscribeGameEvent(OnLevelStarted, CallbackLevelStart);
        Events.SubscribeGameEvent(OnLevelPassed, CallbackLevelPassed);
        Events.SubscribeGameEvent(OnLevelFailed, CallbackLevelFail);
        Events.SubscribeGameEvent(OnSkipLevelRewardApplied, CallbackLevelSkip);
        Events.SubscribeGameEvent(OnLevelResumed, CallbackLevelRetry);
        Events.SubscribeGameEvent(OnSessionStart, CallbackSessionStart);
        Events.SubscribeGameEvent(OnSessionEnd, CallbackSessionEnd);
        Events.SubscribeGameEvent(OnSessionPause, CallbackSessionPaused);
        Events.SubscribeGameEvent(OnSessionContinue, CallbackSessionContinue);
    }

    public override void Update(float deltaTime)
    {
        Sessions.UpdateOnlineStatus(deltaTime);
        Levels.UpdateOnlineStatus(deltaTime);
        RunUserModelsIfDue();
    }

    protected override void OnInitialize()
    {
        ICollectionContainer[] containers = [Levels, Sessions, Rewarded, Interstitials, Banners];
        // The sum does the loading, so without this line the stored histories would not be read.
        // Load counts characters, of two bytes each: 1,000 of them are logged as 2,000.
        Log.Warning($"[ML] Total Data Size: {sizeof(char) * containers.Sum(container => container.Load())}");
    }

    // A running level is paused and continued with its session.
    static void Record(string[] sessionEvent, Action<long, long> inSession, Action<long> inLevel)
    {
        // Element 1 is the session's ID and element 2 the time, which goes unchanged to both the
        // session and the level.
        var time = Payload.Long(sessionEvent[2]);
        inSession(Payload.Long(sessionEvent[1]), time);
        inLevel(time);
    }

    void CallbackLevelStart(string[] eventData) => Levels.StartLevel(Payload.Int(eventData[0]));

    void CallbackLevelPassed(string[] eventData) => Levels.FinishLevel(Payload.Int(eventData[0]), success: true);

    void CallbackLevelFail(string[] eventData) => Levels.FinishLevel(Payload.Int(eventData[0]), success: false);

    void CallbackLevelSkip(string[] eventData) => Levels.SkippedLevel();

    void CallbackLevelRetry(string[] eventData)
    {
        if (eventData[2] != nameof(IntegrationEvents.ResumeLevelSource.RewardedVideo))
            return;

        // Reopening comes first, because StartLevel clears the retry mark. After a failure the
        // mark thus lands on the new attempt, and otherwise on the one still running.
        Levels.ReopenFailedLevel();
        Levels.RetryAtLevel();
    }

    void CallbackSessionStart(string[] eventData)
    {
        // Comes before the recording, so that with a login already made the models judge the
        // history without the new session.
        RunChurnModelsWhenLoggedIn();
        Record(eventData, Sessions.StartSession, Levels.ContinueLevel);
    }

    /// <summary>
    /// The level is only paused, not finished, so the next session's start can continue it.
    /// </summary>
    void CallbackSessionEnd(string[] eventData) => Record(eventData, Sessions.EndSession, Levels.PauseLevel);

    void CallbackSessionPaused(string[] eventData) => Record(eventData, Sessions.PauseSession, Levels.PauseLevel);

    void CallbackSessionContinue(string[] eventData) => Record(eventData, Sessions.ContinueSession, Levels.ContinueLevel);
}
