namespace Barrow.Playtest;

/// <summary>The room that a player takes up round its origin.</summary>
public readonly record struct Footprint(float HalfWidth, float Ahead, float Behind);

/// <summary>What lies on the road, read from the scene once and then marked on a planner as the player nears it.</summary>
/// <param name="caution">How much wider a berth to give hazards, and how much nearer to pass to everything else.</param>
/// <param name="knows">Which hazards the player knows of; by default all of them.</param>
public sealed class Course(float caution = 0, Func<Collider, bool>? knows = null)
{
    const float Deadly = -1;

    /// <summary>Allows for the lag of a thumb.</summary>
    const float Leeway = 0.4f;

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

    readonly List<Feature> features =
    [
        .. from collider in Scene.FindAll<Collider>()
           where WorthByTag.ContainsKey(collider.Object.Tag)
           select new Feature(collider, WorthByTag[collider.Object.Tag], collider.Object.FindInParents<MovableObstacle>()),
    ];

    readonly (Vector3 Centre, Vector3 Right, Vector3 Forward)[] road = new (Vector3, Vector3, Vector3)[LanePlanner.Moments];

    /// <param name="roadAfter">Where the road's centre line is, and which way it runs, after that many seconds.</param>
    public void Mark(LanePlanner planner, Footprint player, Func<float, (Vector3 Centre, Vector3 Forward)> roadAfter)
    {
        for (var moment = 0; moment < road.Length; moment++)
        {
            var (centre, forward) = roadAfter(moment * LanePlanner.MomentSeconds);
            road[moment] = (centre, Vector3.Cross(Vector3.UnitY, forward), forward);
        }

        planner.Clear();
        var horizon = Vector3.Distance(road[0].Centre, road[1].Centre) * road.Length + player.Behind;
        foreach (var feature in features)
        {
            var collider = feature.Collider;
            if (collider.IsRunning && (feature.Worth != Deadly || knows?.Invoke(collider) != false)
                && GameUtils.IsDistanceLessThan(collider.Object.Position, road[0].Centre, horizon))
                Mark(planner, player, feature);
        }
    }

    /// <summary>Whether touching what bears the tag ends a run.</summary>
    public static bool IsDeadly(string tag) => WorthByTag.GetValueOrDefault(tag) == Deadly;

    void Mark(LanePlanner planner, Footprint player, Feature feature)
    {
        var bounds = feature.Collider.Bounds;
        var wasAhead = false;
        for (var moment = 0; moment < road.Length; moment++)
        {
            var (centre, right, forward) = road[moment];
            var offset = bounds.Centre + feature.DriftBy(moment) - centre;
            var (side, ahead) = (Vector3.Dot(offset, right), Vector3.Dot(offset, forward));
            var halfWidth = Vector3.Dot(bounds.Size / 2, Vector3.Abs(right)) + player.HalfWidth;
            var halfDepth = Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward));
            if (ahead - halfDepth > player.Ahead + (feature.Worth == Deadly ? 2 * Leeway : 0))
            {
                wasAhead = true;
            }
            else if (feature.Worth != Deadly)
            {
                if (wasAhead)
                    planner.Reward(moment, side, halfWidth - 2 * Leeway - caution, feature.Worth);
                return;
            }
            else if (ahead + halfDepth > -player.Behind - Leeway)
            {
                planner.Avoid(moment, side, halfWidth + Leeway + caution);
            }
        }
    }

    sealed record Feature(Collider Collider, float Worth, MovableObstacle? Patrol)
    {
        public Vector3 DriftBy(int moment) =>
            Patrol is null ? Vector3.Zero : Patrol.PositionAfter(StepsUntil(moment)) - Patrol.Object.Position;

        static int StepsUntil(int moment) => (int)MathF.Round(moment * LanePlanner.MomentSeconds / Time.PhysicsStep);
    }
}
