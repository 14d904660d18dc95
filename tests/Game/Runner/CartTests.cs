/*
 * Runs short tracks to check how the cart stacks its bricks, spends them on bridges, shows them
 * and counts them. Track describes a level, TestGame.OnLevel loads it, TapToStart sets the runner
 * off, and RunUntil advances the game until a condition holds. Bricks in the cart are found under
 * its objects Brick1 to Brick4, while laid ones are roots of the scene with the Brick tag, and the
 * tests tell them apart that way.
 */
using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class CartTests
{
    static int[] StackHeights(TestGame game) =>
        [.. Enumerable.Range(1, 4).Select(number => game.Cart.Object.Child($"Brick{number}").Children.Count)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BricksFillTheStacksInTurnAndLeaveThemInReverseWithEitherCart(bool useCartB)
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(5).Road(10).Gap(2), () => GameUtils.useCartB = useCartB);
        game.TapToStart();
        game.RunUntil(() => game.Cart.BrickCount == 5);
        // Five bricks go to stacks 1, 2, 3, 4 and 1 again. The two for the gap then come off stack
        // 1 and stack 4, which leaves 1, 1, 1, 0.
        Assert.Equal([2, 1, 1, 1], StackHeights(game));
        Assert.Equal("5", game.Master.scoreText.Text);
        game.RunUntil(() => game.Cart.IsBuilding);
        Assert.Equal([1, 1, 1, 0], StackHeights(game));
        Assert.Equal((3, 0f), (game.Cart.BricksInCart, game.Cart.Object.Child("Brick1").Children[0].LocalPosition.Y));
    }

    /// <summary>
    /// Bricks are due by distance, so their count and spacing must not change with the number of
    /// frames it takes to cross the gap.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(60)]
    [InlineData(144)]
    public void ABridgeTakesOneBrickAUnitAndHasNoHolesHoweverThePlayerSteers(float frameRate)
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(30).Road(15).Gap(20).Road(50));
        game.FrameRate = frameRate;
        game.TapToStart();
        game.RunUntil(() => game.Runner.Object.Position.Z > 80);
        game.Drag(Playthrough.PlayArea, Playthrough.PlayArea + new Vector2(400, 0), seconds: 0.25f);
        game.RunUntil(() => game.Runner.Object.Position.Z > 110);

        var laid = Scene.Roots.Where(item => item.Tag == Tags.Brick).Select(brick => brick.Position).OrderBy(at => at.Z).ToList();
        // Of the 30 collected, one goes for each of the 20 units of gap, which leaves 10.
        Assert.Equal((20, 10), (laid.Count, game.Cart.BrickCount));
        // The gap begins at 80, so brick n has its centre near 80.5 + n. A tolerance of 0.25
        // leaves no room for a missing or doubled brick.
        Assert.All(laid.Index(), brick => Assert.Equal(80.5f + brick.Index, brick.Item.Z, 0.25f));
        // The bridge has followed the drag to the right.
        Assert.True(laid[^1].X > 3);
    }

    [Fact]
    public void TheStackLeansAgainstASwerveAndComesBack()
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(80).Road(80));
        game.TapToStart();
        game.RunUntil(() => game.Cart.BrickCount == 80);
        var stack = game.Cart.Object.Child("Brick1").Children;
        game.Drag(Playthrough.PlayArea, Playthrough.PlayArea + new Vector2(400, 0), seconds: 0.1f);
        // The 80 bricks stand 20 high. The bottom one stays in place while the top one trails to
        // the left as the cart goes right.
        Assert.Equal(0, stack[0].LocalPosition.X);
        Assert.True(stack[^1].LocalPosition.X < -1);
        game.Run(0.5f);
        Assert.Equal(0, stack[^1].LocalPosition.X);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(48, 10)]
    public void OnlyATallStackReachesAHighCoinAndALowOneCountsOnce(int bricks, int coinsFromAbove)
    {
        var level = Track.Straight().Bricks(bricks).Road(10).Coins(2).ToLevel();
        // 48 bricks make 12 layers, each 1 high, which is enough to touch a coin at 12.
        level.coins![1].y = 12;
        using var game = TestGame.OnLevel(level);
        game.TapToStart();
        var before = game.Master.GetCoins();
        game.RunUntil(() => game.Cart.IsBuilding || !game.Runner.IsUnderWay);
        Assert.Equal(before + 10 + coinsFromAbove, game.Master.GetCoins());
    }

    [Fact]
    public void TheScoreSaysThatItCountsWhatWasCollectedWhichABridgeDoesNotTakeBack()
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(30).Road(15).Gap(20).Road(50));
        game.TapToStart();
        game.RunUntil(() => game.Runner.Object.Position.Z > 110);

        // Sorted by left edge on the screen, so the caption comes before its number whatever their
        // order in the scene.
        var panel = Scene.FindNamed("ScorePanel")!.FindAllInChildren<Label>()
            .OrderBy(label => label.Object.Rect.ScreenBounds.Min.X);
        Assert.Equal(10, game.Cart.BrickCount);
        Assert.Equal(["已收集", "30"], panel.Select(label => label.Text));
    }

    [Fact]
    public void ShortStreaksAddUpToPraiseAndPopUpsAreReused()
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(10).Road(75).Bricks(10).Road(150));
        game.TapToStart();
        game.RunUntil(() => Scene.Find<PerfectTextController>() is not null);
        // Praise first appears at the 20th brick, so the two runs of 10 are added together across
        // the 75 units of road between them.
        Assert.Equal(20, game.Cart.BrickCount);
        Assert.Equal("职业打工人!", Scene.Get<PerfectTextController>().Object.Children[0].Get<WorldText>().Text);
        game.Run(1.5f);
        Assert.Empty(Scene.FindAll<FloatingText>());
        // 20 bricks were collected, so 10 pop-ups at most means that some were used again.
        Assert.InRange(Scene.Roots.Count(item => item.Find<ScoreUpController>() is not null), 1, 10);
    }

    /// <summary>
    /// The stack lets all that the player acts on be drawn over it: hazards, keys, coins, buttons and pads. A brick that
    /// leaves it, for a bridge or in a crash, no longer does, and a revive puts the bricks back.
    /// </summary>
    [Fact]
    public void OnlyBricksInTheStackLetWhatThePlayerActsOnThrough()
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(12).Road(10).Gap(2).Key(6).Road(10).Bombs(0).Road(30)
            .Coins(2).Jumper(6).Road(30).Drawbridge(6, buttonLane: 5).Road(10));
        game.TapToStart();
        game.RunUntil(() => game.Cart.BrickCount == 12);
        Assert.All(StackBricks(game), brick => Assert.True(brick.LetsThrough));
        string[] actedOn = [Tags.Key, Tags.BrickBomb, Tags.Coin, Tags.Jumper, Tags.Button];
        var ahead = Scene.FindAll<Collider>().Where(thing => actedOn.Contains(thing.Object.Tag)).ToList();
        // Makes sure that all five kinds are on the track, since the check below would pass over a
        // missing one.
        Assert.Equal(actedOn.Order(), ahead.Select(thing => thing.Object.Tag).Distinct().Order());
        Assert.All(ahead.SelectMany(thing => thing.Object.FindAllInChildren<MeshRenderer>()),
            drawn => Assert.True(drawn.ShowsThrough));

        // The gap of 2 comes before the bomb in the middle lane, so some bricks have been laid by
        // the time of the crash.
        game.RunUntil(() => game.Runner.IsDead);
        var laid = Scene.Roots.Where(item => item.Tag == Tags.Brick).Select(brick => brick.Get<MeshRenderer>()).ToList();
        Assert.NotEmpty(laid);
        Assert.All(laid.Concat(StackBricks(game)), brick => Assert.False(brick.LetsThrough));

        game.RunUntil(game.Master.IsGameFinished);
        game.TapButton("ReviveButton");
        game.RunUntil(() => !game.Master.IsGameFinished());
        Assert.All(StackBricks(game), brick => Assert.True(brick.LetsThrough));

        // Searches afresh at each call, because bricks leave the cart and come back. The tag keeps
        // out meshes that are not bricks.
        static IEnumerable<MeshRenderer> StackBricks(TestGame game) =>
            game.Cart.Object.FindAllInChildren<MeshRenderer>().Where(drawn => drawn.Object.Tag == Tags.Brick);
    }

    [Fact]
    public void AFrameWithAFullCartAllocatesNothing()
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(300).Road(300).Saw(-5, 5));
        game.TapToStart();
        game.RunUntil(() => game.Cart.BrickCount == 300);
        // Gives one-off allocations time to happen before the measuring starts.
        game.Run(4);
        var bytes = new long[61];
        for (var frame = 0; frame < bytes.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.App.Step(0.02f);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // This is the median, index 30 of 61 sorted values: at least 31 frames must allocate
        // nothing, while a stray allocation in a few does not fail the test.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length / 2));
    }
}
