namespace Barrow.Game;

public sealed partial class CartController
{
    // The blast lifts the stacks as one block. This much chance, in units and radians a second, breaks them up.
    const float Scatter = 14;
    const float Tumble = 9;
    const float Bounce = 0.45f;

    /// <summary>Throws the bricks out. They stay the cart's, so that a revive can put them back.</summary>
    public void OnHitObstacle()
    {
        foreach (var brick in stacks.SelectMany(stack => stack.Children))
        {
            brick.Get<BrickController>().StopAnimations();
            var body = brick.Find<Body>() ?? brick.Attach(new Body { Bounce = Bounce });
            SetLoose(brick, body, true);
            body.Explode(speed: 60, Object.Position.AddZ(-2), radius: 20, lift: 20);
            body.Velocity += Rng.InCube(Scatter);
            body.AngularVelocity = Rng.InCube(Tumble);
        }
    }

    public void RestoreFallenBricks(int bricksMore)
    {
        foreach (var (height, brick) in stacks.SelectMany(stack => stack.Children.Index()))
        {
            if (brick.Find<Body>() is { } body)
                SetLoose(brick, body, false);
            (brick.LocalPosition, brick.LocalRotation) = (new(0, yOffset * height, 0), Quaternion.Identity);
        }
        for (var i = 0; i < bricksMore; i++)
            AddBrick(BrickController.Dress(Pool.Take(brickPrefab, Object.Position, Quaternion.Identity)));
    }

    static void SetLoose(SceneObject brick, Body body, bool isLoose)
    {
        brick.Layer = isLoose ? Layers.Debris : Layers.Brick;
        LetThrough(brick, !isLoose);
        body.IsKinematic = !isLoose;
        var collider = brick.Get<Collider>();
        (collider.IsTrigger, collider.Enabled) = (!isLoose, isLoose);
    }
}
