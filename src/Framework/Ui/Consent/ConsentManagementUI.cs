/*
 * Keeps the player's analytics and advertising choices and reports them to the listeners of
 * ConsentApplied. Enabling the screen loads the stored consent into the shared state and the
 * toggles, then opens the chosen page. A toggle changes only that state; accepting closes the
 * screen and announces both choices. The state belongs to the App and not to an instance, so
 * listeners, reason and page can be set through static members before a screen exists.
 */
namespace Mivo;

/// <summary>The consent screen: the player's two choices, and requests for a copy or the removal of their data.</summary>
public sealed partial class ConsentManagementUI : Component
{
    public delegate void OnMivoConsentAppliedDelegate(ConsentChangeReason reason, bool analyticsConsent, bool adConsent);

    public required Label acceptButtonText;

    /// <summary>Each choice has a toggle on several pages.</summary>
    public required Toggle[] analyticsToggles, advertisementToggles;

    /// <summary>Raised when the player has decided.</summary>
    public static event OnMivoConsentAppliedDelegate ConsentApplied
    {
        add => State.Listeners += value;
        remove => State.Listeners -= value;
    }

    public static ConsentChangeReason PopupOpenReason
    {
        get => State.OpenReason;
        set => State.OpenReason = value;
    }

    static Shared State => App.State<Shared>();

    static bool HasBothConsents => State is { IsAnalyticsConsentOn: true, IsAdvertisementConsentOn: true };

    /// <summary>Reports a decision, with the reason that the screen was opened for.</summary>
    public static void Announce(bool analyticsConsent, bool adConsent) =>
        State.Listeners?.Invoke(PopupOpenReason, analyticsConsent, adConsent);

    /// <summary>
    /// The assignment in the argument stores the choice before ShowChoice runs, which matters
    /// because the button text is worked out from the stored state.
    /// </summary>
    public void SetAnalyticsConsent(bool isOn) => ShowChoice(analyticsToggles, State.IsAnalyticsConsentOn = isOn);

    public void SetAdvertisementConsent(bool isOn) => ShowChoice(advertisementToggles, State.IsAdvertisementConsentOn = isOn);

    public void UpdateAcceptButtonText() => acceptButtonText.Text = HasBothConsents ? "Start Playing" : "Continue";

    /// <summary>
    /// With either choice off, the player is led to the reconsider page first; nothing is announced
    /// until OnIamSureButtonClicked runs.
    /// </summary>
    public void OnDetailsPageAcceptButtonClicked()
    {
        if (HasBothConsents)
            OnIamSureButtonClicked();
        else
            OpenReconsiderPage();
    }

    public void OnIamSureButtonClicked()
    {
        // Closing comes first, so a listener that opens the screen again is not undone by it.
        CloseConsentPopup();
        Announce(State.IsAnalyticsConsentOn, State.IsAdvertisementConsentOn);
    }

    public void AutoGiveAllConsent()
    {
        SetAnalyticsConsent(true);
        SetAdvertisementConsent(true);
        OnIamSureButtonClicked();
    }

    public void CloseConsentPopup() => Object.Active = false;

    protected override void OnEnabled()
    {
        // The two setters below overwrite choices that were toggled earlier but never accepted,
        // since the shared state outlives a closed screen.
        MivoPlatform.LoadConsent();
        SetAnalyticsConsent(MivoPlatform.UserConsentData.AnalyticsConsent);
        SetAdvertisementConsent(MivoPlatform.UserConsentData.AdConsent);
        OpenPage(Page);
    }

    void ShowChoice(Toggle[] toggles, bool isOn)
    {
        Array.ForEach(toggles, toggle => toggle.SetQuietly(isOn));
        UpdateAcceptButtonText();
    }

    sealed class Shared
    {
        public OnMivoConsentAppliedDelegate? Listeners;
        public ConsentChangeReason OpenReason;
        public PageType Page;
        public bool IsAnalyticsConsentOn;
        public bool IsAdvertisementConsentOn;
    }
}
