namespace Barrow.Game;

/// <summary>A saw that shuttles between two points from the moment it is built.</summary>
public sealed class MovableObstacle : Component
{
    const float ArrivalDistanceSquared = 0.3f;

    Vector3[] targets = [];
    int currIndex;
    float speed;

    public void Init(LevelJSONObstacle data)
    {
        speed = (float)data.sp;
        if (data is { t1: { } first, t2: { } second })
            targets = [GameUtils.JSONPosToVector3(first), GameUtils.JSONPosToVector3(second)];
    }

    /// <summary>The two ends of the patrol, or none for a saw that holds still.</summary>
    public IReadOnlyList<Vector3> Targets => targets;

    public void OnLevelStart() => Enabled = true;

    public void MoveToTarget() => Object.Position = Step(Object.Position, ref currIndex, Time.Delta);

    /// <summary>Where the patrol will be after that many physics steps.</summary>
    public Vector3 PositionAfter(int steps)
    {
        var (position, index, seconds) = (Object.Position, currIndex, Time.PhysicsStep);
        for (var step = 0; step < steps; step++)
            position = Step(position, ref index, seconds);
        return position;
    }

    protected override void OnPhysicsStep() => MoveToTarget();

    Vector3 Step(Vector3 from, ref int index, float seconds)
    {
        if (speed == 0 || targets.Length == 0)
            return from;
        var to = Maths.MoveTowards(from, targets[index], speed * seconds);
        if (Vector3.DistanceSquared(to, targets[index]) < ArrivalDistanceSquared)
            index = (index + 1) % targets.Length;
        return to;
    }
}

/// <summary>Spins a saw's blade.</summary>
public sealed class SawController : Component
{
    const float DegreesPerSecond = 200;

    protected override void OnFrame() => Object.Turn(Vector3.UnitZ, DegreesPerSecond * Time.Delta);
}
