/*
 * Follows the building at a level's end: how bricks are laid and saved, how the save is read back
 * when files are empty, damaged or from a build without lists, and how bombing ends the level.
 * Laid plays a level up to the emptied cart, and Aiming builds on it with a full building to reach
 * the bombing. The file tests mostly use a MetaGame and swap files inside the Restart callback, so
 * that the next start meets them. Saved counts, the stored brick list and the visible slots are
 * read separately, because they can disagree.
 */
using Barrow.Game.Content;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class BuildingTests
{
    const int Brought = 20;

    static int SlotsOf(int building) => Buildings.All[building].Slots.Count;

    /// <summary>
    /// Counts what is drawn and not what is saved: the enabled renderers under the site's last
    /// child, which holds the current building.
    /// </summary>
    static int ShownSlots() => Scene.FindNamed(FinishObjectManager.SiteName)!.Children[^1].FindAllInChildren<MeshRenderer>()
        .Count(renderer => renderer.Enabled);

    /// <summary>
    /// Both keys fall back to 0, so a save without them reads the same as the first building with
    /// nothing laid.
    /// </summary>
    static (int Index, int Done) Saved() =>
        (GameDataManager.GetInt(FinishObjectManager.IndexKey, 0), GameDataManager.GetInt(FinishObjectManager.BricksDoneKey, 0));

    /// <summary>A game whose cart has just been emptied into a building that had so many bricks before.</summary>
    static TestGame Laid(int index, int done, string ads = "complete", float frameRate = 60)
    {
        var game = TestGame.OnLevel(Track.Straight().Bricks(Brought), ads: ads, prepare: () =>
        {
            // Only the index and the count are stored here, not a brick list, so the level has to
            // work out the earlier bricks from the count.
            GameDataManager.SetInt(FinishObjectManager.IndexKey, index);
            GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, done);
        });
        game.FrameRate = frameRate;
        game.TapToStart();
        // The cart has to hold a brick before LayBricks is called, or there would be nothing to
        // lay.
        game.RunUntil(() => game.Cart.BricksInCart > 0);
        game.LayBricks();
        return game;
    }

    static TestGame Aiming(int index = 0, string ads = "complete")
    {
        // With the saved count equal to the number of slots the building is already complete, so
        // the level end goes on to the bombing.
        var game = Laid(index, done: SlotsOf(index), ads);
        game.WaitFor("TapHint");
        game.Run(1);
        return game;
    }

    [Fact]
    public void AnUnfinishedBuildingIsSavedAndStandsInTheNextLevel()
    {
        // One brick short of the point from which the rest is free. With 200 slots that would be
        // 200 - 20 - 1 = 179, where 180 would complete the building.
        var done = SlotsOf(0) - SlotsOf(0) / 10 - 1;
        // Index -4 lies outside the list, and the expected counts are those of building 0, so this
        // also checks the fallback to the first building.
        using var game = Laid(index: -4, done - Brought);
        game.PlayUntilWinPanel();
        Assert.False(game.Building.BuildingDestroyed);

        game.Leave(game.TakeReward);

        Assert.Equal(done, Saved().Done);
        // The list has to include the bricks from before this level, which the save knew only as a
        // number.
        Assert.Equal(done, FinishObjectHelper.LoadData().bricks!.Length);
        Assert.Equal(done, ShownSlots());
    }

    [Fact]
    public void TheLastTenthIsFreeAndAfterTheLastBuildingComesTheFirst()
    {
        var last = Buildings.All.Count - 1;
        // Exactly at the threshold once the cart is empty: with 200 slots, 160 before the level
        // and 180 after its 20 bricks, which leaves 20 to be filled in free.
        using var game = Laid(last, SlotsOf(last) - SlotsOf(last) / 10 - Brought);
        game.WaitFor("TapHint");
        Assert.Equal(SlotsOf(last), ShownSlots());

        game.PlayUntilWinPanel();
        game.Leave(game.TakeReward);

        // The index wraps from the last building to 0, and the count and the list are emptied with
        // it, so no old brick carries over.
        Assert.Equal((0, 0), Saved());
        Assert.Empty(FinishObjectHelper.LoadData().bricks!);
    }

    [Fact]
    public void ABrickThatCannotArriveInTimeLeavesNoHole()
    {
        using var game = TestGame.OnLevel(Track.Straight(300));
        // The brick goes straight to the building from the world's origin, without the cart. After
        // 0.6 seconds its slot has to show, whether or not the brick has got there.
        game.Building.PlaceBrick(Templates.Brick.Spawn(Vector3.Zero));
        game.Run(0.6f);

        Assert.Equal(1, ShownSlots());
    }

    [Fact]
    public void PressesOnThePausePanelLayNoBricks()
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(Brought));
        game.TapToStart();
        game.WaitFor("HoldHint");
        game.TapButton("PauseButton");
        // Read only once the panel has been asked for, so that the comparison covers just the
        // press held afterwards.
        var load = game.Cart.BrickCount;

        game.App.Input.Press(new(20, 20));
        game.Run(0.5f);

        Assert.Equal((true, load), (game.Master.IsPaused(), game.Cart.BrickCount));
    }

    [Fact]
    public void AnEmptyFileIsSetAsideAndItsBackupUsed()
    {
        using var game = new MetaGame();
        FinishObjectHelper.SaveData(new([new(1), new(2)]));
        // The flush gets the two-brick list onto disk by itself. Without it the three-brick list
        // could overtake it, and there would be no older file to serve as the backup expected
        // below.
        App.Writer.Flush();
        FinishObjectHelper.SaveData(new([new(1), new(2), new(3)]));
        var path = Path.Combine(App.DataFolder, FinishObjectHelper.FileName);

        // As a version without checksums would leave it.
        game.Restart(() =>
        {
            // With the checksum list gone, the loader has only the files themselves to tell that
            // the empty one is unusable.
            File.Delete(ChecksumList.PathOf(Path.Combine(App.DataFolder, GameDataManager.FileName)));
            File.WriteAllBytes(path, []);
        });

        Assert.Equal([new(1), new(2)], FinishObjectHelper.LoadData().bricks!);
        Assert.Empty(File.ReadAllBytes(path + ".damaged"));
    }

    [Fact]
    public void BricksThatABuildWithoutListsLaidSinceAreReadWhole()
    {
        using var game = new MetaGame();
        GameDataManager.SaveTogether(() =>
        {
            // The records count and the empty list agree at 0 here; the files swapped in below
            // then leave the count at 0 while the building holds 171 bricks.
            GameDataManager.SetInt(FinishObjectManager.RecordsKey, 0);
            FinishObjectHelper.SaveData(new([]));
        });
        var save = Path.Combine(App.DataFolder, GameDataManager.FileName);
        var building = Path.Combine(App.DataFolder, FinishObjectHelper.FileName);

        // That build keeps the count that it does not know of as it was, and lays its bricks without a list.
        game.Restart(() =>
        {
            var map = StringMapFormat.Read(File.ReadAllBytes(save))!;
            // The changed coins make the save itself differ too, which shows that both files were
            // accepted and neither was replaced by a backup.
            map["coins"] = "7";
            File.WriteAllBytes(save, StringMapFormat.Write(map));
            File.WriteAllBytes(building, BuildingFormat.Write([.. Enumerable.Repeat(1, 171)]));
        });

        Assert.Equal((171, 7), (FinishObjectHelper.LoadData().bricks!.Length, GameDataManager.GetCoins()));
    }

    [Fact]
    public void ARoundTripThroughABuildWithoutListsKeepsTheBricksThatItLaid()
    {
        using var game = new MetaGame();
        var written = Path.Combine(AppContext.BaseDirectory, "Flow", "ListlessBuild");
        // The pattern ends in a wildcard so that files with something after the .sav extension,
        // such as backups, are copied along with the main ones.
        game.Restart(() => Array.ForEach(Directory.GetFiles(written, "*.sav*"),
            file => File.Copy(file, Path.Combine(App.DataFolder, Path.GetFileName(file)), overwrite: true)));

        Assert.Equal((137, 137), (FinishObjectHelper.LoadData().bricks!.Length, Saved().Done));
        Assert.Equal((5, 4379), (GameDataManager.GetLevelCounter(), GameDataManager.GetCoins()));
        Assert.Empty(Directory.EnumerateFiles(App.DataFolder, "*.sav*.damaged*"));

        // The next start reads the same, from a list that names the files as that build left them.
        game.Restart();
        Assert.Equal(137, FinishObjectHelper.LoadData().bricks!.Length);
        Assert.False(game.HasLogged("is damaged"));
    }

    [Fact]
    public void ADamagedFileCountsAsMissing()
    {
        using var game = TestGame.In(SceneNames.Level, () =>
            File.WriteAllText(Path.Combine(App.DataFolder, FinishObjectHelper.FileName), "rubble"));

        // Null means that no list could be read, unlike an empty list, which is a valid building
        // without bricks.
        Assert.Null(FinishObjectHelper.LoadData().bricks);
        Assert.Equal(SlotsOf(0), game.Building.BricksLeft);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryBuildingIsFramedWholeAndFallsToWellAimedShots(int index)
    {
        using var game = Aiming(index);
        var site = Scene.FindNamed(FinishObjectManager.SiteName)!.Children[^1];
        // Growing by -40 shrinks the area, so a slot that only just touches the screen's edge
        // fails.
        var frame = Area.WholeScreen.Grown(-40);
        // ToScreen can give no point at all; Value then throws, so such a slot fails the test too.
        Assert.All(site.Children, slot => Assert.True(frame.Contains(Camera.Main.ToScreen(slot.Position)!.Value)));

        game.PlayUntilWinPanel();

        Assert.Equal(0, game.Bombing.BricksLeft);
        Assert.InRange(game.Master.GetCoins(), 10, SlotsOf(index));
    }

    [Theory]
    [InlineData("complete", 2)]
    [InlineData("fail", 1)]
    [InlineData("none", 1)]
    public void ShotsAtTheSkyAreFreeAndAVideoEarnsOneMoreVolley(string ads, int volleys)
    {
        using var game = Aiming(ads: ads);
        // A point on the ground beside the building: a volley there is spent but brings down no
        // brick, which the last assertion relies on.
        var lawn = Camera.Main.ToScreen(Scene.FindNamed(FinishObjectManager.SiteName)!.ToWorld(new(14, 0, -24)))!.Value;
        // Collected at each step, because a meteor that is gone by the time of the assertion still
        // has to count. A volley adds three: 3 after the first, 6 after the second.
        var meteors = new HashSet<MeteorController>();
        game.Stepped += () => meteors.UnionWith(Scene.FindAll<MeteorController>());
        game.Tap(new Vector2(900, 1600));
        game.Run(1);
        Assert.Empty(meteors);

        for (var volley = 1; volley <= volleys; volley++)
        {
            game.Tap(lawn);
            game.Run(2);
            Assert.Equal(3 * volley, meteors.Count);
            // The offer is taken up once, after the first volley. Without ads it is not expected,
            // and when the video fails NoThanksButton is the way on.
            if (volley == 1 && ads != "none")
                game.TryOffer("MoreBombsButton", otherwise: "NoThanksButton");
        }

        game.WaitFor("WinPanel");
        Assert.Equal(SlotsOf(0), game.Bombing.BricksLeft);
    }

    [Fact]
    public void ATapWithNoBombsLeftSaysSo()
    {
        using var game = Aiming();
        var lawn = Camera.Main.ToScreen(Scene.FindNamed(FinishObjectManager.SiteName)!.ToWorld(new(14, 0, -24)))!.Value;
        game.Tap(lawn);
        // The offer of more bombs appears once the only volley is used up, so the next tap finds
        // none left.
        game.WaitFor("MoreBombsButton");

        game.Tap(new Vector2(900, 1600));

        Assert.Contains("炸弹不足!", TestGame.ShownTexts());
    }

    [Fact]
    public void AVolleyThatLosesItsTargetHalfwayCountsAsSpent()
    {
        using var game = Aiming(ads: "none");
        game.Tap(FinishPilot.BestAim());
        // The volley is already under way when both layers are cleared, so its remaining shots
        // find nothing to aim at. The level still has to reach its win panel and not wait for
        // them.
        game.Bombing.brickLayer = game.Bombing.groundLayer = default;

        game.WaitFor("WinPanel");
    }
}
