/*
 * Holds a method until game time reaches Due, and is pending until it is fired or cancelled, or
 * its owner or caller is destroyed.
 */
namespace Barrow.Engine;

/// <summary>A call that waits for some game time. Make one with <see cref="Component.After"/>.</summary>
public sealed class TimedCall
{
    readonly SceneObject owner;
    readonly Component? caller;
    Action? method;

    internal TimedCall(SceneObject owner, float seconds, Action method) =>
        (this.owner, this.method, Due) = (owner, method, Time.Now + seconds);

    internal TimedCall(Component caller, float seconds, Action method) : this(caller.Object, seconds, method) =>
        this.caller = caller;

    public bool IsPending => method is not null && !owner.IsDestroyed && caller?.IsDestroyed != true;

    internal double Due { get; }

    public void Cancel() => method = null;

    internal void Fire()
    {
        var call = method;
        // Cleared before the call, so that the method already finds this no longer pending.
        method = null;
        Log.Guard(call);
    }
}
