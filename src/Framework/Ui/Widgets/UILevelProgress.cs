namespace Mivo;

/// <summary>A bar from the player's level to the next, as full as the game last reported.</summary>
public sealed class UILevelProgress : UIWidget
{
    public required Image levelProgressFG;
    public required Label currentLevelText;
    public required Label nextLevelText;

    protected override void OnReady()
    {
        Watch(Framework.DataManager.GetPlayerData(), player =>
            (currentLevelText.Text, nextLevelText.Text) = ($"{player.currentLevel}", $"{player.currentLevel + 1}"));
        Listen(GameEventType.OnLevelProgress, eventData => levelProgressFG.FillAmount = Payload.Float(eventData[1]));
    }
}
