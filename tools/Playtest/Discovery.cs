namespace Barrow.Playtest;

/// <summary>Finds the tool's commands, scene players and tour stops, so that adding one takes only a file of its own.</summary>
static class Discovery
{
    /// <summary>A new instance of each kind of <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
