/*
 * Plays the Cutter game from menu to menu and checks its rules through what a player can see or
 * tap. The test framework builds a new object for each test, so each starts with a playthrough of
 * its own, which the constructor brings to the main menu and Dispose ends. The helpers look up the
 * game's manager and zones afresh at each use, since a restart or a cleared column would leave a
 * kept reference stale.
 */
using Barrow.Playtest;
using static Mivo.Examples.Games.Cutter.CutController;

namespace Mivo.Examples.Games.Cutter.Tests;

public sealed class CutterTests : IDisposable
{
    readonly CutterPlaythrough game = new(new());

    public CutterTests() => game.WaitFor(GameState.MainMenu);

    static MivoGameManager Framework => MivoGameManager.Instance;

    /// <summary>
    /// Sorted from the lowest zone to the highest, so that neighbours in the list are neighbours in
    /// the column.
    /// </summary>
    static List<ZoneMovement> Column => [.. Scene.FindAll<ZoneMovement>().OrderBy(zone => zone.Object.Position.Y)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit a largest white zone of 3 - 0.015 × level, and a speed of 2 × 1.05^level that
    /// stops at 5: level 19 would otherwise reach about 5.05.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 2.1f, 2.985f)]
    [InlineData(2, 6, 2.205f, 2.97f)]
    [InlineData(19, 8, 5, 2.715f)]
    public void LaterLevelsTakeMoreCutsOfSmallerFasterZones(int level, int cuts, float speed, float largestWhite)
    {
        Framework.DataManager.GetPlayerData().Data.currentLevel = level;
        // The level is written straight into the player's data, so the menu is entered again
        // before the values that depend on it are read.
        Framework.GameStateManager.SetCurrentState(GameState.MainMenu);
        Assert.Equal(speed, CutterGameController.Instance.GameSpeedMultiplier, 0.001f);
        Assert.Equal(largestWhite, CutterGameController.Instance.MaxWhiteZoneSize, 0.001f);

        game.TapToStart();
        Assert.Equal(cuts, game.Win());
    }

    [Fact]
    public void TheColumnClosesOverACutAndIsClearedInTheMenu()
    {
        game.TapToStart();
        game.Chop(HitType.COLOR_ZONE);
        game.Run(1);
        var zones = Column;
        Assert.Equal(
            [ZoneType.WHITE, ZoneType.WHITE, ZoneType.COLOR],
            zones.Take(3).Select(zone => zone.Object.Get<CutZone>().zoneType));
        // A zone's position marks its top: the top of one must equal the top of the next less that
        // one's height, which leaves no gap where the cut zone was.
        Assert.All(zones.Zip(zones.Skip(1)), pair =>
            Assert.Equal(pair.First.Object.Position.Y, pair.Second.Object.Position.Y - pair.Second.Height, 0.001f));

        game.Chop(HitType.WHITE_ZONE);
        game.TapButton("RejectButton");
        game.WaitFor(GameState.MainMenu);
        Assert.Empty(Column);
    }

    [Fact]
    public void ASwingAtNothingIsHarmlessAndCannotBeHurried()
    {
        game.TapToStart();
        game.Run(0.5f);
        List<HitType> blows = [];
        // Listening starts before the taps, so that the one blow expected of four quick taps
        // cannot be missed.
        CutController.Instance.Struck += blows.Add;
        for (var i = 0; i < 4; i++)
            game.Tap(Playthrough.PlayArea);
        game.Run(0.5f);
        Assert.Equal([HitType.EMPTY], blows);
        Assert.Equal(GameState.CoreGame, game.State);
    }

    [Fact]
    public void AReviveKeepsTheCutsAndIsOfferedOnceInALevel()
    {
        game.TapToStart();
        game.Chop(HitType.COLOR_ZONE);
        game.Chop(HitType.WHITE_ZONE);
        Assert.Contains("Score 20", AppDriver.ShownTexts());
        game.TapButton("RetryButton");
        game.WaitFor(GameState.CoreGame);

        game.Chop(HitType.COLOR_ZONE);
        // Two cuts of level 1's five make 0.4, so the cut made before the revive still counts.
        Assert.Equal(0.4f, Scene.Get<UILevelProgress>().levelProgressFG.FillAmount);
        // The second failure leads straight to the menu, without an offer, and the level stays at
        // 1.
        game.Chop(HitType.WHITE_ZONE);
        Assert.Equal((GameState.MainMenu, 1), (game.State, game.Level));

        game.TapToStart();
        Assert.Equal(0, Scene.Get<UILevelProgress>().levelProgressFG.FillAmount);
        // A new attempt begins with no progress and may offer the revive again.
        game.Chop(HitType.WHITE_ZONE);
        Assert.True(game.Shows("RetryButton"));
    }

    [Fact]
    public void ABoughtAxeIsPaidForAndStillInHandAfterARestart()
    {
        game.TapButton("ShopButton");
        game.TapButton("RewardedAdButton");
        game.TapButton("Fire Axe Offer");
        game.TapButton("PurchaseButton");
        Assert.Equal(GameState.MainMenu, game.State);

        game.Restart();
        game.WaitFor(GameState.MainMenu);
        // The balance must be 15; 30 alone would not cover the 40, so the advertisement is tapped
        // before the purchase.
        Assert.Equal(30 + 25 - 40, game.Coins);
        var paints = CutController.Instance.axe.Get<MeshRenderer>().Materials;
        Assert.Equal(Catalogue.Axes[1].Colors, paints.Select(paint => paint.Color));
    }

    [Fact]
    public void TheDebugKeysTryTheFrameworkAndLeaveTheStateAlone()
    {
        game.Press(Key.A);
        game.Press(Key.T);
        game.Press(Key.R);
        game.Run(0.5f);
        Assert.True(game.HasLogged("We Draw 100 Coins 50 Times"));
        // Both texts must be among those shown, whatever else is on the screen.
        Assert.Superset(new HashSet<string> { "How to play", "+25" }, AppDriver.ShownTexts().ToHashSet());
        Assert.Equal(GameState.MainMenu, game.State);
    }
}
