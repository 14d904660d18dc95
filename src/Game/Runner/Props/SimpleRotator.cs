namespace Barrow.Game;

/// <summary>Turns its object about the world's vertical axis.</summary>
public sealed class SimpleRotator : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 10;

    protected override void OnFrame() => Object.Rotation = Rotations.About(Vector3.UnitY, speed * Time.Delta) * Object.Rotation;
}
