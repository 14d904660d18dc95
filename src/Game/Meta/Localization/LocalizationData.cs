namespace Barrow.Game;

/// <summary>The codes of the languages that have a table.</summary>
public static class LocalizationLanguages
{
    public const string ITALIAN = "it-IT";
    public const string ENGLISH = "en-US";
}

/// <summary>A language table as it is stored.</summary>
public sealed class LocalizationData
{
    public LocalizationKeyValue[] data = [];
}

/// <summary>One text of a language table.</summary>
public sealed class LocalizationKeyValue
{
    public string? key;
    public string value = "";
}
