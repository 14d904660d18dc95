namespace Mivo;

// The consent pages, which live on a persistent canvas of their own.
public sealed partial class UIManager
{
    const int ConsentCanvasOrder = 30000;

    readonly Dictionary<string, SceneObject> _consentPopupCache = [];
    Routine? _consentPopupEventWaiter;
    SceneObject? consentCanvas;

    public void OpenConsentManagementPopup(ConsentChangeReason reason)
    {
        ConsentManagementUI.PopupOpenReason = reason;
        OpenConsentPopupPageByName("ConsentManagementPopup");
        if (_consentPopupEventWaiter is { IsRunning: true })
            return;

        Log.Info("[CONSENT EVENT] Waiting UI Module init to dispatch Consent Popup Open event.");
        var framework = MivoGameManager.Instance;
        _consentPopupEventWaiter = framework.DoAfter(() => IsInitCompleted() && framework.AnalyticsManager.IsReadyToTrack(), () =>
        {
            DispatchUIEvent(UIEventType.OnConsentPopupOpened, reason.ToString());
            Log.Info("[CONSENT EVENT] Consent Popup Open event dispatched.");
        });
    }

    public void OpenConsentPopupPageByName(string prefabName)
    {
        consentCanvas ??= Scene.Add(Ui.Canvas("ConsentCanvas", ConsentCanvasOrder));
        consentCanvas.IsPersistent = true;
        if (!_consentPopupCache.TryGetValue(prefabName, out var page))
            _consentPopupCache[prefabName] = page = Resources.Get<Template>(prefabName).Spawn(consentCanvas);
        page.Active = true;
    }
}
