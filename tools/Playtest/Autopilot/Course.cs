namespace Barrow.Playtest;

/// <summary>The room that a player takes up round its origin.</summary>
public readonly record struct Footprint(float HalfWidth, float Ahead, float Behind);

/// <summary>What lies on the road as a player knows it, marked on a planner as the player nears it.</summary>
/// <param name="caution">How much wider a berth to give hazards, and how much nearer to pass to everything else.</param>
/// <param name="knowledge">What the player knows of, each time it plans.</param>
public sealed class Course(float caution, Func<IEnumerable<Course.Thing>> knowledge)
{
    public const float Deadly = -1;

    /// <summary>Allows for the lag of a thumb.</summary>
    const float Leeway = 0.4f;

    /// <summary>
    /// A hazard seen moving is given room for this many seconds of its motion either way: a person times a saw only to about
    /// a tenth of a second, and passes it with that to spare rather than slipping in by a hair behind it as it leaves.
    /// </summary>
    const float TimingSlack = 0.1f;

    static readonly Dictionary<string, float> WorthByTag = new()
    {
        [Tags.Brick] = 1,
        [Tags.Grass] = 1,
        [Tags.Coin] = 1.5f,
        [Tags.Key] = 20,
        [Tags.Button] = 100,
        [Tags.Jumper] = 100,
        [Tags.Obstacle] = Deadly,
        [Tags.Enemy] = Deadly,
        [Tags.BrickBomb] = Deadly,
    };

    readonly (Vector3 Centre, Vector3 Right, Vector3 Forward)[] road = new (Vector3, Vector3, Vector3)[LanePlanner.Moments];
    readonly List<Thing> marked = [];

    /// <summary>What the last plan took into account.</summary>
    public IReadOnlyList<Thing> Marked => marked;

    /// <param name="roadAfter">Where the road's centre line is, and which way it runs, after that many seconds.</param>
    public void Mark(LanePlanner planner, Footprint player, Func<float, (Vector3 Centre, Vector3 Forward)> roadAfter)
    {
        for (var moment = 0; moment < road.Length; moment++)
        {
            var (centre, forward) = roadAfter(moment * LanePlanner.MomentSeconds);
            road[moment] = (centre, Vector3.Cross(Vector3.UnitY, forward), forward);
        }

        planner.Clear();
        marked.Clear();
        var horizon = Vector3.Distance(road[0].Centre, road[1].Centre) * road.Length + player.Behind;
        foreach (var thing in knowledge())
        {
            if (GameUtils.IsDistanceLessThan(thing.CentreAfter(0), road[0].Centre, horizon))
            {
                marked.Add(thing);
                Mark(planner, player, thing);
            }
        }
    }

    /// <summary>Whether touching what bears the tag ends a run.</summary>
    public static bool IsDeadly(string tag) => WorthOf(tag) == Deadly;

    /// <summary>
    /// What touching what bears the tag is worth: 0 for what does not matter, <see cref="Deadly"/> for a hazard.
    /// </summary>
    public static float WorthOf(string tag) => WorthByTag.GetValueOrDefault(tag);

    /// <summary>Everything on the road, read from the scene at each plan, with patrols stepped on as they will move.</summary>
    public static Func<IEnumerable<Thing>> Everything()
    {
        List<Thing> things =
        [
            .. from collider in Scene.FindAll<Collider>()
               where WorthByTag.ContainsKey(collider.Object.Tag)
               select new Known(collider, WorthByTag[collider.Object.Tag], collider.Object.FindInParents<MovableObstacle>(),
                   IsDeadly(collider.Object.Tag)),
        ];
        return () => things.Where(thing => ((Known)thing).Collider.IsRunning);
    }

    void Mark(LanePlanner planner, Footprint player, Thing thing)
    {
        var halfSize = thing.HalfSize + (thing.Worth == Deadly ? Vector3.Abs(thing.Velocity) * TimingSlack : Vector3.Zero);
        var wasAhead = false;
        for (var moment = 0; moment < road.Length; moment++)
        {
            var (centre, right, forward) = road[moment];
            var offset = thing.CentreAfter(moment * LanePlanner.MomentSeconds) - centre;
            var (side, ahead) = (Vector3.Dot(offset, right), Vector3.Dot(offset, forward));
            var halfWidth = Vector3.Dot(halfSize, Vector3.Abs(right)) + player.HalfWidth;
            var halfDepth = Vector3.Dot(halfSize, Vector3.Abs(forward));
            if (ahead - halfDepth > player.Ahead + (thing.Worth == Deadly ? 2 * Leeway : 0))
            {
                wasAhead = true;
            }
            else if (thing.Source.Tag == Tags.Jumper)
            {
                // A pad throws the cart if it touches it, from the side too, until the pad is behind the front wheel, past
                // which the figure, narrower than the cart, may go by it.
                if (ahead + halfDepth < 0)
                    return;
                planner.Launch(moment, side, halfWidth - 2 * Leeway - caution, thing.Worth);
            }
            else if (thing.Worth != Deadly)
            {
                if (wasAhead)
                    planner.Reward(moment, side, halfWidth - 2 * Leeway - caution, thing.Worth);
                return;
            }
            else if (ahead + halfDepth > -player.Behind - Leeway)
            {
                planner.Avoid(moment, side, halfWidth + Leeway + caution);
            }
        }
    }

    /// <summary>One thing on the road as the player knows it.</summary>
    /// <param name="Source">The object in the scene that it is.</param>
    public abstract class Thing(SceneObject source, float worth)
    {
        public SceneObject Source => source;

        public float Worth => worth;

        public abstract Vector3 HalfSize { get; }

        /// <summary>How fast, and which way, it was last seen to move: none for a thing known exactly.</summary>
        public virtual Vector3 Velocity => Vector3.Zero;

        /// <summary>Where its middle will be after that many seconds.</summary>
        public abstract Vector3 CentreAfter(float seconds);
    }

    /// <summary>A thing known from its collider, live, and from its patrol, if it has one.</summary>
    /// <param name="isDrawnLarger">A hazard, whose box lies a little inside what is drawn: it is given the berth of that.</param>
    sealed class Known(Collider collider, float worth, MovableObstacle? patrol, bool isDrawnLarger)
        : Thing(patrol?.Object ?? collider.Object, worth)
    {
        public Collider Collider => collider;

        public override Vector3 HalfSize =>
            (isDrawnLarger ? Forgiveness.Drawn(collider.Bounds.Size) : collider.Bounds.Size) / 2;

        public override Vector3 CentreAfter(float seconds) => collider.Bounds.Centre
            + (patrol is null ? Vector3.Zero : patrol.PositionAfter(StepsIn(seconds)) - patrol.Object.Position);

        static int StepsIn(float seconds) => (int)MathF.Round(seconds / Time.PhysicsStep);
    }
}
