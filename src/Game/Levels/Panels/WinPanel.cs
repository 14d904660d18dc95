namespace Barrow.Game;

/// <summary>The win panel of a main level, which leads on to the chest room, a bonus level or the next level.</summary>
public sealed class WinPanel : WinPanelBase
{
    public required GameMaster gameMaster;

    bool goToBonus;

    protected override GameMaster Master => gameMaster;

    public void OpenPanel(int levelReached, int score, int keys, bool goToBonus)
    {
        this.goToBonus = goToBonus;
        Open(levelReached, score, keys);
    }

    public override void GoToNextLevel()
    {
        if (keys >= GameMaster.MaxKeys)
            Scene.Load(SceneNames.ChestRoom);
        else if (goToBonus && !GameUtils.excludeBonusLevels)
            Scene.Load(SceneNames.LevelBonus);
        else
            base.GoToNextLevel();
    }

    // With the level's end, so that a kill between the two neither takes the bonus back nor gives it twice.
    protected override void SaveAtLevelFinish() => GameDataManager.SaveTogether(() =>
    {
        base.SaveAtLevelFinish();
        GameUtils.goToBonus |= goToBonus;
    });
}
