namespace Barrow.Engine;

/// <summary>Shows the scene from its object, looking along its forward axis. Cameras draw in their <see cref="Order"/>.</summary>
public sealed class Camera : ListedComponent<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>
    /// The camera on the active object tagged <see cref="MainTag"/>. This searches the scene, so keep the answer.
    /// </summary>
    public static Camera Main =>
        Scene.FindTagged(MainTag)?.Find<Camera>() ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 500;

    /// <summary>Null draws over what earlier cameras have drawn.</summary>
    public Color? Background { get; set; } = Color.Black;

    public LayerMask Layers { get; init; } = LayerMask.All;

    public int Order { get; init; }

    /// <summary>The texture that it draws into in place of the screen.</summary>
    public Texture? Target { get; set; }

    public float Aspect => Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;

    /// <summary>From camera space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = new Vector3((screenPoint / Screen.Size * 2 - Vector2.One) * HalfExtent, 0);
        return IsOrthographic
            ? new(Object.Position + Object.Rotation.Rotate(offset), Object.Forward)
            : new(Object.Position, Object.Rotation.Rotate(Vector3.Normalize(offset + Vector3.UnitZ)));
    }

    /// <summary>Where a point shows on the screen; null when it lies behind the camera.</summary>
    public Vector2? ToScreen(Vector3 worldPoint)
    {
        var local = Quaternion.Conjugate(Object.Rotation).Rotate(worldPoint - Object.Position);
        var extent = IsOrthographic ? HalfExtent : HalfExtent * local.Z;
        return local.Z > 0 ? (new Vector2(local.X, local.Y) / extent + Vector2.One) * Screen.Centre : null;
    }

    /// <summary>Half the picture's size in the world, one unit in front of the camera.</summary>
    Vector2 HalfExtent =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
