using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class SteeringTests
{
    [Fact]
    public void NothingMovesBeforeTheFirstTap()
    {
        using var game = TestGame.OnLevel(Track.Straight(0).Gap(30).Coins(1, speed: 5));
        var coin = Scene.Get<CoinController>().Object;
        game.Run(1);
        Assert.Equal((Vector3.Zero, false, 0f), (game.Runner.Object.Position, game.Runner.IsDead, coin.Position.X));
    }

    [Fact]
    public void ATapAsTheMenuOpensStartsNothing()
    {
        // As the second tap of a double tap on the button that led here would be.
        using var game = TestGame.OnLevel(Track.Straight(100));
        game.Tap(Playthrough.PlayArea);
        game.Run(1);
        Assert.True(game.Master.IsGameFinished());
    }

    [Fact]
    public void AFingerPutDownAsTheMenuOpensAndKeptThereStartsTheRunAndSteers()
    {
        using var game = TestGame.OnLevel(Track.Straight(100));
        var finger = Playthrough.PlayArea;
        game.App.Input.Press(finger);
        game.Run(1);
        Assert.False(game.Master.IsGameFinished());
        for (var move = 0; move < 5; move++)
        {
            game.App.Input.Move(finger += new Vector2(40, 0));
            game.Run(0.1f);
        }
        Assert.True(game.Runner.CurrentX > 1, $"steered to {game.Runner.CurrentX}");
    }

    [Theory]
    [InlineData(new float[] { 50, 50, 50 }, 2)] // The first sample only starts the drag.
    [InlineData(new float[] { 1, 400 }, 2)]
    [InlineData(new float[] { -1, -100, -100, -100, -100 }, -6)]
    public void ADragSteersWithinTheLimitsOfAStepAndOfTheRoad(float[] moves, float expected)
    {
        using var game = TestGame.OnLevel(Track.Straight(100));
        game.TapToStart();
        game.Run(0.1f);
        var finger = Playthrough.PlayArea;
        game.App.Input.Press(finger);
        foreach (var move in moves)
        {
            game.Run(0.1f);
            game.App.Input.Move(finger += new Vector2(move, 0));
        }
        var rigX = Scene.Get<CameraFollow>().Object.Position.X;
        game.Run(0.5f);
        Assert.Equal(expected, game.Runner.Object.Position.X, 0.001f);
        Assert.Equal(rigX, Scene.Get<CameraFollow>().Object.Position.X, 0.001f);
    }

    /// <summary>Samples a second of a common desktop mouse.</summary>
    const float MouseRate = 125;

    [Theory]
    [InlineData(200)]
    [InlineData(1200)]
    public void ADragSteersAsFarAtFifteenFramesASecondAsAtSixty(float pixelsPerSecond)
    {
        const float DragPixels = 150;

        // All that the rule leaves out is the way to the finger's first sample, which only starts the drag.
        Assert.All([60, 15], frameRate => Assert.Equal(DragPixels - pixelsPerSecond / MouseRate, Steered(frameRate), 0.05f));

        // The pixels of the drag that the runner followed.
        float Steered(float frameRate)
        {
            using var game = TestGame.OnLevel(Track.Straight(100));
            game.TapToStart();
            game.FrameRate = frameRate;
            game.Run(0.5f);
            var start = game.Runner.CurrentX;

            // What the mouse does waits for the next frame, as the window's events do.
            var finger = Playthrough.PlayArea;
            var samples = (int)MathF.Ceiling(DragPixels / pixelsPerSecond * MouseRate);
            var mouse = new Queue<(float Time, Action Act)>();
            mouse.Enqueue((0, () => game.App.Input.Press(finger)));
            for (var sample = 1; sample <= samples; sample++)
            {
                var point = finger + new Vector2(MathF.Min(pixelsPerSecond * sample / MouseRate, DragPixels), 0);
                mouse.Enqueue((sample / MouseRate, () => game.App.Input.Move(point)));
            }
            mouse.Enqueue(((samples + 1) / MouseRate, game.App.Input.Release));

            for (var now = 0f; mouse.Count > 0; now += 1 / frameRate)
            {
                while (mouse.TryPeek(out var next) && next.Time <= now)
                    mouse.Dequeue().Act();
                game.Step();
            }
            game.Run(0.2f);
            return (game.Runner.CurrentX - start) / (game.Runner.sideSpeed * Time.PhysicsStep);
        }
    }

    [Theory]
    [InlineData(30, 12)]
    [InlineData(60, 20)] // out to the edge of the road
    [InlineData(144, 8)]
    [InlineData(240, 2)]
    public void EveryFrameShowsTheCartWhereTheFingerHasSteeredItSoFar(float frameRate, float pixelsPerFrame)
    {
        using var game = TestGame.OnLevel(Track.Straight(200));
        game.TapToStart();
        game.FrameRate = frameRate;
        var runner = game.Runner;
        DragAndWatch(game, pixelsPerFrame, game.Cart.Object,
            (start, pixels) => MathF.Min(start + pixels * runner.sideSpeed * Time.PhysicsStep, runner.maxXRange));
    }

    /// <summary>
    /// Drags steadily to the right for half a second and lets go, and after every frame holds where the steered thing is drawn
    /// against where the finger has steered it so far, given where it started and the pixels dragged.
    /// </summary>
    internal static void DragAndWatch(TestGame game, float pixelsPerFrame, SceneObject steered, Func<float, float, float> place)
    {
        // The taps that start a level come faster than steps, and each of their phases waits for a step of its own.
        game.Run(0.5f);
        var finger = Playthrough.PlayArea;
        game.App.Input.Press(finger);
        game.Step();
        game.App.Input.Move(finger += new Vector2(1, 0));
        game.Run(0.1f);
        var (from, start) = (finger.X, steered.Position.X);

        for (var frame = 0; frame < game.FrameRate / 2; frame++)
        {
            game.App.Input.Move(finger += new Vector2(pixelsPerFrame, 0));
            game.Step();
            Assert.Equal(place(start, finger.X - from), steered.DrawMatrix.Translation.X, 0.001f);
        }

        // A last move and the finger's lifting, seen by frames before the steps have taken them.
        game.App.Input.Move(finger += new Vector2(pixelsPerFrame, 0));
        game.App.Input.Release();
        for (var frame = 0; frame < game.FrameRate / 10; frame++)
        {
            game.Step();
            Assert.Equal(place(start, finger.X - from), steered.DrawMatrix.Translation.X, 0.001f);
        }
    }

    [Fact]
    public void TheRunnerFollowsCurvesInTheirOrderAlongTheRoadWhateverTheirOrderInTheFile()
    {
        var level = Track.Straight(40).Right().Road(30).Left().Road(10).Left().Road(10).ToLevel();
        Array.Reverse(level.items!);
        using var game = TestGame.OnLevel(level);
        game.TapToStart();
        game.RunUntil(() => !game.Runner.IsUnderWay);
        Assert.False(game.Runner.IsDead);
        Assert.InRange(Vector3.Distance(game.Runner.Object.Position, level.end!.Position()), 0, 3);
        Assert.Equal(-1, game.Runner.Object.Forward.X, 0.01f);
        Assert.InRange(game.Runner.GetProgressRatio(), 0.98f, 1);
        Assert.Empty(Scene.Get<BuildingSpawner>().Object.Children);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AJumperCarriesTheRunnerOntoARaisedRoadAndAFallerBringsItDown(float frameRate)
    {
        using var game = TestGame.OnLevel(Track.Straight().Jumper().Gap(6).Rise(6).Road(40).Drop());
        game.FrameRate = frameRate;
        game.TapToStart();
        game.RunUntil(() => game.Runner.Object.Position.Z > 60);
        Assert.Equal((6f, false), (game.Runner.Object.Position.Y, game.Runner.IsJumping));
        game.RunUntil(() => !game.Runner.IsUnderWay);
        Assert.Equal((0f, false), (game.Runner.Object.Position.Y, game.Runner.IsDead));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void APlatformClosesItsGapOnlyWhenItsButtonIsRunOver(float buttonLane, bool falls)
    {
        using var game = TestGame.OnLevel(Track.Straight().Drawbridge(20, buttonLane));
        game.TapToStart();
        game.RunUntil(() => !game.Runner.IsUnderWay);
        Assert.Equal(falls, game.Runner.IsDead);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThePilotWinsAHardLevelAtAnyFrameRate(float frameRate)
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(12, 5).Road(10).Walls(-2, 2, 6).Road(22)
            .Walls(-6, -2, 2).Road(8).Gap(11).Road(4).Right()
            .Road(10).Saw(-5, 5, speed: 12).Road(20).Key(-6).Road(10).Drawbridge(30, buttonLane: 6));
        game.FrameRate = frameRate;
        game.TapToStart();
        Assert.True(new RunPilot(game).Drive());
        Assert.Equal(1, game.Cart.BricksInCart);
        Assert.Null(Scene.Find<KeyChestController>());
    }
}
