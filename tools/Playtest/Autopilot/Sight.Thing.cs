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
        /// Corners of its meshes, taken evenly from all of them and drawn in a little towards the middle of each, so that a
        /// point on the edge of a round thing or on the road that it stands on does not decide. Of corners that lie close
        /// together, one stands for all: a spiked top has many more corners than the block under it, but is no more of what
        /// is drawn.
        /// </summary>
        static (MeshRenderer Renderer, Vector3 Point)[] Sample(MeshRenderer[] drawn, int mostPoints)
        {
            var corners = drawn.SelectMany(renderer => Spread(renderer.Mesh)
                .Select(corner => (renderer, Vector3.Lerp(renderer.Mesh.Bounds.Centre, corner, Inset)))).ToList();
            var step = Math.Max(1, (corners.Count + mostPoints - 1) / mostPoints);
            return [.. corners.Where((_, index) => index % step == 0)];
        }

        /// <summary>
        /// The outermost corner of the mesh in each cell of a grid laid over its bounds, so that the points still reach as
        /// far as what is drawn.
        /// </summary>
        static IEnumerable<Vector3> Spread(Mesh mesh)
        {
            var (centre, size) = (mesh.Bounds.Centre, Vector3.Max(mesh.Bounds.Size, new(1e-3f)));
            var least = centre - size / 2;
            return mesh.Vertices.Select(vertex => vertex.Position).GroupBy(corner =>
            {
                var cell = Vector3.Clamp((corner - least) / size * CellsAcross, Vector3.Zero, new(CellsAcross - 1));
                return ((int)cell.X, (int)cell.Y, (int)cell.Z);
            }).Select(cell => cell.MaxBy(corner => Vector3.DistanceSquared(corner, centre)));
        }

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }
}
