namespace Barrow.Game;

/// <summary>Runs a bonus level. Every stop of the roller wins its score; only the end of the track wins the gift.</summary>
public sealed class LevelBonusMaster : GameMaster
{
    public LevelBonusSpawner bonusSpawner = null!;
    public SceneObject winPanelBonus = null!;
    public SceneObject freeSkinCanvas = null!;

    bool endReached;

    int ReportedID => currLevelID + GameUtils.levelsBonusOffset;

    GameSkin? WonGift => endReached ? bonusSpawner.skinGift : null;

    static SpiralController Spiral => Scene.Get<SpiralController>();

    public override void StartGame()
    {
        // Taken up only now, so that the menu, and the shop and the settings that it leads to, keep the bonus offered.
        if (GameUtils.goToBonus)
            GameUtils.goToBonus = false;
        Analytics?.StartLevel(ReportedID, coins, [LevelParameter(ReportedID)]);
        LeaveMenu(bonusSpawner.StartGame);
    }

    public override void OnWinGame(object? endReached = null)
    {
        this.endReached = endReached is true;
        Celebrate(Spiral.Object.Position);
        if (WonGift is null)
            After(CelebrationSeconds, OnStartWinAnimations);
        else
            freeSkinCanvas.Active = true;
    }

    public override void OpenWinPanel()
    {
        winPanelBonus.Active = true;
        winPanelBonus.Get<WinPanelBonus>().OpenPanel(ReportedID, score, keys);
    }

    public override void OnLoseGame()
    {
        OnGameOver();
        Analytics?.FinishLevel(false, ReportedID, GameDataManager.GetCoins(), 0, []);
        OpenLosePanel();
    }

    /// <summary>The roller cannot be revived, so the video pays for another go from the start.</summary>
    public override void ReplayAfterAds() => RestartLevel();

    public override void OnEndGame() => bonusSpawner.EndGame();

    public override void OnLevelEndReached() { }

    public float CalculateProgressRatio() => Spiral.GetProgressRatio();

    public override void OnSaveDataAtLevelFinish()
    {
        var progress = endReached ? 1 : CalculateProgressRatio();
        Analytics?.FinishLevel(endReached, ReportedID, coins, progress, [LevelParameter(ReportedID)]);
        GameDataManager.SaveTogether(() =>
        {
            SavePurse();
            if (WonGift is { skinID: var gift })
            {
                GameDataManager.SetSkinUnlocked(gift, true);
                GameDataManager.SetCurrentSkin(gift);
            }
            GameDataManager.SetLevelBonusReached(LevelReader.GetNextLevelBonusNumber(currLevelID, checkExcluded: false));
        });
    }

    public override void GoToMarket() => Scene.Load(SceneNames.Shop);

    public override void GoToEditor()
    {
        (GameUtils.debugLevel, GameUtils.debugLevelBonusJson) = (0, null);
        LevelEditorMaster.Open(currLevelID, isBonus: true);
    }

    protected override void BuildLevel()
    {
        if (GameUtils.debugLevelBonusJson is null && !LevelReader.HasBonusLevels)
        {
            // Nothing is chosen or saved on the way, so the bonus levels are there again once their file is mended.
            Log.Error("Not one bonus level can be read, so the player goes on to the next level.");
            Scene.Load(SceneNames.Level);
            return;
        }

        currLevelID = ChooseLevel();
        bonusSpawner.InitLevel(GameUtils.debugLevelBonusJson ?? LevelReader.GetLevelBonus(currLevelID)!);
        GameSkinManager.Instance.SetCurrentSkin(GameDataManager.GetCurrentSkin());
    }

    static int ChooseLevel()
    {
        var level = Math.Max(GameDataManager.GetLevelBonusReached(), 1);
        if (level > LevelReader.GetLevelBonusCount())
        {
            level = LevelReader.GetNextLevelBonusNumber(level, checkExcluded: true);
            GameDataManager.SetLevelBonusReached(level);
        }

        var isExcluded = GameUtils.excludedLevels.Contains(level + GameUtils.levelsBonusOffset);
        return isExcluded ? LevelReader.GetNextLevelBonusNumber(level, checkExcluded: true) : level;
    }
}
