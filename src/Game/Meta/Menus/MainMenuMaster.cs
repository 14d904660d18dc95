/*
 * Leads from the main menu to the other scenes and makes the checks due when it opens. OnStarted
 * applies the mixer levels before it starts the songs, then checks for a rating request and for
 * the privacy notice, and captions the buttons. Both checks keep their lasting state in
 * GameDataManager.
 */
using Vumo;
using static Barrow.Game.LocManager;

namespace Barrow.Game;

/// <summary>The main menu, which also shows the privacy notice once and now and then asks for a rating.</summary>
public sealed class MainMenuMaster : Component
{
    const int DaysBeforeFirstRequest = 2;

    public required SceneFader sceneFader;
    public Button startBtn = null!, creditsBtn = null!;

    /// <summary>In days.</summary>
    public int checkRateEvery = 30;

    public void GoToPlayGame() => sceneFader.FadeTo(PlayScene.Next, 0);

    public void GoToSettings() => sceneFader.FadeTo(SceneNames.Settings, 0);

    public void GoToMarket() => sceneFader.FadeTo(SceneNames.Market, 0);

    public void GoToCredits() => sceneFader.FadeTo(SceneNames.Credits, 0);

    public void ShowHelp() => DialogPanel.Create().OpenAlert(Text(LocStrings.msg_tutorial), "OK");

    public void InitAds()
    {
        if (GameDataManager.GetAdsRemoved())
            GoogleAdsManager.Instance.RemoveAds();
    }

    public void LoginPlayServices() { }
    public void GetDataFromCloud() { }
    public void TestLogin() { }
    public void CheckAdsRemoved() { }

    protected override void OnStarted()
    {
        Mixers.ApplyPreferences();
        if (SongManager.instance is { } songs && !songs.IsPlaying())
            songs.StartPlaySongSequence();
        CheckRateDialog();
        CheckPrivacyPolicy();
        startBtn.Object.FindInChildren<Label>()!.Text = Text(LocStrings.btn_start, "START");
        creditsBtn.Object.FindInChildren<Label>()!.Text = Text(LocStrings.btn_credits, "Credits");
    }

    static void CheckPrivacyPolicy()
    {
        if (GameDataManager.GetPrivacyPolicyShown())
            return;

        // Saved before the box is answered, so the notice counts as shown whichever button is
        // tapped.
        GameDataManager.SetPrivacyPolicyShown(true);
        DialogPanel.Create().OpenDialog(Text(LocStrings.msg_privacy),
            Text(LocStrings.btn_view_terms, "View Terms"), "OK", CoreManager.Instance.OpenPrivacyPolicy);
    }

    /// <summary>
    /// Runs when the rate button is tapped. The flag it saves ends the requests of CheckRateDialog,
    /// and with them this way to a life.
    /// </summary>
    static void OnRated()
    {
        DialogPanel.Create().OpenAlert(Text(LocStrings.msg_game_rated), "OK");
        GameDataManager.SetExtraLives(Maths.AddCapped(GameDataManager.GetExtraLives(), 1));
        GameDataManager.SetUserHasRated(true);
    }

    void CheckRateDialog()
    {
        if (GameUtils.rateChecked || GameDataManager.GetUserHasRated())
            return;

        // Set even when no request is due, so coming back to the menu does not repeat the check.
        GameUtils.rateChecked = true;
        var now = App.Clock.GetLocalNow().DateTime;
        if (GameDataManager.GetLastRateCheckDate() is not { } lastCheck)
        {
            // Dates the check back so that the first request comes sooner than a full period: with
            // 30 days between requests it saves a date 28 days ago, which is 30 days old after two
            // more.
            GameDataManager.SetLastRateCheckDate(now.AddDays(DaysBeforeFirstRequest - checkRateEvery));
        }
        else if (lastCheck <= now.AddDays(-checkRateEvery))
        {
            // The period restarts before the answer, so a refusal also postpones the next request
            // by checkRateEvery days.
            GameDataManager.SetLastRateCheckDate(now);
            DialogPanel.Create().OpenDialog(Text(LocStrings.msg_rate_game),
                Text(LocStrings.btn_rate, "Rate"), Text(LocStrings.btn_no_thanks, "No thanks"), OnRated);
        }
    }
}
