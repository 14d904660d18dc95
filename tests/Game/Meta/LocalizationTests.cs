/*
 * Checks which table of texts the device's language selects, and what remains when a language has
 * none. MetaGame sets the language, and LocManager answers the lookups.
 */
namespace Barrow.Game.Tests;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("it-CH", "暂停 Pausa")]
    [InlineData("en-GB", "暂停 Pause")]
    [InlineData("zh-CN", "暂停 Pause")]
    public void TheDevicesLanguagePicksATableThatHasEveryKey(string language, string pause)
    {
        using var game = new MetaGame(language: language);
        Scene.Add(Ui.Text(out var label).With(new LocalizedText { textKey = LocStrings.GAME_PAUSE }));

        Assert.Equal(pause, label.Text);
        // The keys are read from the fields of LocStrings by reflection, so a newly added key is
        // tested too. A missing text would come back as the empty fallback and fail.
        var keys = typeof(LocStrings).GetFields().Select(field => (string)field.GetValue(null)!);
        Assert.All(keys, key => Assert.NotEmpty(LocManager.Inst.GetString(key, "")));
    }

    [Fact]
    public void ALanguageWithoutATableKeepsThePreviousTexts()
    {
        using var game = new MetaGame();
        PlayerPreferences.SetLanguage(LocalizationLanguages.ITALIAN);

        LocManager.Inst.LoadDictionary("fr-FR");

        Assert.True(game.HasLogged("MISSING LOCALIZATION FILE"));
        // The language name changes to fr-FR although the Italian texts stay loaded.
        Assert.Equal(("fr-FR", "暂停 Pausa"), (LocManager.Inst.Language, LocManager.Inst.GetString(LocStrings.GAME_PAUSE, "")));
        Assert.Equal("fallback", LocManager.Inst.GetString("no_such_key", "fallback"));
    }
}
