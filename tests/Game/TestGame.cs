using Barrow.Playtest;

namespace Barrow.Game.Tests;

/// <summary>The whole game on a scratch data folder, played through real input.</summary>
/// <param name="ads">How the store channel's videos go: "complete", "fail" or "none".</param>
public sealed class TestGame(string ads = "complete", bool isEditor = false)
    : Playthrough(new(Settings: SettingsFile.Parse($$"""{ "channel": { "ads": "{{ads}}" } }""")), isEditor)
{
    /// <summary>A game at the menu of the given level.</summary>
    public static TestGame OnLevel(LevelJSON level, Action? prepare = null, string ads = "complete")
    {
        var game = new TestGame(ads);
        game.Open(level, prepare);
        return game;
    }

    /// <summary>A game that has just entered the named scene.</summary>
    public static TestGame In(string scene, Action? prepare = null, string ads = "complete")
    {
        var game = new TestGame(ads);
        game.Open(scene, prepare);
        return game;
    }
}
