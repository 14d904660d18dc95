using Vumo.Extend;

namespace Vumo;

/// <summary>Calls the methods of the current activity by name.</summary>
public sealed class AndroidBridge : Singleton<AndroidBridge>
{
    IActivity curActivity = null!;

    AndroidBridge() { }

    public override void OnSingletonInit() =>
        curActivity = App.FindService<IActivity>() ?? throw new InvalidOperationException("AndroidManger curActivity is null !");

    public void CallFun(string name, params object?[] args) => Call(name, args);

    public T CallFun<T>(string name, params object?[] args) => (T)Call(name, args)!;

    // The activity gets its own copy of a map, and may keep it.
    object? Call(string name, object?[] args) =>
        curActivity.Call(name, [.. args.Select(arg => arg is Dictionary<string, string> map ? map.ToDictionary() : arg)]);
}
