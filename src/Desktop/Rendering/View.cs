/*
 * Takes a camera's drawing pose once, in the constructor, and derives the axes, the combined view
 * and projection matrix and the frustum from it, so the values stay as they were for that frame.
 */
namespace Barrow.Desktop;

/// <summary>A camera as it stands in the frame being drawn.</summary>
public readonly struct View
{
    public View(Camera camera)
    {
        var pose = camera.Object.DrawMatrix;
        Eye = pose.Translation;
        Forward = pose.Z.AsVector3().Normalized();
        Up = pose.Y.AsVector3().Normalized();
        // Up cross forward gives right in left-handed axes: (0,1,0) × (0,0,1) = (1,0,0).
        Right = Vector3.Cross(Up, Forward);
        Matrix = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * camera.Projection;
        Frustum = new(Matrix);
        Layers = camera.Layers;
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 Matrix { get; }

    public Frustum Frustum { get; }

    public LayerMask Layers { get; }

    public bool Shows(Component component) => Layers.Contains(component.Object.Layer);
}
