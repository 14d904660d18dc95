namespace Barrow.Engine;

/// <summary>A component that appears in <see cref="Scene.Running{T}"/> for as long as it runs.</summary>
public abstract class ListedComponent<T> : Component where T : ListedComponent<T>
{
    protected override void OnEnabled() => Scene.Running<T>().Add((T)this);

    protected override void OnDisabled() => Scene.Running<T>().Remove((T)this);
}
