namespace Barrow.Engine;

/// <summary>
/// An open chain of cubic Bezier curves, read by the distance along it. Anchor k is point 3k, with its control points on
/// either side. Distances beyond an end stay at that end.
/// </summary>
public sealed class BezierPath
{
    const float SampleSpacing = 0.25f;

    readonly List<float> distances = [];

    // For each sample, the curve's number plus the parameter within it.
    readonly List<float> parameters = [];

    public BezierPath(params IReadOnlyList<Vector3> points)
    {
        if (points.Count < 4 || points.Count % 3 != 1)
            throw new ArgumentException("A path has two control points between each two anchors.", nameof(points));

        Points = [.. points];
        var (travelled, previous) = (0.0, points[0]);
        for (var curve = 0; curve < Curves; curve++)
        {
            var reach = Enumerable.Range(3 * curve, 3).Sum(i => Vector3.Distance(points[i], points[i + 1]));
            var samples = Math.Clamp((int)(reach / SampleSpacing), 1, 4000);
            for (var sample = curve == 0 ? 0 : 1; sample <= samples; sample++)
            {
                parameters.Add(curve + (float)sample / samples);
                var point = Evaluate(parameters[^1]).Point;
                distances.Add((float)(travelled += Vector3.Distance(previous, point)));
                previous = point;
            }
        }
    }

    public IReadOnlyList<Vector3> Points { get; }

    public float Length => distances[^1];

    int Curves => Points.Count / 3;

    public Vector3 PointAt(float distance) => Evaluate(ParameterAt(distance)).Point;

    public Vector3 DirectionAt(float distance) => Evaluate(ParameterAt(distance)).Tangent.Normalized();

    /// <summary>Facing along the path, upright.</summary>
    public Quaternion RotationAt(float distance) => Rotations.Looking(DirectionAt(distance));

    float ParameterAt(float distance)
    {
        var index = distances.BinarySearch(Math.Clamp(distance, 0, Length));
        if (index >= 0)
            return parameters[index];

        var (before, after) = (~index - 1, ~index);
        var share = (distance - distances[before]) / (distances[after] - distances[before]);
        return float.Lerp(parameters[before], parameters[after], share);
    }

    (Vector3 Point, Vector3 Tangent) Evaluate(float parameter)
    {
        var curve = Math.Min((int)parameter, Curves - 1);
        var (t, first) = (parameter - curve, 3 * curve);
        var middle = Vector3.Lerp(Points[first + 1], Points[first + 2], t);
        var from = Vector3.Lerp(Vector3.Lerp(Points[first], Points[first + 1], t), middle, t);
        var to = Vector3.Lerp(middle, Vector3.Lerp(Points[first + 2], Points[first + 3], t), t);
        return (Vector3.Lerp(from, to, t), to - from);
    }
}
