namespace Barrow.Engine;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool isPoseStale = true;
    int poseVersion;

    /// <summary>Raised when the layer changes, and when the world pose does for the first time since it was read.</summary>
    internal event Action? Changed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up, which is exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale => Refreshed().worldScale;

    public Matrix4x4 WorldMatrix => Refreshed().worldMatrix;

    /// <summary>Changes whenever the world pose or scale does.</summary>
    public int PoseVersion => Refreshed().poseVersion;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Turn(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(axis, degrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(Quaternion.Conjugate(localRotation).Rotate((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition),
            LocalScale);

    static Vector3 Divide(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation)
            return;

        TrackForInterpolation(position, rotation);
        (localPosition, localRotation) = (position, rotation);
        InvalidatePose();
    }

    void InvalidatePose()
    {
        // Whatever lies under a stale object is stale already.
        if (isPoseStale)
            return;

        isPoseStale = true;
        Changed?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    SceneObject Refreshed()
    {
        if (!isPoseStale)
            return this;

        (worldMatrix, worldRotation, worldScale) = (Compose(localPosition, localRotation), localRotation, LocalScale);
        if (Parent?.Refreshed() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        isPoseStale = false;
        poseVersion++;
        return this;
    }

    Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }
}
