/*
 * Takes typed text into its label while it has focus. A click on a usable field gives focus, and
 * from then on OnFrame reads the keys before it updates the placeholder and the caret, so both
 * show that frame's result. Enter, a press elsewhere or disabling ends it.
 */
namespace Barrow.Engine;

/// <summary>One line of text that takes the keyboard from a click until Enter or a press elsewhere.</summary>
public sealed class InputField : Control
{
    const float BlinkSeconds = 1;
    const int MaxLength = 200;

    public required Label Label { get; init; }

    /// <summary>Shown while it is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    public Graphic? Caret { get; init; }

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    internal static bool AnyHasFocus => UiPointer.LastPressed?.Find<InputField>() is { HasFocus: true };

    protected override void OnClicked() => HasFocus = true;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HasFocus = false;
    }

    protected override void OnFrame()
    {
        if (HasFocus)
            ReadKeys();
        Placeholder?.Active = !HasFocus && Text.Length == 0;
        Caret?.Enabled = HasFocus && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
    }

    void ReadKeys()
    {
        // An emoji stored as a surrogate pair goes whole: "a" plus one has length 3 and becomes
        // "a".
        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        // Taken whole or not at all: at 198 characters, three more are dropped.
        if (Input.TypedText.Length > 0 && Text.Length + Input.TypedText.Length <= MaxLength)
            Text += Input.TypedText;
        if (Input.WentDown(Key.Enter) || (Input.TouchBegan && UiPointer.LastPressed != Object))
            HasFocus = false;
    }
}
