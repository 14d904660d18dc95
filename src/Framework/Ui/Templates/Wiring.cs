/*
 * Binds clicks and changes to component methods, looking the target up when the control is used.
 * Raises, Opens and OpensConsent first attach their own component to the button and then go
 * through Calls, whose upward search starts at the button and so finds that one.
 */
namespace Mivo;

/// <summary>Binds a control to the nearest component of a type at or above it, which need not have been made yet.</summary>
public static class Wiring
{
    public static SceneObject Calls<T>(this SceneObject button, Action<T> operation) where T : Component
    {
        // A T must be at or above the button by the time of the click, since the result goes to
        // the operation without a null check.
        button.Get<Button>().Clicked += () => operation(button.FindInParents<T>()!);
        return button;
    }

    public static SceneObject Tells<T>(this SceneObject toggle, Action<T, bool> operation) where T : Component
    {
        toggle.Get<Toggle>().Changed += isOn => operation(toggle.FindInParents<T>()!, isOn);
        return toggle;
    }

    public static SceneObject Raises(this SceneObject button, UIEventType eventType) =>
        button.With(new UIEventDispatcher { eventType = eventType }).Calls<UIEventDispatcher>(sender => sender.DispatchUIEvent());

    public static SceneObject Opens(this SceneObject button, string popupName) =>
        button.With(new UIPopupOpener { popupName = popupName }).Calls<UIPopupOpener>(opener => opener.OpenPopup());

    public static SceneObject OpensConsent(this SceneObject button) =>
        button.With(new UIConsentPopupOpener()).Calls<UIConsentPopupOpener>(opener => opener.OpenPopup());

    /// <summary>
    /// The button must lie inside a UIPopup, as the search only goes upward.
    /// </summary>
    internal static SceneObject ClosesPopup(this SceneObject button) => button.Calls<UIPopup>(popup => popup.Close());
}
