/*
 * Fills in and shows the outcome of a level, with different buttons for a pass and a fail. The
 * Show overload that takes strings parses a payload and hands it to the other, which sets texts,
 * reward box and buttons, then either skips ahead or displays the screen and starts the timer.
 * Skipping and the timer both end in OnRejectOfferButtonClicked, just as if the player had turned
 * the offer down. A later Show resets what the previous closing left behind.
 */
namespace Mivo;

/// <summary>Closes a level: shows the score and the reward, and offers to multiply that for a video.</summary>
public sealed partial class UIResultScreen : Component
{
    public bool developmentMode;
    public Label? scoreText;
    public string scorePrefixTextSuccess = "", scoreSuffixTextSuccess = "";
    public string scorePrefixTextFail = "", scoreSuffixTextFail = "";
    public Label? bestScoreText;
    public string bestScorePrefixText = "", bestScoreSuffixText = "";
    public Label? rejectOfferButtonText, adWatchButtonText, continueButtonText;
    public required Button rejectOfferButton, adWatchButton, continueButton;
    public string rewardedAdButtonLabel = "", continueButtonLabel = "", rejectOfferButtonLabel = "";
    public required Camera coinRotateCamera;
    public required Image coinRotateImage;
    public required SceneObject worldObjects;

    /// <summary>
    /// Set first in Show, because ResetButtons picks the buttons by it; ReturnToMainMenu later
    /// reads it to decide whether the level advances.
    /// </summary>
    bool levelPassed;
    /// <summary>
    /// Kept so that a new Show or a choice by the player can stop the timer.
    /// </summary>
    Routine? autoClose;

    public required SceneObject RewardContainer { get; init; }

    public bool IsInitialized { get; private set; }

    static MivoGameManager Framework => MivoGameManager.Instance;

    public void InitializeResultScreen() => IsInitialized = true;

    public void Show(int score, int bestScore, bool success, bool rewardedWatched, bool skip, float autoCloseSeconds)
    {
        levelPassed = success;
        scoreText?.Text = success
            ? $"{scorePrefixTextSuccess}{score}{scoreSuffixTextSuccess}"
            : $"{scorePrefixTextFail}{score}{scoreSuffixTextFail}";
        bestScoreText?.Text = $"{bestScorePrefixText}{bestScore}{bestScoreSuffixText}";
        // The box is hidden both when it holds no reward entry and when the entry has no reward.
        RewardContainer.Active = RewardContainer.FindInChildren<UIRewardEntry>() is { HasReward: true };
        ResetButtons();

        // A skipped screen is not activated here, yet it still collects the reward and, if passed,
        // advances the level.
        if (skip)
        {
            OnRejectOfferButtonClicked();
            return;
        }

        Object.Active = true;
        // A timer left from an earlier Show would close this one too soon. Zero still starts a
        // timer, with a wait of zero seconds; a negative value starts none.
        autoClose?.Stop();
        if (autoCloseSeconds >= 0)
            autoClose = Run(CloseAfter(autoCloseSeconds));
    }

    /// <summary>Takes what <see cref="UIEventUtility.ToStringArray"/> makes of a passed or failed level.</summary>
    public void Show(string[] eventData)
    {
        // Items 2 to 4 of the payload are button texts, which are not read here; 5, 6 and 7 are
        // the flags and 8 the seconds. A short array or an unreadable item makes Read log an error
        // and return null, and then nothing is shown.
        var request = UIEventUtility.Read(() =>
            (Payload.Int(eventData[0]), Payload.Int(eventData[1]), Flag(5), Flag(6), Flag(7), Payload.Float(eventData[8])));
        if (request is var (score, bestScore, success, rewardedWatched, skip, autoCloseSeconds))
            Show(score, bestScore, success, rewardedWatched, skip, autoCloseSeconds);

        bool Flag(int index) => bool.Parse(eventData[index]);
    }

    protected override void OnStarted()
    {
        // The camera draws into a texture of the image's own size, cut to whole numbers, so 255.9
        // becomes 255. Camera and image share that one texture.
        var size = coinRotateImage.Object.Rect.Bounds.Size;
        coinRotateCamera.Target = coinRotateImage.Texture = new((int)size.X, (int)size.Y);
        coinRotateImage.Object.Active = worldObjects.Active = true;
        InitializeResultScreen();
    }

    void ResetButtons()
    {
        adWatchButton.Object.LocalScale = continueButton.Object.LocalScale = Vector3.One;
        RejectButtonLook.Reset(rejectOfferButton);
        adWatchButtonText?.Text = rewardedAdButtonLabel;
        rejectOfferButtonText?.Text = rejectOfferButtonLabel;
        continueButtonText?.Text = continueButtonLabel;
        // CloseChoice switched the buttons off when the last level closed, so they are enabled
        // again here.
        SetInteractable(true);
        rejectOfferButton.Object.Active = adWatchButton.Object.Active = levelPassed;
        continueButton.Object.Active = !levelPassed;
    }

    void SetInteractable(bool isOn) =>
        rejectOfferButton.Interactable = adWatchButton.Interactable = continueButton.Interactable = isOn;

    IEnumerable<Wait> CloseAfter(float seconds)
    {
        // The player's own choice stops this routine through CloseChoice, so the line after the
        // wait is reached only if nobody has chosen.
        yield return Wait.Seconds(seconds);
        OnRejectOfferButtonClicked();
    }
}
