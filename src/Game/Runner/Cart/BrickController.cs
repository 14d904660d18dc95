namespace Barrow.Game;

/// <summary>The flights of a brick that the cart has taken.</summary>
public sealed class BrickController : Component
{
    const float LegSeconds = 0.05f;
    const float SwingOut = 4;
    const float FlyInSeconds = 0.5f;
    const float FlyInSpeed = 80;
    const float CloseEnough = 0.5f;

    Routine? flight;

    /// <summary>Gives a new brick the look of the player's brick skin.</summary>
    public static SceneObject Dress(SceneObject brick)
    {
        if (GameSkinManager.Instance.GetCurrentBrickSkin() is { skinID: > BrickSkin.DefaultID } skin)
            brick.Get<MeshRenderer>().Material = skin.brickMaterial;
        return brick;
    }

    /// <summary>Swings out to one side and into its place in a bridge, where this component's work ends.</summary>
    public void PlaceBrick(Vector3 target) => Start(FlyIntoBridge(target));

    /// <summary>Flies to the first place above its parent.</summary>
    public void AddBrick(float yOffset) => Start(FlyIn(yOffset));

    public void StopAnimations() => flight?.Stop();

    void Start(IEnumerable<Wait> steps)
    {
        StopAnimations();
        flight = Run(steps);
    }

    IEnumerable<Wait> FlyIntoBridge(Vector3 target)
    {
        var start = Object.Position;
        var middle = ((start + target) / 2).AddX(Rng.Value < 0.5f ? SwingOut : -SwingOut);
        for (var legs = 0f; legs < 2; legs += Time.Delta / LegSeconds)
        {
            Object.Position = legs < 1 ? Vector3.Lerp(start, middle, legs) : Vector3.Lerp(middle, target, legs - 1);
            yield return Wait.NextFrame;
        }
        Object.Position = target;
        Object.Get<MeshRenderer>().Enabled = true;
        Remove();
    }

    IEnumerable<Wait> FlyIn(float yOffset)
    {
        for (var elapsed = 0f; elapsed < FlyInSeconds; elapsed += Time.Delta)
        {
            if (GameUtils.IsDistanceLessThan(Object.Position, Destination(), CloseEnough))
                break;
            Object.Position = Maths.MoveTowards(Object.Position, Destination(), FlyInSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
        Object.Position = Destination();

        Vector3 Destination() => Object.Parent!.Position.AddY(yOffset);
    }
}
