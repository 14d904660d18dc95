namespace Barrow.Playtest;

/// <summary>
/// What a player remembers of one thing on the road: where it judged the thing to be when it last saw it, and, for one that
/// moves, how fast and which way it went and where it was seen to turn. Where it will be is carried on from that alone.
/// </summary>
/// <param name="speedRead">How much faster than it is the player takes the thing to move, as a share of its speed.</param>
/// <param name="turnLate">
/// How many seconds after it truly turns at an end of its patrol the player takes it to turn; before, when less than 0.
/// </param>
public sealed class Recollection(SceneObject source, float worth, float speedRead = 1, float turnLate = 0)
    : Course.Thing(source, worth)
{
    /// <summary>Slower than this, in units a second, a thing looks as if it stands still.</summary>
    const float Still = 0.3f;

    /// <summary>A turn seen this near one already known is the same end of the patrol.</summary>
    const float SameEnd = 1;

    /// <summary>Sightings at most this far apart, in seconds, follow one another.</summary>
    const double Consecutive = 1.5 * Sight.CheckSeconds;

    /// <summary>More bounces than a patrol makes in the seconds that a plan looks ahead.</summary>
    const int MostBounces = 8;

    readonly List<Vector3> ends = [];
    Sweep? sweep;
    (double At, Vector3 Judged, Vector3 Seen) last;
    Vector3 halfSize, velocity;
    bool hasLast, wasStill;

    public override Vector3 HalfSize => halfSize;

    public override Vector3 Velocity => velocity * speedRead;

    /// <summary>Whether it has been seen moving.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Takes in one sighting: where the player judged it to be, and where the picture showed it.</summary>
    public void Add(double at, Vector3 judged, Vector3 seen, Vector3 size)
    {
        halfSize = size;
        // Motion is read from one check to the next. Over a gap it may have turned unseen: it is taken to head the way that
        // carrying it on from the last sighting gives, at its pace as before.
        if (hasLast && at > last.At && at - last.At > Consecutive)
        {
            velocity *= CarriedTo(at).Heading;
        }
        else if (hasLast && at > last.At)
        {
            var seconds = (float)(at - last.At);
            var now = (seen - last.Seen) / seconds;
            var pace = velocity.Length();
            var (isStill, onwards) = (now.Length() < Still, Vector3.Dot(now, velocity));
            // A patrol keeps its pace, so one seen back the way it came, or in one place, went on to an end between the two
            // sightings and came back part of the way. One seen in one place twice running has stopped, or never moved: a
            // block that comes into sight bit by bit seems to shift while more of it shows, and is not a patrol that turns
            // at every look. One seen to come on less far than its pace was read too fast, as from a look that showed only
            // part of it, and is read afresh: kept at the pace misread, it would be taken to turn at every look.
            if (pace > 0 && (isStill ? !wasStill : onwards < 0))
            {
                var way = velocity / pace;
                TurnedAt(last.Judged + way * ((pace * seconds + Vector3.Dot(seen - last.Seen, way)) / 2));
                now = -velocity;
            }
            else if (isStill)
            {
                now = Vector3.Zero;
            }
            wasStill = isStill;
            velocity = now;
            HasMoved |= now != Vector3.Zero;
        }
        (last, hasLast) = ((at, judged, seen), true);
    }

    /// <summary>Takes in where the mark under it shows that it can reach, as the picture draws it: its patrol's ends.</summary>
    public void Sweeps(Sweep drawn) => sweep = drawn;

    public override Vector3 CentreAfter(float seconds) => CarriedTo(Time.Now + seconds).At;

    /// <summary>
    /// Where it will be at that time, carried on from the last sighting, and whether it will then head the way that it went
    /// when last seen (1) or back (-1).
    /// </summary>
    (Vector3 At, float Heading) CarriedTo(double time)
    {
        var (from, speed) = (last.Judged, velocity.Length() * speedRead);
        if (speed == 0 || !hasLast)
            return (from, 1);

        var way = Vector3.Normalize(velocity);
        var (ahead, behind) = Ends(from, way, speed * turnLate);
        var (along, heading, left) = (0f, 1f, speed * (float)(time - last.At));
        for (var bounce = 0; bounce < MostBounces && left > 0; bounce++)
        {
            var end = heading > 0 ? ahead : behind;
            var room = MathF.Abs(end - along);
            if (left <= room)
                return (from + way * (along + heading * left), heading);

            (along, left, heading) = (end, left - room, -heading);
        }
        return (from + way * along, heading);
    }

    /// <summary>
    /// How far from <paramref name="from"/>, ahead along <paramref name="way"/> and behind, the patrol is taken to turn: where
    /// its middle stops short of the edges of the mark under it by half its own size, or else where it was judged to turn;
    /// and <paramref name="late"/> further on, for a player who times the turn late.
    /// </summary>
    (float Ahead, float Behind) Ends(Vector3 from, Vector3 way, float late)
    {
        var (ahead, behind) = TrueEnds(from, way);
        return (MathF.Max(0, ahead + late), MathF.Min(0, behind - late));
    }

    (float Ahead, float Behind) TrueEnds(Vector3 from, Vector3 way)
    {
        if (sweep is { } known)
        {
            var reach = MathF.Max(0, known.Reach(way) - Vector3.Dot(halfSize, Vector3.Abs(way)));
            // Where along its mark it stands is read off the picture, where the two stand side by side: a misjudgement of
            // its place moves the patrol's ends with it, and the turn comes when the picture shows it.
            var middle = Vector3.Dot((known.Centre - last.Seen) with { Y = 0 }, way);
            return (MathF.Max(0, middle + reach), MathF.Min(0, middle - reach));
        }

        var alongEnds = ends.Select(end => Vector3.Dot(end - from, way)).ToList();
        return (alongEnds.Where(along => along > 0).DefaultIfEmpty(float.PositiveInfinity).Min(),
            alongEnds.Where(along => along <= 0).DefaultIfEmpty(float.NegativeInfinity).Max());
    }

    void TurnedAt(Vector3 end)
    {
        ends.RemoveAll(known => Vector3.Distance(known, end) < SameEnd);
        ends.Add(end);
        if (ends.Count > 2)
            ends.RemoveAt(0);
    }
}
