namespace Barrow.Game;

/// <summary>Invites the player to rate the game in the store, then goes on to the next level.</summary>
public sealed class RatePanel : Component
{
    const float StepSeconds = 1;

    public required WinPanel winPanel;

    bool rateClicked;
    bool exitClicked;

    public void OpenPanel() => Object.Active = true;

    public void RateGame()
    {
        if (rateClicked)
            return;

        rateClicked = true;
        App.Device.OpenLink("market://details?id=" + App.Product.Identifier);
        After(StepSeconds, Exit);
    }

    public void Exit()
    {
        if (exitClicked)
            return;

        exitClicked = true;
        GameDataManager.SetRatePopupShown(true);
        Object.Children[0].Get<Animator>().Fire("Hide");
        After(StepSeconds, ClosePopup);
    }

    void ClosePopup()
    {
        winPanel.GoToNextLevel();
        Object.Active = false;
    }
}
