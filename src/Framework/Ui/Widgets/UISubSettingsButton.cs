namespace Mivo;

/// <summary>Marks the button that the <see cref="UISubSettingsButton"/>s fold out of.</summary>
public sealed class UISettingsButton : Component;

/// <summary>A button that lies unseen on the settings button, until that is clicked.</summary>
public sealed class UISubSettingsButton : UIWidget
{
    const float ShownSpacing = 30;

    CanvasGroup canvasGroup = null!;
    StackLayout group = null!;
    float hiddenSpacing;

    public void ToggleSettingsVisibility(string[] eventData) => SetShown(!canvasGroup.Interactable);

    protected override void OnReady()
    {
        if (Scene.Find<UISettingsButton>() is not { } settingsButton)
            return;

        canvasGroup = Object.Find<CanvasGroup>() ?? Object.Attach(new CanvasGroup());
        group = Object.Parent!.Get<StackLayout>();
        hiddenSpacing = -settingsButton.Object.Rect.Bounds.Height;
        SetShown(false);
        Listen(UIEventType.OnSettingsButtonClicked, ToggleSettingsVisibility);
    }

    void SetShown(bool isShown)
    {
        canvasGroup.SetShown(isShown);
        group.Spacing = isShown ? ShownSpacing : hiddenSpacing;
    }
}
