/*
 * Plays a level by touch against a loopback backend and compares what arrived there, and the level
 * history the platform manager keeps, with expected values. The constructor joins one backend and
 * one game, which the helpers share within a test. A test calls Start to open a prepared level and
 * Finish to win it, then reads the results. Finish has to come before any reading, because it
 * waits until the client reports its events taken.
 */
using Barrow.Playtest;
using Barrow.TestBackend;
using Mivo;
using Mivo.Ml;

namespace Barrow.Game.Tests;

/// <summary>Levels played with a finger, as the publisher's backend and the player's history come to know them.</summary>
public sealed class BackendTests : IDisposable
{
    const int Bricks = 17;

    readonly LoopbackBackend backend = new();
    readonly Playthrough game;

    public BackendTests()
    {
        game = new(new(Settings: backend.Settings));
        backend.Attach(game);
    }

    public void Dispose()
    {
        // The game is disposed inside the using block, so the backend it reports to outlives it
        // and is released even if that disposal throws.
        using (backend)
            game.Dispose();
    }

    [Fact]
    public void AWonLevelArrivesWithItsNumberCoinsAndBricks()
    {
        Start(Track.Straight().Bricks(Bricks).Coins(1));
        Finish();

        // The completed score is 67: the 40 coins that Start sets, 10 more, and one for each of
        // the 17 bricks.
        Assert.Equal(
            [
                "Level_Start level=7 score=40 LevelID=3",
                $"Level_Completed level=7 score={40 + 10 + Bricks} BricksInCart={Bricks} LevelID=3",
            ],
            LevelEvents());
    }

    [Fact]
    public void ALevelWonAfterAReviveCountsAsASecondAttemptAtIt()
    {
        Start(Track.Straight().Walls(0).Road(40).Bricks(Bricks));
        game.TapButton("ReviveButton");
        Finish();

        Assert.Equal(
            ["Level_Start", "Level_Failed", "Level_Resumed", "Level_Completed"],
            LevelEvents().Select(line => line.Split(' ')[0]));
        Assert.Equal(
            [(7, LevelState.Failed, false), (7, LevelState.Success, true), (-1L, LevelState.NotStarted, false)],
            MivoGameManager.Instance.MLManager.LevelCollectionContainer.Collection.Entries
                .Select(entry => (entry.Identifier.EntryID, entry.Level.LevelState, entry.Level.Retried)));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    void Start(LevelJSON level)
    {
        game.Open(level, () =>
        {
            // The counter (7) and the level reached (3) differ on purpose, so that a mix-up shows:
            // the events carry the counter as level and the level reached as LevelID.
            GameDataManager.SetLevelCounter(7);
            GameDataManager.SetLevelReached(3);
            GameDataManager.SetCoins(40);
            ConsentManagementUI.Announce(analyticsConsent: true, adConsent: true);
        });
        game.TapToStart();
    }

    void Finish()
    {
        game.WaitFor("HoldHint");
        game.LayBricks();
        game.WaitFor("WinPanel");
        game.RunUntil(() => MivoPlatformClient.AllEventsTaken);
    }

    /// <summary>
    /// Data pairs are joined in the order in which they arrive, so the expected strings depend on
    /// that order as well as on the values.
    /// </summary>
    IEnumerable<string> LevelEvents() => backend.Service.Events
        .Where(tracked => tracked.Name.StartsWith("Level_") && !tracked.Name.Contains("Card"))
        .Select(tracked => string.Join(' ', [tracked.Name, .. tracked.Data.Select(pair => $"{pair.Key}={pair.Value}")]));
}
