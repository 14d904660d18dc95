namespace Barrow.Engine;

/// <summary>A change that is spread over some time, and ends with the object that owns it.</summary>
public sealed class Tween
{
    readonly SceneObject owner;
    readonly float seconds;
    readonly Action<float> apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? completed;
    bool usesRealTime;
    bool isOver;
    float elapsed;

    Tween(SceneObject owner, float seconds, Action<float> apply) =>
        (this.owner, this.seconds, this.apply) = (owner, seconds, apply);

    public bool IsRunning => !isOver && !owner.IsDestroyed;

    /// <summary>Gives <paramref name="apply"/> the eased share of the way each frame, and exactly 1 at the end.</summary>
    public static Tween Run(SceneObject owner, float seconds, Action<float> apply) =>
        App.Current.Scheduler.Start(new Tween(owner, seconds, apply));

    public static Tween Move(SceneObject item, Vector3 to, float seconds) =>
        Between(item, item.Position, to, seconds, value => item.Position = value);

    public static Tween MoveLocal(SceneObject item, Vector3 to, float seconds) =>
        Between(item, item.LocalPosition, to, seconds, value => item.LocalPosition = value);

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Keeps it going while the game is stopped.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Adds something to do at the end. A tween that is stopped never gets there.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => isOver = true;

    internal void Advance(Timeline time)
    {
        if (!IsRunning)
            return;

        elapsed += usesRealTime ? time.RealDelta : time.FrameDelta;
        var isAtEnd = isOver = elapsed >= seconds;
        try
        {
            apply(isAtEnd ? 1 : ease(elapsed / seconds));
            if (isAtEnd)
                completed?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    static Tween Between(SceneObject item, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Run(item, seconds, share => set(Vector3.Lerp(from, to, share)));
}
