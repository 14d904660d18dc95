namespace Barrow.LevelForge;

/// <summary>The towers and clouds of a level with curves, for which the game spawns no scenery of its own.</summary>
static class Skyline
{
    const float BlockSize = 75;
    const float Outskirts = 230;
    const float TowerHeight = 450;
    const float CloudShare = 0.3f;

    /// <summary>Nothing stands nearer to the road than this; further out, towers may rise to its level and above.</summary>
    const float Clearance = 42;

    /// <summary>One tower or cloud for each block of a loose grid. The same seed gives the same city.</summary>
    public static IEnumerable<LevelJSONItem> Around(LevelJSONGround[] road, LevelJSONPosition finish, int seed)
    {
        var random = new Random(seed);
        List<Vector3> route = [.. road.SelectMany(PointsAlong), GameUtils.JSONPosToVector3(finish)];
        var from = route.Aggregate(Vector3.Min) - new Vector3(Outskirts);
        var to = route.Aggregate(Vector3.Max) + new Vector3(Outskirts);
        for (var x = from.X; x < to.X; x += BlockSize)
        {
            for (var z = 0f; z < to.Z; z += BlockSize)
            {
                var place = new Vector3(x + Between(-20, 20), 0, z + Between(-20, 20));
                var distance = route.Min(point => Vector3.Distance(point, place));
                if (distance is < Clearance or > Outskirts)
                    continue;

                var top = Between(-90, -35) + MathF.Max(distance - 100, 0) * Between(0, 0.6f);
                var width = Between(14, 28);
                yield return random.NextSingle() < CloudShare
                    ? Item(random.Next(ElementCode.Cloud1, ElementCode.Cloud3 + 1), place.ChangeY(top), new(Between(1, 2)))
                    : Item(ElementCode.Building, place.ChangeY(top - TowerHeight / 2), new(width, TowerHeight, width));
            }
        }

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }

    static IEnumerable<Vector3> PointsAlong(LevelJSONGround piece) => Enumerable.Range(-4, 9)
        .Select(eighth => piece.Position() + Rotations.Euler(piece.Angles()).Rotate(new(0, 0, piece.Scale().Z * eighth / 8)));

    static LevelJSONItem Item(int code, Vector3 place, Vector3 scale)
    {
        var (at, size) = (GameUtils.Vector3ToJSONPosition(place), GameUtils.Vector3ToJSONPosition(scale));
        return new() { t = code, x = at.x, y = at.y, z = at.z, sX = size.x, sY = size.y, sZ = size.z };
    }
}
