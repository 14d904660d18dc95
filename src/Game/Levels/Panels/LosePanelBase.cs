/*
 * Opening fires the card's Show trigger and puts up a native ad; leaving works once, through
 * GoToMainMenu, which reloads the game and then asks for the ad of the subclass's exit slot.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>What the lose panels share: springing in, and starting the level again behind an interstitial.</summary>
public abstract class LosePanelBase(string cardName, string exitSlot) : Component
{
    public required GameMaster gameMaster;

    protected bool exitPressed;

    public virtual void OpenPanel()
    {
        Object.Child(cardName).Get<Animator>().Fire("Show");
        VumoManager.Instance.ShowNativeAd();
    }

    public void GoToMainMenu()
    {
        if (exitPressed)
            return;

        exitPressed = true;
        VumoManager.Instance.HideNativeAd();
        gameMaster.ReloadGame();
        VumoManager.Instance.ShowAD(exitSlot);
        OnGivenUp();
    }

    protected virtual void OnGivenUp() { }

    /// <summary>
    /// The null check covers an ad manager that is already gone when the panel is disabled.
    /// </summary>
    protected override void OnDisabled() => Sole<VumoManager>.Instance?.HideNativeAd();
}
