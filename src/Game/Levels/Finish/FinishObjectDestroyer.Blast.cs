/*
 * Turns a meteor's hit into falling debris and coins. OnMeteorHit searches the physics world
 * twice, for bricks within the blast and for those above it, and both passes go through Loosen,
 * which takes a brick off the list of standing bricks. ApplyEndRules judges the building by that
 * list, so MeteorController reports its hit before its own end.
 */
namespace Barrow.Game;

public sealed partial class FinishObjectDestroyer
{
    public const float BlastRadius = 8;

    const float BlastSpeed = 25;
    const float BlastLift = 2;
    const float CollapseHeight = 50;
    const float ScatterSpeed = 9;
    const float TumbleRadians = 5;
    const int BricksPerCoin = 10;
    const int CoinValue = 10;

    public required LayerMask explodedBrickLayer;
    public required Template coinPrefab;
    public required Template scoreUpPrefab;

    /// <summary>Weaker than the runner's gravity: something as large as a house has to fall slowly.</summary>
    public required float debrisGravity;

    /// <summary>
    /// SceneObject.Layer takes a layer's index while the queries take masks, hence the conversion.
    /// </summary>
    int DebrisLayer => GameUtils.layerMaskToLayer(explodedBrickLayer);

    /// <summary>Blasts the bricks round the point, and lets those above it fall.</summary>
    public void OnMeteorHit(Vector3 explosionPoint)
    {
        CameraShake.Shake(magnitude: 5, roughness: 5, fadeIn: 0.5f, fadeOut: 0.5f);
        Haptics.Play(Pulse.Heavy);

        foreach (var (index, collider) in Physics.OverlapSphere(explosionPoint, BlastRadius, brickLayer).Index())
        {
            var body = Loosen(collider.Object, lifetime: Rng.Range(4f, 7f));
            body.Explode(BlastSpeed, explosionPoint, BlastRadius, BlastLift);
            // With 25 bricks in reach, those at index 9 and 19 get a coin; with fewer than ten,
            // none does.
            if ((index + 1) % BricksPerCoin == 0)
                Run(SpawnCoinOnBrick(body));
        }

        // The box is centred on the hit and so reaches below it too; the height test leaves the
        // lower bricks standing.
        foreach (var collider in Physics.OverlapBox(explosionPoint, new(BlastRadius, CollapseHeight, BlastRadius), brickLayer))
        {
            if (collider.Object.Position.Y >= explosionPoint.Y)
                Drop(collider.Object);
        }
    }

    void Drop(SceneObject brick) => Loosen(brick, lifetime: Rng.Range(3f, 6f));

    Body Loosen(SceneObject brick, float lifetime)
    {
        // Removed here and not when the object is destroyed seconds later, so that BricksLeft is
        // right as soon as the hit has been handled.
        bricks.Remove(brick);
        brick.Layer = DebrisLayer;
        brick.DestroyAfter(lifetime);
        var body = brick.Get<Body>();
        body.IsKinematic = false;

        // Debris passes through other debris, so without a nudge it would sink into one flat heap.
        body.Velocity = Rng.InCube(ScatterSpeed).AddY(ScatterSpeed);
        body.AngularVelocity = Rng.InCube(TumbleRadians);
        return body;
    }

    IEnumerable<Wait> SpawnCoinOnBrick(Body brick)
    {
        var coin = coinPrefab.Spawn(brick.Object.Position.AddY(2)).OnLayer(DebrisLayer);
        coin.Scaled(coin.LocalScale.X + 1);
        coin.Get<Collider>().IsTrigger = false;
        // The coin starts with its brick's velocity, so that it is thrown along with it.
        coin.Attach(new Body { Frozen = Freeze.Rotation }).Velocity = brick.Velocity;
        yield return Wait.Seconds(Rng.Range(1f, 2.5f));

        Scene.Get<GameMaster>().OnTakeCoins(CoinValue);
        ScoreUpController.ShowOver(scoreUpPrefab, $"+{CoinValue}", coin.Position);
        coin.IfAlive()?.Get<CoinController>().Take();
    }
}
