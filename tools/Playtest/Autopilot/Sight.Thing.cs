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
        readonly (MeshRenderer Renderer, Vector3 Point)[] samples;
        readonly Vector3[][] corners;
        readonly List<Vector3> outline = [];
        readonly List<double> sightings = [];
        double reachedAt = double.MaxValue;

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

        internal void Sighted(double now) => sightings.Add(now);

        internal void Reach(double now) => (IsReached, reachedAt) = (true, now);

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
        /// Points spread evenly over the surface of its meshes, as much to each part as it has area, and drawn in a little
        /// towards the middle of each mesh, so that a point on the edge of a round thing or on the road that it stands on does
        /// not decide. Spread over the surface rather than taken at corners, they cover the faces of a plain block as well as
        /// its edges, and a spiked top with many small faces counts for no more than its area.
        /// </summary>
        static (MeshRenderer Renderer, Vector3 Point)[] Sample(MeshRenderer[] drawn, int mostPoints)
        {
            var triangles = drawn.SelectMany(renderer => Triangles(renderer)).ToList();
            var total = triangles.Sum(triangle => triangle.Area);
            if (total <= 0)
                return [.. drawn.Select(renderer => (renderer, renderer.Mesh.Bounds.Centre))];

            var points = new (MeshRenderer, Vector3)[mostPoints];
            var (at, passed) = (0, 0f);
            for (var i = 0; i < mostPoints; i++)
            {
                // Evenly along the running total of area, so that each triangle gets its share.
                var target = (i + 0.5f) / mostPoints * total;
                while (at < triangles.Count - 1 && passed + triangles[at].Area < target)
                    passed += triangles[at++].Area;
                var (renderer, a, b, c, area) = triangles[at];
                var u = Math.Clamp((target - passed) / area, 0, 1);
                var v = (i * GoldenShare) % 1;
                if (u + v > 1)
                    (u, v) = (1 - u, 1 - v);
                var point = a + (b - a) * u + (c - a) * v;
                points[i] = (renderer, Vector3.Lerp(renderer.Mesh.Bounds.Centre, point, Inset));
            }
            return points;
        }

        /// <summary>The triangles of a mesh where it stands, each with its area as drawn now.</summary>
        static IEnumerable<(MeshRenderer Renderer, Vector3 A, Vector3 B, Vector3 C, float Area)> Triangles(MeshRenderer renderer)
        {
            var (vertices, world) = (renderer.Mesh.Vertices, renderer.Object.WorldMatrix);
            foreach (var part in renderer.Mesh.Parts)
            {
                for (var i = 0; i + 2 < part.Length; i += 3)
                {
                    var (a, b, c) = (vertices[part[i]].Position, vertices[part[i + 1]].Position, vertices[part[i + 2]].Position);
                    var area = Vector3.Cross(Vector3.Transform(b, world) - Vector3.Transform(a, world),
                        Vector3.Transform(c, world) - Vector3.Transform(a, world)).Length() / 2;
                    if (area > 0)
                        yield return (renderer, a, b, c, area);
                }
            }
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }
}
