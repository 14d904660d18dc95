namespace Barrow.Engine;

/// <summary>Takes the player's actions from the host, and holds them until frames and physics steps have seen them.</summary>
public sealed class InputQueue
{
    readonly TouchReader frameTouches = new();
    readonly TouchReader stepTouches = new(startsMovesApart: true);
    Keystrokes queued = new();
    bool isFingerDown;

    internal Vector2 Pointer { get; private set; }

    internal HashSet<Key> HeldKeys { get; } = [];

    internal Keystrokes ThisFrame { get; private set; } = new();

    internal Touch? FrameTouch => frameTouches.Current;

    internal Touch? StepTouch => stepTouches.Current;

    public void Press(Vector2 position)
    {
        Lift(TouchPhase.Ended);
        (Pointer, isFingerDown) = (position, true);
        Add(TouchPhase.Began);
    }

    public void Move(Vector2 position)
    {
        if (position == Pointer)
            return;

        Pointer = position;
        if (isFingerDown)
            Add(TouchPhase.Moved);
    }

    public void Release() => Lift(TouchPhase.Ended);

    public void KeyDown(Key key)
    {
        HeldKeys.Add(key);
        queued.Pressed.Add(key);
    }

    public void KeyUp(Key key) => HeldKeys.Remove(key);

    public void Type(string text) => queued.Text += text;

    /// <summary>Turns the mouse wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => queued.Wheel += notches;

    internal void Cancel()
    {
        Lift(TouchPhase.Cancelled);
        HeldKeys.Clear();
    }

    internal void BeginFrame()
    {
        frameTouches.Advance();
        (ThisFrame, queued) = (queued, ThisFrame);
        queued.Clear();
    }

    /// <summary>Gives the next physics step its sample of the finger.</summary>
    /// <param name="stepsLeft">The steps that this frame runs from this one on, which share the finger's waiting moves.</param>
    internal void BeginStep(int stepsLeft) => stepTouches.Advance(stepsLeft);

    /// <summary>Keeps what is done while the game is stopped from being replayed to the physics afterwards.</summary>
    internal void SkipSteps() => stepTouches.SkipBacklog();

    void Lift(TouchPhase phase)
    {
        if (isFingerDown)
            Add(phase);
        isFingerDown = false;
    }

    void Add(TouchPhase phase)
    {
        frameTouches.Add(new(phase, Pointer));
        stepTouches.Add(new(phase, Pointer));
    }

    internal sealed class Keystrokes
    {
        public readonly HashSet<Key> Pressed = [];
        public string Text = "";
        public float Wheel;

        public void Clear()
        {
            Pressed.Clear();
            (Text, Wheel) = ("", 0);
        }
    }
}
