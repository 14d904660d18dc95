/*
 * Checks the support code under the game: the event bus, number helpers, camera rig and patrolling
 * saws. Most tests start an AppDriver on a scratch folder, place one or two objects in the Scene
 * and step frames by hand. Time.Scale is set to 0 to tell game time from the driver's own clock,
 * which moves on regardless.
 */
namespace Barrow.Game.Tests;

public sealed class SupportTests
{
    [Fact]
    public void ADelayedEventWaitsForGameTimeAndReachesWhoeverListensThen()
    {
        using var driver = new AppDriver();
        Scene.Add(new SceneObject("Bus").With(new EventManager()));
        List<object?> heard = [];
        void Early() => heard.Add("early");

        EventManager.StartListening("Ping", Early);
        EventManager.TriggerEvent("Ping", 7, delay: 0.5f);
        EventManager.StopListening("Ping", Early);
        EventManager.StartListeningWithParams("Ping", heard.Add);
        EventManager.StartListening("Ping", () => heard.Add("late"));
        Time.Scale = 0;
        driver.Run(1);
        Assert.Empty(heard);
        Time.Scale = 1;
        driver.Run(0.55f);
        // Early left before the event fell due, so it is not heard. The plain listener comes
        // before the one with a parameter, although it was added after it.
        Assert.Equal(["late", 7], heard);
    }

    [Fact]
    public void WithoutABusOnlyStartingToListenIsAnError()
    {
        using var driver = new AppDriver();
        EventManager.StopListening("Ping", driver.Step);
        Assert.Empty(driver.Log);
        EventManager.StartListening("Ping", driver.Step);
        Assert.True(driver.HasLogged("EventManager"));
    }

    [Fact]
    public void NumbersRoundAndPrintAsTheLevelFilesAndTimersExpect()
    {
        // Halves go to the even neighbour: 2.5 gives 2, but 3.5 gives 4.
        Assert.Equal([2, 4, -4], ((float[])[2.5f, 3.5f, -3.5f]).Select(half => GameUtils.RoundDecimals(half, 0)));
        var position = GameUtils.Vector3ToJSONPosition(new(1.005f, -0.5f, 12.3456f));
        Assert.Equal((1, -0.5, 12.35), (position.x, position.y, position.z));
        // The parts are minutes, seconds and hundredths. Whole hours drop out: 3725.5 s is 62 min
        // 5.5 s and prints as 02.
        Assert.Equal(["01 : 23 : 45", "02 : 05 : 50"], ((float[])[83.45f, 3725.5f]).Select(GameUtils.SecondsToString));
        Assert.Equal((330, 0), (GameUtils.ClampAngleIn360(-30), GameUtils.ClampAngleIn360(720)));
        Assert.Equal((8, -1), (GameUtils.layerMaskToLayer(LayerMask.Of(8)), GameUtils.layerMaskToLayer(default)));
    }

    [Fact]
    public void TheRigDrawsBackWithTheBricksAndATimedMoveSuspendsItInRealTime()
    {
        using var driver = new AppDriver();
        var rig = new CameraFollow { minXYZOffset = new(0, 10, -10), maxXYZOffset = new(5, 20, -60) };
        Scene.Add(new SceneObject("Rig").With(rig));
        rig.FollowTarget(Scene.Add(new SceneObject("Target").At(6, 0, 100)));
        rig.UpdateBrickNumber(20);
        driver.Run(3);
        // Twenty bricks put the offset a fifth of the way from min to max: (1, 12, -20). Height
        // and depth add to the target's, but its x of 6 is ignored.
        Assert.InRange(Vector3.Distance(new(1, 12, 80), rig.Object.Position), 0, 0.01f);

        List<string> arrived = [];
        Time.Scale = 0;
        rig.MoveToStartPosition(1, 0.5f, () => arrived.Add("first"));
        // A move asked for while another is under way is dropped, callback included.
        rig.MoveTo(Vector3.One, 0, -1, () => arrived.Add("ignored"));
        Assert.Equal(1.5f, driver.RunUntil(() => arrived.Count > 0), 0.1f);
        Assert.InRange(rig.Object.Position.Length(), 0, 2);
        // With no time to take, a move arrives within the call, so no frame is run before the
        // check.
        rig.MoveTo(Vector3.One, 0, -1, () => arrived.Add("second"));
        rig.MoveTo(Vector3.One, 0, -1, () => arrived.Add("third"));
        Assert.Equal(["first", "second", "third"], arrived);
    }

    [Theory]
    [InlineData(true, 9.4f, 19.6f)]
    [InlineData(false, 0, 0)]
    public void ASawPatrolsOnlyBetweenTwoPoints(bool hasSecondPoint, float nearest, float furthest)
    {
        using var driver = new AppDriver();
        var saw = Scene.Add(new("Saw")).Attach(new MovableObstacle());
        saw.Init(new() { sp = 5, t1 = new() { z = 10 }, t2 = hasSecondPoint ? new() { z = 20 } : null });
        // Leaves the way from the origin to the first point out of the samples. Without a second
        // point the saw never leaves the origin.
        driver.Run(1.9f);
        List<float> places = [];
        driver.Stepped += () => places.Add(saw.Object.Position.Z);
        driver.Run(6);
        Assert.Equal(nearest, places.Min(), 0.25f);
        Assert.Equal(furthest, places.Max(), 0.25f);
    }
}
