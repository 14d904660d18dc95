namespace Barrow.Game;

public sealed partial class CartController
{
    /// <summary>A brick that is laid further than this from the last one begins a new bridge.</summary>
    const float BridgeReach = 6;

    readonly List<SceneObject> bricksGarbage = [];
    SceneObject? lastBrickPlaced;

    /// <summary>Lays an invisible support under the point at once, and flies a brick from the cart onto it.</summary>
    public void PlaceBrick(Vector3 target, bool wasOnGround)
    {
        var place = target.AddY(-yOffset / 2);
        if (!wasOnGround && DistancePastBridge(place) is { } past)
            place += guy!.Object.Forward * (yOffset - past);

        lastBrickPlaced = Pool.Take(brickPrefab, place, Rotations.Looking(guy!.Object.Forward)).Tagged(SceneObject.Untagged);
        lastBrickPlaced.Get<MeshRenderer>().Enabled = false;

        var brick = TakeBrick();
        brick.Get<BrickController>().PlaceBrick(place);
        bricksGarbage.Add(brick);
    }

    /// <summary>True until the point passes the bridge's front edge, so that steering on it costs no extra bricks.</summary>
    public bool BridgeReaches(Vector3 point, float slack) => DistancePastBridge(point.AddY(-yOffset / 2)) <= yOffset / 2 + slack;

    float? DistancePastBridge(Vector3 place) =>
        lastBrickPlaced is { } last && GameUtils.IsDistanceLessThan(place, last.Position, BridgeReach)
            ? Vector3.Dot(place - last.Position, last.Forward)
            : null;
}
