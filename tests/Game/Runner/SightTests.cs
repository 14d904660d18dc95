using Barrow.Game.Content;
using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class SightTests
{
    [Fact]
    public void AHazardIsInSightOnlyWhenThePictureShowsIt()
    {
        using var game = TestGame.OnLevel(Track.Straight(30).Walls(0).Beside(t => t.Walls(90)).Road(100));
        var sight = new Sight(game);
        Assert.Equal([true, false], InSight());

        // A screen halfway between the camera and the wall in the middle of the road.
        var (eye, wall) = (Camera.Main.Object.Position, sight.Hazards[0].Colliders[0].Object.Position);
        Scene.Add(Block("Screen").At(Vector3.Lerp(eye, wall, 0.5f)).Scaled(4));
        Assert.Equal([false, false], InSight());

        bool[] InSight()
        {
            game.Run(2 * Sight.CheckSeconds);
            sight.Watch();
            return [.. sight.Hazards.OrderBy(hazard => hazard.Lane).Select(hazard => hazard.IsInSight)];
        }
    }

    [Theory]
    [InlineData(0)] // a line of bricks down the middle leaves the road's edges in sight
    [InlineData(4)] // and so does a raised deck, whose road is drawn above the line that it is laid along
    public void TheRoadToAHazardIsHiddenOnlyWhereItsEdgesAre(float rise)
    {
        using var game = TestGame.OnLevel(Track.Straight(10).Unpaved(2).Rise(rise).Guide(30, 0).Walls(0).Road(60));
        var sight = new Sight(game);
        game.Run(2 * Sight.CheckSeconds);
        sight.Watch();
        Assert.Equal(0, sight.RoadTo(sight.Hazards.Single()).Hidden, 0.15f);
    }

    [Fact]
    public void AHazardDrawnTooSmallToBeToldIsNotInSight()
    {
        using var game = TestGame.OnLevel(Track.Straight(30).Walls(-4, 4).Road(100));
        var sight = new Sight(game);
        sight.Hazards.MaxBy(hazard => hazard.Lane)!.Colliders[0].Object.LocalScale *= 0.1f;
        game.Run(2 * Sight.CheckSeconds);
        sight.Watch();
        Assert.Equal([true, false], sight.Hazards.OrderBy(hazard => hazard.Lane).Select(hazard => hazard.IsInSight));
    }

    [Fact]
    public void AHazardSeenOnlyFarUpTheRoadOrInTheLastHalfSecondIsNotCountedAsSeen()
    {
        using var game = TestGame.OnLevel(Track.Straight(200).Walls(0).Road(60));
        var (sight, runner) = (new Sight(game), game.Runner);
        var wall = sight.Hazards.Single();
        game.TapToStart();
        // The camera looks steeply down the road and shows a wall for not much more than the stretch that counts: what it
        // shows of it before that stretch is not counted.
        RunUntilSecondsBefore(Sight.EarliestSeconds);
        Assert.Equal(0, wall.SecondsInSight);

        // A screen behind the figure, as wide and tall as the picture, until the last half second.
        var screen = Block("Screen").At(0, 20, -3).Scaled(40, 60, 1);
        screen.SetParent(runner.Object, keepWorldPose: false);
        RunUntilSecondsBefore(Sight.LatestSeconds - Sight.CheckSeconds);
        var seenBefore = wall.SecondsEverInSight;
        screen.Destroy();
        game.RunUntil(() => Watched(wall.IsReached));
        Assert.True(wall.SecondsEverInSight > seenBefore);
        Assert.Equal(0, wall.SecondsInSight);

        void RunUntilSecondsBefore(float seconds) =>
            game.RunUntil(() => Watched(runner.DistanceTravelled >= wall.ReachedAt - runner.CurrentSpeed * seconds));

        bool Watched(bool isDone)
        {
            sight.Watch();
            return isDone;
        }
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("fog brought near", false)] // as the renderer draws it, from 12 to 38 units: the wall melts into the haze
    [InlineData("road's colour", false)] // drawn as the road that it stands on, it does not stand out from it
    public void AHazardIsSeenClearlyOnlyWhenItStandsOutOfTheHazeAndWhatLiesBehindIt(string change, bool isSeen)
    {
        using var game = TestGame.OnLevel(Track.Straight(200).Walls(0).Road(60));
        if (change == "fog brought near")
            (Scene.Get<Fog>().Start, Scene.Get<Fog>().End) = (12, 38);
        if (change == "road's colour")
        {
            // Corners and material both as the road's top, mark and all.
            foreach (var renderer in Scene.FindAll<MeshRenderer>())
            {
                if (renderer.Object.FindInParents<Collider>() is { Object.Tag: Tags.Obstacle })
                {
                    var mesh = renderer.Mesh;
                    renderer.Mesh = new([.. mesh.Vertices.Select(vertex => vertex with { Color = Color.White })], mesh.Parts);
                    renderer.Materials.AsSpan().Fill(Themes.CurrentRoad()[1]);
                }
            }
        }
        var sight = new Sight(game);
        var wall = sight.Hazards.Single();

        game.TapToStart();
        game.RunUntil(() =>
        {
            sight.Watch();
            return wall.IsReached;
        });
        Assert.Equal(isSeen, wall.SecondsInSight >= Sight.LeastSeconds);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, -5)] // beside the path of a runner that keeps to the middle: it is steered round, and must be seen
    public void AHazardHiddenInItsLastSecondIsNotSeenInItsLastSecondUnlessItIsPassedOverInTheAir(bool isJumped, float lane)
    {
        var track = Track.Straight(200);
        using var game = TestGame.OnLevel((isJumped ? track.Jumper().Road(3) : track).Walls(lane).Road(60));
        var (sight, runner) = (new Sight(game), game.Runner);
        var wall = sight.Hazards.Single();
        game.TapToStart();
        game.RunUntil(() => Watched(runner.DistanceTravelled >= wall.ReachedAt
            - runner.CurrentSpeed * (Sight.LastSecondEarliest + Sight.CheckSeconds)));

        // A screen behind the figure, as wide and tall as the picture, from just before the last second.
        var screen = Block("Screen").At(0, 20, -3).Scaled(40, 60, 1);
        screen.SetParent(runner.Object, keepWorldPose: false);
        game.RunUntil(() => Watched(wall.IsReached));
        Assert.True(wall.SecondsInSight >= Sight.LeastSeconds, $"seen {wall.SecondsInSight:F1} s");
        Assert.Equal(isJumped, wall.SecondsInLastSecond >= Sight.LeastLastSeconds);

        bool Watched(bool isDone)
        {
            sight.Watch();
            return isDone;
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APlayerWhoSeesOnlyThePictureDodgesOnlyWhatItSees(bool isBlindfolded, bool isWon)
    {
        using var game = TestGame.OnLevel(Track.Straight(60).Walls(-6, -2, 2).Road(30).Saw(-4, 4, speed: 4).Road(40));
        if (isBlindfolded)
        {
            // Hides the road from ten units ahead of the wheel, wherever the runner goes.
            var blindfold = Block("Blindfold").At(0, 15, 10).Scaled(20, 40, 1);
            blindfold.SetParent(game.Runner.Object, keepWorldPose: false);
        }

        game.TapToStart();
        var eyes = new Eyes(game, Person.Drawn(seed: 1, draw: 0));
        var pilot = new RunPilot(game, eyes);
        List<string> unseen = [];
        pilot.Planned += marked => unseen.AddRange(
            from thing in marked where !eyes.HasSeen(thing.Source) select $"{thing.Source.Name} at {Time.Now:F2} s");
        Assert.Equal(isWon, pilot.Drive());
        Assert.Empty(unseen);
    }

    static SceneObject Block(string name) => new SceneObject(name).With(new MeshRenderer(Meshes.BrickHigh, Materials.Brick));
}
