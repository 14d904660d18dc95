namespace Barrow.Game.Content;

/// <summary>Lets its children drift on the wind, and repeats them endlessly round the main camera.</summary>
sealed class Surroundings : Component
{
    /// <summary>The side of the square that they fill.</summary>
    public const float Span = 640;

    // Children shrink away this near the square's edge, so that none is seen to jump across.
    const float Fringe = 70;

    static readonly Vector3 Wind = new(1.5f, 0, -1);

    Camera camera = null!;
    float[] sizes = [];

    protected override void OnStarted() =>
        (camera, sizes) = (Camera.Main, [.. Object.Children.Select(child => child.LocalScale.X)]);

    protected override void OnAfterFrame()
    {
        var centre = camera.Object.Position + camera.Object.Forward * Span / 4;
        for (var i = 0; i < sizes.Length; i++)
        {
            var child = Object.Children[i];
            var offset = child.LocalPosition + Wind * Time.Delta - centre;
            var (x, z) = (MathF.IEEERemainder(offset.X, Span), MathF.IEEERemainder(offset.Z, Span));
            var toEdge = Span / 2 - MathF.Max(MathF.Abs(x), MathF.Abs(z));
            child.At(centre.X + x, child.LocalPosition.Y, centre.Z + z).Scaled(sizes[i] * Math.Clamp(toEdge / Fringe, 0.01f, 1));
        }
    }
}
