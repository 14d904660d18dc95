namespace Barrow.Game;

/// <summary>Puts the caption on the pause screen, in the player's language.</summary>
public sealed class PausePanel : Component
{
    public required Label pauseText;

    protected override void OnStarted() => pauseText.Text = LocManager.Inst.GetString(LocStrings.GAME_PAUSE, "Pause");
}
