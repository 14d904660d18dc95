namespace Barrow.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Min => Centre - Size / 2;

    public Vector3 Max => Centre + Size / 2;
}

/// <summary>A half-line; its direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
