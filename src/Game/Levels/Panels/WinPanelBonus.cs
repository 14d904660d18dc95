namespace Barrow.Game;

/// <summary>The win panel of a bonus level, which leads back to the main levels.</summary>
public sealed class WinPanelBonus : WinPanelBase
{
    public required LevelBonusMaster gameBonusMaster;

    protected override GameMaster Master => gameBonusMaster;

    public void OpenPanel(int levelReached, int score, int keys) => Open(levelReached, score, keys);
}
