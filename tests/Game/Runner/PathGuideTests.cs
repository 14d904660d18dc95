/*
 * Checks where the guide lines along the road ahead lie, on short levels built with Track. Each
 * test runs a game to a chosen moment, reads the points of the PathGuide in the current scene
 * through Points, and measures them against the place where the cart or the roll is drawn. The
 * points are those of one frame, so they are read again after time has moved on and compared with
 * a pose of that same frame.
 */
using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class PathGuideTests
{
    /// <summary>
    /// Sideways distance from the cart's middle to a line on either side of it, so the pair lies
    /// 3.2 units apart.
    /// </summary>
    const float HalfCart = 1.6f;

    [Fact]
    public void TheLinesRunUnderTheCartsSidesInEveryFrameOfADragAndStopAtAGap()
    {
        using var game = TestGame.OnLevel(Track.Straight(20).Road(10).Gap(12).Road(60));
        game.TapToStart();
        game.Run(0.5f);
        var finger = Playthrough.PlayArea;
        game.App.Input.Press(finger);
        for (var frame = 0; frame < 20; frame++)
        {
            game.App.Input.Move(finger += new Vector2(6, 0));
            game.Step();
            // The drawn place is used because a frame can fall between two physics steps, when
            // Position lags behind what is shown.
            var front = game.Runner.Object.DrawMatrix.Translation;
            var points = Points(game);
            // Assert.All passes on an empty list, so the points must first be shown to exist.
            Assert.NotEmpty(points);
            Assert.All(points, point =>
            {
                Assert.Equal(HalfCart, MathF.Abs(point.X - front.X), 0.01f);
                Assert.InRange(point.Z - front.Z, 0.9f, 50.1f);
                Assert.Equal(0.07f, point.Y, 0.01f);
            });
        }
        // Shows that the drag did move the cart; otherwise lines fixed to the middle of the road
        // would pass too.
        Assert.InRange(game.Runner.CurrentX, 1, 6);

        // The gap lies 10 to 22 units ahead of the front when the cart is 20 units in; no line crosses it.
        game.RunUntil(() => game.Runner.DistanceTravelled >= 20);
        var ahead = Points(game).Select(point => point.Z - game.Runner.Object.Position.Z).ToList();
        Assert.Contains(ahead, z => z < 10);
        Assert.Contains(ahead, z => z > 22);
        // The run stops at the first frame at or past 20 units, so the gap may be a little nearer
        // than 10 to 22; a unit is left out at each end for that.
        Assert.DoesNotContain(ahead, z => z is > 11 and < 21);
    }

    /// <summary>One cannot tell from above when a block is behind the cart: while it is beside, the lines do.</summary>
    [Fact]
    public void TheLinesRunBackPastTheFigureOnlyWhileAHazardIsBesideTheCart()
    {
        using var game = TestGame.OnLevel(Track.Straight(40).SawCubes(5).Road(60));
        var block = Scene.FindAll<Collider>().Single(solid => solid.Object.Tag == Tags.Obstacle).Bounds.Centre.Z;
        game.TapToStart();
        // The distances fall because the cart only runs forward. The block is in lane 5 and the
        // cart keeps to the middle, so it passes without a crash: at 10 ahead the lines start 1
        // unit in front, at 0 and -5 they start 8.8 behind, and at -12 they start in front again.
        foreach (var (blockAhead, isBeside) in ((float, bool)[])[(10, false), (0, true), (-5, true), (-12, false)])
        {
            game.RunUntil(() => block - game.Runner.Object.Position.Z < blockAhead);
            var front = game.Runner.Object.DrawMatrix.Translation;
            var points = Points(game);
            Assert.All(points, point => Assert.Equal(HalfCart, MathF.Abs(point.X - front.X), 0.01f));
            Assert.Equal(isBeside ? -8.8f : 1, points.Min(point => point.Z - front.Z), 0.1f);
        }
    }

    [Fact]
    public void TheLinesFollowACurveAtTheCartsOffsetFromTheCentreLine()
    {
        using var game = TestGame.OnLevel(Track.Straight(30).Right().Road(60));
        game.TapToStart();
        game.RunUntil(() => game.Runner.DistanceTravelled >= 20);
        var path = game.Runner.Path!;
        // The centre line is sampled every 0.1 units, so the nearest sample is at most about 0.05
        // off along the road. At 1.6 to the side that adds less than 0.001, far within the
        // tolerance of 0.1.
        var centre = Enumerable.Range(0, (int)(path.Length * 10)).Select(step => path.PointAt(step / 10f)).ToList();
        var points = Points(game);
        // On the straight the lines keep within 1.6 of the middle, so a point beyond 5 proves that
        // they already reach into the bend.
        Assert.Contains(points, point => point.X > 5);
        Assert.All(points, point => Assert.Equal(HalfCart,
            centre.Min(on => Vector2.Distance(new(on.X, on.Z), new(point.X, point.Z))), 0.1f));
    }

    [Fact]
    public void TheLinesAreGoneOnceTheCartHasCrashed()
    {
        // The four walls close the road from side to side, so a cart that nobody steers has to
        // crash.
        using var game = TestGame.OnLevel(Track.Straight(20).Walls(-6, -2, 2, 6).Road(40));
        game.TapToStart();
        game.Run(0.3f);
        // Without this, the empty list at the end could mean that there never were lines.
        Assert.NotEmpty(Points(game));
        game.RunUntil(() => game.Runner.IsDead);
        game.Step();
        Assert.Empty(Points(game));
    }

    /// <summary>The roll's lines run as the cart's do, where its solid's sides will pass, and stop at the finish line.</summary>
    [Fact]
    public void TheBonusRoadHasLinesUnderTheRollsSidesThatStopAtTheFinish()
    {
        using var game = TestGame.In(SceneNames.LevelBonus, () =>
        {
            GameDataManager.SetLevelCounter(1);
            GameUtils.debugLevelBonusJson = Track.ForRoller(40).Road(60).ToBonusLevel();
        });
        Assert.Empty(Points(game));
        game.TapToStart();
        game.Drag(Playthrough.PlayArea, Playthrough.PlayArea + new Vector2(150, 0));
        // Both values are read after the drag with no step before the checks, so they belong to
        // the same frame as the points.
        var (roll, finish) = (game.Roller.Object.DrawMatrix.Translation, game.Roller.DistanceToFinish);
        var half = Scene.FindAll<BoxCollider>().Where(solid => solid.Object.Name == "Contact").Max(solid => solid.Size.X) / 2;
        Assert.InRange(roll.X, 1, 6);
        Assert.All(Points(game), point =>
        {
            Assert.Equal(half, MathF.Abs(point.X - roll.X), 0.01f);
            // The lines end at whichever is nearer, 50 units ahead or the finish, with a tenth of
            // a unit to spare.
            Assert.InRange(point.Z - roll.Z, 0.9f, MathF.Min(50, finish) + 0.1f);
        });
        Assert.Contains(Points(game), point => point.Z - roll.Z > 40);

        // With the finish less than 20 units off, it is the finish and no longer the reach of 50
        // that bounds the lines.
        game.RunUntil(() => game.Roller.DistanceToFinish < 20);
        var drawn = game.Roller.Object.DrawMatrix.Translation.Z;
        Assert.All(Points(game), point => Assert.InRange(point.Z - drawn, 0.9f, 20.1f));
    }

    static List<Vector3> Points(TestGame game) => [.. Scene.Get<PathGuide>().Pieces.SelectMany(line => line.Points)];
}
