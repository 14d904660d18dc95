namespace Barrow.Playtest;

/// <summary>
/// Judges, a few times a second, what of a main level the picture shows. A thing is in sight when at least half of the points
/// spread over what is drawn of it lie inside the picture, with nothing drawn between them and the camera and no panel, text
/// or effect drawn opaque over them; a hazard must also be drawn large enough to be told for what it is. What stands in
/// between is taken as the boxes of its meshes, so a round thing hides a little more than it does.
/// </summary>
public sealed partial class Sight
{
    /// <summary>Often enough for a reaction time of 0.3 s to mean something, seldom enough to cost little.</summary>
    public const float CheckSeconds = 0.1f;

    const float LeastShareShown = 0.5f;

    /// <summary>
    /// The least that a hazard must span across or up the screen, in its pixels, to be told for what it is: about 4 mm on a
    /// phone whose 1080 pixels span 7 cm. Smaller, a saw and a barrier are the same speck far up the road.
    /// </summary>
    public const float LeastPixelsDrawn = 60;

    /// <summary>
    /// The stretch before a hazard, in seconds of the run before the cart reaches it, over which seeing it still helps: from
    /// about a second to take it in and a second to cross the road at a hand's pace, to the last half second, in which a
    /// reaction of 0.3 to 0.5 s leaves no time to steer.
    /// </summary>
    public const float EarliestSeconds = 3, LatestSeconds = 0.5f;

    /// <summary>Pickups are looked for only this far ahead, in seconds of the run: beyond what a player plans for.</summary>
    const float PickupsAheadSeconds = 3;

    /// <summary>Outline points lie this far out from the middle of a mesh towards its surface.</summary>
    const float Inset = 0.85f;

    /// <summary>
    /// The golden ratio's fraction: steps by it spread points evenly across a triangle, however many there are.
    /// </summary>
    const float GoldenShare = 0.618034f;

    /// <summary>Enough points to tell a half from a third, few enough to cost little.</summary>
    const int MostPoints = 40, MostPickupPoints = 8;

    /// <summary>What lies within this of a point, along the ray, stands with it rather than in front of it.</summary>
    const float Touching = 0.3f;

    /// <summary>How many points along each edge of the road between the cart and a thing tell how much of it is hidden.</summary>
    const int RoadPoints = 8;

    /// <summary>
    /// How far from the centre line the road's edges are read, just inside its kerbs: a person follows them, not the line of
    /// bricks or coins that may lie down the middle.
    /// </summary>
    const float EdgeLane = 7;

    /// <summary>Higher or lower than this a road never runs from where its line is laid.</summary>
    const float HighestDeck = 60;

    /// <summary>Points on the road are taken this far above it, where its markings are drawn.</summary>
    const float AboveRoad = 0.05f;

    readonly CartGuyController runner;
    readonly Covers covers;
    readonly List<Occluder> occluders = [];
    readonly (Vector3 Point, float Distance)[] road;
    double nextCheck = double.MinValue;

    /// <summary>Looks at the level that is being played.</summary>
    public Sight(Playthrough game)
    {
        (runner, covers) = (game.Runner, new Covers(game));
        road = RoadSamples(runner);
        Hazards =
        [
            .. from collider in Scene.FindAll<Collider>()
               where Course.IsDeadly(collider.Object.Tag)
               let root = collider.Object.FindInParents<MovableObstacle>()?.Object ?? collider.Object
               group collider by root into parts
               select new Thing(parts.Key, [.. parts], road, MostPoints),
        ];
        Hazards.Sort((a, b) => a.RoadDistance.CompareTo(b.RoadDistance));
        Pickups =
        [
            .. from collider in Scene.FindAll<Collider>()
               where Course.WorthOf(collider.Object.Tag) > 0 && collider.Object.FindAllInChildren<MeshRenderer>().Count > 0
               select new Thing(collider.Object, [collider], road, MostPickupPoints),
        ];
    }

    /// <summary>Every hazard of the level, nearest the start first.</summary>
    public List<Thing> Hazards { get; }

    /// <summary>Every pickup of the level that is drawn.</summary>
    public List<Thing> Pickups { get; }

    /// <summary>Where the display covered the picture at the last check.</summary>
    public IEnumerable<Area> Panels => covers.Panels;

    /// <summary>What the last check found in sight, hazards and pickups.</summary>
    public IEnumerable<Thing> InSight => Hazards.Concat(Pickups).Where(thing => thing.IsInSight);

    /// <summary>
    /// Checks again when it is time to, and tells whether it did. Things that the runner has reached are no longer looked for.
    /// </summary>
    public bool Watch()
    {
        if (Time.Now < nextCheck)
            return false;

        nextCheck = Time.Now + CheckSeconds;
        var camera = Camera.Main;
        Gather(camera);
        foreach (var hazard in Hazards)
            Check(camera, hazard, mustBeLarge: true);
        var nearby = runner.DistanceTravelled + runner.CurrentSpeed * PickupsAheadSeconds;
        foreach (var pickup in Pickups)
        {
            if (pickup.RoadDistance <= nearby || pickup.IsInSight)
                Check(camera, pickup, mustBeLarge: false);
        }
        return true;
    }

    void Check(Camera camera, Thing thing, bool mustBeLarge)
    {
        if (!thing.IsReached && runner.DistanceTravelled >= thing.ReachedAt)
            thing.Reach(Time.Now);
        thing.IsInSight = !thing.IsReached && thing.IsStanding && Shows(camera, thing, mustBeLarge);
        if (thing.IsInSight)
            thing.Sighted(Time.Now);
    }

    bool Shows(Camera camera, Thing thing, bool mustBeLarge)
    {
        var points = Judge(camera, thing, thing.Outline()).ToList();
        return points.Count > 0 && points.Count(point => point.IsShown) >= LeastShareShown * points.Count
            && (!mustBeLarge || IsLargeEnough(camera, points.Select(point => point.Point)));
    }

    /// <summary>
    /// Whether the last check's picture shows at least half of these points, spread over something flat on the road, and
    /// shows them spanning enough pixels for it to be told for what it is.
    /// </summary>
    public bool ShowsMark(List<Vector3> points)
    {
        var judged = Judge(Camera.Main, null, points).ToList();
        return judged.Count > 0 && judged.Count(point => point.IsShown) >= LeastShareShown * judged.Count
            && IsLargeEnough(Camera.Main, judged.Select(point => point.Point));
    }

    /// <summary>Whether the part of the hazard that lies inside the picture spans enough pixels across or up it.</summary>
    static bool IsLargeEnough(Camera camera, IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            if (camera.ToScreen(point) is not { } at)
                continue;

            at = Vector2.Clamp(at, Vector2.Zero, Screen.Size);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        var size = max - min;
        return MathF.Max(size.X, size.Y) >= LeastPixelsDrawn;
    }

    /// <summary>
    /// The points of each hazard's outline that are still to be reached, whether each is shown, and whether the hazard is drawn
    /// large enough to be told, as of now.
    /// </summary>
    public IEnumerable<(Thing Hazard, Vector3 Point, bool IsShown, bool IsLargeEnough)> Verdicts()
    {
        var camera = Camera.Main;
        Gather(camera);
        return [.. Hazards.Where(hazard => !hazard.IsReached && hazard.IsStanding).SelectMany(hazard =>
        {
            var points = Judge(camera, hazard, hazard.Outline()).ToList();
            var isLargeEnough = IsLargeEnough(camera, points.Select(point => point.Point));
            return points.Select(verdict => (hazard, verdict.Point, verdict.IsShown, isLargeEnough));
        })];
    }

    /// <summary>
    /// How the picture shows the road between the cart and a thing, as of the last check: the share of its edges that is
    /// hidden or out of the picture, and how far it runs across the picture rather than up it, from 0 (straight up) to 1.
    /// </summary>
    public (float Hidden, float Across) RoadTo(Thing thing)
    {
        var camera = Camera.Main;
        var (from, to) = (runner.DistanceTravelled, MathF.Max(runner.DistanceTravelled, thing.RoadDistance));
        var points = new List<Vector3>(2 * RoadPoints);
        for (var i = 0; i < RoadPoints; i++)
        {
            var (centre, right) = RoadAt(float.Lerp(from, to, (i + 0.5f) / RoadPoints));
            points.Add(OnRoad(centre + right * EdgeLane));
            points.Add(OnRoad(centre - right * EdgeLane));
        }
        var hidden = Judge(camera, null, points).Count(point => !point.IsShown) / (float)points.Count;

        var (near, far) = (camera.ToScreen(RoadAt(from).Centre), camera.ToScreen(RoadAt(to).Centre));
        if (near is not { } a || far is not { } b || a == b)
            return (hidden, 1);
        var run = b - a;
        return (hidden, MathF.Abs(run.X) / run.Length());
    }

    /// <summary>Where the road is drawn over or under a point of its line, which runs on level under a raised deck.</summary>
    static Vector3 OnRoad(Vector3 point)
    {
        var above = point + Vector3.UnitY * HighestDeck;
        var surface = Physics.Raycast(new(above, -Vector3.UnitY), 2 * HighestDeck, LayerMask.Of(Layers.Ground)) is { } hit
            ? hit.Point.Y : point.Y;
        return point with { Y = surface + AboveRoad };
    }

    /// <summary>The road's centre line at that distance along it, and which way is to the right of it there.</summary>
    public (Vector3 Centre, Vector3 Right) RoadAt(float distance)
    {
        var index = Math.Clamp((int)distance, 0, road.Length - 2);
        var (point, next) = (road[index].Point, road[index + 1].Point);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, (next - point) with { Y = 0 }));
        return (Vector3.Lerp(point, next, Math.Clamp(distance - index, 0, 1)), right);
    }

    IEnumerable<(Vector3 Point, bool IsShown)> Judge(Camera camera, Thing? thing, List<Vector3> points)
    {
        var eye = camera.Object.Position;
        if (points.Count == 0)
            return [];

        var (centre, radius) = Enclose(points);
        var toCentre = centre - eye;
        var distance = toCentre.Length();
        if (distance - radius > camera.Far)
            return points.Select(point => (point, false));

        var axis = toCentre / distance;
        var candidates = occluders
            .Where(occluder => thing?.Owns(occluder.Renderer) != true && occluder.MayHide(eye, axis, distance, radius)).ToList();
        return points.Select(point =>
            (point, IsInPicture(camera, point) && !candidates.Any(occluder => occluder.Hides(eye, point))));
    }

    bool IsInPicture(Camera camera, Vector3 point) => camera.ToScreen(point) is { } at
        && at.X is >= 0 and <= Screen.Width && at.Y is >= 0 and <= Screen.Height
        && !covers.Hide(at, Vector3.Distance(camera.Object.Position, point));

    void Gather(Camera camera)
    {
        covers.Gather(camera);
        occluders.Clear();
        var tanY = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var tangents = camera.IsOrthographic ? (Vector2?)null : new Vector2(tanY * camera.Aspect, tanY);
        foreach (var renderer in Scene.Running<MeshRenderer>())
        {
            // The sky hangs on the camera, behind everything.
            if (renderer.Materials.Length > 0 && camera.Layers.Contains(renderer.Object.Layer)
                && !renderer.Object.IsWithin(camera.Object))
            {
                var occluder = new Occluder(renderer);
                if (tangents is not { } view || occluder.IsInView(camera, view))
                    occluders.Add(occluder);
            }
        }
    }

    static (Vector3 Centre, float Radius) Enclose(List<Vector3> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    /// <summary>Points along the road a unit apart, and how far along it each lies.</summary>
    static (Vector3 Point, float Distance)[] RoadSamples(CartGuyController runner)
    {
        if (runner.Path is { } path)
            return [.. Enumerable.Range(0, (int)path.Length + 1).Select(distance => (path.PointAt(distance), (float)distance))];

        var start = runner.Object.Position - runner.Object.Right * runner.CurrentX - runner.direction * runner.DistanceTravelled;
        return [.. Enumerable.Range(0, 2000).Select(distance => (start + runner.direction * distance, (float)distance))];
    }

    /// <summary>A drawn mesh as a box, with a ball round it for a quick first test.</summary>
    sealed class Occluder
    {
        readonly Bounds bounds;
        readonly Vector3 centre;
        readonly float radius;
        readonly Matrix4x4 world;
        Matrix4x4? toLocal;

        public Occluder(MeshRenderer renderer)
        {
            (Renderer, bounds, world) = (renderer, renderer.Mesh.Bounds, renderer.Object.WorldMatrix);
            centre = Vector3.Transform(bounds.Centre, world);
            var halfSize = (Vector4.Abs(world.X) * bounds.Size.X + Vector4.Abs(world.Y) * bounds.Size.Y
                + Vector4.Abs(world.Z) * bounds.Size.Z).AsVector3() / 2;
            radius = halfSize.Length();
        }

        public MeshRenderer Renderer { get; }

        /// <summary>
        /// Whether its ball reaches into the camera's view, whose sides slope by <paramref name="tangents"/>: what lies wholly
        /// outside the picture hides nothing in it.
        /// </summary>
        public bool IsInView(Camera camera, Vector2 tangents)
        {
            var local = Quaternion.Conjugate(camera.Object.Rotation).Rotate(centre - camera.Object.Position);
            return local.Z > -radius
                && MathF.Abs(local.X) - tangents.X * local.Z <= radius * MathF.Sqrt(1 + tangents.X * tangents.X)
                && MathF.Abs(local.Y) - tangents.Y * local.Z <= radius * MathF.Sqrt(1 + tangents.Y * tangents.Y);
        }

        /// <summary>Whether it reaches into the cone from the eye round a ball at that distance.</summary>
        public bool MayHide(Vector3 eye, Vector3 axis, float distance, float ballRadius)
        {
            var offset = centre - eye;
            var along = Vector3.Dot(offset, axis);
            if (along < -radius || along > distance + radius)
                return false;

            var across = (offset - axis * along).Length();
            return across < radius + ballRadius * MathF.Max(along, 0) / distance + ballRadius * 0.1f;
        }

        /// <summary>Whether it stands between the eye and the point.</summary>
        public bool Hides(Vector3 eye, Vector3 point)
        {
            var length = Vector3.Distance(eye, point);
            if (length <= Touching)
                return false;

            toLocal ??= Matrix4x4.Invert(world, out var inverse) ? inverse : Matrix4x4.Identity;
            var origin = Vector3.Transform(eye, toLocal.Value);
            var direction = Vector3.TransformNormal(point - eye, toLocal.Value);
            var (near, far) = (0f, 1 - Touching / length);
            var (min, max) = (bounds.Min, bounds.Max);
            for (var axis = 0; axis < 3; axis++)
            {
                var (o, d) = (origin[axis], direction[axis]);
                if (MathF.Abs(d) < 1e-6f)
                {
                    if (o < min[axis] || o > max[axis])
                        return false;
                    continue;
                }

                var (t1, t2) = ((min[axis] - o) / d, (max[axis] - o) / d);
                (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
                if (near > far)
                    return false;
            }
            return true;
        }
    }
}
