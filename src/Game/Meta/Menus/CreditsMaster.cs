namespace Barrow.Game;

/// <summary>The credits, which offer only the way back.</summary>
public sealed class CreditsMaster : Component
{
    public required SceneFader sceneFader;

    public void GoToMainMenu() => sceneFader.FadeTo(PlayScene.Next, 0);
}
