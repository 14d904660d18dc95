namespace Barrow.Game.Content;

/// <summary>Compound shapes that several models share.</summary>
static class Shapes
{
    /// <summary>A round tube through the points.</summary>
    public static MeshBuilder Pipe(this MeshBuilder builder, float radius, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
            builder.Capsule(points[i - 1], points[i], radius, sides: 6);
        return builder;
    }

    /// <summary>A band of slanted warning stripes in the xy plane, centred on the origin and showing towards -z.</summary>
    public static MeshBuilder WarningStripes(this MeshBuilder builder,
        float width, float height, int count, Color first, Color second)
    {
        var step = width / count;
        Vector3 Corner(int edge, float side) =>
            new(Math.Clamp((edge + side / 2) * step, 0, width) - width / 2, side * height / 2, 0);

        for (var i = -1; i <= count; i++)
        {
            builder.Paint(i % 2 == 0 ? first : second)
                .Face(-Vector3.UnitZ, Corner(i, -1), Corner(i + 1, -1), Corner(i + 1, 1), Corner(i, 1));
        }
        return builder;
    }

    /// <summary>A level rectangle that shows upwards.</summary>
    public static MeshBuilder Patch(this MeshBuilder builder, Vector3 centre, float width, float length)
    {
        Vector3 across = new(width / 2, 0, 0), along = new(0, 0, length / 2);
        return builder.Face(
            Vector3.UnitY, centre - across - along, centre + across - along, centre + across + along, centre - across + along);
    }

    /// <summary>Paints daylight onto everything so far. Scenery fills much of the picture, and is cheaper drawn unlit.</summary>
    public static MeshBuilder BakeLight(this MeshBuilder builder, Color shade) => builder.Retouch(v =>
        v with { Color = Color.Blend(v.Color * shade, v.Color, 0.35f + 0.8f * Vector3.Dot(v.Normal, new(0.5f, 0.8f, -0.15f))) });

    /// <summary>Shades everything so far from <paramref name="shade"/> at one height to its own colour at another.</summary>
    public static MeshBuilder ShadeBelow(this MeshBuilder builder, Color shade, float darkAt, float clearAt) => builder
        .Retouch(v => v with { Color = Color.Blend(v.Color * shade, v.Color, (v.Position.Y - darkAt) / (clearAt - darkAt)) });
}
