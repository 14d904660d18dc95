namespace Barrow.Engine;

/// <summary>The running app's scene: loading one by name, adding to it, and finding what is active in it.</summary>
public static class Scene
{
    public static string Name => Stage.SceneName;

    /// <summary>How many scenes have been loaded so far, which tells a reloaded scene from its last visit.</summary>
    public static int Loads => Stage.SceneLoads;

    public static IReadOnlyCollection<string> Names => Stage.Scenes.Keys;

    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    static Stage Stage => App.Current.Stage;

    /// <summary>Names a function that builds a scene's objects, which are then woken as one batch.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Stage.Scenes[name] = build;

    /// <summary>Replaces all but the persistent objects at the end of this frame.</summary>
    public static void Load(string name)
    {
        if (Stage.Scenes.ContainsKey(name))
            Stage.NextScene = name;
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    /// <summary>Wakes a newly built object at the top of the scene.</summary>
    public static SceneObject Add(SceneObject item)
    {
        Stage.Add(item);
        return item;
    }

    /// <summary>The first component of that type on an active object, which the scene must have.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Scene \"{Name}\" has no active {typeof(T).Name}.");

    public static T? Find<T>() where T : class => First(Roots, 0, static (item, _) => item.Find<T>() is not null)?.Find<T>();

    public static List<T> FindAll<T>() where T : class =>
        [.. Roots.SelectMany(root => root.Tree()).Where(IsPresent).SelectMany(item => item.Components).OfType<T>()];

    public static SceneObject? FindNamed(string name) => First(Roots, name, static (item, name) => item.Name == name);

    public static SceneObject? FindTagged(string tag) => First(Roots, tag, static (item, tag) => item.Tag == tag);

    /// <summary>The running components of a type that keeps such a list of itself, as those that are drawn or heard do.</summary>
    public static Roster<T> Running<T>() where T : ListedComponent<T> => App.State<Roster<T>>();

    static bool IsPresent(SceneObject item) => item.IsActiveInScene && !item.IsDoomed;

    static SceneObject? First<TKey>(IReadOnlyList<SceneObject> items, TKey key, Func<SceneObject, TKey, bool> matches)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (IsPresent(items[i]) && (matches(items[i], key) ? items[i] : First(items[i].Children, key, matches)) is { } match)
                return match;
        }

        return null;
    }
}
