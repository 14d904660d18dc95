namespace Barrow.Engine;

/// <summary>Turns the finger's events into one sample at a time, skipping no phase however fast they came.</summary>
/// <param name="startsMovesApart">
/// Whether a touch's first move is a sample of its own. A reader that only starts a drag with its first moving sample then
/// leaves out one move of the finger, the same at any frame rate, and not all that a slow frame gathered.
/// </param>
sealed class TouchReader(bool startsMovesApart = false)
{
    /// <summary>Less of an event than this is taken as none, so that rounding leaves no sliver of a move for later.</summary>
    const float Sliver = 1e-4f;

    readonly Queue<Touch> events = new();

    // The last event taken whole, and how far the samples have gone from it towards the next, in events.
    Vector2 taken;
    float partway;
    bool awaitsFirstMove;

    public Touch? Current { get; private set; }

    public void Add(Touch touch) => events.Enqueue(touch);

    /// <summary>Takes the next sample.</summary>
    /// <param name="samples">
    /// How many samples, this one included, are to share the moves that are waiting: each gets its part of the way, as if the
    /// moves had come evenly in the meantime, and the last reaches where the finger is. Phases that follow get samples of
    /// their own.
    /// </param>
    public void Advance(int samples = 1)
    {
        if (!events.TryPeek(out var next))
        {
            Current = Current is { IsDown: true } held ? held with { Phase = TouchPhase.Stationary } : null;
            return;
        }

        if (next.Phase != TouchPhase.Moved || (startsMovesApart && awaitsFirstMove))
        {
            Take(1);
            return;
        }

        var moves = LeadingMoves();
        var sharing = Math.Max(1, samples - SamplesAfter(moves));
        var reach = partway + (moves - partway) / sharing;
        var whole = (int)(reach + Sliver);
        Take(whole);
        partway = whole < moves && reach - whole > Sliver ? reach - whole : 0;
        if (partway > 0)
            Current = new(TouchPhase.Moved, Vector2.Lerp(taken, events.Peek().Position, partway));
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

        partway = 0;
        if (Current is { } current)
            taken = current.Position;
    }

    void Take(int count)
    {
        for (; count > 0; count--)
        {
            var touch = events.Dequeue();
            (Current, taken, partway) = (touch, touch.Position, 0);
            awaitsFirstMove = touch.Phase == TouchPhase.Began || (awaitsFirstMove && touch.Phase != TouchPhase.Moved);
        }
    }

    // Both walk the queue with its own enumerator, so that a physics step allocates nothing.
    int LeadingMoves()
    {
        var moves = 0;
        foreach (var touch in events)
        {
            if (touch.Phase != TouchPhase.Moved)
                break;
            moves++;
        }

        return moves;
    }

    /// <summary>The samples that what waits behind the first moves will need: one for each phase and each run of moves.</summary>
    int SamplesAfter(int moves)
    {
        var (count, previous, index) = (0, TouchPhase.Moved, 0);
        foreach (var touch in events)
        {
            if (index++ < moves)
                continue;
            if (touch.Phase != TouchPhase.Moved || previous != TouchPhase.Moved)
                count++;
            previous = touch.Phase;
        }

        return count;
    }
}
