using System.Text.Json;
using System.Text.Json.Serialization;

namespace Barrow.Engine;

/// <summary>The settings cannot be used; the message says why in one line.</summary>
public sealed class SettingsException(string message) : Exception(message);

/// <summary>
/// The user's settings: a JSON object whose sections lie over the defaults of the records that they are read into.
/// </summary>
public sealed class SettingsFile
{
    const int MaxBytes = 1 << 20;

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    readonly Dictionary<string, JsonElement> sections;

    SettingsFile(Dictionary<string, JsonElement> sections) => this.sections = sections;

    public static SettingsFile Empty { get; } = new([]);

    /// <summary>The folder that relative paths in the settings start from.</summary>
    public string Folder { get; private init; } = "";

    public static SettingsFile Load(string path)
    {
        try
        {
            return Parse(RegularFile.ReadText(path, MaxBytes), Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new SettingsException($"The settings file cannot be read: {failure.Message}");
        }
    }

    public static SettingsFile Parse(string json, string folder = "")
    {
        try
        {
            var sections = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, Options);
            return new(sections ?? throw new JsonException()) { Folder = folder };
        }
        catch (JsonException failure)
        {
            throw new SettingsException($"The settings file is not a valid JSON object (line {(failure.LineNumber ?? 0) + 1}).");
        }
    }

    /// <summary>
    /// Reads a section into a record with settable properties. Read each at start-up, so that a mistake shows then.
    /// </summary>
    public T Section<T>(string name) where T : class, new()
    {
        try
        {
            return (sections.TryGetValue(name, out var section) ? section.Deserialize<T>(Options) : null) ?? new T();
        }
        catch (JsonException failure)
        {
            throw new SettingsException($"The setting \"{name}{failure.Path?.TrimStart('$')}\" has a value that it cannot take.");
        }
    }
}
