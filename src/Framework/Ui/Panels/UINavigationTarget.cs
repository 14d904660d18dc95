namespace Mivo;

/// <summary>Shows and hides a panel: by fading it, else by scaling it, else by moving its anchors.</summary>
public sealed class UINavigationTarget : Component
{
    public GameState[] visibleStates = [];
    public Vector2 anchoredMinVisible, anchoredMaxVisible;
    public Vector2 anchoredMinHidden, anchoredMaxHidden;
    public bool fadeInOut;
    public bool zoomInOut;

    public void ShowUI() => Place(isShown: true);

    public void HideUI() => Place(isShown: false);

    public void HideImmidieate() => HideUI();

    void Place(bool isShown)
    {
        if (fadeInOut)
            Object.Get<CanvasGroup>().SetShown(isShown);
        else if (zoomInOut)
            Object.Scaled(isShown ? 1 : 0);
        else if (isShown)
            (Object.Rect.AnchorMin, Object.Rect.AnchorMax) = (anchoredMinVisible, anchoredMaxVisible);
        else
            (Object.Rect.AnchorMin, Object.Rect.AnchorMax) = (anchoredMinHidden, anchoredMaxHidden);
    }
}

/// <summary>Tells which catalogue entry a panel was built from.</summary>
public sealed class UIPanelInfo : Component
{
    public MivoContentItem? contentItem;
}
