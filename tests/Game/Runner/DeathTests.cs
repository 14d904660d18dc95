/*
 * Checks how a run ends and how a revive resumes it. Tests build a track with a hazard, tap to
 * start and run until the runner dies or gets past. Mishaps names the ways to die, so that a
 * theory can pass a name as plain data and look up the function that adds the hazard. After a
 * revive the runner waits before it moves, so a test must first run until IsUnderWay and only then
 * judge what follows.
 */
using Barrow.LevelForge;
using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class DeathTests
{
    /// <summary>
    /// Each entry extends the track it is given and returns it, so road can be added before and
    /// after. A name in InlineData that has no entry here makes the lookup throw.
    /// </summary>
    static readonly Dictionary<string, Func<Track, Track>> Mishaps = new()
    {
        ["wall"] = track => track.Walls(-6, -2, 2, 6),
        ["posts one behind another"] = track => track.Posts(0).Posts(0),
        ["saw cube"] = track => track.SawCubes(0),
        ["saw"] = track => track.Saw(0),
        ["bomb"] = track => track.Bombs(0),
        ["gap"] = track => track.Gap(40),
        ["ledge"] = track => track.Rise(6).Road(40).Drop(),
        ["ledge after a curve"] = track => track.Right().Road(20).Rise(6).Road(40).Drop(),
    };

    /// <summary>
    /// A cart that grazes a hazard's drawn edge by a hair, as a player who thinks it passed does, goes by; one that cuts well
    /// into it crashes. The cart runs straight down the middle, its sides 1.6 units out; each hazard's body is drawn 3.8 to 4
    /// units wide.
    /// </summary>
    [Theory]
    [InlineData("saw cube", 3.3f, false)]
    [InlineData("saw cube", 3.0f, true)]
    [InlineData("wall", 3.3f, false)]
    [InlineData("wall", 3.0f, true)]
    [InlineData("saw", 3.4f, false)]
    [InlineData("saw", 3.1f, true)]
    public void AGrazedEdgeIsAMissAndACutIntoItIsACrash(string hazard, float lane, bool crashes)
    {
        // A body 4 units wide in lane 3.3 begins at 1.3, so a cart side at 1.6 overlaps it by 0.3
        // and still passes; in lane 3.0 the overlap is 0.6 and it crashes.
        var beside = new Dictionary<string, Func<Track, Track>>
        {
            ["saw cube"] = track => track.SawCubes(lane),
            ["wall"] = track => track.Walls(lane),
            ["saw"] = track => track.Saw(lane),
        };
        using var game = TestGame.OnLevel(beside[hazard](Track.Straight(30)).Road(30));
        game.TapToStart();
        // A miss leaves IsDead false, so nearing the finish must end the wait as well.
        game.RunUntil(() => game.Runner.IsDead || game.Runner.DistanceToFinish < 10);
        Assert.Equal(crashes, game.Runner.IsDead);
    }

    /// <summary>
    /// The gap is 40 units long and uses up the 12 bricks collected, so its revive gives 50, enough
    /// to bridge it. The other deaths give back the 12.
    /// </summary>
    [Theory]
    [InlineData("wall", PlayerDeathType.OBSTACLE, 12)]
    [InlineData("posts one behind another", PlayerDeathType.OBSTACLE, 12)]
    [InlineData("saw cube", PlayerDeathType.OBSTACLE, 12)]
    [InlineData("saw", PlayerDeathType.OBSTACLE, 12)]
    [InlineData("bomb", PlayerDeathType.OBSTACLE, 12)]
    [InlineData("gap", PlayerDeathType.FALL, 50)]
    [InlineData("ledge", PlayerDeathType.GROUND, 12)]
    [InlineData("ledge after a curve", PlayerDeathType.GROUND, 12)]
    public void EachDeathLosesASecondLaterAndItsReviveRunsOnToTheFinish(string mishap, PlayerDeathType death, int bricksAfter)
    {
        using var game = TestGame.OnLevel(Mishaps[mishap](Track.Straight().Bricks(12).Road(10)).Road(30));
        game.TapToStart();
        game.RunUntil(() => game.Runner.IsDead);
        var diedAt = game.Runner.Object.Position;
        Assert.Equal(death, game.Runner.Death);
        // RunUntil returns the seconds that passed, here from the death to the lost game.
        Assert.Equal(1, game.RunUntil(game.Master.IsGameFinished), 0.05f);

        game.TapButton("ReviveButton");
        game.RunUntil(() => !game.Master.IsGameFinished());
        // Height is left out, since a fall ends below the road.
        Assert.InRange(Vector3.Distance(diedAt.ChangeY(0), game.Runner.Object.Position.ChangeY(0)), 0, 4);
        Assert.Equal(bricksAfter, game.Cart.BrickCount);
        var stack = game.Cart.Object.Child("Brick1").Children;
        // Brick n of the stack must stand at (0, n, 0) again, with nothing left of the crash in
        // its position.
        Assert.All(stack.Index(), brick => Assert.Equal(new(0, brick.Index, 0), brick.Item.LocalPosition));

        // Two waits are needed: right after the revive the runner is not under way yet, so the
        // second alone would end at once.
        game.RunUntil(() => game.Runner.IsUnderWay);
        game.RunUntil(() => !game.Runner.IsUnderWay);
        Assert.Equal((false, 0f), (game.Runner.IsDead, game.Runner.Object.Position.Y));
    }

    [Fact]
    public void AReviveClearsTheRoadOfItsFirstSecondOfRunningAndNoMore()
    {
        // A saw shuttling across the road and a block, each reached well within a second of running again, then a wall that is
        // reached later, as a person who saw it during the wait could steer round it.
        using var game = TestGame.OnLevel(Track.Straight().Bricks(12).Road(10).Walls(0)
            .Road(6).Saw(-6, 6).Road(6).SawCubes(0).Road(30).Walls(0).Road(30));
        game.TapToStart();
        game.RunUntil(() => game.Runner.IsDead);
        var firstDeath = game.Runner.DistanceTravelled;

        game.TapButton("ReviveButton");
        game.RunUntil(() => game.Runner.IsUnderWay);
        game.RunUntil(() => game.Runner.IsDead);
        // The saw and the block come after 6 and 12 units of road, the last wall after 30 more. A
        // distance of 45 to 60 thus means that the first two were cleared and the last was not.
        Assert.InRange(game.Runner.DistanceTravelled - firstDeath, 45, 60);
    }

    /// <param name="lead">The road between the bricks and the mishap: enough for the praise to come first.</param>
    [Theory]
    [InlineData("wall", 35)]
    [InlineData("gap", 20)]
    public void PraiseJustBeforeADeathGoesWithIt(string mishap, float lead)
    {
        // 16 bricks bridge 16 of the gap's 40 units, so with a lead of 20 the fall comes about 36
        // units on, much as the wall does at 35.
        using var game = TestGame.OnLevel(Mishaps[mishap](Track.Straight().Bricks(16).Road(lead)).Road(30));
        game.TapToStart();
        game.RunUntil(() => Scene.Find<PerfectTextController>() is not null);
        Assert.False(game.Runner.IsDead);

        game.RunUntil(() => game.Runner.IsDead);
        Assert.Empty(Scene.FindAll<PerfectTextController>());
    }

    [Fact]
    public void ACrashThrowsTheBricksAndSomeComeToRestOnTheRoad()
    {
        using var game = TestGame.OnLevel(Track.Straight().Bricks(40).Road(10).Walls(0).Road(60));
        game.TapToStart();
        game.RunUntil(() => game.Runner.IsDead);
        // Kept as a list, so that the later checks look at the same bricks wherever they have gone
        // by then.
        var bricks = game.Cart.Object.FindAllInChildren<BrickController>().ConvertAll(brick => brick.Object);
        game.Run(0.4f);
        Assert.All(bricks, brick => Assert.True(brick.Position.Y > 5));
        game.Run(5);
        // Bricks may also land beside the road, so 10 of the 40 at rest on it are enough.
        Assert.InRange(bricks.Count(brick => brick.Position.Y is > 0 and < 2), 10, 40);
    }

    [Fact]
    public void ADragThatEndedDuringADeathDoesNotJerkTheNextOne()
    {
        using var game = TestGame.OnLevel(Track.Straight(40).Walls(0).Road(100));
        game.TapToStart();
        game.App.Input.Press(new(100, 700));
        // Leaves the pointer's last place at x = 101 when the cart dies.
        game.App.Input.Move(new(101, 700));
        game.RunUntil(() => game.Runner.IsDead);
        game.TapButton("ReviveButton");
        game.RunUntil(() => game.Runner.IsUnderWay);
        // Measured from 101, this touch would count as a drag of some 800 pixels. Only its own 10
        // may move the cart, by 0.2 at most.
        game.Drag(new(900, 700), new(910, 700));
        Assert.InRange(game.Runner.CurrentX, 0, 0.2f);
    }
}
