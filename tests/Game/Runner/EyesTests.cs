using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class EyesTests
{
    /// <summary>Half the width of the road as drawn.</summary>
    const float RoadEdge = 8;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHazardSeenAtTheRoadsEdgeIsNeverJudgedToStandOffTheRoad(int seed)
    {
        using var game = TestGame.OnLevel(Track.Straight(30).Road(60).Walls(6).Road(60));
        game.TapToStart();
        var eyes = new Eyes(game, Person.Drawn(seed, draw: 0));
        var wall = eyes.Sight.Hazards.Single();
        var furthest = float.MinValue;
        game.RunUntil(() =>
        {
            eyes.Look();
            foreach (var known in eyes.Known)
                furthest = MathF.Max(furthest, Lane(eyes, wall, known.CentreAfter(0)) + known.HalfSize.X);
            return wall.IsReached;
        });

        // Its side is read against the road's edge beside it, judged at whatever size: it is never taken to reach past the edge,
        // or past where it is drawn when it is drawn over it.
        var (drawn, halfSize) = wall.DrawnBox();
        Assert.NotEqual(float.MinValue, furthest);
        var reach = MathF.Max(RoadEdge, Lane(eyes, wall, drawn) + halfSize.X);
        Assert.True(furthest <= reach + 0.01f, $"judged to reach {furthest:F2}");
    }

    [Fact]
    public void ASawIsKnownToTurnAtTheEdgesOfTheMarkUnderItBeforeItIsSeenToTurn()
    {
        // Slow enough that it is seen going only one way before the cart is 35 units from it.
        using var game = TestGame.OnLevel(Track.Straight(30).Road(70).Saw(-5, 5, speed: 2).Road(60));
        game.TapToStart();
        var eyes = new Eyes(game, Person.Drawn(seed: 1, draw: 0));
        var saw = eyes.Sight.Hazards.Single();
        game.RunUntil(() =>
        {
            eyes.Look();
            return game.Runner.DistanceTravelled >= saw.ReachedAt - 35;
        });

        // The mark spans 14 units: the 10 of the patrol and the saw's own width. Carried on for 4 s, the saw turns within it.
        var known = eyes.Known.Single();
        var lanes = Enumerable.Range(0, 41).Select(step => Lane(eyes, saw, known.CentreAfter(step / 10f))).ToList();
        var turns = lanes.Zip(lanes.Skip(1), (a, b) => MathF.Sign(b - a)).Where(sign => sign != 0)
            .Aggregate((Turns: 0, Way: 0), (seen, way) => (seen.Turns + (seen.Way != 0 && way != seen.Way ? 1 : 0), way)).Turns;
        Assert.True(turns >= 1, $"carried from {lanes[0]:F1} to {lanes[^1]:F1} without turning");
        Assert.True(lanes.Max() - lanes.Min() < 10 + 0.5f, $"from {lanes.Min():F1} to {lanes.Max():F1}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ASawOverTheMarkOfItsSweepIsNeverJudgedToReachPastItsEnds(int seed)
    {
        using var game = TestGame.OnLevel(Track.Straight(30).Road(70).Saw(2, 6, speed: 4).Road(60));
        game.TapToStart();
        var eyes = new Eyes(game, Person.Drawn(seed, draw: 0));
        var saw = eyes.Sight.Hazards.Single();
        var (least, most) = (float.MaxValue, float.MinValue);
        game.RunUntil(() =>
        {
            eyes.Look();
            // From 40 units off, where the mark has long been read.
            foreach (var known in eyes.Known.Where(_ => game.Runner.DistanceTravelled >= saw.ReachedAt - 40))
            {
                var lane = Lane(eyes, saw, known.CentreAfter(0));
                (least, most) = (MathF.Min(least, lane), MathF.Max(most, lane));
            }
            return saw.IsReached;
        });

        // The mark spans the patrol and the saw's width, under a unit short of the right edge: no further is the saw misjudged
        // at its left end. At its right end the saw is drawn against the edge, and its inner side is misjudged as any place 40
        // units off is, by up to a unit and a half.
        Assert.True(least >= 2 - 1 && most >= 6 - 1.5f, $"judged from {least:F2} to {most:F2}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARowOfWallsAcrossTheRoadIsJudgedAsOneRow(int seed)
    {
        using var game = TestGame.OnLevel(Track.Straight(30).Road(60).Walls(-6, -2, 2, 6).Road(60));
        game.TapToStart();
        var eyes = new Eyes(game, Person.Drawn(seed, draw: 0));
        var walls = eyes.Sight.Hazards;
        var widestStagger = 0f;
        game.RunUntil(() =>
        {
            eyes.Look();
            var known = eyes.Known.ToList();
            if (known.Count == walls.Count)
            {
                var (_, right) = eyes.Sight.RoadAt(walls[0].RoadDistance);
                var forward = Vector3.Cross(right, Vector3.UnitY);
                var aheads = known.Select(wall => Vector3.Dot(wall.CentreAfter(0), forward)).ToList();
                widestStagger = MathF.Max(widestStagger, aheads.Max() - aheads.Min());
            }
            return walls[0].IsReached;
        });

        // Misjudged alike, the walls differ only by how much of the road to each was hidden when each was last seen; drawn
        // apart, by several units.
        Assert.True(widestStagger < 1.5f, $"walls judged up to {widestStagger:F2} apart along the road");
    }

    [Theory]
    [InlineData(-0.02, 8, 8, 0.7, -0.02, 8)] // the mark under a saw that sweeps the whole road
    [InlineData(-5.5, 2.5, 2, 1, -5.5, 2.5)] // a saw at the end of its sweep, its inner side misjudged to the middle
    [InlineData(-5.5, 2.5, 2, -1, -6.5, 1.5)] // and towards the left edge, which it still reaches
    [InlineData(6, 2, 2, 1.5, 6.75, 1.25)] // a wall against the right edge, its inner side misjudged towards the edge
    [InlineData(6, 2, 2, -3, 4.5, 3.5)] // and towards the middle, by as much as a thing in the middle would be
    [InlineData(-3, 2.5, 2.5, 1, -2, 2.5)] // a saw in mid-sweep, misjudged towards the middle
    [InlineData(-3, 2.5, 2.5, -3, -5.5, 2.5)] // and towards the edge, where it stops
    [InlineData(4, 2.45, 2.7, 3, 5.3, 2.7)] // a block judged wider, misjudged towards the edge beside it, stops there
    [InlineData(1, 1.3, 1.3, -2, -1, 1.3)] // a post in the middle, misjudged towards the far edge
    public void AMisjudgementToTheSideStopsAtTheEdges(
        float lane, float halfWidth, float judgedWidth, float misjudged, float judged, float judgedHalfWidth)
    {
        var (judgedLane, across) = Eyes.ToTheSide(lane, halfWidth, judgedWidth, misjudged);
        Assert.Equal((judged, judgedHalfWidth), (MathF.Round(judgedLane, 3), MathF.Round(across, 3)));
    }

    static float Lane(Eyes eyes, Sight.Thing thing, Vector3 at)
    {
        var (centre, right) = eyes.Sight.RoadAt(thing.RoadDistance);
        return Vector3.Dot(at - centre, right);
    }
}
