/*
 * Puts single props into a scene by hand, lets time run and checks what they have done to
 * themselves and to the scene. Tests that need no level use a bare AppDriver, the others a
 * TestGame on a straight road. Either is created before the props are added, because Scene is
 * reached statically and has to belong to the running test.
 */
using Barrow.Game.Content;
using Barrow.LevelForge;

namespace Barrow.Game.Tests;

/// <summary>The pieces that no shipped level uses yet.</summary>
public sealed class PropTests
{
    [Fact]
    public void AnEnemyBreaksAnObstacleIntoRemainsThatBurstAndGo()
    {
        using var driver = new AppDriver();
        // The template takes a factory, so the remains are not in the scene until the crate breaks
        // and they are spawned.
        var remains = new Template(() => new SceneObject("Remains",
                new SceneObject("Piece").At(1, 0).With(new Body(), new BoxCollider()))
            .With(new DeadObjectController()));
        Scene.Add(new SceneObject("Crate").With(new BoxCollider(), new ObstacleController { deadPrefab = remains }));
        Scene.Add(new SceneObject("Enemy").At(-0.9f, 0).Tagged(Tags.Enemy).With(new BoxCollider()));
        driver.Run(0.5f);
        Assert.Null(Scene.FindNamed("Crate"));
        // The piece starts 1 to the right, so being past 3 after half a second shows that it was
        // thrown and not just left lying.
        Assert.True(Scene.FindNamed("Piece")!.Position.X > 3);
        driver.Run(3.6f);
        Assert.Null(Scene.FindNamed("Remains"));
    }

    [Fact]
    public void APusherIgnoresATapFollowsADragAndStaysInView()
    {
        using var driver = new AppDriver();
        // High above and turned a quarter about X, the camera looks straight down, so a drag
        // across the screen is a move along the world's X.
        var camera = Scene.Add(new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 40).Turned(90, 0, 0)).Attach(new Camera());
        var pusher = Scene.Add(new SceneObject("Pusher").At(0, 1).With(new Body { UsesGravity = false }, new BoxCollider()));
        // No level runs here to announce its start, so the call is made by hand. With gravity off,
        // the pusher keeps its height of 1, which the check after the tap relies on.
        pusher.Attach(new PusherController()).OnLevelStart();
        driver.Tap(new Vector2(900, 900));
        driver.Run(0.5f);
        Assert.Equal(Vector3.UnitY, pusher.Position);
        driver.Drag(new(200, 900), new(800, 900));
        driver.Run(1);
        // The lower bound shows that the pusher followed the drag to the right, the upper one that
        // it was held at the edge of the picture.
        Assert.InRange(camera.ToScreen(pusher.Position)!.Value.X, 900, Screen.Width);
    }

    [Fact]
    public void ATileIsFlattenedOnceAndItsPopUpGoes()
    {
        using var game = TestGame.OnLevel(Track.Straight());
        var tile = Templates.SideGround.Spawn().Scaled(1, 3, 1)
            .Attach(new GroundItemController { takeEffect = Effects.Puff, scoreUp = Templates.ScoreUp });
        // Touched twice on purpose: a second touch that counted would leave two pop-ups, and
        // Assert.Single would fail.
        tile.OnTouchRoller();
        tile.OnTouchRoller();
        Assert.Equal("1", Assert.Single(Scene.FindAll<ScoreUpController>()).Object.Children[0].Get<WorldText>().Text);
        game.Run(2.1f);
        // The tile was spawned 3 high, so a height of 1 shows the flattening, and the missing
        // collider that nothing can touch it again.
        Assert.Equal((1, null), (tile.Object.LocalScale.Y, tile.Object.Find<Collider>()));
        Assert.Empty(Scene.FindAll<ScoreUpController>());
    }

    [Fact]
    public void ADelayedEffectPlaysOnTheCameraRigAndAnUnknownOneNotAtAll()
    {
        using var game = TestGame.OnLevel(Track.Straight());
        Assert.Null(EffectManager.Instance.PlayEffect("fireworks", Vector3.Zero, Quaternion.Identity));
        EffectManager.Instance.PlayEffect("confetti", new(0, 0, 9), Quaternion.Identity, onCamera: false, delay: 0.5f);
        Assert.Equal(0.5f, game.WaitFor("Confetti"), 0.05f);
        // LocalPosition is measured from the effect's parent, so the place asked for counts from
        // there and not from the world's origin.
        Assert.InRange(Vector3.Distance(new(0, 0, 9), Scene.FindNamed("Confetti")!.LocalPosition), 0, 0.01f);
    }

    [Fact]
    public void TheDevelopersPropsThrowTurnSpeakAndClearUpAfterThemselves()
    {
        using var driver = new AppDriver();
        var nozzle = Scene.Add(new SceneObject("Nozzle").With(new SimpleRotator { speed = 90 }));
        var ball = new Template(() => new SceneObject("Ball").With(new Body { UsesGravity = false }));
        // The nozzle is its own spawn point, so the balls leave from a thing that is turning.
        nozzle.Attach(new TestSpawner { spawnPoints = [nozzle], ballPrefab = ball });
        var sign = Scene.Add(
            new SceneObject("Sign").With(new WorldText(), new TutorialText { textName = LocStrings.GAME_PAUSE }));
        var puff = Scene.Add(
            new SceneObject("Puff").With(new ParticleEmitter { Burst = 3, Lifetime = 0.5f }, new ParticleDestroy()));

        driver.Run(1);

        // The balls have no gravity and the nozzle is at height 0, so a body above 0 is one that
        // was thrown upwards.
        Assert.Equal(4, Scene.FindAll<Body>().Count(body => body.Object.Position.Y > 0));
        // At 90 degrees a second, one second turns the nozzle a quarter, from facing along Z to
        // facing along X.
        Assert.Equal(1, nozzle.Forward.X, 0.001);
        Assert.Contains("Pause", sign.Get<WorldText>().Text);
        Assert.True(puff.IsDestroyed);
    }

    [Fact]
    public void ACheckpointLastsUntilItIsDeletedOrTheGameEnds()
    {
        using var driver = new AppDriver();
        // Each way of forgetting gets a checkpoint saved afresh, and that it was saved is checked
        // first, so the null afterwards is the work of forget alone.
        foreach (var forget in new Action[] { CheckPointManager.DeleteSavedCheckPoint, () => driver.Restart() })
        {
            CheckPointManager.SaveCheckPoint(new() { Index = 2 });
            Assert.Equal(2, CheckPointManager.GetSavedCheckPoint()?.Index);
            forget();
            Assert.Null(CheckPointManager.GetSavedCheckPoint());
        }
    }
}
