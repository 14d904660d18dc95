namespace Barrow.Playtest;

/// <summary>
/// Judges, a few times a second, which hazards of a main level the picture shows: a hazard is in sight when at least half of
/// the points spread over what is drawn of it lie inside the picture, with nothing drawn between them and the camera and no
/// panel of the display over them, and when it is drawn large enough to be told for what it is. What stands in between is taken as the boxes of its meshes, so a round thing hides a
/// little more than it does. Floating text is not counted: its letters leave most of what lies behind them to be seen.
/// </summary>
public sealed class Sight
{
    /// <summary>Often enough for a reaction time of 0.3 s to mean something, seldom enough to cost little.</summary>
    public const float CheckSeconds = 0.1f;

    const float LeastShareShown = 0.5f;

    /// <summary>
    /// The least that a hazard must span across or up the screen, in its pixels, to be told for what it is: about 2.5 mm on a
    /// phone whose 1080 pixels span 7 cm, a little over half a degree at arm's length. Smaller, a saw and a barrier are the same
    /// speck far up the road.
    /// </summary>
    public const float LeastPixelsDrawn = 40;

    /// <summary>
    /// The last stretch before a hazard, in seconds of the run, over which what the picture shows still decides what a player
    /// does: a second to take the hazard in, the reaction time, and about a second to cross the road at a hand's pace. A
    /// hazard seen far up the road and then hidden by the stack on its way in is not one that a player can steer round.
    /// </summary>
    public const float LookAheadSeconds = 2.5f;

    /// <summary>Anything larger on the display is a backdrop or an empty frame, not a panel over the picture.</summary>
    const float LargestPanel = 0.1f;

    /// <summary>Outline points lie this far in from the corners of a mesh, towards its middle.</summary>
    const float Inset = 0.85f;

    /// <summary>Enough points to tell a half from a third, few enough to cost little.</summary>
    const int MostPoints = 40;

    /// <summary>What lies within this of a point, along the ray, stands with it rather than in front of it.</summary>
    const float Touching = 0.3f;

    readonly CartGuyController runner;
    readonly List<Graphic> display;
    readonly List<Occluder> occluders = [];
    readonly List<Area> panels = [];
    double nextCheck = double.MinValue;

    /// <summary>Looks at the level that is being played.</summary>
    public Sight(Playthrough game)
    {
        (runner, display) = (game.Runner, game.Master.gameCanvas.FindAllInChildren<Graphic>());
        var road = RoadSamples(runner);
        Hazards =
        [
            .. from collider in Scene.FindAll<Collider>()
               where Course.IsDeadly(collider.Object.Tag)
               let root = collider.Object.FindInParents<MovableObstacle>()?.Object ?? collider.Object
               group collider by root into parts
               select new Hazard(parts.Key, [.. parts], road),
        ];
        Hazards.Sort((a, b) => a.RoadDistance.CompareTo(b.RoadDistance));
    }

    /// <summary>Every hazard of the level, nearest the start first.</summary>
    public List<Hazard> Hazards { get; }

    /// <summary>Where the display covered the picture at the last check.</summary>
    public IReadOnlyList<Area> Panels => panels;

    /// <summary>The hazards that the last check found in sight.</summary>
    public IEnumerable<Hazard> InSight => Hazards.Where(hazard => hazard.IsInSight);

    /// <summary>Checks again when it is time to. Hazards that the runner has reached are no longer looked for.</summary>
    public void Watch()
    {
        if (Time.Now < nextCheck)
            return;

        nextCheck = Time.Now + CheckSeconds;
        var camera = Camera.Main;
        GatherOccluders(camera);
        foreach (var hazard in Hazards)
        {
            if (!hazard.IsReached && runner.DistanceTravelled >= hazard.ReachedAt)
                hazard.Reach(Time.Now);
            hazard.IsInSight = !hazard.IsReached && hazard.IsStanding && Shows(camera, hazard);
            if (hazard.IsInSight)
                hazard.Sighted(Time.Now);
        }
    }

    bool Shows(Camera camera, Hazard hazard)
    {
        var points = Judge(camera, hazard).ToList();
        return points.Count > 0 && points.Count(point => point.IsShown) >= LeastShareShown * points.Count
            && IsLargeEnough(camera, points.Select(point => point.Point));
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
    public IEnumerable<(Hazard Hazard, Vector3 Point, bool IsShown, bool IsLargeEnough)> Verdicts()
    {
        var camera = Camera.Main;
        GatherOccluders(camera);
        return [.. Hazards.Where(hazard => !hazard.IsReached && hazard.IsStanding).SelectMany(hazard =>
        {
            var points = Judge(camera, hazard).ToList();
            var isLargeEnough = IsLargeEnough(camera, points.Select(point => point.Point));
            return points.Select(verdict => (hazard, verdict.Point, verdict.IsShown, isLargeEnough));
        })];
    }

    IEnumerable<(Vector3 Point, bool IsShown)> Judge(Camera camera, Hazard hazard)
    {
        var eye = camera.Object.Position;
        var points = hazard.Outline();
        if (points.Count == 0)
            return [];

        var (centre, radius) = Enclose(points);
        var toCentre = centre - eye;
        var distance = toCentre.Length();
        if (distance - radius > camera.Far)
            return points.Select(point => (point, false));

        var axis = toCentre / distance;
        var candidates = occluders
            .Where(occluder => !hazard.Owns(occluder.Renderer) && occluder.MayHide(eye, axis, distance, radius)).ToList();
        return points.Select(point =>
            (point, IsInPicture(camera, point) && !candidates.Any(occluder => occluder.Hides(eye, point))));
    }

    bool IsInPicture(Camera camera, Vector3 point) => camera.ToScreen(point) is { } at
        && at.X is >= 0 and <= Screen.Width && at.Y is >= 0 and <= Screen.Height && !panels.Any(panel => panel.Contains(at));

    void GatherOccluders(Camera camera)
    {
        panels.Clear();
        panels.AddRange(
            from graphic in display
            where graphic.IsRunning && graphic.Color.A > 0 && graphic is not Image { IsBlank: true }
            let area = graphic.Object.Rect.ScreenBounds
            where area.Width * area.Height < LargestPanel * Screen.Width * Screen.Height
            select area);
        occluders.Clear();
        foreach (var renderer in Scene.Running<MeshRenderer>())
        {
            // The sky hangs on the camera, behind everything.
            if (renderer.Materials.Length > 0 && camera.Layers.Contains(renderer.Object.Layer) && !renderer.Object.IsWithin(camera.Object))
                occluders.Add(new(renderer));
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

    /// <summary>One thing that kills, with all that is drawn of it.</summary>
    public sealed class Hazard
    {
        /// <summary>The front of the cart is this far ahead of the runner's origin.</summary>
        const float CartAhead = 0.8f;

        readonly SceneObject root;
        readonly MeshRenderer[] drawn;
        readonly (MeshRenderer Renderer, Vector3 Point)[] samples;
        readonly List<Vector3> outline = [];

        internal Hazard(SceneObject root, Collider[] colliders, (Vector3 Point, float Distance)[] road)
        {
            (this.root, Colliders, drawn) = (root, colliders, [.. root.FindAllInChildren<MeshRenderer>()]);
            samples = Sample(drawn);
            var position = root.Position;
            var nearest = Enumerable.Range(0, road.Length - 1)
                .MinBy(index => Vector2.DistanceSquared(Flat(road[index].Point), Flat(position)));
            var (point, forward) = (road[nearest].Point, road[nearest + 1].Point - road[nearest].Point);
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward with { Y = 0 }));
            (RoadDistance, Lane) = (road[nearest].Distance, Vector3.Dot((position - point) with { Y = 0 }, right));
            var halfDepth = colliders.Max(collider => collider.Bounds.Size.Length()) / 2;
            ReachedAt = RoadDistance - halfDepth - CartAhead;
        }

        public string Name => root.Name;

        public IReadOnlyList<Collider> Colliders { get; }

        /// <summary>How far along the road it stands, and how far to the right of the road's centre line.</summary>
        public float RoadDistance { get; }

        public float Lane { get; }

        /// <summary>The runner's distance at which the front of its cart reaches the hazard.</summary>
        public float ReachedAt { get; }

        public bool IsInSight { get; internal set; }

        public bool IsReached { get; private set; }

        /// <summary>How long it was in sight, over the last look-ahead before it was reached.</summary>
        public float SecondsInSight => sightings.Count(at => at >= reachedAt - LookAheadSeconds) * CheckSeconds;

        /// <summary>How long it was in sight at all before it was reached.</summary>
        public float SecondsEverInSight => sightings.Count * CheckSeconds;

        readonly List<double> sightings = [];
        double reachedAt = double.MaxValue;

        internal void Sighted(double now) => sightings.Add(now);


        internal void Reach(double now) => (IsReached, reachedAt) = (true, now);

        /// <summary>False once it has been blown up or knocked down.</summary>
        public bool IsStanding => root.IfAlive() is { IsActiveInScene: true };

        public override string ToString() => $"{Name} {RoadDistance:F0} units in";

        /// <summary>What is drawn of it.</summary>
        public IReadOnlyList<MeshRenderer> Drawn => drawn;

        internal bool Owns(MeshRenderer renderer) => drawn.Contains(renderer);

        /// <summary>Points spread over what is drawn of it, where they are now.</summary>
        internal List<Vector3> Outline()
        {
            outline.Clear();
            foreach (var (renderer, point) in samples)
            {
                if (renderer.IsRunning)
                    outline.Add(Vector3.Transform(point, renderer.Object.WorldMatrix));
            }
            return outline;
        }

        /// <summary>
        /// Corners of its meshes, taken evenly from all of them and drawn in a little towards the middle of each, so that a
        /// point on the edge of a round thing or on the road that it stands on does not decide.
        /// </summary>
        static (MeshRenderer Renderer, Vector3 Point)[] Sample(MeshRenderer[] drawn)
        {
            var corners = drawn.SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => vertex.Position).Distinct()
                .Select(corner => (renderer, renderer.Mesh.Bounds.Centre + (corner - renderer.Mesh.Bounds.Centre) * Inset))).ToList();
            var step = Math.Max(1, (corners.Count + MostPoints - 1) / MostPoints);
            return [.. corners.Where((_, index) => index % step == 0)];
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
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
