namespace Vumo.Extend;

/// <summary>A manager that works through a platform part of type <typeparamref name="TI"/>.</summary>
public interface SingletonInterface<TI>
{
    /// <summary>Runs once, after the attempt to create the platform part by name.</summary>
    void init();
}

/// <summary>A manager that is made on first use, on a persistent object that bears its name and gets its messages.</summary>
public abstract class SceneSingleton<T, TI> : Component, SingletonInterface<TI>
    where T : SceneSingleton<T, TI>, new()
    where TI : class
{
    protected string mTag = "";
    protected TI mInterface = null!;

    /// <summary>Null only while the app is quitting, once the manager has been destroyed.</summary>
    public static T Instance => Shared.applicationIsQuitting ? null! : Shared.mInstance ?? Establish();

    static Slot Shared => App.State<Slot>();

    public abstract void init();

    protected override void OnDestroyed()
    {
        Log.Info("OnDestroy~~~~~~~");
        (Shared.applicationIsQuitting, Shared.mInstance) = (true, null);
    }

    static T Establish()
    {
        var name = typeof(T).Name;
        var found = Scene.FindAll<T>();
        if (found.Count > 1)
            Log.Error("More than 1!");

        var manager = Shared.mInstance = found.FirstOrDefault() ?? AttachToObject(name);
        manager.mTag = name.Replace("Manager", "", StringComparison.Ordinal);
        manager.AssemblyCreate(manager.mTag, out manager.mInterface!);
        manager.init();
        manager.Object.IsPersistent = true;
        return manager;
    }

    static T AttachToObject(string name)
    {
        Log.Info("Instance Name: " + name);
        return (Scene.FindNamed(name) ?? Scene.Add(new SceneObject(name))).Attach(new T());
    }

    sealed class Slot
    {
        public T? mInstance;
        public bool applicationIsQuitting;
    }
}

/// <summary>Creates a manager's platform part by the name of its type.</summary>
public static class SingletonInterfaceExtend
{
    public static void AssemblyCreate<T, V>(this T single, string tag, out V? mInterface)
        where T : SingletonInterface<V>
        where V : class =>
        mInterface = (V?)typeof(SingletonInterfaceExtend).Assembly.CreateInstance($"Vumo.{tag}Android");
}

/// <summary>Notes where in the hierarchy a scene singleton belongs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneSingletonPath(string pathInHierarchy) : Attribute
{
    public string PathInHierarchy => pathInHierarchy;
}
