namespace Barrow.Playtest;

/// <summary>
/// A mark drawn on the road under a hazard, across exactly the lanes that it kills in; under a patrolling saw it spans the
/// whole of the patrol and holds still. What the perception knows of it is what is drawn: where the patch lies and how big.
/// </summary>
public sealed class Mark(MeshRenderer renderer)
{
    /// <summary>What a mark on the road is called in the scene.</summary>
    const string Named = "Footprint";

    /// <summary>Points spread over the mark across the road and along it: enough to tell a half hidden patch.</summary>
    const int PointsAcross = 5, PointsAlong = 3;

    /// <summary>
    /// Points are taken this far in from the patch's edges, towards its middle, so that its rim does not decide.
    /// </summary>
    const float Inset = 0.85f;

    readonly List<Vector3> points = new(PointsAcross * PointsAlong);

    /// <summary>Every mark drawn on the road of the level being played.</summary>
    public static List<Mark> All() =>
        [.. from drawn in Scene.FindAll<MeshRenderer>() where drawn.Object.Name == Named select new Mark(drawn)];

    /// <summary>What draws it.</summary>
    public MeshRenderer Renderer => renderer;

    /// <summary>False once its hazard is gone, and the mark with it.</summary>
    public bool IsDrawn => renderer.IfAlive() is { IsRunning: true };

    /// <summary>The patch as drawn now.</summary>
    public Sweep Drawn()
    {
        var (bounds, world) = (renderer.Mesh.Bounds, renderer.Object.WorldMatrix);
        return new(Vector3.Transform(bounds.Centre, world) with { Y = 0 },
            (world.X.AsVector3() * bounds.Size.X / 2) with { Y = 0 }, (world.Z.AsVector3() * bounds.Size.Z / 2) with { Y = 0 });
    }

    /// <summary>Points spread over the top of the patch, where they are now.</summary>
    public List<Vector3> Points()
    {
        points.Clear();
        var (bounds, world) = (renderer.Mesh.Bounds, renderer.Object.WorldMatrix);
        for (var across = 0; across < PointsAcross; across++)
        {
            for (var along = 0; along < PointsAlong; along++)
            {
                var share = new Vector2(across / (PointsAcross - 1f), along / (PointsAlong - 1f)) * 2 - Vector2.One;
                var local = bounds.Centre + Inset * bounds.Size / 2 * new Vector3(share.X, 0, share.Y);
                points.Add(Vector3.Transform(local with { Y = bounds.Max.Y }, world));
            }
        }
        return points;
    }
}

/// <summary>
/// A patch of road, as its middle and the half of its sides, across the road and along it: all that a hazard over it can
/// reach, a patrolling saw's whole sweep among them.
/// </summary>
public readonly record struct Sweep(Vector3 Centre, Vector3 HalfAcross, Vector3 HalfAlong)
{
    /// <summary>How far the patch reaches from its middle, either way along <paramref name="way"/>, a unit length.</summary>
    public float Reach(Vector3 way) => MathF.Abs(Vector3.Dot(way, HalfAcross)) + MathF.Abs(Vector3.Dot(way, HalfAlong));

    /// <summary>Whether a point, seen from above, lies on the patch.</summary>
    public bool Covers(Vector3 point)
    {
        var offset = (point - Centre) with { Y = 0 };
        return IsWithin(offset, HalfAcross) && IsWithin(offset, HalfAlong);

        static bool IsWithin(Vector3 offset, Vector3 half) =>
            half.LengthSquared() > 0 && MathF.Abs(Vector3.Dot(offset, half)) <= half.LengthSquared();
    }
}
