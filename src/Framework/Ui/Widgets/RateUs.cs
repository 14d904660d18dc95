namespace Mivo;

/// <summary>Hears the rate-us event. The popup itself is opened by a <see cref="UIPopupOpener"/>.</summary>
public sealed class UIRateUsButton : UIWidget
{
    public void Open(string[] eventData) { }

    protected override void OnReady() => Listen(UIEventType.OnRateUsButtonClicked, Open);
}

/// <summary>Takes the player's answer to the request for a rating.</summary>
public sealed class UIRateUsPopup : Component
{
    public void OnRateUsAccepted() => App.Device.OpenLink($"market://details?id={App.Product.Identifier}");

    public void OnRateUsRejected() { }
}

/// <summary>Brings the rate-us popup's parts to their full size.</summary>
public sealed class UIRateUsPopupAnimations : Component
{
    public required SceneObject iconTransform;
    public required SceneObject yesButtonTransform;
    public required SceneObject noButtonTransform;

    protected override void OnStarted() =>
        iconTransform.LocalScale = yesButtonTransform.LocalScale = noButtonTransform.LocalScale = Vector3.One;
}

/// <summary>Brings the parts of the popup that follows a refusal to their full size.</summary>
public sealed class UIRateUsFeeedbackPopupAnimations : Component
{
    public required SceneObject iconTransform;
    public required SceneObject okButtonTransform;

    protected override void OnStarted() => iconTransform.LocalScale = okButtonTransform.LocalScale = Vector3.One;
}
