/*
 * Ends a run and records its result. A win goes from OnWinGame through Celebrate and two delays to
 * OpenWinPanel. A loss goes through OnLoseGame, which opens either the panel offering a revive or
 * the one without, and ReplayAfterAds takes the run up again. OnSaveDataAtLevelFinish then stores
 * the purse and picks the level that follows. Both endings pass through OnGameOver, which sets
 * gameFinished and so keeps Pause from acting.
 */
using Mivo;
using Vumo;

namespace Barrow.Game;

public partial class GameMaster
{
    protected const float CelebrationSeconds = 0.2f;
    const float WinAnimationSeconds = 0.5f;
    static readonly Vector3 ConfettiOffset = new(0, 10, 5);

    /// <summary>
    /// Counts the revives in this run; after the first, OnLoseGame offers no more.
    /// </summary>
    int replayCounter;

    static FinishObjectManager Building => Scene.Get<FinishObjectManager>();

    public int GetReplayCounter() => replayCounter;

    /// <param name="endReached">Matters in bonus levels only.</param>
    public virtual void OnWinGame(object? endReached = null)
    {
        Celebrate(Runner.Object.Position);
        // The win panel opens 0.2 + 0.5 = 0.7 seconds after the win.
        After(CelebrationSeconds, OnStartWinAnimations);
    }

    public void OnStartWinAnimations() => After(WinAnimationSeconds, OpenWinPanel);

    public virtual void OnEndGame() => spawner.EndGame();

    public virtual void OpenWinPanel()
    {
        // When Analytics is null, in the editor, C# skips the arguments too, so the cart is not
        // looked up.
        Analytics?.FinishLevel(true, GameDataManager.GetLevelCounter(), Maths.AddCapped(score, coins), 1,
            [new("BricksInCart", $"{Scene.Get<CartController>().BricksInCart}"), LevelParameter(currLevelID)]);
        winPanel.Active = true;
        TjManager.Instance.FinishLevel(ChannelLevelName);
        winPanel.Get<WinPanel>().OpenPanel(currLevelID, score, keys, goToBonus: Building.BuildingDestroyed);
    }

    public virtual void OnLoseGame()
    {
        OnGameOver();
        Analytics?.FinishLevel(
            false, GameDataManager.GetLevelCounter(), coins, Runner.GetProgressRatio(), [LevelParameter(currLevelID)]);
        // The failure is not reported to TjManager on this path, because the player may still
        // revive; LosePanel reports it once the offer is given up.
        if (replayCounter <= 0 && VumoManager.Instance.IsADReady(VumoVideoStr.level_fail_mfzs))
        {
            OpenLosePanel();
            return;
        }

        Open(losePanelNoRevive);
        TjManager.Instance.FailLevel(ChannelLevelName);
    }

    public void OpenLosePanel() => Open(losePanel);

    public virtual void ReplayAfterAds()
    {
        replayCounter++;
        losePanel.Active = false;
        ReplayWithExtraLife();
        Analytics?.ResumeLevel(currLevelID, Runner.GetProgressRatio(), IntegrationEvents.ResumeLevelSource.RewardedVideo);
        Runner.Revive();
    }

    public void ReplayWithExtraLife()
    {
        gameCanvas.Active = true;
        gameFinished = false;
    }

    public void OnGameOver()
    {
        gameFinished = true;
        Resume();
    }

    /// <summary>Saves the purse, the next level and the building as one state.</summary>
    public virtual void OnSaveDataAtLevelFinish() => GameDataManager.SaveTogether(() =>
    {
        // These writes run inside SaveTogether, so that coins, keys, progress and building are
        // stored as one.
        SavePurse();
        if (GameUtils.debugLevelJson is null)
        {
            var counter = GameDataManager.GetLevelCounter();
            // The counter is the number the player sees and grows by one with each win, while
            // currLevelID is a place in the files. With 50 levels, a counter of 49 leads to the
            // level after this one; from 50 on, the next is drawn from levels 10 to 50.
            var next = counter < LevelReader.GetLevelCount() ? LevelAfter(currLevelID) : RandomLevel();
            if (next > 0) // Else there is no level to go on to, and the player's own is kept.
                GameDataManager.SetLevelReached(next);
            GameDataManager.SetLevelCounter(Maths.AddCapped(counter, 1));
        }

        Building.SaveDataAtLevelFinish();
    });

    /// <summary>Ends the run with a fanfare and confetti over the winner.</summary>
    protected void Celebrate(Vector3 winner)
    {
        OnGameOver();
        AudioFXManager.Instance.PlaySound("win");
        if (PlayerPreferences.GetVibration())
            Haptics.Play(Pulse.Vibration);
        EffectManager.Instance.PlayEffect("confetti", winner + ConfettiOffset, Quaternion.Identity);
        OnEndGame();
    }

    void Open(SceneObject panel)
    {
        // LeaveMenu and ReplayWithExtraLife show this canvas again.
        gameCanvas.Active = false;
        panel.Active = true;
        panel.Get<LosePanelBase>().OpenPanel();
    }
}
