namespace Barrow.Engine;

/// <summary>Turns the finger's events into one sample at a time, skipping no phase however fast they came.</summary>
sealed class TouchReader
{
    readonly Queue<Touch> events = new();

    public Touch? Current { get; private set; }

    public void Add(Touch touch) => events.Enqueue(touch);

    public void Advance()
    {
        if (!events.TryDequeue(out var touch))
        {
            Current = Current is { IsDown: true } held ? held with { Phase = TouchPhase.Stationary } : null;
            return;
        }

        while (touch.Phase == TouchPhase.Moved && events.TryPeek(out var next) && next.Phase == TouchPhase.Moved)
            touch = events.Dequeue();
        Current = touch;
    }

    /// <summary>Drops the waiting events, all but the end of a touch that the reader was in the middle of.</summary>
    public void SkipBacklog()
    {
        for (var left = events.Count; left > 0; left--)
        {
            var touch = events.Dequeue();
            if (!touch.IsDown && Current is { IsDown: true } && events.Count == left - 1)
                events.Enqueue(touch);
        }
    }
}
