namespace Barrow.Engine;

/// <summary>One state of an <see cref="Animator"/>. Its motion is given the seconds spent in the state.</summary>
public sealed record AnimatorState(string Name, Action<float>? Motion = null)
{
    /// <summary>The trigger that leads here from any state, this one included.</summary>
    public string? Trigger { get; init; }

    /// <summary>After this long the motion holds still, and <see cref="Next"/> follows if there is one.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public string? Next { get; init; }

    /// <summary>Names the state to change to now, or null to stay.</summary>
    public Func<Animator, string?>? Exit { get; init; }

    public Action? Entered { get; init; }

    public Action? Left { get; init; }
}

/// <summary>The kinds of input that an <see cref="Animator"/> takes.</summary>
public enum AnimatorParameter { Number, Flag, Trigger }

/// <summary>A small state machine whose motion is code. It starts in its first state, and again whenever it is enabled.</summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    readonly Dictionary<string, (float Value, AnimatorParameter Kind)> parameters = [];
    AnimatorState? triggered;
    bool hasEntered;
    float elapsed;

    /// <summary>Keeps it going while the game is stopped.</summary>
    public bool UsesRealTime { get; init; }

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>Changes state when the animations next run. A trigger that no state answers does nothing.</summary>
    public void Fire(string trigger)
    {
        foreach (var state in states)
        {
            if (state.Trigger == trigger)
                triggered = state;
        }
    }

    public void Set(string parameter, float value) => parameters[parameter] = (value, AnimatorParameter.Number);

    public void Set(string parameter, bool value) => parameters[parameter] = (value ? 1 : 0, AnimatorParameter.Flag);

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter).Value;

    public bool Flag(string parameter) => Number(parameter) != 0;

    /// <summary>Null for a name that no state answers and that has never been set.</summary>
    public AnimatorParameter? KindOf(string name) =>
        states.Any(state => state.Trigger == name) ? AnimatorParameter.Trigger
        : parameters.TryGetValue(name, out var parameter) ? parameter.Kind
        : null;

    protected override void OnDisabled() => (State, triggered, hasEntered) = (states[0], null, false);

    private protected override void OnAnimate()
    {
        if (triggered is not null || !hasEntered)
            Enter(triggered ?? State);

        elapsed += UsesRealTime ? Time.RealDelta : Time.Delta;
        State.Motion?.Invoke(MathF.Min(elapsed, State.Seconds));
        if ((State.Exit?.Invoke(this) ?? (elapsed >= State.Seconds ? State.Next : null)) is { } next)
            Enter(Named(next));
    }

    AnimatorState Named(string name) => states.First(state => state.Name == name);

    void Enter(AnimatorState state)
    {
        var left = hasEntered ? State.Left : null;
        (State, triggered, hasEntered, elapsed) = (state, null, true, 0);
        left?.Invoke();
        state.Entered?.Invoke();
    }
}
