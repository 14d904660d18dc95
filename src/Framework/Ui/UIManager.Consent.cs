/*
 * Shows consent pages at once, but reports the opening on the event bus only when the interface
 * and analytics are ready. Pages are spawned once per name and then reactivated.
 */
namespace Mivo;

// The consent pages, which live on a persistent canvas of their own.
public sealed partial class UIManager
{
    const int ConsentCanvasOrder = 30000;
    const float ConsentCanvasWidth = 1242;

    readonly Dictionary<string, SceneObject> _consentPopupCache = [];
    Routine? _consentPopupEventWaiter;
    SceneObject? consentCanvas;

    public void OpenConsentManagementPopup(ConsentChangeReason reason)
    {
        ConsentManagementUI.PopupOpenReason = reason;
        OpenConsentPopupPageByName(ConsentPages.Management);
        // A report is already pending, so this opening shows the page without queuing a second
        // event. The pending one keeps the reason it captured.
        if (_consentPopupEventWaiter is { IsRunning: true })
            return;

        Log.Info("[CONSENT EVENT] Waiting UI Module init to dispatch Consent Popup Open event.");
        _consentPopupEventWaiter = Framework.DoAfter(() => IsInitCompleted() && Framework.AnalyticsManager.IsReadyToTrack(), () =>
        {
            DispatchUIEvent(UIEventType.OnConsentPopupOpened, reason.ToString());
            Log.Info("[CONSENT EVENT] Consent Popup Open event dispatched.");
        });
    }

    public void OpenConsentPopupPageByName(string prefabName)
    {
        // Made on first use, apart from the main canvas, so OnInitialize's clearing of that canvas
        // does not reach it.
        consentCanvas ??= Scene.Add(new SceneObject("ConsentCanvas") { IsPersistent = true }
            .With(new Canvas { SortingOrder = ConsentCanvasOrder, ReferenceWidth = ConsentCanvasWidth }));
        if (!_consentPopupCache.TryGetValue(prefabName, out var page))
            _consentPopupCache[prefabName] = page = Resources.Get<Template>(prefabName).Spawn(consentCanvas);
        page.Active = true;
    }
}
