namespace Mivo;

/// <summary>A base for a component that exists once, outlives its scene, and is made on demand when no scene holds it.</summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    public static T Instance =>
        Sole<T>.Instance ?? Scene.Find<T>() ?? Scene.Add(new SceneObject(typeof(T).Name)).Attach(new T());

    protected override void OnCreated() => Sole<T>.ClaimOrDestroy((T)this, persist: true);
}
