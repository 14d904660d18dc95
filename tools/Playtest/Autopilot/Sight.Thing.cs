namespace Barrow.Playtest;

public sealed partial class Sight
{
    /// <summary>One thing on the road, a hazard or a pickup, with all that is drawn of it.</summary>
    public sealed class Thing
    {
        /// <summary>The front of the cart is this far ahead of the runner's origin.</summary>
        const float CartAhead = 0.8f;

        readonly SceneObject root;
        readonly MeshRenderer[] drawn;
        readonly (MeshRenderer Renderer, Vector3 Point, int Part, Color Corners)[] samples;
        readonly Vector3[][] corners;
        readonly List<Vector3> outline = [];
        readonly List<Color> colours = [];
        readonly List<double> sightings = [];
        readonly List<Look> lastLooks = [];
        (Vector3 Min, Vector3 Max) outlineBox, shownBox;
        Vector3 largestSeen;
        double reachedAt = double.MaxValue;
        float laneReached, pathHalfWidth;
        bool isPassedOver;

        internal Thing(SceneObject root, Collider[] colliders, (Vector3 Point, float Distance)[] road, int mostPoints)
        {
            (this.root, Colliders, drawn) = (root, colliders, [.. root.FindAllInChildren<MeshRenderer>()]);
            Worth = Course.WorthOf(colliders[0].Object.Tag);
            samples = Sample(drawn, mostPoints);
            corners =
                [.. drawn.Select(renderer => renderer.Mesh.Vertices.Select(vertex => vertex.Position).Distinct().ToArray())];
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

        /// <summary>The object that stands for it as a whole.</summary>
        public SceneObject Root => root;

        public IReadOnlyList<Collider> Colliders { get; }

        /// <summary>What touching it is worth to the player; <see cref="Course.Deadly"/> for a hazard.</summary>
        public float Worth { get; }

        public bool IsDeadly => Worth == Course.Deadly;

        public bool IsKey => Colliders[0].Object.Tag == Tags.Key;

        /// <summary>How far along the road it stands, and how far to the right of the road's centre line.</summary>
        public float RoadDistance { get; }

        public float Lane { get; }

        /// <summary>The runner's distance at which the front of its cart reaches the thing.</summary>
        public float ReachedAt { get; }

        public bool IsInSight { get; internal set; }

        public bool IsReached { get; private set; }

        /// <summary>
        /// How long it was in sight, from <see cref="EarliestSeconds"/> to <see cref="LatestSeconds"/> before it was reached.
        /// </summary>
        public float SecondsInSight =>
            sightings.Count(at => at >= reachedAt - EarliestSeconds && at <= reachedAt - LatestSeconds) * CheckSeconds;

        /// <summary>How long it was in sight at all before it was reached.</summary>
        public float SecondsEverInSight => sightings.Count * CheckSeconds;

        /// <summary>
        /// How long the part of it in the player's path was in sight, from <see cref="LastSecondEarliest"/> to
        /// <see cref="LastSecondLatest"/> before it was reached. Its path at each look spans the lanes from where the player
        /// was then to where it reached the thing, as wide as the player. A hazard that the player steers round, nothing of it in
        /// the path but some within a cart's width of it, is judged by what of it lies there; a look that finds nothing of a
        /// thing there either counts. Nothing of a thing that the player passed over in the air lay in its path.
        /// </summary>
        public float SecondsInLastSecond => lastLooks.Count(look => look.At >= reachedAt - LastSecondEarliest
            && look.At <= reachedAt - LastSecondLatest && ShowsPath(look)) * CheckSeconds;

        bool ShowsPath(Look look)
        {
            if (isPassedOver)
                return true;

            var (least, most) =
                (MathF.Min(look.Lane, laneReached) - pathHalfWidth, MathF.Max(look.Lane, laneReached) + pathHalfWidth);
            if (ShownIn(look, least, most) is { } inPath)
                return inPath;
            // A hazard beside the path is one that the player steers round: the side of it next to the path must show.
            var beside = 2 * pathHalfWidth;
            return !IsDeadly || (ShownIn(look, least - beside, most + beside) ?? true);
        }

        /// <summary>Whether at least half of the look's points between those lanes showed; null where none lay there.</summary>
        static bool? ShownIn(Look look, float least, float most)
        {
            var (inPath, shown) = (0, 0);
            foreach (var point in look.Points)
            {
                if (point.Lane < least || point.Lane > most)
                    continue;
                inPath++;
                shown += point.IsShown ? 1 : 0;
            }
            return inPath == 0 ? null : shown >= LeastShareShown * inPath;
        }

        internal void Sighted(double now) => sightings.Add(now);

        /// <summary>Takes note of a look near the end: where the player was, and each point's lane and showing.</summary>
        internal void Looked(double now, float lane, (float Lane, bool IsShown)[] points) =>
            lastLooks.Add(new(now, lane, points));

        internal void Reach(double now, float lane, float halfWidth, bool isPassedOver) =>
            (IsReached, reachedAt, laneReached, pathHalfWidth, this.isPassedOver) = (true, now, lane, halfWidth, isPassedOver);

        /// <summary>How high the top of what is drawn of it stands now, in the world.</summary>
        public float Top
        {
            get
            {
                var (centre, halfSize) = DrawnBox();
                return centre.Y + halfSize.Y;
            }
        }

        /// <summary>False once it has been blown up, knocked down or taken.</summary>
        public bool IsStanding => root.IfAlive() is { IsActiveInScene: true };

        public override string ToString() => $"{Name} {RoadDistance:F0} units in";

        /// <summary>What is drawn of it.</summary>
        public IReadOnlyList<MeshRenderer> Drawn => drawn;

        /// <summary>
        /// The box that what is drawn of it fills now, as its centre and half its size: taken from the corners of its meshes
        /// where they are, so that a spinning blade is as wide as its disc rather than as the turned box round it.
        /// </summary>
        public (Vector3 Centre, Vector3 HalfSize) DrawnBox()
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var (renderer, points) in drawn.Zip(corners))
            {
                if (!renderer.IsRunning)
                    continue;
                var world = renderer.Object.WorldMatrix;
                foreach (var point in points)
                {
                    var at = Vector3.Transform(point, world);
                    (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
                }
            }
            return min.X > max.X ? (root.Position, Vector3.Zero) : ((min + max) / 2, (max - min) / 2);
        }

        /// <summary>
        /// The part of <see cref="DrawnBox"/> that the last check's picture showed: its sides are drawn in as far as the points
        /// of its outline that were not hidden fall short of all of them, so that a thing only partly in sight is taken to be
        /// where that part is across and along the road. A hidden side is taken to reach as far as the largest part of it seen
        /// before: a person who has seen a saw whole knows how big it is. Its height is as drawn, for what the picture shows on
        /// the road is seen standing on it, wherever its foot is hidden. Where what is seen is worked out from the scene, it is
        /// the whole box.
        /// </summary>
        public (Vector3 Centre, Vector3 HalfSize) SeenBox()
        {
            var (centre, halfSize) = DrawnBox();
            if (shownBox.Min.X > shownBox.Max.X)
                return (centre, halfSize);
            var (drawnMin, drawnMax) = (centre - halfSize, centre + halfSize);
            var hiddenLow = Vector3.Max(Vector3.Zero, shownBox.Min - outlineBox.Min);
            var hiddenHigh = Vector3.Max(Vector3.Zero, outlineBox.Max - shownBox.Max);
            var (min, max) = (drawnMin + hiddenLow, drawnMax - hiddenHigh);
            largestSeen = Vector3.Max(largestSeen, Vector3.Max(Vector3.Zero, max - min));
            var missing = Vector3.Max(Vector3.Zero, largestSeen - (max - min));
            var lowShare = Vector3.Clamp(hiddenLow / Vector3.Max(hiddenLow + hiddenHigh, new(1e-6f)), Vector3.Zero, Vector3.One);
            min = Vector3.Max(drawnMin, min - missing * lowShare);
            max = Vector3.Min(drawnMax, max + missing * (Vector3.One - lowShare));
            (min.Y, max.Y) = (drawnMin.Y, drawnMax.Y);
            return ((min + max) / 2, Vector3.Max(Vector3.Zero, max - min) / 2);
        }

        /// <summary>Takes note of which points of its outline a check's picture drew in sight.</summary>
        internal void Seen(List<(Vector3 Point, bool IsShown)> points)
        {
            (outlineBox, shownBox) = ((new(float.MaxValue), new(float.MinValue)), (new(float.MaxValue), new(float.MinValue)));
            foreach (var (point, isShown) in points)
            {
                outlineBox = (Vector3.Min(outlineBox.Min, point), Vector3.Max(outlineBox.Max, point));
                if (isShown)
                    shownBox = (Vector3.Min(shownBox.Min, point), Vector3.Max(shownBox.Max, point));
            }
        }

        internal bool Owns(MeshRenderer renderer) => drawn.Contains(renderer);

        /// <summary>Points spread over what is drawn of it, where they are now, or where the frame draws them.</summary>
        internal List<Vector3> Outline(bool asDrawn = false)
        {
            outline.Clear();
            foreach (var (renderer, point, _, _) in samples)
            {
                if (renderer.IsRunning)
                    outline.Add(Vector3.Transform(point, asDrawn ? renderer.Object.DrawMatrix : renderer.Object.WorldMatrix));
            }
            return outline;
        }

        /// <summary>The colour that each point of the <see cref="Outline"/> is painted, as its material is now.</summary>
        internal List<Color> Colours()
        {
            colours.Clear();
            foreach (var (renderer, _, part, corners) in samples)
            {
                if (renderer.IsRunning)
                    colours.Add(Paint.Of(renderer, part, corners));
            }
            return colours;
        }

        /// <summary>
        /// Points spread evenly over the surface of its meshes, as much to each part as it has area, and drawn in a little
        /// towards the middle of each mesh, so that a point on the edge of a round thing or on the road that it stands on does
        /// not decide. Spread over the surface rather than taken at corners, they cover the faces of a plain block as well as
        /// its edges, and a spiked top with many small faces counts for no more than its area.
        /// </summary>
        static (MeshRenderer Renderer, Vector3 Point, int Part, Color Corners)[] Sample(MeshRenderer[] drawn, int mostPoints)
        {
            var triangles = drawn.SelectMany(renderer => Triangles(renderer)).ToList();
            var total = triangles.Sum(triangle => triangle.Area);
            if (total <= 0)
                return [.. drawn.Select(renderer => (renderer, renderer.Mesh.Bounds.Centre, 0, Color.White))];

            var points = new (MeshRenderer, Vector3, int, Color)[mostPoints];
            var (at, passed) = (0, 0f);
            for (var i = 0; i < mostPoints; i++)
            {
                // Evenly along the running total of area, so that each triangle gets its share.
                var target = (i + 0.5f) / mostPoints * total;
                while (at < triangles.Count - 1 && passed + triangles[at].Area < target)
                    passed += triangles[at++].Area;
                var (renderer, a, b, c, area, part, corners) = triangles[at];
                var u = Math.Clamp((target - passed) / area, 0, 1);
                var v = (i * GoldenShare) % 1;
                if (u + v > 1)
                    (u, v) = (1 - u, 1 - v);
                var point = a + (b - a) * u + (c - a) * v;
                points[i] = (renderer, Vector3.Lerp(renderer.Mesh.Bounds.Centre, point, Inset), part, corners);
            }
            return points;
        }

        /// <summary>The triangles of a mesh where it stands, each with its area as drawn now.</summary>
        static IEnumerable<(MeshRenderer Renderer, Vector3 A, Vector3 B, Vector3 C, float Area, int Part, Color Corners)>
            Triangles(MeshRenderer renderer)
        {
            var (vertices, world) = (renderer.Mesh.Vertices, renderer.Object.WorldMatrix);
            for (var index = 0; index < renderer.Mesh.Parts.Length; index++)
            {
                var part = renderer.Mesh.Parts[index];
                for (var i = 0; i + 2 < part.Length; i += 3)
                {
                    var (a, b, c) = (vertices[part[i]].Position, vertices[part[i + 1]].Position, vertices[part[i + 2]].Position);
                    var area = Vector3.Cross(Vector3.Transform(b, world) - Vector3.Transform(a, world),
                        Vector3.Transform(c, world) - Vector3.Transform(a, world)).Length() / 2;
                    var corners = (vertices[part[i]].Color.ToVector() + vertices[part[i + 1]].Color.ToVector()
                        + vertices[part[i + 2]].Color.ToVector()) / 3;
                    if (area > 0)
                        yield return (renderer, a, b, c, area, index, new(corners.X, corners.Y, corners.Z, corners.W));
                }
            }
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

        /// <summary>One look in the last stretch before it, with the player's lane then.</summary>
        readonly record struct Look(double At, float Lane, (float Lane, bool IsShown)[] Points);
    }
}
