namespace Mivo;

/// <summary>The consent screen.</summary>
public sealed partial class ConsentManagementUI : Component
{
    public delegate void OnMivoConsentAppliedDelegate(ConsentChangeReason reason, bool analyticsConsent, bool adConsent);

    /// <summary>Raised when the player has decided.</summary>
    public static event OnMivoConsentAppliedDelegate ConsentApplied
    {
        add => App.State<Shared>().Listeners += value;
        remove => App.State<Shared>().Listeners -= value;
    }

    public static ConsentChangeReason PopupOpenReason
    {
        get => App.State<Shared>().OpenReason;
        set => App.State<Shared>().OpenReason = value;
    }

    /// <summary>Reports a decision, with the reason that the screen was opened for.</summary>
    public static void Announce(bool analyticsConsent, bool adConsent) =>
        App.State<Shared>().Listeners?.Invoke(PopupOpenReason, analyticsConsent, adConsent);

    sealed class Shared
    {
        public OnMivoConsentAppliedDelegate? Listeners;
        public ConsentChangeReason OpenReason;
    }
}
