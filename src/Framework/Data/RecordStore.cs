using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mivo;

/// <summary>Keeps plain records as JSON in the preference store.</summary>
public static class RecordStore
{
    /// <summary>A text that cannot be read is moved to its key plus this, so that the defaults do not overwrite it.</summary>
    public const string DamagedSuffix = ".damaged";

    public static void Save(string key, object record) => App.Preferences.Set(key, Json.Write(record));

    /// <summary>Null when there is no such record, or when its text is damaged.</summary>
    public static T? Load<T>(string key) where T : class => Load(key, Read<T>);

    public static T? Load<T>(string key, Func<string, T?> read) where T : class
    {
        var store = App.Preferences;
        if (!store.Has(key))
            return null;

        var text = store.GetString(key);
        if (read(text) is { } record)
            return record;

        Log.Error($"The stored record \"{key}\" cannot be read. It is kept as \"{key}{DamagedSuffix}\".");
        store.Set(key + DamagedSuffix, text);
        store.Delete(key);
        return null;
    }

    /// <summary>Null when the text is no such record. No field of a record is optional, so a null counts as left out.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return Json.Read<T>(text.Contains("null") ? WithoutNulls(JsonNode.Parse(text))?.ToJsonString() ?? text : text);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    static JsonNode? WithoutNulls(JsonNode? node)
    {
        if (node is JsonArray items)
            items.RemoveAll(item => WithoutNulls(item) is null);
        else if (node is JsonObject fields)
            fields.Where(field => WithoutNulls(field.Value) is null).ToList().ForEach(field => fields.Remove(field.Key));
        return node;
    }
}
