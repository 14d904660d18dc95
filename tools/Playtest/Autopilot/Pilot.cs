namespace Barrow.Playtest;

/// <summary>Steers, with a thumb, along the best line that it can find.</summary>
/// <param name="reach">How far from the centre line the player can go.</param>
/// <param name="eyes">All that it knows of hazards and pickups; without, it knows them all, and how they will move.</param>
public abstract class Pilot(Playthrough game, Footprint footprint, float reach, Skill? skill = null, Eyes? eyes = null)
{
    const float LongestRunSeconds = 300;

    readonly Skill skill = skill ?? Skill.Expert;
    readonly LanePlanner planner = new(reach, (skill ?? Skill.Expert).SideSpeed);
    readonly Course course = new(skill?.Wobble ?? 0, eyes is { } seeing ? () => seeing.Known : Course.Everything());
    readonly Thumb thumb = new(game, (skill ?? Skill.Expert).FingerSpeed);
    float plannedAt = float.NaN;
    float goal;

    protected abstract bool IsUnderWay { get; }

    protected abstract bool IsDead { get; }

    /// <summary>How far to the right of the centre line the player is, and how far along it.</summary>
    protected abstract (float Lane, float Distance) Place { get; }

    protected abstract float UnitsPerPixel { get; }

    /// <summary>Raised after each plan, with what it took into account.</summary>
    public event Action<IReadOnlyList<Course.Thing>>? Planned;

    /// <summary>Plays on to the finish, a death or the given moment. False when the player has died.</summary>
    public bool Drive(Func<bool>? until = null)
    {
        game.RunUntil(() =>
        {
            if (!IsUnderWay || until?.Invoke() == true)
                return true;
            Steer();
            return false;
        }, LongestRunSeconds, goal: "the finish");
        thumb.Lift();
        return !IsDead;
    }

    /// <summary>Moves the thumb for the coming frame.</summary>
    public void Steer()
    {
        eyes?.Look();
        var (lane, distance) = Place;
        // A player who sees only the picture reads its own place from it, too.
        lane = eyes?.OwnLane(lane) ?? lane;
        if (plannedAt != distance)
        {
            plannedAt = distance;
            course.Mark(planner, footprint, RoadAfter);
            var error = skill.ErrorAt(distance);
            goal = planner.Plan(lane - error) + error;
            Planned?.Invoke(course.Marked);
        }
        thumb.Steer((goal - lane) / UnitsPerPixel);
    }

    /// <summary>Where the road's centre line is, and which way it runs, after that many seconds.</summary>
    protected abstract (Vector3 Centre, Vector3 Forward) RoadAfter(float seconds);
}
