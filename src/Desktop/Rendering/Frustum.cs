using System.Runtime.CompilerServices;

namespace Barrow.Desktop;

/// <summary>The part of the world that a view-projection matrix shows, with depths from 0 to 1.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> planes = [z, w - z, w + x, w - x, w + y, w - y];
        for (var i = 0; i < planes.Length; i++)
            sides[i] = planes[i];
    }

    /// <summary>Whether a box along the world's axes may be in view, where it is or anywhere along a sweep.</summary>
    public bool Touches(Vector3 centre, Vector3 halfSize, Vector3 sweep = default)
    {
        Vector4 point = new(centre, 1), reach = new(halfSize, 0), way = new(sweep, 0);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, point) + Vector4.Dot(Vector4.Abs(side), reach) + Math.Max(Vector4.Dot(side, way), 0) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
