namespace Barrow.Playtest;

/// <summary>
/// Judges, a few times a second, what of a main level the picture shows. A thing is in sight when at least half of the points
/// spread over what is drawn of it lie inside the picture, with nothing drawn between them and the camera and no panel, text
/// or effect drawn opaque over them, and each drawn in a colour, faded into the haze as the renderer fades it, that stands out
/// from what lies behind it; a hazard or a key must also be drawn large enough to be told for what it is. What stands in
/// between or behind is taken as the boxes of its meshes, so a round thing hides a little more than it does.
/// </summary>
public sealed partial class Sight
{
    /// <summary>Often enough for a reaction time of 0.3 s to mean something, seldom enough to cost little.</summary>
    public const float CheckSeconds = 0.1f;

    const float LeastShareShown = 0.5f;

    /// <summary>
    /// How far beyond its sides the player's path is taken to reach, in units: the lag of a thumb, past which a hazard passed
    /// by a hair is still a part of what it must see.
    /// </summary>
    const float PathLeeway = 0.4f;

    /// <summary>
    /// The least that a hazard must span across or up the screen, in its pixels, to be told for what it is: about 4 mm on a
    /// phone whose 1080 pixels span 7 cm. Smaller, a saw and a barrier are the same speck far up the road.
    /// </summary>
    public const float LeastPixelsDrawn = 60;

    /// <summary>
    /// The stretch before a hazard, in seconds of the run before the cart reaches it, over which seeing it still helps: from
    /// about a second to take it in and a second to cross the road at a hand's pace, to the last half second, in which a
    /// reaction of 0.3 to 0.5 s leaves no time to steer.
    /// </summary>
    public const float EarliestSeconds = 3, LatestSeconds = 0.5f;

    /// <summary>How long, in all, a hazard or a key must be seen clearly in that stretch: enough to take it in.</summary>
    public const float LeastSeconds = 1;

    /// <summary>
    /// The last stretch before a hazard or a key, in seconds before it is reached, in which the part of it in the player's path
    /// must still be seen for <see cref="LeastLastSeconds"/>: from a second, when a reaction of 0.3 to 0.5 s still leaves time
    /// to steer round a late misjudgement, to the last 0.2 s, a quick reaction's worth, in which it no longer helps.
    /// </summary>
    public const float LastSecondEarliest = 1, LastSecondLatest = 0.2f, LeastLastSeconds = 0.3f;

    /// <summary>
    /// The least difference in colour, in CIE76 units, between a point and what lies behind it for the point to be seen. Two
    /// colours 2.3 apart are told apart side by side at leisure; a small shape glimpsed on a moving picture, in daylight on a
    /// phone, wants about five times that, which is also where designers of interfaces place "clearly different at a
    /// glance".
    /// </summary>
    public const float LeastContrast = 12;

    /// <summary>Pickups are looked for only this far ahead, in seconds of the run: beyond what a player plans for.</summary>
    const float PickupsAheadSeconds = 3;

    /// <summary>Outline points lie this far out from the middle of a mesh towards its surface.</summary>
    const float Inset = 0.85f;

    /// <summary>
    /// The golden ratio's fraction: steps by it spread points evenly across a triangle, however many there are.
    /// </summary>
    const float GoldenShare = 0.618034f;

    /// <summary>Enough points to tell a half from a third, few enough to cost little.</summary>
    const int MostPoints = 40, MostPickupPoints = 8;

    /// <summary>What lies within this of a point, along the ray, stands with it rather than in front of it.</summary>
    const float Touching = 0.3f;

    /// <summary>How many points along each edge of the road between the cart and a thing tell how much of it is hidden.</summary>
    const int RoadPoints = 8;

    /// <summary>
    /// How far from the centre line the road's edges are read, just inside its kerbs: a person follows them, not the line of
    /// bricks or coins that may lie down the middle.
    /// </summary>
    const float EdgeLane = 7;

    /// <summary>
    /// Where the lines under the cart's sides are read, in units ahead of the runner: past the cart's front, where the road
    /// shows beside them, and near enough that they still run where the cart is now.
    /// </summary>
    const float NearestLineRead = 3, FarthestLineRead = 12;

    /// <summary>Rows of the picture in which both lines must show for them to be read.</summary>
    const int LeastLineRows = 3;

    /// <summary>Higher or lower than this a road never runs from where its line is laid.</summary>
    const float HighestDeck = 60;

    /// <summary>Points on the road are taken this far above it, where its markings are drawn.</summary>
    const float AboveRoad = 0.05f;

    readonly Rider rider;
    readonly Covers covers;
    readonly List<Occluder> occluders = [];
    readonly (Vector3 Point, float Distance)[] road;
    readonly Playthrough game;
    readonly Dictionary<Component, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Thing, int> idOf = new(ReferenceEqualityComparer.Instance);
    readonly Pixels? pixels;
    readonly int leftLine, rightLine;
    double nextCheck = double.MinValue;
    Fog? fog;

    /// <summary>Looks at the level that is being played.</summary>
    public Sight(Playthrough game)
    {
        (rider, covers) = (Rider.Of(game), new Covers(game));
        road = rider.Road;
        Hazards =
        [
            .. from collider in Scene.FindAll<Collider>()
               where Course.IsDeadly(collider.Object.Tag)
               let root = collider.Object.FindInParents<MovableObstacle>()?.Object ?? collider.Object
               group collider by root into parts
               select new Thing(parts.Key, [.. parts], road, MostPoints),
        ];
        Hazards.Sort((a, b) => a.RoadDistance.CompareTo(b.RoadDistance));
        Pickups =
        [
            .. from collider in Scene.FindAll<Collider>()
               where Course.WorthOf(collider.Object.Tag) > 0 && collider.Object.FindAllInChildren<MeshRenderer>().Count > 0
               let isKey = collider.Object.Tag == Tags.Key
               select new Thing(collider.Object, [collider], road, isKey ? MostPoints : MostPickupPoints),
        ];
        Measured = [.. Hazards.Concat(Pickups.Where(pickup => pickup.IsKey)).OrderBy(thing => thing.RoadDistance)];
        this.game = game;
        if (game.Window is null)
            return;
        foreach (var thing in Hazards.Concat(Pickups))
        {
            idOf.Add(thing, idOf.Count + 1);
            foreach (var renderer in thing.Drawn)
                ids.TryAdd(renderer, idOf[thing]);
        }
        if (Scene.Find<PathGuide>() is { } guide)
        {
            (leftLine, rightLine) = (idOf.Count + 1, idOf.Count + 2);
            var half = guide.Pieces.Count / 2;
            foreach (var (piece, index) in guide.Pieces.Select((piece, index) => (piece, index)))
                ids.Add(piece, index < half ? leftLine : rightLine);
        }
        // The marks on the road have ids of their own, after those of the lines: what is seen of each is read against them.
        var marks = Mark.All();
        foreach (var (mark, index) in marks.Select((mark, index) => (mark, index)))
            ids.Add(mark.Renderer, idOf.Count + 3 + index);
        pixels = new(idOf.Count + 2 + marks.Count);
    }

    /// <summary>
    /// How far to the right of where the cart truly is the last check's picture shows it to be by the two lines that run under
    /// its sides, read where they cross the road just ahead of it; 0 when the picture shows no lines, or none is drawn.
    /// </summary>
    public float LinesOffset { get; private set; }

    /// <summary>Whether what is seen is read from the frames that the game draws, not worked out from the scene.</summary>
    public bool IsRendered => pixels is not null;

    /// <summary>What the player follows along the road.</summary>
    public Rider Rider => rider;

    /// <summary>Every hazard and key of the level, nearest the start first: what must be seen in time.</summary>
    public List<Thing> Measured { get; }

    /// <summary>Every hazard of the level, nearest the start first.</summary>
    public List<Thing> Hazards { get; }

    /// <summary>Every pickup of the level that is drawn.</summary>
    public List<Thing> Pickups { get; }

    /// <summary>Where the display covered the picture at the last check.</summary>
    public IEnumerable<Area> Panels => covers.Panels;

    /// <summary>What the last check found in sight, hazards and pickups.</summary>
    public IEnumerable<Thing> InSight => Hazards.Concat(Pickups).Where(thing => thing.IsInSight);

    /// <summary>
    /// Checks again when it is time to, and tells whether it did. Things that the runner has reached are no longer looked for.
    /// </summary>
    public bool Watch()
    {
        if (Time.Now < nextCheck)
            return false;

        nextCheck = Time.Now + CheckSeconds;
        var camera = Camera.Main;
        Gather(camera);
        if (pixels is not null)
        {
            pixels.Read(game.Window!.Look(game.App, ids));
            LinesOffset = ReadLines(camera) is { } read ? read - rider.Lane : 0;
        }
        foreach (var hazard in Hazards)
            Check(camera, hazard, mustBeLarge: true);
        var nearby = rider.Distance + rider.Speed * PickupsAheadSeconds;
        foreach (var pickup in Pickups)
        {
            if (pickup.RoadDistance <= nearby || pickup.IsInSight)
                Check(camera, pickup, mustBeLarge: pickup.IsKey);
        }
        return true;
    }

    void Check(Camera camera, Thing thing, bool mustBeLarge)
    {
        if (!thing.IsReached && rider.Distance >= thing.ReachedAt)
            thing.Reach(Time.Now, rider.Lane, rider.HalfWidth + PathLeeway, isPassedOver: rider.Bottom > thing.Top + PathLeeway);
        if (thing.IsReached || !thing.IsStanding)
        {
            thing.IsInSight = false;
            return;
        }

        List<(Vector3 Point, bool IsShown)> points;
        if (pixels is null)
        {
            points = Judge(camera, thing, thing.Outline()).ToList();
            thing.IsInSight = points.Count > 0 && points.Count(point => point.IsShown) >= LeastShareShown * points.Count
                && (!mustBeLarge || IsLargeEnough(camera, points.Select(point => point.Point)));
        }
        else
        {
            var id = idOf[thing];
            var outline = thing.Outline(asDrawn: true);
            points = [.. outline.Select(point => (point, OnFrame(camera, point) is { } at && pixels.Shows(id, at)))];
            // What of it lies beyond the picture's edges is not drawn, and is not seen.
            var inPicture = points.Count == 0 ? 0 : points.Count(point => IsInFrame(camera, point.Point)) / (float)points.Count;
            thing.IsInSight = pixels.ShareShown(id) * inPicture >= LeastShareShown
                && (!mustBeLarge || pixels.Span(id) >= LeastPixelsDrawn);
            // Where it is, is told by what of it is not hidden, however much of that stands out.
            thing.Seen([.. outline.Select(point => (point, OnFrame(camera, point) is { } at && !pixels.Hides(id, at)))]);
        }
        if (thing.IsInSight)
            thing.Sighted(Time.Now);
        // Looks are kept from a little before the last stretch, whose start is known only once the thing is reached.
        if (rider.Distance >= thing.ReachedAt - rider.Speed * (LastSecondEarliest + CheckSeconds))
        {
            var (centre, right) = RoadAt(thing.RoadDistance);
            thing.Looked(Time.Now, rider.Lane,
                [.. points.Select(point => (Vector3.Dot((point.Point - centre) with { Y = 0 }, right), point.IsShown))]);
        }
    }

    /// <summary>
    /// Whether the last check's picture shows at least half of these points, spread over something flat on the road, and
    /// shows them spanning enough pixels for it to be told for what it is.
    /// </summary>
    public bool ShowsMark(List<Vector3> points)
    {
        var judged = Judge(Camera.Main, null, points).ToList();
        return judged.Count > 0 && judged.Count(point => point.IsShown) >= LeastShareShown * judged.Count
            && IsLargeEnough(Camera.Main, judged.Select(point => point.Point));
    }

    /// <summary>Whether the part of the hazard that lies inside the picture spans enough pixels across or up it.</summary>
    static bool IsLargeEnough(Camera camera, IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            if (camera.ToScreen(point) is not { } at)
                continue;

            at = Vector2.Clamp(at, Vector2.Zero, Screen.Size);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        var size = max - min;
        return MathF.Max(size.X, size.Y) >= LeastPixelsDrawn;
    }

    /// <summary>
    /// The points of each hazard's outline that are still to be reached, whether each is shown, and whether the hazard is drawn
    /// large enough to be told, as of now.
    /// </summary>
    public IEnumerable<(Thing Hazard, Vector3 Point, bool IsShown, bool IsLargeEnough)> Verdicts()
    {
        var camera = Camera.Main;
        Gather(camera);
        return [.. Hazards.Where(hazard => !hazard.IsReached && hazard.IsStanding).SelectMany(hazard =>
        {
            var points = Judge(camera, hazard, hazard.Outline()).ToList();
            var isLargeEnough = IsLargeEnough(camera, points.Select(point => point.Point));
            return points.Select(verdict => (hazard, verdict.Point, verdict.IsShown, isLargeEnough));
        })];
    }

    /// <summary>
    /// How the picture shows the road between the cart and a thing, as of the last check: the share of its edges that is
    /// hidden or out of the picture, and how far it runs across the picture rather than up it, from 0 (straight up) to 1.
    /// </summary>
    public (float Hidden, float Across) RoadTo(Thing thing)
    {
        var road = ReadRoadTo(thing, exactly: true);
        return (road.Hidden, road.Across);
    }

    /// <summary>
    /// How the picture shows the road between the cart and a thing, as of the last check, and where it shows the road at the
    /// thing: where its edges there are hidden, it is taken to run on straight from the nearest stretch whose edges are in
    /// sight, or from the cart, unless it is to be read <paramref name="exactly"/>.
    /// </summary>
    public RoadReading ReadRoadTo(Thing thing, bool exactly = false)
    {
        var camera = Camera.Main;
        var (from, to) = (rider.Distance, MathF.Max(rider.Distance, thing.RoadDistance));
        var points = new List<Vector3>(2 * RoadPoints + 2);
        var distances = new float[RoadPoints + 1];
        for (var i = 0; i <= RoadPoints; i++)
        {
            distances[i] = i < RoadPoints ? float.Lerp(from, to, (i + 0.5f) / RoadPoints) : to;
            var (centre, right) = RoadAt(distances[i]);
            points.Add(OnRoad(centre + right * EdgeLane));
            points.Add(OnRoad(centre - right * EdgeLane));
        }
        var shown = Judge(camera, null, points).Select(point => point.IsShown).ToList();
        var hidden = shown.Take(2 * RoadPoints).Count(isShown => !isShown) / (float)(2 * RoadPoints);

        var (atThing, way) = RoadAt(to);
        if (!exactly && !(shown[2 * RoadPoints] && shown[2 * RoadPoints + 1]))
        {
            var nearest = Enumerable.Range(0, RoadPoints).Reverse()
                .Where(i => shown[2 * i] && shown[2 * i + 1]).Select(i => distances[i]).DefaultIfEmpty(from).First();
            var (centre, right) = RoadAt(nearest);
            (atThing, way) = (centre + Vector3.Cross(right, Vector3.UnitY) * (to - nearest), right);
        }

        var (near, far) = (camera.ToScreen(RoadAt(from).Centre), camera.ToScreen(RoadAt(to).Centre));
        var across = near is not { } a || far is not { } b || a == b ? 1 : MathF.Abs((b - a).X) / (b - a).Length();
        return new(hidden, across, atThing, way);
    }

    /// <summary>How the picture shows the road up to a thing.</summary>
    /// <param name="Hidden">The share of its edges between the cart and the thing that is hidden or out of the picture.</param>
    /// <param name="Across">How far it runs across the picture rather than up it, from 0 (straight up) to 1.</param>
    /// <param name="Centre">Where the road's centre line at the thing is taken to be.</param>
    /// <param name="Right">Which way is taken to be right across the road there.</param>
    public readonly record struct RoadReading(float Hidden, float Across, Vector3 Centre, Vector3 Right);

    /// <summary>Where the road is drawn over or under a point of its line, which runs on level under a raised deck.</summary>
    static Vector3 OnRoad(Vector3 point)
    {
        var above = point + Vector3.UnitY * HighestDeck;
        var surface = Physics.Raycast(new(above, -Vector3.UnitY), 2 * HighestDeck, LayerMask.Of(Layers.Ground)) is { } hit
            ? hit.Point.Y : point.Y;
        return point with { Y = surface + AboveRoad };
    }

    /// <summary>The road's centre line at that distance along it, and which way is to the right of it there.</summary>
    public (Vector3 Centre, Vector3 Right) RoadAt(float distance)
    {
        var index = Math.Clamp((int)distance, 0, road.Length - 2);
        var (point, next) = (road[index].Point, road[index + 1].Point);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, (next - point) with { Y = 0 }));
        return (Vector3.Lerp(point, next, Math.Clamp(distance - index, 0, 1)), right);
    }

    /// <summary>
    /// Whether each point shows: inside the picture, with nothing drawn in front of it, and, for a point of a thing, painted in
    /// a colour that stands out from what is drawn behind it, both as faded into the haze.
    /// </summary>
    IEnumerable<(Vector3 Point, bool IsShown)> Judge(Camera camera, Thing? thing, List<Vector3> points)
    {
        var eye = camera.Object.Position;
        if (points.Count == 0)
            return [];

        var (centre, radius) = Enclose(points);
        var toCentre = centre - eye;
        var distance = toCentre.Length();
        if (distance - radius > camera.Far)
            return points.Select(point => (point, false));

        var axis = toCentre / distance;
        var candidates = occluders
            .Where(occluder => thing?.Owns(occluder.Renderer) != true
                && !Covers.ShowsThrough(occluder.Renderer, thing?.Drawn ?? []) && occluder.MayHide(eye, axis, distance, radius))
            .ToList();
        var shown = points.Select(point =>
            (point, IsInPicture(camera, point) && !candidates.Any(occluder => occluder.Hides(eye, point))));
        if (thing is null)
            return shown;

        var colours = thing.Colours();
        var behind = occluders
            .Where(occluder => !thing.Owns(occluder.Renderer) && occluder.MayLieBehind(eye, axis, distance, radius)).ToList();
        return shown.Select((verdict, index) =>
            (verdict.point, verdict.Item2 && StandsOut(camera, verdict.point, colours[index], behind)));
    }

    /// <summary>Whether a point painted that colour stands out from what is drawn behind it, both faded by the fog.</summary>
    bool StandsOut(Camera camera, Vector3 point, Color colour, List<Occluder> behind)
    {
        var eye = camera.Object.Position;
        var height = camera.ToScreen(point) is { } at ? 1 - at.Y / Screen.Height : Fog.Horizon;
        var (nearest, beyond) = (float.MaxValue, (Occluder?)null);
        foreach (var occluder in behind)
        {
            if (occluder.Beyond(eye, point) is { } far && far < nearest)
                (nearest, beyond) = (far, occluder);
        }

        // With no fog, the sky behind is not known here, and what stands against it is taken to stand out.
        if (beyond is null && fog is null)
            return true;

        var drawn = Paint.Fogged(colour, fog, eye, point, height);
        var back = beyond is null
            ? Paint.Haze(fog!, height)
            : Paint.Fogged(beyond.ColourAt(eye, point, nearest), beyond.Renderer.Material.IsFogged ? fog : null, eye,
                eye + (point - eye) * nearest, height);
        return Paint.Difference(drawn, back) >= LeastContrast;
    }

    /// <summary>
    /// Where across the road the picture shows the middle between the two lines, read on the road from
    /// <see cref="NearestLineRead"/> to <see cref="FarthestLineRead"/> ahead of the cart; null where too little of them shows.
    /// </summary>
    float? ReadLines(Camera camera)
    {
        List<float> lanes = [];
        foreach (var (ahead, left, right) in LinesOnRoad(camera))
        {
            if (ahead > FarthestLineRead)
                break;
            if (ahead >= NearestLineRead)
                lanes.Add((left + right) / 2);
        }
        lanes.Sort();
        return lanes.Count < LeastLineRows ? null : lanes[lanes.Count / 2];
    }

    /// <summary>
    /// How far, in units across the road, the last check's picture shows the mark beside the nearer of the two lines; where a
    /// line crosses it, by how much it reaches over, as less than 0. Read where the picture shows at least half of the mark,
    /// in each row of the picture over the stretch of road that the mark covers where both lines show, and taken as the
    /// middle reading; null where fewer rows than <see cref="LeastLineRows"/> show both, and where the picture is worked out
    /// rather than drawn.
    /// </summary>
    public float? LineGap(Mark mark)
    {
        if (pixels is null || leftLine == 0 || !ids.TryGetValue(mark.Renderer, out var id))
            return null;
        var camera = Camera.Main;
        var points = mark.Points();
        if (points.Count(point => OnFrame(camera, point) is { } at && pixels.Shows(id, at)) < LeastShareShown * points.Count)
            return null;

        var patch = mark.Drawn();
        var (here, right) = RoadAt(rider.Distance);
        var along = Vector3.Dot((patch.Centre - here) with { Y = 0 }, Vector3.Cross(right, Vector3.UnitY));
        var (centre, across) = RoadAt(rider.Distance + along);
        var (lane, reach) = (Vector3.Dot((patch.Centre - centre) with { Y = 0 }, across), patch.Reach(across));
        var deep = patch.Reach(Vector3.Cross(across, Vector3.UnitY));
        List<float> gaps = [];
        foreach (var (ahead, left, rightLine) in LinesOnRoad(camera))
        {
            if (ahead > along + deep)
                break;
            if (ahead >= along - deep)
                gaps.Add(MathF.Max(left - (lane + reach), lane - reach - rightLine));
        }
        gaps.Sort();
        return gaps.Count < LeastLineRows ? null : gaps[gaps.Count / 2];
    }

    /// <summary>
    /// Where the last check's picture shows the two lines on the road, row by row up from the bottom of the frame, where both
    /// show: how far ahead of the runner the row meets the road, and the lanes of the left line and the right one there.
    /// </summary>
    IEnumerable<(float Ahead, float Left, float Right)> LinesOnRoad(Camera camera)
    {
        if (leftLine == 0)
            yield break;
        var (here, right) = RoadAt(rider.Distance);
        var (height, forward) = (OnRoad(here).Y, Vector3.Cross(right, Vector3.UnitY));
        var left = pixels!.Rows(leftLine).ToDictionary(row => row.Row, row => row.Column);
        foreach (var (row, column) in pixels.Rows(rightLine))
        {
            if (!left.TryGetValue(row, out var other) || OnRoadAt(other, row) is not { } a || OnRoadAt(column, row) is not { } b)
                continue;
            var ahead = Vector3.Dot((a + b) / 2 - here, forward);
            var (centre, way) = RoadAt(rider.Distance + ahead);
            yield return (ahead, Vector3.Dot(a - centre, way), Vector3.Dot(b - centre, way));
        }

        Vector3? OnRoadAt(float column, int row)
        {
            var ray = camera.RayThrough(pixels.ToScreen(column, row));
            return ray.Direction.Y < 0 ? ray.At((height - ray.Origin.Y) / ray.Direction.Y) : null;
        }
    }

    static bool IsInFrame(Camera camera, Vector3 point) =>
        OnFrame(camera, point) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };

    /// <summary>
    /// Where a point falls on the game's screen in the frame drawn: drawing puts the camera, and whatever moves, where they were
    /// between the last two physics steps.
    /// </summary>
    static Vector2? OnFrame(Camera camera, Vector3 point)
    {
        var pose = camera.Object.DrawMatrix;
        var view = Matrix4x4.CreateLookToLeftHanded(
            pose.Translation, Vector3.Normalize(pose.Z.AsVector3()), Vector3.Normalize(pose.Y.AsVector3()));
        var clip = Vector4.Transform(new Vector4(point, 1), view * camera.Projection);
        return clip.W > 0 ? (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Centre : null;
    }

    bool IsInPicture(Camera camera, Vector3 point) => camera.ToScreen(point) is { } at
        && at.X is >= 0 and <= Screen.Width && at.Y is >= 0 and <= Screen.Height
        && !covers.Hide(at, Vector3.Distance(camera.Object.Position, point));

    void Gather(Camera camera)
    {
        // The renderer draws with the newest fog.
        fog = null;
        foreach (var each in Scene.Running<Fog>())
            fog = each;
        covers.Gather(camera);
        occluders.Clear();
        var tanY = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var tangents = camera.IsOrthographic ? (Vector2?)null : new Vector2(tanY * camera.Aspect, tanY);
        foreach (var renderer in Scene.Running<MeshRenderer>())
        {
            // The sky hangs on the camera, behind everything.
            if (renderer.Materials.Length > 0 && camera.Layers.Contains(renderer.Object.Layer)
                && !renderer.Object.IsWithin(camera.Object))
            {
                var occluder = new Occluder(renderer);
                if (tangents is not { } view || occluder.IsInView(camera, view))
                    occluders.Add(occluder);
            }
        }
    }

    static (Vector3 Centre, float Radius) Enclose(List<Vector3> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    /// <summary>A drawn mesh as a box, with a ball round it for a quick first test.</summary>
    sealed class Occluder
    {
        readonly Bounds bounds;
        readonly Vector3 centre;
        readonly float radius;
        readonly Matrix4x4 world;
        Matrix4x4? toLocal;

        public Occluder(MeshRenderer renderer)
        {
            (Renderer, bounds, world) = (renderer, renderer.Mesh.Bounds, renderer.Object.WorldMatrix);
            centre = Vector3.Transform(bounds.Centre, world);
            var halfSize = (Vector4.Abs(world.X) * bounds.Size.X + Vector4.Abs(world.Y) * bounds.Size.Y
                + Vector4.Abs(world.Z) * bounds.Size.Z).AsVector3() / 2;
            radius = halfSize.Length();
        }

        public MeshRenderer Renderer { get; }

        /// <summary>
        /// Whether its ball reaches into the camera's view, whose sides slope by <paramref name="tangents"/>: what lies wholly
        /// outside the picture hides nothing in it.
        /// </summary>
        public bool IsInView(Camera camera, Vector2 tangents)
        {
            var local = Quaternion.Conjugate(camera.Object.Rotation).Rotate(centre - camera.Object.Position);
            return local.Z > -radius
                && MathF.Abs(local.X) - tangents.X * local.Z <= radius * MathF.Sqrt(1 + tangents.X * tangents.X)
                && MathF.Abs(local.Y) - tangents.Y * local.Z <= radius * MathF.Sqrt(1 + tangents.Y * tangents.Y);
        }

        /// <summary>Whether it reaches into the cone from the eye round a ball at that distance.</summary>
        public bool MayHide(Vector3 eye, Vector3 axis, float distance, float ballRadius)
        {
            var offset = centre - eye;
            var along = Vector3.Dot(offset, axis);
            if (along < -radius || along > distance + radius)
                return false;

            var across = (offset - axis * along).Length();
            return across < radius + ballRadius * MathF.Max(along, 0) / distance + ballRadius * 0.1f;
        }

        /// <summary>Whether its ball reaches into the cone from the eye through a ball at that distance, past it.</summary>
        public bool MayLieBehind(Vector3 eye, Vector3 axis, float distance, float ballRadius)
        {
            var offset = centre - eye;
            var along = Vector3.Dot(offset, axis);
            if (along < distance - ballRadius - radius)
                return false;

            var across = (offset - axis * along).Length();
            return across < radius + ballRadius * MathF.Max(along, 0) / distance + ballRadius * 0.1f;
        }

        /// <summary>Whether it stands between the eye and the point.</summary>
        public bool Hides(Vector3 eye, Vector3 point)
        {
            var length = Vector3.Distance(eye, point);
            return length > Touching && Entry(eye, point, 0, 1 - Touching / length) is not null;
        }

        /// <summary>
        /// Where the ray from the eye through the point first meets it beyond the point, as a multiple of the way from the eye
        /// to the point; null where it does not.
        /// </summary>
        public float? Beyond(Vector3 eye, Vector3 point)
        {
            var length = Vector3.Distance(eye, point);
            return length > Touching ? Entry(eye, point, 1 + Touching / length, float.MaxValue) : null;
        }

        /// <summary>
        /// The colour that it is drawn in where the ray from the eye through the point meets it, at that multiple of the way.
        /// </summary>
        public Color ColourAt(Vector3 eye, Vector3 point, float along)
        {
            toLocal ??= Matrix4x4.Invert(world, out var inverse) ? inverse : Matrix4x4.Identity;
            var direction = Vector3.TransformNormal(point - eye, toLocal.Value);
            return Paint.At(Renderer, Vector3.Transform(eye, toLocal.Value) + direction * along, direction);
        }

        /// <summary>The least multiple of the way from the eye to the point, between the two given, within it.</summary>
        float? Entry(Vector3 eye, Vector3 point, float near, float far)
        {
            toLocal ??= Matrix4x4.Invert(world, out var inverse) ? inverse : Matrix4x4.Identity;
            var origin = Vector3.Transform(eye, toLocal.Value);
            var direction = Vector3.TransformNormal(point - eye, toLocal.Value);
            var (min, max) = (bounds.Min, bounds.Max);
            for (var axis = 0; axis < 3; axis++)
            {
                var (o, d) = (origin[axis], direction[axis]);
                if (MathF.Abs(d) < 1e-6f)
                {
                    if (o < min[axis] || o > max[axis])
                        return null;
                    continue;
                }

                var (t1, t2) = ((min[axis] - o) / d, (max[axis] - o) / d);
                (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
                if (near > far)
                    return null;
            }
            return near;
        }
    }
}
