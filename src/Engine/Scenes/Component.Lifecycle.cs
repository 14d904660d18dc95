/*
 * Moves a component through its life: Create, then RefreshRunning whenever its right to run may
 * have changed, StartOnce before its recurring callbacks, and DestroyNow at the end. Each step
 * checks the flags isCreated, isStarted, IsRunning and IsDestroyed, so repeating it does nothing.
 * Callbacks go out through Tell and TellContact, which log exceptions. Reflection finds which
 * callbacks a type overrides, and the answer is cached by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Barrow.Engine;

public abstract partial class Component
{
    static readonly (Callback Callback, string Method)[] Recurring =
    [
        (Callback.PhysicsStep, nameof(OnPhysicsStep)),
        (Callback.Frame, nameof(OnFrame)),
        (Callback.Animate, nameof(OnAnimate)),
        (Callback.AfterFrame, nameof(OnAfterFrame)),
    ];

    /// <summary>
    /// Shared by all components, so the reflection is not repeated for each instance.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Interests> InterestsByType = new();

    bool isCreated;
    bool isStarted;

    /// <summary>The recurring callbacks that this type overrides, so that thousands of idle components cost nothing.</summary>
    internal Callback[] RecurringCallbacks => InterestsByType.GetOrAdd(GetType(), FindInterests).Recurring;

    internal bool ListensForContacts => InterestsByType.GetOrAdd(GetType(), FindInterests).Contacts;

    /// <summary>
    /// Does nothing while the object is inactive, so it can be called again once that changes.
    /// </summary>
    internal void Create()
    {
        if (isCreated || IsDestroyed || !Object.IsActiveInScene)
            return;

        // Set before the callback, so a nested call, or a callback that throws, does not lead to a
        // second creation.
        isCreated = true;
        Tell(Callback.Created);
    }

    internal void RefreshRunning()
    {
        // An object that dooms itself on creation, as a surplus singleton does, never gets to run.
        var shouldRun = isCreated && Enabled && !IsDestroyed && Object.IsActiveInScene && (IsRunning || !Object.IsDoomed);
        if (shouldRun == IsRunning)
            return;

        // Set before the stage and the callback are told, so that a callback which changes Enabled
        // compares against the new state.
        IsRunning = shouldRun;
        var stage = Object.Stage!;
        if (!shouldRun)
            stage.Withdraw(this);
        else if (isStarted)
            stage.Enlist(this);
        else
            stage.Welcome(this);
        Tell(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void StartOnce()
    {
        // A component switched off before its start is passed over and can still start later.
        if (isStarted || !IsRunning || Object.IsDoomed)
            return;

        isStarted = true;
        Object.Stage!.Enlist(this);
        Tell(Callback.Started);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // The setter calls RefreshRunning, so a running component gets OnDisabled before
        // OnDestroyed. IsDestroyed is set last, so both callbacks still see it as alive.
        Enabled = false;
        if (isCreated)
            Tell(Callback.Destroyed);
        IsDestroyed = true;
    }

    internal void Tell(Callback callback)
    {
        // A callback that throws is logged here, and the caller carries on with its other work.
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: OnStarted(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.FocusLost or Callback.FocusGained: OnFocusChanged(callback == Callback.FocusGained); break;
                case Callback.Paused or Callback.Resumed: OnPaused(callback == Callback.Paused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void TellContact(Collision contact, bool isTrigger)
    {
        try
        {
            // A trigger contact has no measured point, so only the other collider is passed on.
            if (isTrigger)
                OnTriggerEntered(contact.Other);
            else
                OnCollided(contact);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static Interests FindInterests(Type type)
    {
        // Finds protected methods, inherited ones included, so an override in an intermediate base
        // class counts. The base definition test leaves out methods that merely share a callback's
        // name.
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        // A type that overrides only OnFrame gets [Frame] and no contacts. The order is that of
        // the Recurring table.
        return new(
            [.. Recurring.Where(entry => overridden.Contains(entry.Method)).Select(entry => entry.Callback)],
            overridden.Overlaps([nameof(OnTriggerEntered), nameof(OnCollided)]));
    }

    sealed record Interests(Callback[] Recurring, bool Contacts);
}
