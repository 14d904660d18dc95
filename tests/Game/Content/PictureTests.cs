using Barrow.LevelForge;

namespace Barrow.Game.Tests;

public sealed class PictureTests
{
    /// <summary>How far across the picture, in pixels of its 1080, the road may drift from the cart over 60 units.</summary>
    const float Straight = 80;

    [Theory]
    [InlineData(0)]
    [InlineData(160)]
    public void TheRoadAheadRunsStraightUpThePictureFromTheCart(int bricks)
    {
        using var game = TestGame.OnLevel(Track.Straight(10).Bricks(bricks).Road(300));
        game.TapToStart();
        game.RunUntil(() => game.Runner.DistanceTravelled > 10 + bricks * 1.5f + 60);
        Assert.InRange(game.Cart.BrickCount, bricks - 4, bricks);

        var (camera, runner) = (Camera.Main, game.Runner.Object);
        var cart = camera.ToScreen(runner.Position)!.Value;
        foreach (var ahead in (float[])[10, 25, 40, 60])
            Assert.InRange(camera.ToScreen(runner.Position + runner.Forward * ahead)!.Value.X - cart.X, -Straight, Straight);
    }

    [Fact]
    public void PraiseAndScoresShowBelowTheCartOverTheRoadAlreadyPassed()
    {
        using var game = TestGame.OnLevel(Track.Straight(10).Bricks(24).Road(150));
        game.TapToStart();
        List<float> heights = [];
        game.RunUntil(() =>
        {
            var camera = Camera.Main;
            var cart = camera.ToScreen(game.Cart.Object.Position)!.Value.Y;
            IEnumerable<Component> texts = [.. Scene.FindAll<ScoreUpController>(), .. Scene.FindAll<PerfectTextController>()];
            heights.AddRange(texts.Select(text => camera.ToScreen(text.Object.Children[0].Position)!.Value.Y - cart));
            return Scene.Find<PerfectTextController>() is not null;
        });

        Assert.NotEmpty(heights);
        Assert.All(heights, height => Assert.True(height < 0, $"{height} px above the cart"));
    }

    [Fact]
    public void ASawsMarkCoversItsWholeSweepAndHoldsStillWhileItPatrols()
    {
        using var game = TestGame.OnLevel(Track.Straight(20).Saw(-4, toLane: 4).Road(60));
        game.TapToStart();
        game.Step();
        var (mark, saw) = (Scene.FindNamed("Footprint")!, Scene.Get<MovableObstacle>().Object);
        var (place, sawPlace) = (mark.Position, saw.Position);
        Assert.Equal((-6, 6), (mark.Position.X - mark.LocalScale.X / 2, mark.Position.X + mark.LocalScale.X / 2));

        game.Run(0.5f);
        Assert.NotEqual(sawPlace, saw.Position);
        Assert.Equal(place, mark.Position);
    }

    [Fact]
    public void ABombsMarkGoesWithTheBomb()
    {
        using var game = TestGame.OnLevel(Track.Straight(20).Bombs(0).Road(60));
        game.TapToStart();
        game.RunUntil(() => game.Runner.IsDead);
        game.Step();
        Assert.Null(Scene.FindNamed("Footprint"));
    }
}
