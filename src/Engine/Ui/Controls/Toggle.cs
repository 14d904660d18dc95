namespace Barrow.Engine;

/// <summary>On or off, and the other after a click.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    /// <summary>Raised by any change, from a click or from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised after every click, also one that changes nothing.</summary>
    public event Action? Clicked;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, announces: true);
    }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set => (field = value)?.Active = isOn;
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Selected == this)
                field.Selected = null;
            field = value;
            if (isOn)
                value?.Select(this, announces: true);
        }
    }

    /// <summary>Changes it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool value) => Set(value, announces: false);

    internal void Set(bool value, bool announces)
    {
        if (value == isOn)
            return;

        isOn = value;
        Mark?.Active = value;
        if (value)
            Group?.Select(this, announces);
        else if (Group?.Selected == this)
            Group.Selected = null;
        if (announces)
            Changed?.Invoke(value);
    }

    protected override void OnClicked()
    {
        IsOn = !isOn || Group is { AllowsNone: false };
        Clicked?.Invoke();
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Lets a click switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected { get; internal set; }

    internal void Select(Toggle toggle, bool announces)
    {
        Selected.IfAlive()?.Set(false, announces);
        Selected = toggle;
    }
}
