namespace Barrow.Playtest;

/// <summary>
/// What a player takes in from the picture, and all that a pilot with these eyes knows of the road's hazards and pickups. At
/// each check of its <see cref="Sight"/>, each thing in sight is reported where the player would judge it to be; the player
/// acts on a report a reaction time later. A thing once reported is remembered, where it was last seen, and one that moves
/// is carried on from its sightings while it is hidden.
/// </summary>
/// <remarks>
/// How far off a player's judgement is: a person reads where a thing stands by following the road's edges from the cart up
/// to it, so the error grows with the stretch of road between them, and about 1 unit at 50 units ahead. Where that stretch is
/// hidden, its edges must be guessed across the gap, and the error doubles when all of it is; where the road runs across the
/// picture rather than up it, a step to the side and a step ahead look alike, and the error doubles again when it runs
/// straight across. Near the cart the error keeps a floor: a thing beside the cart is read against the cart's sides and the
/// lines ahead of them, no better than one length against another. Each thing gets its own misjudgement of place, size and
/// speed, drawn once: a person is wrong the same way about one thing for as long as the picture looks alike. The road itself
/// is known only where the picture draws it: where its edges at a thing are hidden, it is taken to run on straight from the
/// nearest stretch in sight. The cart's own place is read from the picture too, against the road's edges, with an error of
/// its own that is read afresh every so often.
/// <para>
/// The road shows under each hazard a mark across the lanes that it kills in, and under a patrolling saw one across its
/// whole sweep. A mark is taken for the hazard's once the picture has shown the hazard standing over it; from then on, each
/// time the mark is in sight, the player knows where the hazard's sweep ends. A hazard is known to patrol once it was seen
/// moving. Where along its mark it stands is read off the picture, where the two stand side by side, so the hazard is taken
/// to turn when the picture shows it turning; and a patrolling saw is misjudged as its mark is, so that it is never taken to
/// reach past the mark's ends.
/// </para>
/// <para>
/// The two yellow lines under the cart's sides run up the road ahead of it, and back past it while a hazard is beside: a
/// player steers by whether a line meets a red mark. Where the picture shows a hazard's mark and both lines over the stretch
/// of road that it covers, the player reads the gap between the nearer line and the mark, as one length against another, to
/// the share by which it misjudges its own place; so the error of that hazard's place, across the road and along it, grows no
/// more with the road between, though it keeps its floor. Lines that run elsewhere than the cart mislead it: the cart's own
/// place is read from them.
/// </para>
/// </remarks>
public sealed class Eyes
{
    /// <summary>
    /// Half the width of the road as drawn. Its edges are the lines that a player reads places by, so nothing that the picture
    /// shows standing on the road is taken to reach off it, and nothing that it shows reaching an edge is taken to stand clear.
    /// </summary>
    const float RoadHalfWidth = 8;

    /// <summary>A thing reaching this near the road's edge, in units, is drawn touching it.</summary>
    const float Touching = 0.05f;

    /// <summary>How often, in seconds, the player reads afresh where its own cart is.</summary>
    const float OwnPlaceSeconds = 1;

    /// <summary>Misjudgements are drawn as a bell curve of this many standard deviations either way at most.</summary>
    const float WidestMisjudgement = 2;

    /// <summary>
    /// Things this near one another along the road, in units, stand side by side in the picture: the player sees them as one
    /// row and misjudges how far ahead they stand alike.
    /// </summary>
    const float SameStretch = 1.5f;

    readonly Person person;
    readonly Misjudging errs;
    readonly Random misjudgements;
    readonly Queue<Report> reports = new();
    readonly Dictionary<Sight.Thing, Recollection> known = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Sight.Thing, Misjudgement> misjudgementOf = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<SceneObject> reported = new(ReferenceEqualityComparer.Instance);
    readonly List<Mark> marks = Mark.All();
    readonly Dictionary<Sight.Thing, Sweep> sweepUnder = [];
    readonly Dictionary<Mark, Sight.Thing> markedUnder = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Sight.Thing, Mark> markOf = new(ReferenceEqualityComparer.Instance);
    (double Until, float Bell) ownPlace = (double.MinValue, 0);

    public Eyes(Playthrough game, Person person)
    {
        (this.person, errs, Sight) = (person, person.Errs, new Sight(game));
        misjudgements = new Random(person.Seed);
    }

    public Sight Sight { get; }

    public Person Person => person;

    /// <summary>What the player knows of now: what it was told of at least a reaction time ago.</summary>
    public IEnumerable<Course.Thing> Known => known.Values;

    /// <summary>Whether the picture has shown the object, as a whole thing on the road, by now.</summary>
    public bool HasSeen(SceneObject thing) => reported.Contains(thing);

    /// <summary>
    /// Where the player takes its cart to be, across the road, when it is at <paramref name="lane"/>: where the picture shows
    /// the two lines that run under its sides, when it shows them, and its sides are read against the road's edges, so the
    /// error grows with the gap between them.
    /// </summary>
    public float OwnLane(float lane)
    {
        if (Time.Now >= ownPlace.Until)
            ownPlace = (Time.Now + OwnPlaceSeconds, Bell());
        var shown = lane + Sight.LinesOffset;
        var gap = MathF.Max(0, Sight.Rider.RoadHalf - Sight.Rider.HalfWidth - MathF.Abs(shown));
        return shown + errs.OwnPlace * gap * ownPlace.Bell;
    }

    /// <summary>Looks at the picture when it is time to, and takes in what was seen a reaction time ago.</summary>
    public void Look()
    {
        if (Sight.Watch())
        {
            List<(Sight.Thing Thing, Vector3 Seen)> hazards = [];
            foreach (var thing in Sight.InSight)
            {
                reported.Add(thing.Root);
                // Where it is judged to be comes from what of it the picture shows.
                var (seen, halfSize) = thing.SeenBox();
                var (judged, judgedSize) = sweepUnder.TryGetValue(thing, out var sweep)
                    ? JudgeOver(thing, seen, halfSize, sweep)
                    : Judge(thing, seen, halfSize);
                reports.Enqueue(new(Time.Now, thing, judged, seen, judgedSize, Sweep: null));
                if (thing.IsDeadly)
                    hazards.Add((thing, seen));
            }
            LookAtMarks(hazards);
        }

        while (reports.TryPeek(out var report) && report.At <= Time.Now - person.ReactionSeconds)
        {
            reports.Dequeue();
            if (!known.TryGetValue(report.Thing, out var recollection))
            {
                var misjudgement = MisjudgementOf(report.Thing);
                var (speed, turnLate) = (1 + errs.Speed * misjudgement.Speed, errs.TurnTiming * misjudgement.Timing);
                known.Add(report.Thing, recollection = new(report.Thing.Root, report.Thing.Worth, speed, turnLate));
            }
            if (report.Sweep is { } sweep)
                recollection.Sweeps(sweep);
            else
                recollection.Add(report.At, report.Judged, report.Seen, report.HalfSize);
        }
    }

    /// <summary>Reads the sweep of each hazard whose mark is in sight, once the hazard was seen standing over it.</summary>
    void LookAtMarks(List<(Sight.Thing Thing, Vector3 Seen)> hazards)
    {
        foreach (var mark in marks)
        {
            if (!mark.IsDrawn || !Sight.ShowsMark(mark.Points()))
                continue;

            var drawn = mark.Drawn();
            if (!markedUnder.TryGetValue(mark, out var hazard))
            {
                if (hazards.Where(seen => drawn.Covers(seen.Seen)).Select(seen => seen.Thing).FirstOrDefault() is not { } over)
                    continue;
                markedUnder.Add(mark, hazard = over);
                markOf.TryAdd(over, mark);
            }
            if (!hazard.IsStanding)
                continue;
            reports.Enqueue(new(Time.Now, hazard, drawn.Centre, drawn.Centre, Vector3.Zero, drawn));
            if (IsKnownToMove(hazard))
                sweepUnder[hazard] = drawn;
        }
    }

    /// <summary>Whether the player has seen the hazard move; the gentle measure knows it from the hazard itself.</summary>
    bool IsKnownToMove(Sight.Thing hazard) => errs.IsGentle
        ? hazard.Root.Find<MovableObstacle>() is not null
        : known.TryGetValue(hazard, out var recollection) && recollection.HasMoved;

    /// <summary>
    /// Where the player judges a thing to be that the picture shows at <paramref name="seen"/>, and how big, for one that is
    /// drawn <paramref name="halfSize"/>; how far off it is to the side stops at the road's edges, as
    /// <see cref="ToTheSide"/> tells.
    /// </summary>
    (Vector3 Centre, Vector3 HalfSize) Judge(Sight.Thing thing, Vector3 seen, Vector3 halfSize)
    {
        var misjudgement = MisjudgementOf(thing);
        var ahead = MathF.Max(0, thing.RoadDistance - Sight.Rider.Distance);
        var road = Sight.ReadRoadTo(thing, exactly: errs.IsGentle);
        var error = MathF.Max(errs.LaneFloor, errs.LanePerUnitAhead * ahead * (1 + road.Hidden) * (1 + road.Across));
        // Beside the yellow lines, the gap between a line and the hazard's mark is read as one length against another.
        if (!errs.IsGentle && markOf.TryGetValue(thing, out var mark) && Sight.LineGap(mark) is { } gap)
            error = MathF.Min(error, MathF.Max(errs.LaneFloor, errs.OwnPlace * MathF.Abs(gap)));
        var judgedSize = halfSize * MathF.Max(0.5f, 1 + errs.Size * misjudgement.Size);
        // Half a size along the world's axes, read across the road whichever way it runs.
        var (halfWidth, judgedWidth) = (Across(halfSize, road.Right), Across(judgedSize, road.Right));
        // The lane is read against the road as the picture shows it, and the cart follows the road as it truly runs.
        var lane = Vector3.Dot(seen - road.Centre, road.Right);
        var (judgedLane, judgedAcross) = errs.IsGentle
            ? (lane + GentlyToTheSide(lane, halfWidth, error * misjudgement.Across), judgedWidth)
            : ToTheSide(lane, halfWidth, judgedWidth, error * misjudgement.Across);
        judgedSize += Vector3.Abs(road.Right) * (judgedAcross - judgedWidth);
        var (centre, right) = Sight.RoadAt(thing.RoadDistance);
        var forward = Vector3.Cross(right, Vector3.UnitY);
        var along = Vector3.Dot(seen - road.Centre, Vector3.Cross(road.Right, Vector3.UnitY));
        return (centre + right * judgedLane + Vector3.UnitY * (seen.Y - centre.Y)
            + forward * (along + error * misjudgement.Ahead), judgedSize);

        static float Across(Vector3 halfSize, Vector3 right) => Vector3.Dot(Vector3.Abs(halfSize), Vector3.Abs(right));
    }

    /// <summary>
    /// Where the player judges a patrolling saw to be that the picture shows at <paramref name="seen"/>, over the mark of its
    /// sweep: the two are drawn side by side, so it is misjudged as its mark is, and never taken to reach past the mark's ends,
    /// which are read against the road's edges.
    /// </summary>
    (Vector3 Centre, Vector3 HalfSize) JudgeOver(Sight.Thing thing, Vector3 seen, Vector3 halfSize, Sweep sweep)
    {
        var (_, right) = Sight.RoadAt(thing.RoadDistance);
        var (centre, _) = Judge(thing, sweep.Centre, right * sweep.Reach(right));
        var size = MisjudgementOf(thing).Size;
        return (seen + centre - sweep.Centre, halfSize * MathF.Max(0.5f, 1 + errs.Size * size));
    }

    /// <summary>
    /// Where across the road a thing is judged to stand, and how far it is judged to reach to either side, for a misjudgement
    /// of <paramref name="misjudged"/>, when it stands at <paramref name="lane"/> and reaches <paramref name="halfWidth"/> to
    /// either side, and is judged to reach <paramref name="judgedWidth"/>. A person reads a thing's place against the road's
    /// edges: nothing that the picture shows on the road is taken to reach off it. Something that it shows reaching an edge,
    /// such as a saw at the end of its sweep, is taken to reach it still; its other side, which faces the open road, is read
    /// as any place across the road is, misjudged by the error of its size and of its place both.
    /// </summary>
    public static (float Lane, float HalfWidth) ToTheSide(float lane, float halfWidth, float judgedWidth, float misjudged)
    {
        var outer = MathF.Abs(lane) + halfWidth;
        if (outer >= RoadHalfWidth - Touching)
        {
            // Towards the edge, the inner side leaves the thing narrower; away from it, wider.
            var across = Math.Clamp(judgedWidth - misjudged * MathF.Sign(lane) / 2, judgedWidth / 2, RoadHalfWidth);
            return (MathF.CopySign(outer - across, lane), across);
        }

        var reach = MathF.Max(0, RoadHalfWidth - judgedWidth);
        return (Math.Clamp(lane + misjudged, -reach, reach), judgedWidth);
    }

    /// <summary>
    /// How far to the side a thing was judged in the gentle form of the measure: no further than the gap between the thing, where
    /// it truly stands, and the road's edge nearest it.
    /// </summary>
    static float GentlyToTheSide(float lane, float halfWidth, float misjudged)
    {
        var gap = MathF.Max(0, RoadHalfWidth - MathF.Abs(lane) - halfWidth);
        return Math.Clamp(misjudged, -gap, gap);
    }

    /// <summary>
    /// How the player misjudges the thing, drawn when it is first judged. How far ahead it stands is misjudged as for what
    /// stands on the same stretch of road, if anything there was judged before: things side by side are seen in one line.
    /// </summary>
    Misjudgement MisjudgementOf(Sight.Thing thing)
    {
        if (misjudgementOf.TryGetValue(thing, out var misjudgement))
            return misjudgement;

        var alongside = misjudgementOf.Where(judged => MathF.Abs(judged.Key.RoadDistance - thing.RoadDistance) <= SameStretch);
        var across = Bell();
        var ahead = alongside.Select(judged => judged.Value.Ahead).DefaultIfEmpty(Bell()).First();
        misjudgement = new(across, ahead, Bell(), Bell(), Bell());
        misjudgementOf.Add(thing, misjudgement);
        return misjudgement;
    }

    /// <summary>A draw from a bell curve of one standard deviation, cut off at the widest misjudgement.</summary>
    float Bell()
    {
        var (u, v) = (1 - misjudgements.NextSingle(), misjudgements.NextSingle());
        var normal = MathF.Sqrt(-2 * MathF.Log(u)) * float.CosPi(2 * v);
        return Math.Clamp(normal, -WidestMisjudgement, WidestMisjudgement);
    }

    /// <summary>How one thing is misjudged, in standard deviations of each error.</summary>
    readonly record struct Misjudgement(float Across, float Ahead, float Size, float Speed, float Timing);

    /// <summary>One sighting of a thing, or of the mark under it when it carries a sweep.</summary>
    readonly record struct Report(double At, Sight.Thing Thing, Vector3 Judged, Vector3 Seen, Vector3 HalfSize, Sweep? Sweep);
}
