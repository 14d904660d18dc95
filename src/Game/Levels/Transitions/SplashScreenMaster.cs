using Mivo;

namespace Barrow.Game;

/// <summary>Covers the framework's start-up with a logo and a loading bar, then leads to the first level.</summary>
public sealed class SplashScreenMaster : Component
{
    const string BuildingsResetKey = "buildingsReset";
    const float LogoSeconds = 0.6f;
    const float FillSeconds = 2.5f;
    const float FullBarSeconds = 0.5f;
    const float PollSeconds = 0.3f;
    const float FadeOutSeconds = 0.5f;

    public required SceneFader sceneFader;
    public required SceneObject gameLogoBackground;
    public required Image loadingBar;
    public required Label loadingTxt;

    bool mivoReady;

    public void OnMivoSDKStarted() => mivoReady = true;

    /// <summary>
    /// A new player begins with the first bonus level. It is due as one won at a level's end is, so that the shop and the
    /// settings lead back to it until its run begins.
    /// </summary>
    public void GoToLevel()
    {
        if (GameDataManager.IsNewPlayer && LevelReader.HasBonusLevels
            && !GameUtils.excludedLevels.Contains(GameUtils.levelsBonusOffset + 1) && !GameUtils.goToBonus)
            GameUtils.goToBonus = true;
        sceneFader.FadeTo(PlayScene.Next, FadeOutSeconds);
    }

    protected override void OnStarted()
    {
        App.TargetFrameRate = 60;
        MivoGameManager.Instance.SubscribeToMivoSDKStartedEvent(OnMivoSDKStarted);
        if (!GameDataManager.GetBool(BuildingsResetKey, false))
        {
            // One write, or a kill between the two would skip the reset for good.
            GameDataManager.SaveTogether(() =>
            {
                GameDataManager.SetBool(BuildingsResetKey, true);
                GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, 0);
            });
        }

        Mixers.ApplyPreferences();
        Run(ShowGameLogoAnimation());
    }

    protected override void OnDestroyed() => Sole<MivoGameManager>.Instance?.UnSubscribeToMivoSDKStartedEvent(OnMivoSDKStarted);

    IEnumerable<Wait> ShowGameLogoAnimation()
    {
        gameLogoBackground.Active = true;
        sceneFader.FadeIn(LogoSeconds);
        yield return Wait.Seconds(LogoSeconds);

        for (var elapsed = Time.Delta; elapsed < FillSeconds; elapsed += Time.Delta)
        {
            ShowProgress(loadingBar.FillAmount + Time.Delta / FillSeconds);
            yield return Wait.NextFrame;
        }

        LevelReader.ReadAhead();
        ShowProgress(1);
        yield return Wait.Seconds(FullBarSeconds);

        while (!mivoReady)
            yield return Wait.Seconds(PollSeconds);
        GoToLevel();
    }

    void ShowProgress(float share)
    {
        loadingBar.FillAmount = Maths.Clamp01(share);
        loadingTxt.Text = $"正在加载中......({(int)(loadingBar.FillAmount * 100)}%)";
    }
}
