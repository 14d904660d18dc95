/*
 * Grants extra lives, for coins or for a watched video, and shows what the player owns. Both ways
 * lead through AddLife to OnBought, which redraws everything with InitMarket. That display is read
 * from GameDataManager, so a change must be saved before the redraw. The date of the last free
 * life drives a countdown, shown in place of the video icon until the wait is over.
 */
using static Barrow.Game.LocManager;

namespace Barrow.Game;

/// <summary>The market, which offers extra lives, packs of coins and an end to advertisements.</summary>
public sealed partial class MarketMaster : Component
{
    public const string VideoIconName = "VideoIcon";

    const float ShakeSeconds = 0.5f, ShakeDegrees = 50, Shakes = 3;

    public required SceneFader sceneFader;
    public required AudioClip buyClip;
    public Button removeAdsBtn = null!, watchVideoForLifeBtn = null!;
    public Label coinsText = null!, coinsPackText = null!, numLivesText = null!;
    public Label watchVideoForLifeText = null!, removeAdsText = null!;
    public int lifeCost = 300;

    /// <summary>In hours.</summary>
    public float freeLifeWaitTime = 120;

    static DateTime Now => App.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Runs again after each delivery as well as at the start, so whatever is added here must bear
    /// repeating.
    /// </summary>
    public void InitMarket()
    {
        removeAdsBtn.Interactable = !GameDataManager.GetAdsRemoved();
        coinsText.Text = $"{GameDataManager.GetCoins()}";
        ShakeCoins();
        numLivesText.Text = $"{GameDataManager.GetExtraLives()}";
        coinsPackText.Text = Text(LocStrings.mrkt_coins_pack, "Coins Packs");
        removeAdsText.Text = Text(LocStrings.text_remove_ads, "Remove ads");
        ShowFreeLife();
    }

    public void Exit() => sceneFader.FadeTo(PlayScene.Next, 0);

    public void OnBuyLife()
    {
        var coins = GameDataManager.GetCoins();
        // Having exactly the price is enough: at a cost of 300, 300 coins buy a life and leave 0,
        // while 299 bring the message and nothing is saved.
        if (coins < lifeCost)
        {
            Alert(Text(LocStrings.msg_not_enough_coins));
            return;
        }

        GameDataManager.SetCoins(coins - lifeCost);
        AddLife();
    }

    public void OnGetLifeWithVideo()
    {
        if (App.IsEditor)
            OnVideoEnded(RewardedCallbackState.EARNED);
        else
            GoogleAdsManager.Instance.ShowRewardedVideo(OnVideoEnded);
    }

    public void SendLifeReadyNotification(TimeSpan delay) { }
    public void GetDataFromCloud() { }

    protected override void OnStarted()
    {
        InitMarket();
        Run(InitPrices());
    }

    static void Alert(string message) => DialogPanel.Create().OpenAlert(message, Text(LocStrings.btn_close, "Close"));

    void OnVideoEnded(RewardedCallbackState state)
    {
        // A video that earns nothing also starts no wait, so the player may try again.
        if (state != RewardedCallbackState.EARNED)
            return;

        // Must come before AddLife, whose redraw reads this date to show the countdown.
        GameDataManager.SetFreeLifeGetDate(Now);
        AddLife();
        SendLifeReadyNotification(TimeSpan.FromHours(freeLifeWaitTime));
    }

    void AddLife()
    {
        GameDataManager.SetExtraLives(Maths.AddCapped(GameDataManager.GetExtraLives(), 1));
        OnBought();
    }

    void OnBought()
    {
        Object.Get<AudioSource>().PlayOneShot(buyClip);
        InitMarket();
    }

    void ShowFreeLife()
    {
        // Without a saved date the result is null, and a null compares as false, so there is no
        // wait. With 120 hours to wait and a life taken 30 hours ago, 90 hours remain, shown as 3
        // days and 18 hours.
        var remaining = TimeSpan.FromHours(freeLifeWaitTime) - (Now - GameDataManager.GetFreeLifeGetDate());
        var isWaiting = watchVideoForLifeText.Object.Active = remaining >= TimeSpan.Zero;
        watchVideoForLifeBtn.Object.Child(VideoIconName).Active = !isWaiting;
        if (!isWaiting)
        {
            // Once the date is forgotten, setting the clock back does not revive the wait.
            GameDataManager.SetFreeLifeGetDate(null);
            return;
        }

        watchVideoForLifeText.Text = $"{Text(LocStrings.mrkt_free_lives_available, "New life available in")}\n"
            + $"{remaining?.Days} {Text(LocStrings.mrkt_free_lives_days, "Days")}, "
            + $"{remaining?.Hours} {Text(LocStrings.mrkt_free_lives_hours, "Hours")}";
    }

    /// <summary>Rocks the count about its level axis, which on a flat screen shows as a squash.</summary>
    void ShakeCoins() => Tween.Run(coinsText.Object, ShakeSeconds, share =>
    {
        // Three full swings that fade out as share goes from 0 to 1. At share 1/12 the sine is 1,
        // so the angle is 50 * 11/12, about 46 degrees, and the scale about 0.70. At share 1 the
        // angle is 0, which leaves the label at full size.
        var degrees = ShakeDegrees * (1 - share) * float.SinPi(2 * Shakes * share);
        coinsText.Object.Scaled(1, float.CosPi(degrees / 180), 1);
    }).Eased(Ease.Linear);
}
