/*
 * Checks the camera rigs, slow motion, the trajectory line and the target marker by building each
 * in a small scene and reading its state after a set time. The animation tests take each reading
 * in a known phase, so changing a duration changes what is tested. Only the target test loads the
 * level scene.
 */
namespace Barrow.Game.Tests;

public sealed class CameraEffectTests
{
    /// <summary>
    /// At 0.8 the rig stays put, at 3 it stops 1 short, and at 50 the box holds it at 10. With
    /// lockX the offset of -30 stands, outside the box and whatever the target's place.
    /// </summary>
    [Theory]
    [InlineData(0.8f, false, 0)]
    [InlineData(3, false, 2)]
    [InlineData(50, false, 10)]
    [InlineData(3, true, -30)]
    public void TheOldRigHasADeadZoneAndABox(float targetX, bool lockX, float settlesAt)
    {
        using var game = new AppDriver();
        var rig = new CameraFollowOld { minXYZ = new(-10), maxXYZ = new(10), lockX = lockX, xOffset = lockX ? -30 : 0 };
        Scene.Add(new SceneObject("Rig").With(rig));
        rig.FollowTarget(Scene.Add(new SceneObject("Target").At(targetX, 0)));
        game.Run(2);
        Assert.Equal(settlesAt, rig.Object.Position.X, 0.2f);
    }

    [Fact]
    public void AZoomGoesThereAndBackUndisturbedAndAFeverPasses()
    {
        using var game = new AppDriver();
        var eye = Scene.Add(new SceneObject("Eye")
            .With(new Camera { OrthographicSize = 65 }, out var camera).With(new CameraManager(), out var manager));
        manager.ZoomToTarget(new(25, 0, 0), 5, 1, 2, 1, unscaled: false);
        // Asked for while the first zoom runs, this one must be ignored.
        manager.ZoomToTarget(new(0, 99, 0), 5, 1, 2, 1, unscaled: false);
        manager.FeverAnimation();
        // The zoom takes 1 s, holds for 2 s and returns in 1 s, so 2.1 s is in the hold: 5 short
        // of 25 is 20.
        game.Run(2.1f);
        Assert.Equal(20, eye.Position.X, 0.4f);
        Assert.Equal(1, eye.Forward.X, 0.01f);
        Assert.Equal(65.75f, camera.OrthographicSize, 0.03f);

        game.Run(2.2f);
        Assert.Equal((Quaternion.Identity, 65), (eye.Rotation, camera.OrthographicSize));
        Assert.InRange(eye.Position.Length(), 0, 0.01f);
    }

    [Fact]
    public void SlowMotionRampsInRealTimeUntilItIsCancelled()
    {
        using var game = new AppDriver();
        Scene.Add(new SceneObject("Time").With(new TimeManager(), out var time));
        game.Step();
        time.SlowDownAnimation(0.2f, 1, 0.5f, 1, 0.5f);
        time.SlowDownToNormal(0.9f, 5, 5);
        // Readings fall at 0.25, 1, 1.75 and 2.25 s: halfway from 1 to 0.2 is 0.6, then come the
        // hold, halfway back, and normal speed.
        foreach (var (seconds, scale) in ((float, float)[])[(0.25f, 0.6f), (0.75f, 0.2f), (0.75f, 0.6f), (0.5f, 1)])
        {
            game.Run(seconds);
            Assert.Equal(scale, Time.Scale, 0.1f);
            Assert.Equal(Time.Scale * 0.02f, Time.PhysicsStep);
        }

        time.SlowDownToNormal(0.2f, 0.1f, 1);
        Assert.Equal(0.2f, Time.Scale);
        // This must also cancel the return to normal just begun, or the scale would climb again
        // within the 2 s.
        time.Stop();
        game.Run(2);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void ATrajectoryComesBackToItsLaunchHeight()
    {
        using var game = new AppDriver();
        var line = new LineStrip();
        Scene.Add(new SceneObject("Arc").At(0, 0, 7)
            .With(line, new TrajectoryController { line = line, velocity = 10, angle = 45, gravity = 9.81f, resolution = 10 }));
        game.Step();
        Assert.Equal(11, line.Points.Count);
        // The peak is 10² * 0.5 / (2 * 9.81) = 2.55, at half the range of 10² / 9.81 = 10.19. The
        // 7 is the object's own Z.
        Assert.InRange(Vector3.Distance(new(5.1f, 2.55f, 7), line.Points[5]), 0, 0.01f);
        Assert.InRange(Vector3.Distance(new(10.19f, 0, 7), line.Points[10]), 0, 0.01f);
    }

    [Fact]
    public void ATargetIsHiddenUntilActivatedAndIsTakenOnce()
    {
        using var game = TestGame.In(SceneNames.Level);
        var target = new TargetController { takeEffect = new(() => new SceneObject("Taken")) };
        Scene.Add(new SceneObject("Target", new SceneObject("Ring"), new SceneObject("Glow")).With(new BoxCollider(), target));
        Assert.False(game.Shows("Ring"));
        target.Activate();
        Assert.True(game.Shows("Ring"));

        target.Take();
        target.Take();
        game.Step();
        // Two effects, or a target left beside its effect, would make two roots and fail.
        Assert.Single(Scene.Roots, item => item.Name is "Taken" or "Target");
    }
}
