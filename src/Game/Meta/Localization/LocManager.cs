namespace Barrow.Game;

/// <summary>The menus' texts in the player's language.</summary>
public sealed class LocManager
{
    readonly Dictionary<string, string> dictionary = [];

    public LocManager() => LoadDictionary(PlayerPreferences.GetLanguage());

    public static LocManager Inst => App.State<LocManager>();

    /// <summary>The language last asked for, even if it has no table.</summary>
    public string Language { get; private set; } = "";

    /// <summary>A text of the table in use.</summary>
    public static string Text(string key, string defaultValue = "") => Inst.GetString(key, defaultValue);

    /// <summary>Without a table for the language, the previous texts stay. Of a repeated key, the first text counts.</summary>
    public void LoadDictionary(string language)
    {
        Language = language;
        var text = Resources.Text("Localization/lang_" + language);
        if (text is null || !Json.TryRead<LocalizationData>(text, out var table))
        {
            Log.Error("MISSING LOCALIZATION FILE");
            return;
        }

        dictionary.Clear();
        foreach (var entry in table.data.Where(entry => entry.key is not null))
            dictionary.TryAdd(entry.key!, entry.value);
    }

    public string GetString(string key, string defaultValue) => dictionary.GetValueOrDefault(key, defaultValue);
}
