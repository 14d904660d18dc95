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

    /// <summary>Nothing of the display in play lies over the road from the cart to three seconds ahead of it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(160)]
    public void TheDisplayInPlayLiesBesideTheRoadAhead(int bricks)
    {
        using var game = TestGame.OnLevel(Track.Straight(10).Bricks(bricks).Road(400));
        game.TapToStart();
        game.RunUntil(() => game.Runner.DistanceTravelled > 10 + bricks * 1.5f + 30);
        game.Step();

        var (camera, runner) = (Camera.Main, game.Runner);
        var shown = game.Master.gameCanvas.FindAllInChildren<Graphic>().Where(graphic => graphic.IsRunning)
            .Select(graphic => (graphic.Object.Name, Area: graphic.Object.Rect.ScreenBounds)).ToList();
        Assert.NotEmpty(shown);
        for (var ahead = 0f; ahead <= 3 * runner.CurrentSpeed; ahead += 2)
        {
            foreach (var lane in (float[])[-7, -3.5f, 0, 3.5f, 7])
            {
                var (centre, right) = runner.RoadAt(runner.DistanceTravelled + ahead);
                if (camera.ToScreen(centre.ChangeY(0) + right * lane) is not { } at)
                    continue;
                var over = shown.Where(graphic => graphic.Area.Contains(at)).Select(graphic => graphic.Name);
                Assert.True(!over.Any(), $"{string.Join(", ", over)} over the road {ahead} units ahead, lane {lane}");
            }
        }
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
    public void PraiseShowsBelowTheRollOverTheBonusRoadAlreadyPassed()
    {
        using var game = TestGame.In(SceneNames.LevelBonus, () =>
        {
            GameDataManager.SetLevelCounter(1);
            GameUtils.debugLevelBonusJson = Track.ForRoller(30).Paper(20).Road(100).ToBonusLevel();
        });
        game.TapToStart();
        game.RunUntil(() => Scene.Find<PerfectTextController>() is not null);
        var camera = Camera.Main;
        var (praise, roll) = (Scene.Get<PerfectTextController>().Object.Children[0], game.Roller.Object);
        Assert.InRange(camera.ToScreen(praise.Position)!.Value.Y, 0, camera.ToScreen(roll.Position)!.Value.Y);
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

    /// <summary>
    /// The share of what is drawn across the road, besides the mark beneath, that must kill: less where spikes or a round
    /// side reach out, as a square box as wide as a ball would kill at its corners, where nothing is drawn; and less again the
    /// forgiven edge on either side, which a player who grazes it takes for a miss.
    /// </summary>
    [Theory]
    [InlineData("Wall", 0.9f)]
    [InlineData("SawCube", 0.75f)]
    [InlineData("BrickBomb", 0.75f)]
    [InlineData("Cylinder", 0.6f)]
    public void AHazardKillsOnlyWhereItIsDrawnAndAcrossMostOfIt(string kind, float leastShareAcross)
    {
        var rows = new Dictionary<string, Func<Track, Track>>
        {
            ["Wall"] = track => track.Walls(0),
            ["SawCube"] = track => track.SawCubes(0),
            ["BrickBomb"] = track => track.Bombs(0),
            ["Cylinder"] = track => track.Posts(0),
        };
        using var game = TestGame.OnLevel(rows[kind](Track.Straight(20)).Road(40));
        game.Step();
        var hazard = Scene.FindAll<Collider>().Single(collider => collider.Object.Name == kind);
        var (kills, drawn) = (hazard.Bounds, DrawnBounds(hazard.Object));

        const float Slack = 0.05f;
        Assert.True(Vector3.LessThanOrEqualAll(drawn.Min - new Vector3(Slack), kills.Min), $"{kills} reaches past {drawn}");
        Assert.True(Vector3.LessThanOrEqualAll(kills.Max, drawn.Max + new Vector3(Slack)), $"{kills} reaches past {drawn}");
        Assert.InRange(kills.Size.X, leastShareAcross * drawn.Size.X - 2 * Forgiveness.Edge, drawn.Size.X - 2 * Forgiveness.Edge);
    }

    /// <summary>
    /// The players who know the scene are given the berth of what is drawn, worked back from what kills: a thin saw blade,
    /// whose ends give less than the forgiven edge, must not come out deeper than it is drawn.
    /// </summary>
    [Theory]
    [InlineData(3.8f, 4, 1.5f)]
    [InlineData(4, 4.6f, 0.8f)]
    [InlineData(0.4f, 1, 0.2f)]
    [InlineData(2.6f, 6, 2.6f)]
    public void TheDrawnBoxIsFoundAgainFromTheBoxThatKills(float across, float up, float along)
    {
        var drawn = new Vector3(across, up, along);
        var kills = Forgiveness.Inside(drawn);
        Assert.True(Vector3.LessThanOrEqualAll(kills, drawn));
        Assert.True(Vector3.Distance(drawn, Forgiveness.Drawn(kills)) < 1e-4f, $"{Forgiveness.Drawn(kills)} from {drawn}");
    }

    /// <summary>The box round all that is drawn of a hazard but its mark on the road.</summary>
    static Bounds DrawnBounds(SceneObject hazard)
    {
        var points = hazard.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Object.Name != "Footprint")
            .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex =>
                Vector3.Transform(vertex.Position, renderer.Object.WorldMatrix))).ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new((min + max) / 2, max - min);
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
