namespace Mivo;

/// <summary>Opens a popup, for binding to a button.</summary>
public sealed class UIPopupOpener : Component
{
    public required string popupName;

    public void OpenPopup() => MivoGameManager.Instance.UIManager.OpenPopupPageByName(popupName);
}

/// <summary>Opens the consent screen, for binding to a button.</summary>
public sealed class UIConsentPopupOpener : Component
{
    public void OpenPopup() => MivoGameManager.Instance.UIManager.OpenConsentManagementPopup(ConsentChangeReason.UserInitiated);
}

/// <summary>Hands a link to the system, for binding to a button.</summary>
public sealed class URLOpener : Component
{
    public void OpenURL(string url) => App.Device.OpenLink(url);
}
