namespace Barrow.Playtest;

/// <summary>Steers the runner of a main level along the best line that it can find.</summary>
public sealed class RunPilot(Playthrough game)
{
    /// <summary>Half of what the thumb can do, in units a second, which leaves the rest for catching up with the plan.</summary>
    const float PlannedSideSpeed = 25;

    const float LongestRunSeconds = 300;

    static readonly Footprint CartAndFigure = new(HalfWidth: 1.6f, Ahead: 0.8f, Behind: 7.8f);

    readonly CartGuyController runner = game.Runner;
    readonly LanePlanner planner = new(game.Runner.maxXRange, PlannedSideSpeed);
    readonly Course course = new();
    readonly Thumb thumb = new(game);
    float plannedAt = float.NaN;
    float goal;

    /// <summary>Plays on to the finish, a death or the given moment. False when the runner has died.</summary>
    public bool Drive(Func<bool>? until = null)
    {
        game.RunUntil(() =>
        {
            if (!runner.IsUnderWay || until?.Invoke() == true)
                return true;
            Steer();
            return false;
        }, LongestRunSeconds, goal: "the finish");
        thumb.Lift();
        return !runner.IsDead;
    }

    /// <summary>Moves the thumb for the coming frame.</summary>
    public void Steer()
    {
        if (plannedAt != runner.DistanceTravelled)
        {
            plannedAt = runner.DistanceTravelled;
            course.Mark(planner, CartAndFigure, RoadAfter);
            goal = planner.Plan(runner.CurrentX);
        }
        thumb.Steer((goal - runner.CurrentX) / (runner.sideSpeed * Time.PhysicsStep));
    }

    (Vector3 Centre, Vector3 Forward) RoadAfter(float seconds)
    {
        var ahead = runner.CurrentSpeed * seconds;
        if (runner.Path is not { } path)
            return (runner.Object.Position - runner.Object.Right * runner.CurrentX + runner.direction * ahead, runner.direction);
        return (path.PointAt(runner.DistanceTravelled + ahead), path.DirectionAt(runner.DistanceTravelled + ahead));
    }
}
