namespace Barrow.Engine;

/// <summary>A number that is chosen by dragging a handle from left to right.</summary>
public sealed class Slider : Control
{
    float number;

    /// <summary>Raised by any change, from the finger or from code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Makes a click send it to its other end, and the finger do nothing else.</summary>
    public bool IsSwitch { get; init; }

    /// <summary>Travels the width of its parent.</summary>
    public UiRect? Handle { get; init; }

    public Image? Fill { get; init; }

    public float Value
    {
        get => Math.Clamp(number, Min, Max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    protected internal override bool TakesDrags => !IsSwitch;

    /// <summary>Changes it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value) => number = WholeNumbers ? MathF.Round(value) : value;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (pointer.Delta != Vector2.Zero)
            Follow(pointer);
    }

    protected override void OnClicked()
    {
        if (IsSwitch)
            Value = Value == Max ? Min : Max;
    }

    protected override void OnEnabled() => Show();

    protected override void OnAfterFrame() => Show();

    void Follow(PointerEvent pointer)
    {
        if (IsPressed && !IsSwitch && (Handle?.Object.Parent ?? Object).Rect.ScreenBounds is { IsEmpty: false } track)
            Value = Maths.Blend(Min, Max, (pointer.Position.X - track.Min.X) / track.Width);
    }

    void Show()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }
}
