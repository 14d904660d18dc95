/*
 * Runs the reward sequence at the end of a level. Open shows the score and offers a video if one
 * is ready; GetBonus triples the coins once the video has been watched, while RejectBonus keeps
 * them as they are. Both end in TransferCoins, which sets isPaid and starts CountUp. That routine
 * hands the coins to Master in pulses, then saves and moves on. Since both ways in check isPaid,
 * the reward is paid out once.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>What the win panels share: the offer to triple the reward, counting it into the purse, and saving.</summary>
public abstract class WinPanelBase : Component
{
    const int VideoFactor = 3;
    const float DeclineDelay = 2.5f;
    const float CoinFlightSeconds = 1.5f;
    const int Pulses = 15;
    const float PulseSeconds = 0.1f;
    const float LingerSeconds = 1;

    // One layout serves both panels, and fills these in.
    public Label coinsEarnedText = null!;
    public Label coinsMultipliedText = null!;
    public Label topCoinsText = null!;
    public Label noThankTxt = null!;
    public Button continueBtn = null!;
    public Button getBonusBtn = null!;
    public SceneObject effectCamera = null!;
    public SceneObject currency = null!;

    protected int level = 1;
    protected int keys;

    readonly VideoOffer video = new(VumoVideoStr.level_win_mfzs);
    int coins;
    Routine? co;
    bool isPaid;

    protected abstract GameMaster Master { get; }

    public void GetBonus() => video.Click(this, TripleReward);

    public void RejectBonus()
    {
        if (isPaid)
            return;

        VumoManager.Instance.ShowAD(VumoVideoStr.level_win);
        TransferCoins();
        VumoManager.Instance.HideNativeAd();
    }

    public virtual void GoToNextLevel() => Master.GoToNextLevel();

    protected void Open(int levelReached, int score, int keys)
    {
        (level, this.keys) = (levelReached, keys);
        SetReward(score);
        coinsMultipliedText.Text = $"{VideoFactor * score}";
        VumoManager.Instance.ShowNativeAd();

        var hasVideo = video.IsReady;
        getBonusBtn.Object.Active = hasVideo;
        continueBtn.Object.Active = !hasVideo;
        noThankTxt.Text = hasVideo ? "不了,谢谢" : "点击继续";
        co?.Stop();
        // With a video on offer the continue button follows 2.5 seconds later; without one it is
        // visible at once and no routine is needed.
        co = hasVideo ? Run(ShowContinueLater()) : null;

        topCoinsText.Text = CoinText.Of(Master.GetCoins());
        effectCamera.Active = true;
    }

    protected override void OnDisabled()
    {
        // With no remembered click the next one is accepted at once, because comparing a null time
        // gap gives false.
        video.ForgetClicks();
        Sole<VumoManager>.Instance?.HideNativeAd();
    }

    IEnumerable<Wait> ShowContinueLater()
    {
        yield return Wait.Seconds(DeclineDelay);
        continueBtn.Object.Active = true;
    }

    void SetReward(int reward)
    {
        coins = reward;
        coinsEarnedText.Text = $"+{reward}";
    }

    void TripleReward()
    {
        // The video's answer may arrive after RejectBonus has already started the payout, so the
        // flag is checked here and not at the click.
        if (isPaid)
            return;

        SetReward(VideoFactor * coins);
        TransferCoins();
    }

    void TransferCoins()
    {
        isPaid = true;
        // Left running, ShowContinueLater could bring the continue button back during the count.
        co?.Stop();
        continueBtn.Object.Active = getBonusBtn.Object.Active = false;
        effectCamera.Children[0].Active = true;
        Run(CountUp());
    }

    IEnumerable<Wait> CountUp()
    {
        yield return Wait.Seconds(CoinFlightSeconds);
        if (!PlayerPreferences.GetMute())
            currency.Get<AudioSource>().Play();

        for (var pulse = 0; pulse < Pulses; pulse++)
        {
            yield return Wait.Seconds(PulseSeconds);
            Haptics.Play(Pulse.Light);
            currency.Get<Animator>().Fire("Pulse");
            // Integer division drops the remainder: 100 coins give 6 in each of 15 pulses, 90
            // together, and the last 10 are paid after the loop.
            Pay(coins / Pulses);
        }

        Pay(coins % Pulses);
        After(LingerSeconds, OnFinishAnimations);
    }

    void Pay(int amount)
    {
        Master.OnTakeCoins(amount);
        topCoinsText.Text = CoinText.Of(Master.GetCoins());
    }

    /// <summary>Saves what the level won, as one state.</summary>
    protected virtual void SaveAtLevelFinish() => Master.OnSaveDataAtLevelFinish();

    void OnFinishAnimations()
    {
        // Saving waits until Master has been given the full amount, and comes before the scene
        // change.
        SaveAtLevelFinish();
        GoToNextLevel();
    }
}
