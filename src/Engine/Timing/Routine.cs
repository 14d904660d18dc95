namespace Barrow.Engine;

/// <summary>Work that is spread over frames. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int deactivations;
    readonly IEnumerator<Wait> steps;
    bool isOver;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        deactivations = owner.Object.Deactivations;
    }

    public bool IsRunning =>
        !isOver && !owner.IsDestroyed && owner.Object.IsActiveInScene && owner.Object.Deactivations == deactivations;

    internal Wait Wait { get; private set; }

    public void Stop() => isOver = true;

    /// <summary>Runs on for as long as there is nothing to wait for.</summary>
    internal void Resume(Timeline time)
    {
        try
        {
            while (IsRunning && Wait.IsOver(time))
            {
                if (!steps.MoveNext())
                    Stop();
                Wait = steps.Current;
                if (Wait.IsEndOfFrame)
                    break;
            }
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception);
        }
    }
}
