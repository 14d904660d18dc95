namespace Mivo;

/// <summary>The framework's screens, and the bus on which their buttons report.</summary>
public interface IUIManager : IModule, IConfigurable<IUISettings>
{
    void SubscribeUIEvent(UIEventType eventType, OnEventSent callback);

    void UnsubscribeUIEvent(UIEventType eventType, OnEventSent callback);

    void DispatchUIEvent(UIEventType eventType, params string[] eventData);

    void OpenConsentManagementPopup(ConsentChangeReason reason);

    /// <summary>Shows the template resource of that name above everything else.</summary>
    void OpenConsentPopupPageByName(string prefabName);
}
