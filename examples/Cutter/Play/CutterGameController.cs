namespace Mivo.Examples.Games.Cutter;

/// <summary>
/// Runs the levels. It sets the framework's game state and answers its changes; the screens set the state too, which is how a
/// revive or a closed result comes back here.
/// </summary>
public sealed partial class CutterGameController : Component
{
    const float MINIMUM_PROGRESS_FOR_RETRY = 0;
    const int FullScore = 100;
    const float NoAutoClose = -1;
    const string RewardedAdWatchReset = "Rewarded_Ad_Watch_Reset";

    /// <summary>The id of the reward that the result screen pays in.</summary>
    public int rewardType = 1;

    bool rewardedWatchedInCurrentCoreGameTurn;
    bool firstTry = true;
    float progression;
    int currentCutCount;
    int totalCutNeeded = 1;

    public static CutterGameController Instance => Sole<CutterGameController>.Required;

    static MivoGameManager Framework => MivoGameManager.Instance;

    static IGameStateManager States => Framework.GameStateManager;

    /// <summary>What a game reports here reaches the progress bar, analytics and the player's history.</summary>
    static IntegrationEvents Report => Framework.GameEventManager.IntegrationEvents;

    static GameData<PlayerData> Player => Framework.DataManager.GetPlayerData();

    static int Level => Player.Data.currentLevel;

    static int Coins => Framework.DataManager.GetCurrency().Data.GetCurrencyByID(1).amount;

    public void OnSuccessfulCut()
    {
        currentCutCount = Math.Min(currentCutCount + 1, totalCutNeeded);
        if (currentCutCount == totalCutNeeded)
            States.SetCurrentState(GameState.GameOverVictory);
        ReportProgress((float)currentCutCount / totalCutNeeded);
    }

    public void OnWatchRewardedAd(string context, string adUnitID) => rewardedWatchedInCurrentCoreGameTurn = true;

    protected override void OnCreated() => Sole<CutterGameController>.ClaimOrDestroy(this);

    // The modules are not ready until the framework says so.
    protected override void OnStarted() => Framework.SubscribeToMivoSDKStartedEvent(OnFrameworkStarted);

    protected override void OnFrame()
    {
        if (!Framework.Started)
            return;

        ReadDebugKeys();
        if (States.GetCurrentState() == GameState.MainMenu && Input.TouchBegan && !MivoExtensions.IsPointerOverUIObject())
            StartLevel();
    }

    protected override void OnDestroyed()
    {
        if (Sole<MivoGameManager>.Instance is not { Started: true })
            return;

        States.UnsubscribeStateChange(OnStateChanged);
        Framework.GameEventManager.UnsubscribeGameEvent(GameEventType.OnLevelProgress, OnLevelProgress);
        Framework.GameEventManager.UnsubscribeGameEvent(GameEventType.OnCoreGameEvent, OnCoreGameEvent);
    }

    static void StartLevel()
    {
        States.SetCurrentState(GameState.CoreGame);
        Report.StartLevel(Level, Coins);
        // The bar still shows the last attempt.
        Report.SetLevelProgress(Level, 0);
    }

    static void ReportProgress(float progress)
    {
        Report.SetLevelProgress(Level, progress);
        Report.TrackLevelProgress(Level, progress);
    }

    // The screens show the player record's best score, but keeping it is the game's job.
    static int Recorded(int score)
    {
        Player.Data.bestScore = Math.Max(Player.Data.bestScore, score);
        Player.Commit();
        return score;
    }

    void OnFrameworkStarted()
    {
        States.SubscribeStateChange(OnStateChanged);
        States.SetCurrentState(GameState.MainMenu);
        Framework.GameEventManager.SubscribeGameEvent(GameEventType.OnLevelProgress, OnLevelProgress);
        Framework.GameEventManager.SubscribeGameEvent(GameEventType.OnCoreGameEvent, OnCoreGameEvent);
    }

    void OnStateChanged(GameState state)
    {
        if (state == GameState.MainMenu)
            SetupCurrentLevel();
        else if (state == GameState.GameOverDefeat)
            OnLevelFailed();
        else if (state == GameState.GameOverVictory)
            OnLevelPassed();
    }

    void OnLevelProgress(string[] eventData) => progression = Payload.Float(eventData[1]);

    void OnCoreGameEvent(string[] eventData) =>
        rewardedWatchedInCurrentCoreGameTurn &= eventData is not [RewardedAdWatchReset, ..];

    void OnLevelFailed()
    {
        var score = Recorded((int)MathF.Ceiling(progression * FullScore));
        if (firstTry && progression >= MINIMUM_PROGRESS_FOR_RETRY)
        {
            // The screen answers with CoreGame for a revive, or else with a second defeat.
            firstTry = false;
            States.SetCurrentState(GameState.AdBreak);
            Framework.UIManager.ShowRetryScreen(score, "REVIVE", "CONTINUE");
            return;
        }

        Report.FinishLevel(false, Level, Coins, progression);
        ReportProgress(progression);
        Framework.UIManager.ShowResultScreen(score, Rng.Range(0, 5), rewardType,
            success: false, rewardedWatchedInCurrentCoreGameTurn || progression <= 0, skip: true, NoAutoClose);
    }

    // The result screen pays, reports the finish, raises the player's level and goes back to MainMenu.
    void OnLevelPassed()
    {
        ReportProgress(progression);
        Framework.UIManager.ShowResultScreen(Recorded(FullScore), Rng.Range(10, 20), rewardType,
            success: true, rewardedWatchedInCurrentCoreGameTurn, skip: false, NoAutoClose);
    }
}
