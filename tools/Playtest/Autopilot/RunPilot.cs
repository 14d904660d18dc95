namespace Barrow.Playtest;

/// <summary>Steers the runner of a main level.</summary>
public sealed class RunPilot(Playthrough game, Skill? skill = null, Eyes? eyes = null)
    : Pilot(game, CartAndFigure, game.Runner.maxXRange, skill, eyes)
{
    /// <summary>Steers with a person's eyes and hands.</summary>
    public RunPilot(Playthrough game, Eyes eyes) : this(game, eyes.Person.Skill, eyes) { }

    public static readonly Footprint CartAndFigure = new(HalfWidth: 1.6f, Ahead: 0.8f, Behind: 7.8f);

    readonly CartGuyController runner = game.Runner;

    protected override bool IsUnderWay => runner.IsUnderWay;

    protected override bool IsDead => runner.IsDead;

    protected override (float Lane, float Distance) Place => (runner.CurrentX, runner.DistanceTravelled);

    protected override float UnitsPerPixel => runner.sideSpeed * Time.PhysicsStep;

    /// <remarks>
    /// The true road serves a player who sees only the picture too: the game keeps the cart on the road, and a plan is a lane
    /// across it. The road only sets down and reads back the places that the eyes judged against the road as drawn, run on
    /// straight where it is hidden, so a bend not yet seen is misjudged there, once.
    /// </remarks>
    protected override (Vector3 Centre, Vector3 Forward) RoadAfter(float seconds)
    {
        var ahead = runner.CurrentSpeed * seconds;
        if (runner.Path is not { } path)
            return (runner.Object.Position - runner.Object.Right * runner.CurrentX + runner.direction * ahead, runner.direction);
        return (path.PointAt(runner.DistanceTravelled + ahead), path.DirectionAt(runner.DistanceTravelled + ahead));
    }
}
