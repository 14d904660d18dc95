namespace Barrow.Playtest;

/// <summary>
/// What the player steers along the road, as the sight measure follows it: the cart of a main level or the roll of a bonus
/// level, with the road that it runs on.
/// </summary>
public sealed class Rider
{
    /// <summary>Half the width of a main level's road as drawn.</summary>
    const float RoadHalfWidth = 8;

    /// <summary>Half the width of the cart, and of the roll at its usual size.</summary>
    const float CartHalfWidth = 1.6f, RollHalfWidth = 1.8f;

    /// <summary>A bonus level's road, longer than any, runs straight on from where the roll starts.</summary>
    const int BonusRoadLength = 4000;

    Func<float> distance = null!, speed = null!, lane = null!, bottom = null!;

    /// <summary>Follows the runner of a main level, or else the roller of a bonus level.</summary>
    public static Rider Of(Playthrough game) =>
        Scene.Find<CartGuyController>() is { } runner ? Runs(runner) : Rolls(game.Roller);

    /// <summary>How far along the road it is.</summary>
    public float Distance => distance();

    /// <summary>How fast it goes along the road, in units a second.</summary>
    public float Speed => speed();

    /// <summary>How far to the right of the road's centre line it is.</summary>
    public float Lane => lane();

    /// <summary>
    /// How high its underside is, in the world: a cart thrown into the air passes over what stands below it. The roll keeps to
    /// the road.
    /// </summary>
    public float Bottom => bottom();

    /// <summary>Half its own width, which its path across the road spans.</summary>
    public float HalfWidth { get; private init; }

    /// <summary>Half the width of the road as drawn, whose edges places are read against.</summary>
    public float RoadHalf { get; private init; }

    /// <summary>Points along the road a unit apart, and how far along it each lies.</summary>
    public (Vector3 Point, float Distance)[] Road { get; private init; } = [];

    static Rider Runs(CartGuyController runner)
    {
        (Vector3, float)[] road;
        if (runner.Path is { } path)
        {
            road = [.. Enumerable.Range(0, (int)path.Length + 1).Select(distance => (path.PointAt(distance), (float)distance))];
        }
        else
        {
            var start = runner.Object.Position - runner.Object.Right * runner.CurrentX
                - runner.direction * runner.DistanceTravelled;
            road = [.. Enumerable.Range(0, 2000).Select(distance => (start + runner.direction * distance, (float)distance))];
        }
        return new()
        {
            distance = () => runner.DistanceTravelled,
            speed = () => runner.CurrentSpeed,
            lane = () => runner.CurrentX,
            // The cart's block stands on the runner's origin.
            bottom = () => runner.Object.Position.Y,
            HalfWidth = CartHalfWidth,
            RoadHalf = RoadHalfWidth,
            Road = road,
        };
    }

    static Rider Rolls(SpiralController roller)
    {
        var start = roller.Object.Position with { X = 0 };
        return new()
        {
            distance = () => roller.Object.Position.Z - start.Z,
            speed = () => roller.IsUnderWay ? roller.speed : 0,
            lane = () => roller.Object.Position.X,
            bottom = () => float.NegativeInfinity,
            HalfWidth = RollHalfWidth,
            RoadHalf = roller.maxXRange + RollHalfWidth,
            Road = [.. Enumerable.Range(0, BonusRoadLength).Select(distance => (start.AddZ(distance), (float)distance))],
        };
    }
}
