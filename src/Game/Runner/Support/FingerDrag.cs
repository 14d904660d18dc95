namespace Barrow.Game;

/// <summary>Follows a steering finger from one physics step to the next.</summary>
public sealed class FingerDrag
{
    bool isTouching;
    float lastX;

    /// <summary>The pixels moved to the right since the last sample; null when the finger is not moving.</summary>
    public float? Sample()
    {
        switch (Input.Touch)
        {
            case { Phase: TouchPhase.Moved, Position.X: var x }:
                var moved = isTouching ? x - lastX : 0;
                (isTouching, lastX) = (true, x);
                return moved;
            case not { Phase: TouchPhase.Stationary }:
                // Not only at its end: a drag may have ended unseen, while the runner was dead or the game paused.
                isTouching = false;
                break;
        }
        return null;
    }

    /// <summary>
    /// Outside a physics step, the pixels moved to the right since the last sample, which the steps will still take; null when
    /// no drag is in progress. A drag that the frame has seen end may yet have a move for the steps, which ends where it did.
    /// </summary>
    public float? Unsampled =>
        isTouching && Input.Touch is { Phase: not TouchPhase.Began, Position.X: var x } ? x - lastX : null;

    /// <summary>-1 while A is held, else 1 while D is held, else 0.</summary>
    public static int KeyDirection => Input.IsHeld(Key.A) ? -1 : Input.IsHeld(Key.D) ? 1 : 0;
}
