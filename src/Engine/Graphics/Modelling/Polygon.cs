namespace Barrow.Engine;

/// <summary>Flat outlines to extrude or spin.</summary>
public static class Polygon
{
    /// <summary>The points of an arc, both ends included; degrees run anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => centre + radius * Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps))),
    ];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        List<(int, int, int)> triangles = [];

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Turn(points[a], points[b], points[c]) > 0
                && !left.Exists(p => p != a && p != b && p != c && IsInside(points[p], points[a], points[b], points[c]));
        }

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;
    }

    static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
