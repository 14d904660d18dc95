/*
 * Turns a component's callbacks into short names passed to a test's delegate, so that a test can
 * compare their order as a list, and runs the test's own action for creation, physics steps and
 * frames.
 */
namespace Barrow.Engine.Tests;

/// <summary>A component whose callbacks a test writes on the spot.</summary>
sealed class Probe(Action<string>? heard = null) : Component
{
    public Action? Created { get; init; }

    public Action? Stepped { get; init; }

    public Action? Framed { get; init; }

    /// <summary>
    /// Attaching to an object already in the scene makes the probe hear "created" and "enabled"
    /// before this returns.
    /// </summary>
    public static Probe InScene(Probe? probe = null) => Scene.Add(new SceneObject("Probe")).Attach(probe ?? new Probe());

    protected override void OnCreated() => Hear("created", Created);

    protected override void OnEnabled() => Hear("enabled");

    protected override void OnStarted() => Hear("started");

    protected override void OnPhysicsStep() => Hear("step", Stepped);

    protected override void OnFrame() => Hear("frame", Framed);

    protected override void OnAfterFrame() => Hear("after");

    protected override void OnPaused(bool isPaused) => Hear(isPaused ? "paused" : "resumed");

    protected override void OnQuit() => Hear("quit");

    protected override void OnDisabled() => Hear("disabled");

    protected override void OnDestroyed() => Hear("destroyed");

    void Hear(string callback, Action? action = null)
    {
        // The name goes first, so it is heard even if the action throws.
        heard?.Invoke(callback);
        action?.Invoke();
    }
}
