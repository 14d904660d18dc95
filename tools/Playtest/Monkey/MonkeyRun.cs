using System.Text.Json;
using Vumo;

namespace Barrow.Playtest;

/// <summary>Five minutes of a monkey on one kind of build and save, after which a level must still be winnable.</summary>
sealed class MonkeyRun(int seed)
{
    const float MonkeySeconds = 300;
    const float RecoverySeconds = 600;

    // Seven channels and three outcomes share no factor, so any 21 seeds in a row meet every pair.
    readonly Channel channel = InTurn<Channel>(seed);
    readonly AdOutcome ads = InTurn<AdOutcome>(seed);
    readonly Random random = new(seed);
    float seconds;

    /// <summary>The scenes that the run has been in.</summary>
    public HashSet<string> Scenes { get; } = [];

    public int LevelsWon { get; private set; }

    public override string ToString() => $"seed {seed} (channel {channel}, ads {ads})";

    public void Play()
    {
        using var game = new Playthrough(new(seed, Settings: Settings()));
        game.RunUntil(BarrowGame.Definition.HasStarted);
        if (random.Next(4) > 0)
            MakeVeteran();
        var firstLevel = Campaign.Level;

        _ = new Auditor(game, videosPay: ads == AdOutcome.Complete);
        game.Stepped += () => Observe(game);
        var monkey = new Monkey(game, random);
        if (random.Next(2) == 0)
            monkey.OpenAnyScene();
        while (seconds < MonkeySeconds)
            monkey.Move();

        Recover(game);
        LevelsWon = Campaign.Level - firstLevel;
    }

    static T InTurn<T>(int turn) where T : struct, Enum => Enum.GetValues<T>()[(uint)turn % Enum.GetValues<T>().Length];

    SettingsFile Settings() => SettingsFile.Parse(JsonSerializer.Serialize(new
    {
        channel = new { name = $"{channel}", ads = $"{ads}", test = random.Next(6) == 0, review = random.Next(12) == 0 },
    }));

    void MakeVeteran()
    {
        var level = random.Next(1, LevelReader.GetLevelCount() + 10);
        GameDataManager.SetLevelCounter(level);
        GameDataManager.SetLevelReached(level);
        GameDataManager.SetCoins(random.Pick([0, 299, 2000, 20_000]));
        GameDataManager.SetKeys(random.Next(GameMaster.MaxKeys + 1));
    }

    void Observe(Playthrough game)
    {
        seconds += Time.RealDelta;
        if (Scene.Loads > 0)
            Scenes.Add(Scene.Name);

        // The editor's button would otherwise write over the project's own levels.
        if (Scene.Name == SceneNames.LevelEditor)
            Scene.Get<LevelEditorMaster>().folder = Path.Combine(game.DataFolder, "nowhere");
    }

    /// <summary>Plays on from wherever the monkey has left the game, with no restart.</summary>
    void Recover(Playthrough game)
    {
        game.FrameRate = 60;
        game.RunUntil(BarrowGame.Definition.HasStarted);
        var (wayfinder, level, end) = (new Wayfinder(game, random), Campaign.Level, seconds + RecoverySeconds);
        while (Campaign.Level == level)
        {
            if (seconds > end)
                throw new PlayFailure($"Dead end in scene \"{Scene.Name}\": {string.Join(" | ", AppDriver.ShownTexts())}");
            wayfinder.Move();
        }
    }
}
