/*
 * Offers one more try after a loss and drives the countdown image. Retry plays a video, or skips
 * it in the editor, and Revive then hands over to GameMaster.ReplayAfterAds. Giving up reports the
 * failed level instead.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>The lose panel that offers a revive for a video. Its countdown only urges: the offer outlasts it.</summary>
public sealed class LosePanel() : LosePanelBase(CardName, VumoVideoStr.game_fail)
{
    public const string CardName = "UILevelFailedRevive";

    public Button retryBtn = null!;
    public Button exitBtn = null!;
    public Image timerImg = null!;
    public float timerDuration = 5;

    readonly VideoOffer video = new(VumoVideoStr.level_fail_mfzs);
    float timerCounter;

    public override void OpenPanel()
    {
        retryBtn.Interactable = true;
        timerCounter = 0;
        base.OpenPanel();
    }

    public void Retry()
    {
        if (App.IsEditor)
            Revive();
        else
            video.Click(this, Revive);
    }

    protected override void OnFrame()
    {
        // Capped at the duration, so the image empties to 1 - 5/5 = 0 and stays there.
        timerCounter = MathF.Min(timerCounter + Time.Delta, timerDuration);
        timerImg.FillAmount = 1 - timerCounter / timerDuration;
    }

    protected override void OnGivenUp() => TjManager.Instance.FailLevel(GameMaster.ChannelLevelName);

    protected override void OnDisabled()
    {
        video.ForgetClicks();
        base.OnDisabled();
    }

    void Revive()
    {
        // The video's callback can come after exit was pressed; the run must not resume then.
        if (!exitPressed)
            gameMaster.ReplayAfterAds();
    }
}
