namespace Barrow.Engine;

/// <summary>Holds the one live <typeparamref name="T"/> behind a component's static <c>Instance</c>.</summary>
public static class Sole<T> where T : Component
{
    /// <summary>Null before the first claim and after the holder has been destroyed.</summary>
    public static T? Instance => App.State<Slot>().Holder.IfAlive();

    /// <summary>The instance, for callers that cannot work without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Makes the component the instance, unless there is one already.</summary>
    public static bool Claim(T component) => (App.State<Slot>().Holder = Instance ?? component) == component;

    /// <summary>As <see cref="Claim"/>, but a latecomer's object is destroyed, and the winner's may outlive its scene.</summary>
    public static bool ClaimOrDestroy(T component, bool persist = false)
    {
        var isFirst = Claim(component);
        if (isFirst)
            component.Object.IsPersistent |= persist;
        else
            component.Object.Destroy();
        return isFirst;
    }

    sealed class Slot
    {
        public T? Holder;
    }
}
