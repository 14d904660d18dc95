using System.Reflection;

namespace Vumo.Extend;

/// <summary>A plain singleton that has more to do once it is constructed.</summary>
public interface ISingleton
{
    void OnSingletonInit();
}

/// <summary>The app's one instance of a plain class, made on first use through its non-public constructor.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    public static T Instance
    {
        get
        {
            var slot = App.State<Slot>();
            lock (slot.mLock)
                return slot.mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    /// <summary>Lets go of the instance, so that the next use makes a new one.</summary>
    public virtual void Dispose() => App.State<Slot>().mInstance = null;

    public virtual void OnSingletonInit() { }

    public void init() => throw new NotImplementedException($"A plain singleton is set up in {nameof(OnSingletonInit)}.");

    sealed class Slot
    {
        public readonly Lock mLock = new();
        public T? mInstance;
    }
}

/// <summary>Constructs singletons, which hide their constructors from everyone else.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : ISingleton
    {
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException("Non-Public Constructor() not found! in " + typeof(T));
        var instance = (T)constructor.Invoke(null);
        instance.OnSingletonInit();
        return instance;
    }
}
