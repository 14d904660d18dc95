namespace Barrow.Engine;

/// <summary>
/// Things found by name: templates, clips and settings that content code has added, and the shipped text files.
/// </summary>
public static class Resources
{
    const int MaxFileBytes = 64 << 20;

    /// <summary>Names a resource, in place of any earlier one. A text hides the file of the same name.</summary>
    public static void Add(string name, object resource) => App.State<Table>()[name] = resource;

    public static T? Find<T>(string name) where T : class => App.State<Table>().GetValueOrDefault(name) as T;

    public static T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{name}\".");

    /// <summary>The text of a file in the resource folder, named without its extension; null when there is none.</summary>
    public static string? Text(string name, string extension = ".json") =>
        Find<string>(name) ?? (FileOf(name, extension) is { Exists: true } file ? ReadFile(file) : null);

    /// <summary>Whether there is a text of that name, added or in a file, without reading it.</summary>
    public static bool Exists(string name, string extension = ".json") =>
        Find<string>(name) is not null || FileOf(name, extension).Exists;

    /// <summary>What a JSON text parses to, shared by all callers until the text changes; null when there is none.</summary>
    public static T? Parsed<T>(string name, Func<string, T?> parse) where T : class
    {
        var version = Find<string>(name)
            ?? (FileOf(name, ".json") is { Exists: true } file ? (object)(file.LastWriteTimeUtc, file.Length) : null);
        var known = App.State<Parsings<T>>();
        if (!known.TryGetValue(name, out var last) || !Equals(last.Version, version))
            known[name] = last = (version, Text(name) is { } text ? parse(text) : null);
        return last.Result;
    }

    /// <summary>A file that cannot be read is logged and counts as missing.</summary>
    static string? ReadFile(FileInfo file)
    {
        try
        {
            return RegularFile.ReadText(file.FullName, MaxFileBytes);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The resource {file.Name} cannot be read: {failure.Message}");
            return null;
        }
    }

    static FileInfo FileOf(string name, string extension) =>
        new(Path.Combine(App.Current.Options.ResourceFolder, name + extension));

    sealed class Table : Dictionary<string, object>;

    sealed class Parsings<T> : Dictionary<string, (object? Version, T? Result)>;
}
