/*
 * Plays small scenes through the physics engine and checks what bodies hear, where they end up and
 * what queries find. The constructor gives each test a ground box whose top face lies at height 0,
 * the level that the expected positions are measured from. A test adds its objects and lets the
 * driver advance game time, while a listener on the moving object collects contacts in order. The
 * query test advances no time, since queries must see a change without a step.
 */
namespace Barrow.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    const int GroundLayer = 3;

    readonly AppDriver game = new();
    readonly SceneObject ground;
    readonly Listener listener = new();

    /// <summary>
    /// The top face is at -1 + 2 / 2 = 0. Field initialisers run before this body, so the driver
    /// exists when the object is added.
    /// </summary>
    public PhysicsTests() =>
        ground = Scene.Add(new SceneObject("Ground").At(0, -1).Scaled(100, 2, 100).OnLayer(GroundLayer).With(new BoxCollider()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADroppedBodyLandsOnceAndRestsOnItsCollider()
    {
        // The collider's centre scales with the object to 0.5 * 2 = 1 above the position, and half
        // its height is 1 too. The underside is thus at the position itself, which comes to rest
        // at 0.
        var crate = Scene.Add(new SceneObject("Crate").At(0, 3).Scaled(2)
            .With(new BoxCollider { Centre = new(0, 0.5f, 0) }, new Body { Bounce = 0 }, listener));

        game.Run(4);

        Assert.Equal(["hit Ground"], listener.Heard);
        Near.Equal(Vector3.Zero, crate.Position, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnObjectMovedByCodeMeetsTriggersAndSolidsOncePerEntry(bool isKinematic)
    {
        Scene.Add(new SceneObject("Coin").At(0, 1, 5).With(new SphereCollider(1) { IsTrigger = true }));
        Scene.Add(new SceneObject("Ghost").At(0, 1, 8).OnLayer(7).With(new BoxCollider()));
        Scene.Add(new SceneObject("Post").At(0, 1, 12).With(new CapsuleCollider(1, 4)));
        // Without this the ghost, which stands between coin and post, would add a hit of its own.
        Physics.IgnoreLayers(0, 7);
        // The box sits on a child one unit up and is 2 high, so it touches the ground from the
        // start, and frozen Y keeps the runner at height 0.
        var runner = new SceneObject("Runner", new SceneObject("Shape").At(0, 1).With(new BoxCollider(1, 2, 1)));
        var body = new Body { IsKinematic = isKinematic, Frozen = Freeze.Y | Freeze.Rotation };
        Scene.Add(runner.With(body, listener, new Probe { Stepped = () => runner.Position += new Vector3(0, 0, 0.25f) }));

        game.RunUntil(() => listener.Heard.Contains("hit Post"));

        Assert.Equal(["hit Ground", "entered Coin", "hit Post"], listener.Heard);
        Assert.Equal(0, runner.Position.Y, 0.001);
    }

    [Fact]
    public void AFastShotStopsAtAThinWall()
    {
        // At 333 units a second, a step longer than 0.1 / 333 = 0.0003 seconds could carry the
        // shot past the wall between two checks. The near face is at 41 - 0.05 = 40.95.
        Scene.Add(new SceneObject("Wall").At(0, 5, 41).With(new BoxCollider(10, 10, 0.1f)));
        var body = new Body { IsFast = true, UsesGravity = false, Velocity = new(0, 0, 333) };
        Scene.Add(new SceneObject("Shot").At(1, 5).With(new SphereCollider(0.3f), body, listener));

        game.Run(0.5f);

        Assert.Equal(["hit Wall"], listener.Heard);
        Near.Equal(new(1, 5, 40.95f), listener.Point, 0.1f);
    }

    [Fact]
    public void QueriesSeeMovesLayersAndSwitchesAtOnce()
    {
        var (mask, down) = (LayerMask.Of(GroundLayer), new Ray(new(5, 10, 5), -Vector3.UnitY));
        Near.Equal(new(5, 0, 5), Physics.Raycast(down, 20, mask)!.Value.Point);
        Assert.Null(Physics.Raycast(down, 9, mask));
        Assert.False(Physics.Touches(new(0, 1, 0), 0.2f, mask));

        ground.Position += Vector3.UnitY;
        // The top is now at 1, and the sphere reaches down to 1.1 - 0.2 = 0.9.
        Assert.True(Physics.Touches(new(0, 1.1f, 0), 0.2f, mask));
        ground.Layer = 9;
        Assert.Empty(Physics.OverlapBox(Vector3.Zero, Vector3.One, mask));
        Assert.Single(Physics.OverlapSphere(Vector3.Zero, 1, LayerMask.All));
        ground.Get<Collider>().Enabled = false;
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 1, LayerMask.All));
    }

    [Fact]
    public void ABlastScattersAPileTheSameWayEveryTimeAndKinematicBodiesStayPut()
    {
        var first = Blast();
        game.Restart();
        Scene.Add(new SceneObject("Ground").At(0, -1).With(new BoxCollider(100, 2, 100)));

        // Compared without a tolerance, so the slightest difference between the two runs fails.
        Assert.Equal(first, Blast());
        Assert.Equal(new(0, 0.5f, 0), first[0]);
        Assert.All(first.Skip(1), position => Assert.True(position.Z > 1 && position.Y > 0));

        List<Vector3> Blast()
        {
            // Four columns of five: brick 7 stands at x = 3, y = 0.5 + 1 = 1.5. They start
            // kinematic, so the pile holds still until the blast.
            var pile = Enumerable.Range(0, 20)
                .Select(i => Scene.Add(new SceneObject("Brick").At(i % 4, 0.5f + i / 4).With(new BoxCollider())))
                .Select(brick => brick.Attach(new Body { IsKinematic = true }))
                .ToList();
            game.Run(0.1f);
            foreach (var body in pile)
            {
                // The first brick stays kinematic but gets the blast as well, which must not move
                // it.
                body.IsKinematic = body == pile[0];
                body.Explode(10, new(1, 0, -3), 20, lift: 2);
            }

            game.Run(3);
            return [.. pile.Select(body => body.Object.Position)];
        }
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Vector3 Point { get; private set; }

        protected override void OnTriggerEntered(Collider other) => Heard.Add($"entered {other.Object.Name}");

        protected override void OnCollided(Collision collision)
        {
            Heard.Add($"hit {collision.Other.Object.Name}");
            Point = collision.Point;
        }
    }
}
