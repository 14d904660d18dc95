/*
 * Offers one rewarded video before a lost run is declared over. Open fills the labels and starts a
 * countdown; the countdown's end and the reject button both lead to defeat. Accepting stops the
 * countdown, sets the AdBreak state and hands over to the inherited ad flow. OnAdClosed is where
 * that flow ends: RewardGained and then actionType choose between defeat, victory and resumed
 * play.
 */
namespace Mivo;

/// <summary>Counts down while it offers a second chance for a video. Every way out of it sets a game state.</summary>
public sealed class UIRetryScreen : RewardedAdHost
{
    public enum RetryScreenActionType { ContinuePlaying = 0, SkipLevel = 1 }

    /// <summary>
    /// Averages one log line in a hundred frames, which at 60 frames a second is about one every
    /// 1.7 seconds.
    /// </summary>
    const float FlagLogChance = 0.01f;

    public bool developmentMode;
    public RetryScreenActionType actionType;
    public Label? scoreText;
    public string scorePrefixText = "", scoreSuffixText = "";
    public Label? bestScoreText;
    public string bestScorePrefixText = "", bestScoreSuffixText = "";
    public required Label retryButtonText;
    public required Label rejectButtonText;
    public required Label durationText;
    public required Image durationFGImage;
    public required SceneObject counterContainer;
    public required Button rewardedAdButton;
    public required Button rejectOfferButton;

    bool initialized;
    /// <summary>
    /// Element 1 of the latest OnLevelProgress event. It is 0 until the first such event and is
    /// reported when play resumes.
    /// </summary>
    float _levelProgress;
    Routine? countdown;

    public void InitializeRetryScreen()
    {
        // The flag keeps a repeated call from adding a second listener.
        if (!initialized)
            Listen(GameEventType.OnLevelProgress, eventData => _levelProgress = Payload.Float(eventData[1]));
        initialized = true;
    }

    public void Show(int score, int bestScore, int duration, string retryButtonText, string rejectButtonText)
    {
        // A missing AdManager counts as not ready, because a null compared with true is false; the
        // run then ends in defeat without the screen opening.
        if (Framework.AdManager?.RewardedAdReadyToShow() == true)
        {
            Open(score, bestScore, duration, retryButtonText, rejectButtonText);
            return;
        }

        Log.Info("Retry Screen: Rewarded Ad is not ready to show");
        EndGame();
    }

    public void ShowNoScore(int duration, string retryButtonText, string rejectButtonText) =>
        Open(null, null, duration, retryButtonText, rejectButtonText);

    /// <summary>Takes what <see cref="UIEventUtility.ToStringArray"/> makes of a retry.</summary>
    public void Show(string[] eventData)
    {
        // Up to three entries mean duration, retry text and reject text; a longer array starts
        // with score and best score. The parsing runs inside the lambda passed to Read, and a null
        // result would fail the pattern, so nothing opens.
        if (eventData.Length <= 3)
        {
            if (UIEventUtility.Read(() => (Number(0), eventData[1], eventData[2])) is var (duration, retry, reject))
                ShowNoScore(duration, retry, reject);
        }
        else if (UIEventUtility.Read(() => (Number(0), Number(1), Number(2), eventData[3], eventData[4]))
            is var (score, bestScore, duration, retry, reject))
        {
            Show(score, bestScore, duration, retry, reject);
        }

        int Number(int index) => Payload.Int(eventData[index]);
    }

    public void StartAnimations()
    {
        counterContainer.LocalScale = rewardedAdButton.Object.LocalScale = Vector3.One;
        RejectButtonLook.Reset(rejectOfferButton);
    }

    public void OnRetryButtonClicked()
    {
        Log.Info("Retry screen: Rewarded ad show..");
        // Must stop before the video starts, or the countdown could run out behind it and end the
        // game in defeat.
        countdown?.Stop();
        // Blocks a second tap while the ad is on. Open enables both buttons again at the next
        // showing.
        rewardedAdButton.Interactable = rejectOfferButton.Interactable = false;
        Framework.GameStateManager.SetCurrentState(GameState.AdBreak);
        var context = actionType == RetryScreenActionType.SkipLevel ? AdContexts.SkipLevel : AdContexts.ExtraLife;
        ShowRewardedAd(context);
        // Development mode also raises the two ad callbacks right here, reward before finish, with
        // an empty ad unit id.
        if (developmentMode)
        {
            HandleOnRewardedAdRewarded(context, "");
            HandleOnRewardedAdFinished(context, "");
        }

        Framework.GameEventManager.DispatchGameEvent(GameEventType.OnRetryAccepted);
    }

    public void OnRejectButtonClicked()
    {
        Log.Info("Retry Screen: Reject offer button clicked");
        // Dispatched before EndGame, so listeners hear of the rejection while the state is not yet
        // defeat.
        Framework.GameEventManager.DispatchGameEvent(GameEventType.OnRetryRejected);
        EndGame();
    }

    /// <summary>
    /// Running out of time ends in the same defeat as a rejection, but dispatches no
    /// OnRetryRejected.
    /// </summary>
    public void OnCountdownFinished() => EndGame();

    public void EndGame() => Leave("End game", GameState.GameOverDefeat);

    public void SkipLevel() => Leave("Skip level", GameState.GameOverVictory);

    public void ContinueGame() => Leave("Continue game", GameState.CoreGame);

    public override void HandleOnRewardedAdRewarded(string context, string adUnitID)
    {
        base.HandleOnRewardedAdRewarded(context, adUnitID);
        Log.Info("Retry screen: second chance acquired");
    }

    public override void HandleOnRewardedAdFinished(string context, string adUnitID)
    {
        base.HandleOnRewardedAdFinished(context, adUnitID);
        Log.Info("Retry screen dismiss second chance");
    }

    protected override void OnReady() => InitializeRetryScreen();

    protected override void OnFrame()
    {
        if (Rng.Value < FlagLogChance)
            Log.Info($"{WaitingForAdDismissal} : {AdFinished}");
        // Comes after the log line, which therefore shows the two flags as they were before this
        // frame's base handling.
        base.OnFrame();
    }

    protected override void OnAdClosed()
    {
        Log.Info("Retry screen: update call on dismiss");
        Log.Info("Retry screen unsubscribe events");
        // Done before the branches, since each of them hides this screen and changes the game
        // state.
        StopListeningToAd();
        var report = Framework.GameEventManager.IntegrationEvents;
        // The reward is checked before the action, so a video closed without one means defeat for
        // SkipLevel and ContinuePlaying alike.
        if (!RewardGained)
        {
            EndGame();
        }
        else if (actionType == RetryScreenActionType.SkipLevel)
        {
            report.SkipLevelRewardApplied();
            SkipLevel();
        }
        else
        {
            // The resumed level and its last known progress are reported before the state returns
            // to CoreGame.
            var level = Framework.DataManager.GetPlayerData().Data.currentLevel;
            report.ResumeLevel(level, _levelProgress, IntegrationEvents.ResumeLevelSource.RewardedVideo);
            ContinueGame();
        }
    }

    void Open(int? score, int? bestScore, int duration, string retryText, string rejectText)
    {
        // A null score is interpolated as empty text, so ShowNoScore leaves just the prefix and
        // suffix in these labels.
        scoreText?.Text = $"{scorePrefixText}{score}{scoreSuffixText}";
        bestScoreText?.Text = $"{bestScorePrefixText}{bestScore}{bestScoreSuffixText}";
        (retryButtonText.Text, rejectButtonText.Text) = (retryText, rejectText);
        (durationText.Text, durationFGImage.FillAmount) = ($"{duration}", 0);
        rewardedAdButton.Interactable = rejectOfferButton.Interactable = true;
        Object.Active = true;
        StartAnimations();
        // A second showing must drop the running countdown, or both would write the same label and
        // the older one would end the game early.
        countdown?.Stop();
        countdown = Run(CountDown(duration));
        Log.Info("Retry Screen: Starting countdown..");
    }

    IEnumerable<Wait> CountDown(int duration)
    {
        // A duration of 3 shows 3, 2 and 1 for a second each, with the ring at 1, 0.67 and 0.33,
        // and then finishes. Zero or less skips the loop, which also avoids a division by zero,
        // and finishes at once.
        for (var timeLeft = duration; timeLeft > 0; timeLeft--)
        {
            (durationText.Text, durationFGImage.FillAmount) = ($"{timeLeft}", (float)timeLeft / duration);
            yield return Wait.Seconds(1);
        }

        OnCountdownFinished();
    }

    /// <summary>
    /// The common exit of all three outcomes. It hides the screen before setting the state, so
    /// whatever reacts to the new state finds the screen inactive.
    /// </summary>
    void Leave(string outcome, GameState state)
    {
        Log.Info($"Retry Screen: {outcome}");
        Object.Active = false;
        Framework.GameStateManager.SetCurrentState(state);
    }
}
