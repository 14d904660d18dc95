namespace Barrow.Engine;

/// <summary>A behaviour or a facet of a <see cref="SceneObject"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component
{
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A component that is switched off is still created, but gets no other callback.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>True while it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove() => App.Current.Stage.Doom(this);

    /// <summary>Runs the steps at once up to their first wait. The routine ends when the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Scheduler.Start(new Routine(this, steps));

    /// <summary>Calls the method after some game time, unless this component has been destroyed by then.</summary>
    public TimedCall After(float seconds, Action method) => App.Current.Scheduler.Start(new TimedCall(this, seconds, method));

    /// <summary>Once, when the object first becomes active, with every setting of its batch in place.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time it starts running, after its whole batch has been created.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>One of its colliders has begun to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    protected virtual void OnCollided(Collision collision) { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the animations.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPaused(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only when it was created.</summary>
    protected virtual void OnDestroyed() { }

    private protected virtual void OnAnimate() { }
}

/// <summary>Turns references to what has been destroyed into null.</summary>
public static class Liveness
{
    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;

    public static SceneObject? IfAlive(this SceneObject? item) => item is { IsDestroyed: false } ? item : null;
}
