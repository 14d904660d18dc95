namespace Barrow.Playtest;

/// <summary>Knows how a player gets through one scene.</summary>
abstract class ScenePlayer(string sceneName)
{
    public string SceneName => sceneName;

    /// <summary>Plays until the scene is about to end or has ended, and says in a few words what happened.</summary>
    public abstract string Play(Playthrough game);
}

/// <summary>Plays the game scene after scene, wherever it leads.</summary>
public sealed class Campaign(Playthrough game, Action<string>? report = null)
{
    const int MostScenesForOneWin = 8;

    readonly Dictionary<string, ScenePlayer> players = Discovery.All<ScenePlayer>().ToDictionary(player => player.SceneName);

    /// <summary>The main level that the player is at.</summary>
    public static int Level => Math.Max(GameDataManager.GetLevelCounter(), 1);

    /// <summary>
    /// Quits as the player would, and says what the game told the player of the save, as it stands once the quit's last
    /// attempt at what was unwritten is over; null when it told nothing. A quit that leaves progress behind fails.
    /// </summary>
    public string? Quit()
    {
        var notice = SaveNotice.Current()?.ReplaceLineEndings(" ");
        var wasBehind = SaveNotice.IsBehind;
        game.App.Dispose();
        if (game.App.Unwritten is { Count: > 0 } unwritten)
        {
            var failures = unwritten.Select(failed => $"could not write {failed.Key}: {failed.Value}");
            throw new PlayFailure($"The last state did not reach the disk: {string.Join("; ", failures)}");
        }

        if (wasBehind)
            return "The game told the player that its progress could not be saved; its last attempt, as it quit, wrote "
                + "everything.";
        return notice is null ? null : $"The game told the player: {notice}";
    }

    /// <summary>Plays until so many more main levels are won and saved.</summary>
    public void Win(int levels)
    {
        game.RunUntil(BarrowGame.Definition.HasStarted);
        for (var won = 0; won < levels; won++)
            WinLevel(Level);
        report?.Invoke($"{levels} levels won; level {Level} is next, with {GameDataManager.GetCoins()} coins");
    }

    void WinLevel(int level)
    {
        for (var scenes = 0; Level == level; scenes++)
        {
            if (scenes == MostScenesForOneWin)
                throw new PlayFailure($"Level {level} is still not won after {scenes} scenes.");
            if (!players.TryGetValue(Scene.Name, out var player))
                throw new PlayFailure($"Nobody knows how to play scene \"{Scene.Name}\", on the way to level {level}.");

            try
            {
                game.Leave(() => Play(player));
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"At level {level}: {failure.Message}");
            }
        }
    }

    void Play(ScenePlayer player)
    {
        var outcome = player.Play(game);
        report?.Invoke($"{player.SceneName}: {outcome}");
    }
}
