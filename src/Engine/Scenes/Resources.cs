namespace Barrow.Engine;

/// <summary>Things found by name: templates, clips and settings that content code has added, and the shipped text files.</summary>
public static class Resources
{
    /// <summary>Names a resource, in place of any earlier one. A text hides the file of the same name.</summary>
    public static void Add(string name, object resource) => App.State<Table>()[name] = resource;

    public static T? Find<T>(string name) where T : class => App.State<Table>().GetValueOrDefault(name) as T;

    public static T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{name}\".");

    /// <summary>The text of a file in the resource folder, named without its extension; null when there is none.</summary>
    public static string? Text(string name, string extension = ".json")
    {
        var path = Path.Combine(App.Current.Options.ResourceFolder, name + extension);
        return Find<string>(name) ?? (File.Exists(path) ? File.ReadAllText(path) : null);
    }

    sealed class Table : Dictionary<string, object>;
}
