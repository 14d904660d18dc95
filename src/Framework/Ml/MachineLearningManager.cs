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
        LoadModelState();
        Events.SubscribeGameEvent(OnLevelStarted, e => Levels.StartLevel(Payload.Int(e[0])));
        Events.SubscribeGameEvent(OnLevelPassed, e => Levels.FinishLevel(Payload.Int(e[0]), success: true));
        Events.SubscribeGameEvent(OnLevelFailed, e => Levels.FinishLevel(Payload.Int(e[0]), success: false));
        Events.SubscribeGameEvent(OnSkipLevelRewardApplied, _ => Levels.SkippedLevel());
        Events.SubscribeGameEvent(OnLevelResumed, CallbackLevelRetry);
        Events.SubscribeGameEvent(OnSessionStart, CallbackSessionStart);
        Events.SubscribeGameEvent(OnSessionEnd, e => Record(e, Sessions.EndSession, Levels.PauseLevel));
        Events.SubscribeGameEvent(OnSessionPause, e => Record(e, Sessions.PauseSession, Levels.PauseLevel));
        Events.SubscribeGameEvent(OnSessionContinue, e => Record(e, Sessions.ContinueSession, Levels.ContinueLevel));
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
        Log.Warning($"[ML] Total Data Size: {sizeof(char) * containers.Sum(container => container.Load())}");
    }

    // A running level is paused and continued with its session.
    static void Record(string[] sessionEvent, Action<long, long> inSession, Action<long> inLevel)
    {
        var time = Payload.Long(sessionEvent[2]);
        inSession(Payload.Long(sessionEvent[1]), time);
        inLevel(time);
    }

    void CallbackLevelRetry(string[] eventData)
    {
        if (eventData[2] == nameof(IntegrationEvents.ResumeLevelSource.RewardedVideo))
            Levels.RetryAtLevel();
    }

    void CallbackSessionStart(string[] eventData)
    {
        RunChurnModelsWhenLoggedIn();
        Record(eventData, Sessions.StartSession, Levels.ContinueLevel);
    }
}
