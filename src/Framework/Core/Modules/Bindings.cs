namespace Mivo;

/// <summary>The table of which object answers for which type. A later binding replaces an earlier one.</summary>
public sealed class Bindings
{
    readonly Dictionary<Type, Lazy<object>> table = [];

    /// <summary>Binds a contract to one shared instance, made when it is first needed.</summary>
    public void Bind<TContract, TInstance>() where TInstance : TContract, new() =>
        table[typeof(TContract)] = new(() => new TInstance());

    /// <summary>Binds an object as its own class and as every interface that it implements.</summary>
    public void BindInstance(object instance)
    {
        foreach (var type in instance.GetType().GetInterfaces().Append(instance.GetType()))
            table[type] = new(instance);
    }

    public T? Find<T>() where T : class => (T?)table.GetValueOrDefault(typeof(T))?.Value;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing is bound to {typeof(T).Name}.");
}
