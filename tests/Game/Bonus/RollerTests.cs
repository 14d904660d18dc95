/*
 * Plays the bonus level, in which a paper roll grows on paper, shrinks as it unwinds and comes to
 * rest on a tile that adds to the score. Most tests call Rolling, which puts a hand-built track in
 * place of the level's own, loads the scene and taps to start, so the roll is already moving when
 * the test goes on. The tests then steer it or wait for a state, and compare the roller, the score
 * and the save. The solids that decide a crash are measured against the drawn roll.
 */
using Barrow.Game.Content;
using Barrow.Playtest;
using Mivo;

namespace Barrow.Game.Tests;

public sealed class RollerTests
{
    /// <summary>
    /// The caller's preparation runs after the track and the level counter are set, so it can
    /// override them, and before the level is played.
    /// </summary>
    static TestGame Rolling(Track track, Action? prepare = null, string ads = "complete")
    {
        var game = TestGame.In(SceneNames.LevelBonus, () =>
        {
            GameDataManager.SetLevelCounter(1);
            GameUtils.debugLevelBonusJson = track.ToBonusLevel();
            prepare?.Invoke();
        }, ads);
        game.TapToStart();
        return game;
    }

    [Fact]
    public void ANewPlayerStartsInTheFirstBonusLevelAtFullSizeAndGoesOnInItsGift()
    {
        using var game = new TestGame();
        GameUtils.debugLevelBonusJson = Track.ForRoller(5).Paper(10).ToBonusLevel();
        game.RunUntil(() => Scene.Name == SceneNames.LevelBonus);
        var reports = Reports.Of(GameEventType.OnLevelStarted, GameEventType.OnLevelPassed);
        game.TapToStart();
        // The track is built for a roller of 5, yet the first bonus level starts at about 40; the
        // range leaves room for a little unwinding since the tap.
        Assert.InRange(game.Roller.scale, 39.5f, 40);
        Assert.True(game.Roller.roll.IsPlaying);

        game.TapButton("PauseButton");
        game.TapButton("ResumeButton");
        Assert.False(game.Shows("PausePanel"));

        game.Roller.scale = 60;
        game.TapButton("ClaimButton");
        var gift = Scene.Get<LevelBonusSpawner>().skinGift!;
        game.WaitFor("WinPanel");
        Assert.Contains("+85", AppDriver.ShownTexts());
        // Claiming only marks the gift. It is unlocked and put on when the player continues, as
        // the checks after leaving show.
        Assert.False(GameDataManager.GetSkinUnlocked(gift.skinID));

        game.Leave(() => game.TapButton("ContinueButton"));
        game.Step();
        Assert.Equal((SceneNames.Level, 85, 2),
            (Scene.Name, GameDataManager.GetCoins(), GameDataManager.GetLevelBonusReached()));
        Assert.True(GameDataManager.GetSkinUnlocked(gift.skinID));
        Assert.Same(gift.guyMaterial, Scene.FindNamed("Stickman")!.Children[0].Get<MeshRenderer>().Material);
        // Bonus levels are reported as 1,000,000 plus their number, so level 1 appears as 1000001,
        // once when started and once when passed.
        Assert.Equal(2, reports.Count(line => line.Contains("1000001")));
    }

    [Fact]
    public void PaperFeedsItAndWithoutPaperItUnwindsToRestOnATile()
    {
        using var game = Rolling(Track.ForRoller(12).Paper(20).Coins(1).Key());
        game.RunUntil(() => game.Master.scoreText.Text == "1");
        var first = game.Roller.scale;
        game.RunUntil(() => game.Master.scoreText.Text == "20");
        // Measuring starts at the first sheet, so 19 sheets lie between the two scores, each
        // adding scaleIncrease.
        Assert.Equal(first + 19 * game.Roller.scaleIncrease, game.Roller.scale, 0.01f);

        // Once the paper ends, the roll unwinds by 5 a second down to 0.3, with 0.1 seconds on
        // top: a roll of 10.3 would take 0.1 + 10 / 5 = 2.1 seconds.
        Assert.Equal(0.1f + (game.Roller.scale - 0.3f) / 5, game.RunUntil(() => !game.Roller.IsUnderWay), 0.06f);
        // The score of 45 is the 20 sheets plus the 25 of the tile it rests on.
        Assert.Equal((25, "45"), (game.Roller.Tile, game.Master.scoreText.Text));

        game.Leave(() => game.TapButton("ContinueButton"));
        Assert.Equal((55, 1), (GameDataManager.GetCoins(), GameDataManager.GetKeys()));
        // The gift was not claimed here, so the default skin stays on.
        Assert.Equal(GameSkin.DefaultID, GameDataManager.GetCurrentSkin());
    }

    [Fact]
    public void ItSteersAsFarForADragAsTheRunnerAndKeepsToTheRoad()
    {
        static float Steer(TestGame game, float pixels, Func<float> lane)
        {
            game.Drag(new(100, 700), new(100 + pixels, 700), seconds: 0.5f);
            return lane();
        }

        float runnerMoved;
        // The runner's game is closed before the roller's starts, because both work through the
        // same static scene and save.
        using (var run = TestGame.OnLevel(Track.Straight(200)))
        {
            run.TapToStart();
            runnerMoved = Steer(run, 200, () => run.Runner.CurrentX);
        }

        using var game = Rolling(Track.ForRoller(40).Road(200));
        Assert.Equal(runnerMoved, Steer(game, 200, () => game.Roller.Object.Position.X), 0.3f);
        // A further 800 pixels would carry it off the road, so it stops at exactly 6.
        Assert.Equal(6, Steer(game, 800, () => game.Roller.Object.Position.X));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void EveryFrameShowsItWhereTheFingerHasSteeredItSoFar(float frameRate)
    {
        using var game = Rolling(Track.ForRoller(40).Road(200));
        game.FrameRate = frameRate;
        var roller = game.Roller;
        // 1000 / frameRate is the length of a frame in milliseconds, about 16.7 at 60 and 6.9 at
        // 144. The expected place is the start plus the pixels dragged so far, capped at the
        // right-hand limit.
        SteeringTests.DragAndWatch(game, 1000 / frameRate, roller.Object,
            (start, pixels) => MathF.Min(start + pixels * roller.UnitsPerPixel, roller.maxXRange));
    }

    [Theory]
    [InlineData("ReviveButton", SceneNames.LevelBonus)]
    [InlineData("GiveUpButton", SceneNames.Level)]
    public void AfterACrashAVideoStartsTheLevelAgainAndNothingIsSaved(string button, string next)
    {
        // The track holds coins and the save stands at level 3, so both a coin kept from the lost
        // run and a changed level would show.
        using var game = Rolling(Track.ForRoller(30).Coins(2).Walls(0), () => GameDataManager.SetLevelBonusReached(3));
        game.Leave(() => game.TapButton(button));
        Assert.Equal((next, 0, 3), (Scene.Name, GameDataManager.GetCoins(), GameDataManager.GetLevelBonusReached()));
    }

    [Fact]
    public void PraiseJustBeforeACrashGoesWithIt()
    {
        // The walls stand in four lanes across the road, so the roll meets one without being
        // steered. The stretch before them lets the praise appear while it is still alive.
        using var game = Rolling(Track.ForRoller(5).Paper(16).Road(35).Walls(-6, -2, 2, 6).Road(30));
        game.RunUntil(() => Scene.Find<PerfectTextController>() is not null);
        Assert.False(game.Roller.IsDead);

        game.RunUntil(() => game.Roller.IsDead);
        Assert.Empty(Scene.FindAll<PerfectTextController>());
    }

    [Theory]
    [InlineData(14)]
    [InlineData(40)]
    public void ItCrashesAsItsFrontReachesAWallWhateverItsSize(float size)
    {
        using var game = Rolling(Track.ForRoller(size).Walls(-6, -2, 2, 6).Road(30));
        var wall = Scene.FindAll<BoxCollider>().First(collider => collider.Object.Tag == Tags.Obstacle);
        game.RunUntil(() => game.Roller.IsDead);

        // One step of the roll carries it 0.6 units on, and its solid's front lies a sixth of its radius inside its round.
        var radius = game.Roller.Object.Child("cnt").Child("Axle").Position.Y - game.Roller.Object.Position.Y;
        var front = game.Roller.Object.Position.Z + radius;
        // Measures how far the front is past the wall's near face. Below -0.1 it would have died
        // before touching; the upper bound is the sixth of the radius plus one step and 0.1 to
        // spare, so a radius of 3 allows 1.2.
        Assert.InRange(front - (wall.Object.Position.Z + wall.Centre.Z - wall.Size.Z / 2), -0.1f, radius / 6 + 0.7f);
    }

    /// <summary>
    /// Every corner of the roll's solids lies inside the roll as it is drawn, a round of paper between flat ends, at a small
    /// size and at a large one, rolling straight or turned by a drag: a hazard kills only where the roll is drawn.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(14, 0)]
    [InlineData(60, 0)]
    [InlineData(5, 300)]
    [InlineData(60, 300)]
    public void TheRollKillsOnlyWhereItIsDrawnAtAnySizeAndTurn(float size, float dragged)
    {
        using var game = Rolling(Track.ForRoller(size).Road(200));
        game.Run(0.5f);
        if (dragged > 0)
            game.Drag(new(300, 700), new(300 + dragged, 700), seconds: 0.3f);
        game.Step();
        var paper = game.Roller.Object.FindAllInChildren<MeshRenderer>().Single(drawn => drawn.Object.Name == "Paper");
        // The inverse takes world points into the paper's own space, where size and turn drop out
        // and one pair of limits fits all cases.
        Assert.True(Matrix4x4.Invert(paper.Object.WorldMatrix, out var toPaper));
        var solids = game.Roller.Object.FindAllInChildren<BoxCollider>();
        Assert.Equal(2, solids.Count);

        foreach (var corner in solids.SelectMany(Corners))
        {
            // In its own space the mesh is a round of radius RollRadius about the z axis, as long as the roll is wide.
            var at = Vector3.Transform(corner, toPaper);
            Assert.InRange(new Vector2(at.X, at.Y).Length(), 0, Meshes.RollRadius * 1.005f);
            Assert.InRange(MathF.Abs(at.Z), 0, Meshes.RollWidth / 2);
        }
        // Makes sure that the drag did turn the roll; otherwise the turned cases would only repeat
        // the straight ones.
        if (dragged > 0)
            Assert.NotEqual(Quaternion.Identity, game.Roller.Object.Rotation);

        static IEnumerable<Vector3> Corners(BoxCollider solid)
        {
            // Half the box in world units. Abs keeps the extents positive if an axis is mirrored,
            // and the signs -1 and 1 on three axes then give the eight corners.
            var half = solid.Size * Vector3.Abs(solid.Object.WorldScale) / 2;
            var centre = solid.Object.ToWorld(solid.Centre);
            foreach (var x in (float[])[-1, 1])
                foreach (var y in (float[])[-1, 1])
                    foreach (var z in (float[])[-1, 1])
                        yield return centre + solid.Object.Rotation.Rotate(half * new Vector3(x, y, z));
        }
    }

    [Fact]
    public void WithEverySkinOwnedThereIsNoGiftAndTheLastLevelLeadsToTheFirst()
    {
        using var game = Rolling(Track.ForRoller(60), () =>
        {
            // The save stands at the last bonus level, so finishing it must wrap round to 1 rather
            // than store a number with no level.
            GameDataManager.SetLevelBonusReached(LevelReader.GetLevelBonusCount());
            foreach (var skin in Content.Skins.Characters)
                GameDataManager.SetSkinUnlocked(skin.skinID, true);
        });
        game.WaitFor("WinPanel");
        Assert.True(game.Roller.HasArrived);
        Assert.False(game.Shows("Gift"));

        game.Leave(game.TakeReward);
        Assert.Equal((225, 1), (GameDataManager.GetCoins(), GameDataManager.GetLevelBonusReached()));
    }

    /// <summary>
    /// With nothing saved, level 1 is played and the save is left at 0. A number past the end, 99,
    /// falls back to 1 and is saved as such. Excluding 1,000,003, which is bonus level 3, moves
    /// play on to 4 while the save keeps 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(99, 0, 1, 1)]
    [InlineData(3, 1_000_003, 4, 3)]
    public void TheLevelIsChosenFromTheSave(int saved, int excluded, int played, int savedAfter)
    {
        using var game = TestGame.In(SceneNames.LevelBonus, () =>
        {
            GameDataManager.SetLevelBonusReached(saved);
            GameUtils.excludedLevels.Add(excluded);
        });
        game.Step();
        Assert.Equal((played, savedAfter), (game.Master.LevelID, GameDataManager.GetLevelBonusReached()));
    }
}
