namespace Barrow.Game;

/// <summary>Joins a level's curve pieces into the runner's path: straight between the pieces, bent within them.</summary>
public sealed class GuyPathBuilder : Component
{
    /// <summary>The length of the handles inside a curve piece.</summary>
    public float curvePointOffset = 13;

    /// <summary>A direction of travel.</summary>
    public enum DIR { FORWARD = 0, RIGHT = 1, LEFT = 2, BACK = 3 }

    public BezierPath? Path { get; private set; }

    public static Vector3 GetDirectionVector(DIR dir) => dir switch
    {
        DIR.RIGHT => Vector3.UnitX,
        DIR.LEFT => -Vector3.UnitX,
        DIR.BACK => -Vector3.UnitZ,
        _ => Vector3.UnitZ,
    };

    public static DIR GetNextDirection(DIR startDir, int dir) => (startDir, turnsRight: dir == 1) switch
    {
        (DIR.FORWARD, true) or (DIR.BACK, false) => DIR.RIGHT,
        (DIR.FORWARD, false) or (DIR.BACK, true) => DIR.LEFT,
        (DIR.RIGHT, true) or (DIR.LEFT, false) => DIR.BACK,
        _ => DIR.FORWARD,
    };

    /// <summary>The pieces must come in the order of travel.</summary>
    public void CreatePath(Vector3 guyPos, Vector3 endPosition, IEnumerable<CurvyRoad> curvyRoads)
    {
        var heading = DIR.FORWARD;
        List<Vector3> points = [guyPos, guyPos + Ahead()];
        foreach (var curve in curvyRoads)
        {
            points.AddRange(curve.startPos - Ahead(), curve.startPos, curve.startPos + Ahead() * curvePointOffset);
            heading = GetNextDirection(heading, curve.direction);
            points.AddRange(curve.endPos - Ahead() * curvePointOffset, curve.endPos, curve.endPos + Ahead());
        }
        Path = new([.. points, endPosition - Ahead(), endPosition]);

        Vector3 Ahead() => GetDirectionVector(heading);
    }
}
