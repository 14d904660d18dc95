namespace Barrow.Engine;

/// <summary>What the player is doing. There is one finger, which is the left mouse button.</summary>
public static class Input
{
    /// <summary>The finger as this frame or physics step sees it; null when it is off the screen.</summary>
    public static Touch? Touch => App.Current is var app && app.Timeline.IsInStep ? app.Input.StepTouch : app.Input.FrameTouch;

    public static bool TouchBegan => Touch is { Phase: TouchPhase.Began };

    public static bool IsTouching => Touch is { IsDown: true };

    /// <summary>Where the finger is or, without one, the mouse.</summary>
    public static Vector2 Pointer => Touch?.Position ?? Queue.Pointer;

    public static string TypedText => Queue.ThisFrame.Text;

    public static float Wheel => Queue.ThisFrame.Wheel;

    static InputQueue Queue => App.Current.Input;

    public static bool IsHeld(Key key) => (Queue.HeldKeys.Contains(key) && !IsBeingTyped(key)) || WentDown(key);

    public static bool WentDown(Key key) => Queue.ThisFrame.Pressed.Contains(key) && !IsBeingTyped(key);

    /// <summary>What goes into a text field is no command to the game.</summary>
    static bool IsBeingTyped(Key key) => key is not (Key.Escape or Key.Enter or Key.Backspace) && InputField.AnyHasFocus;
}
