namespace Barrow.Engine;

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One sample of the finger, in <see cref="Screen"/> pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    public bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
}

/// <summary>The keys that the games read. <see cref="Escape"/> is the phone's back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    A,
    B,
    C,
    D,
    R,
    S,
    T,
    W,
}
