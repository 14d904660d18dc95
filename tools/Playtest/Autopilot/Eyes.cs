namespace Barrow.Playtest;

/// <summary>
/// What a player takes in from the picture, and all that a pilot with these eyes knows of the road's hazards and pickups. At
/// each check of its <see cref="Sight"/>, each thing in sight is reported where the player would judge it to be; the player
/// acts on a report a reaction time later. A thing once reported is remembered, where it was last seen, and one that moves
/// is carried on from its sightings while it is hidden.
/// </summary>
/// <remarks>
/// How far off a player's judgement is: a person reads where a thing stands by following the road's edges from the cart up
/// to it, so the error grows with the stretch of road between them: none at the cart, and about 1 unit at 50 units ahead.
/// Where that stretch is hidden, its edges must be guessed across the gap, and the error doubles when all of it is; where the
/// road runs across the picture rather than up it, a step to the side and a step ahead look alike, and the error doubles
/// again when it runs straight across. Each thing gets its own misjudgement, drawn once, which shrinks as the cart nears it:
/// a person is wrong the same way about one thing for as long as the picture looks alike. Where the cart itself is, on the
/// road, is read without error: it is the nearest thing in the picture, and the misjudgement of a hazard is of its place
/// beside the cart.
/// <para>
/// The road shows under each hazard a mark across the lanes that it kills in, and under a patrolling saw one across its
/// whole sweep. A mark is taken for the hazard's once the picture has shown the hazard standing over it; from then on, each
/// time the mark is in sight, the player knows where the hazard's sweep ends. Where along it the hazard stands is read off
/// the picture, where the two stand side by side, so the hazard is taken to turn when the picture shows it turning; and a
/// patrolling saw is misjudged as its mark is, so that it is never taken to reach past the mark's ends.
/// </para>
/// </remarks>
public sealed class Eyes
{
    /// <summary>Units of error in judging where a thing is, for each unit of road between it and the cart.</summary>
    const float ErrorPerUnitAhead = 1f / 50;

    /// <summary>
    /// Half the width of the road as drawn. Its edges are the lines that a player reads places by, so nothing that the picture
    /// shows standing on the road is taken to reach off it, and nothing that it shows reaching an edge is taken to stand clear.
    /// </summary>
    const float RoadHalfWidth = 8;

    /// <summary>Misjudgements are drawn as a bell curve of this many standard deviations either way at most.</summary>
    const float WidestMisjudgement = 2;

    /// <summary>
    /// Things this near one another along the road, in units, stand side by side in the picture: the player sees them as one
    /// row and misjudges how far ahead they stand alike.
    /// </summary>
    const float SameStretch = 1.5f;

    readonly Person person;
    readonly CartGuyController runner;
    readonly Random misjudgements;
    readonly Queue<Report> reports = new();
    readonly Dictionary<Sight.Thing, Recollection> known = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Sight.Thing, Vector2> misjudgementOf = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<SceneObject> reported = new(ReferenceEqualityComparer.Instance);
    readonly List<Mark> marks = Mark.All();
    readonly Dictionary<Sight.Thing, Sweep> sweepUnder = [];
    readonly Dictionary<Mark, Sight.Thing> markedUnder = new(ReferenceEqualityComparer.Instance);

    public Eyes(Playthrough game, Person person)
    {
        (this.person, runner, Sight) = (person, game.Runner, new Sight(game));
        misjudgements = new Random(person.Seed);
    }

    public Sight Sight { get; }

    public Person Person => person;

    /// <summary>What the player knows of now: what it was told of at least a reaction time ago.</summary>
    public IEnumerable<Course.Thing> Known => known.Values;

    /// <summary>Whether the picture has shown the object, as a whole thing on the road, by now.</summary>
    public bool HasSeen(SceneObject thing) => reported.Contains(thing);

    /// <summary>Looks at the picture when it is time to, and takes in what was seen a reaction time ago.</summary>
    public void Look()
    {
        if (Sight.Watch())
        {
            List<(Sight.Thing Thing, Vector3 Seen)> hazards = [];
            foreach (var thing in Sight.InSight)
            {
                reported.Add(thing.Root);
                var (seen, halfSize) = thing.DrawnBox();
                var judged = sweepUnder.TryGetValue(thing, out var sweep)
                    ? JudgeOver(thing, seen, sweep)
                    : Judge(thing, seen, halfSize);
                reports.Enqueue(new(Time.Now, thing, judged, seen, halfSize, Sweep: null));
                if (thing.IsDeadly)
                    hazards.Add((thing, seen));
            }
            LookAtMarks(hazards);
        }

        while (reports.TryPeek(out var report) && report.At <= Time.Now - person.ReactionSeconds)
        {
            reports.Dequeue();
            if (!known.TryGetValue(report.Thing, out var recollection))
                known.Add(report.Thing, recollection = new(report.Thing.Root, report.Thing.Worth));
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
            }
            if (!hazard.IsStanding)
                continue;
            reports.Enqueue(new(Time.Now, hazard, drawn.Centre, drawn.Centre, Vector3.Zero, drawn));
            if (hazard.Root.Find<MovableObstacle>() is not null)
                sweepUnder[hazard] = drawn;
        }
    }

    /// <summary>
    /// Where the player judges a thing to be that the picture shows at <paramref name="seen"/>, this big; how far off it is to
    /// the side stops at the road's edge, as <see cref="ToTheSide"/> tells.
    /// </summary>
    Vector3 Judge(Sight.Thing thing, Vector3 seen, Vector3 halfSize)
    {
        var misjudgement = MisjudgementOf(thing);

        var ahead = MathF.Max(0, thing.RoadDistance - runner.DistanceTravelled);
        var (hidden, across) = Sight.RoadTo(thing);
        var error = ErrorPerUnitAhead * ahead * (1 + hidden) * (1 + across);
        var (centre, right) = Sight.RoadAt(thing.RoadDistance);
        var forward = Vector3.Cross(right, Vector3.UnitY);
        // Half a size along the world's axes, read across the road whichever way it runs.
        var halfWidth = Vector3.Dot(Vector3.Abs(halfSize), Vector3.Abs(right));
        var aside = ToTheSide(Vector3.Dot(seen - centre, right), halfWidth, error * misjudgement.X);
        return seen + right * aside + forward * (error * misjudgement.Y);
    }

    /// <summary>
    /// Where the player judges a patrolling saw to be that the picture shows at <paramref name="seen"/>, over the mark of its
    /// sweep: the two are drawn side by side, so it is misjudged as its mark is, and never taken to reach past the mark's ends,
    /// which are read against the road's edges.
    /// </summary>
    Vector3 JudgeOver(Sight.Thing thing, Vector3 seen, Sweep sweep)
    {
        var (_, right) = Sight.RoadAt(thing.RoadDistance);
        return seen + Judge(thing, sweep.Centre, right * sweep.Reach(right)) - sweep.Centre;
    }

    /// <summary>
    /// How far to the side of where it stands a thing is judged to be, for a misjudgement of <paramref name="misjudged"/>, when
    /// it stands in that lane and reaches <paramref name="halfWidth"/> to either side of it. A person reads a thing's place
    /// against the road's edge nearest it, so whichever way the misjudgement goes, it is no larger than the gap between them:
    /// nothing that the picture shows standing on the road is taken to reach off it, and nothing that it shows reaching an
    /// edge, such as a saw at the end of its sweep, is taken to stand clear.
    /// </summary>
    public static float ToTheSide(float lane, float halfWidth, float misjudged)
    {
        var gap = MathF.Max(0, RoadHalfWidth - MathF.Abs(lane) - halfWidth);
        return Math.Clamp(misjudged, -gap, gap);
    }

    /// <summary>
    /// How the player misjudges the thing, drawn when it is first judged. How far ahead it stands is misjudged as for what
    /// stands on the same stretch of road, if anything there was judged before: things side by side are seen in one line.
    /// </summary>
    Vector2 MisjudgementOf(Sight.Thing thing)
    {
        if (misjudgementOf.TryGetValue(thing, out var misjudgement))
            return misjudgement;

        var alongside = misjudgementOf.Where(judged => MathF.Abs(judged.Key.RoadDistance - thing.RoadDistance) <= SameStretch);
        misjudgement = new(Bell(), alongside.Select(judged => judged.Value.Y).DefaultIfEmpty(Bell()).First());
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

    /// <summary>One sighting of a thing, or of the mark under it when it carries a sweep.</summary>
    readonly record struct Report(double At, Sight.Thing Thing, Vector3 Judged, Vector3 Seen, Vector3 HalfSize, Sweep? Sweep);
}
