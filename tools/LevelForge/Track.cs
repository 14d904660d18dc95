namespace Barrow.LevelForge;

/// <summary>
/// Composes a level from stretches, each laid where the last one ended. Lengths run along the road; a lane is a
/// distance to the right of its centre line, and the runner reaches lanes -6 to 6.
/// </summary>
public sealed partial class Track
{
    const float RoadWidth = 16;
    const float RoadThickness = 2;
    const float RoadBehindStart = 40;
    const float RunOut = 20;

    readonly List<LevelJSONGround> grounds = [];
    readonly List<LevelJSONItem> items = [];
    readonly List<LevelJSONBrick> bricks = [];
    readonly List<LevelJSONCoin> coins = [];
    readonly List<LevelJSONPlatform> platforms = [];
    readonly List<LevelJSONObstacle> saws = [];
    readonly List<LevelJSONCurvyRoad> curves = [];

    // The road is a chain of straight legs. Distances count from the start of the current one.
    Vector3 legStart;
    float earlierLegs;
    float heading;
    float deck;
    float pavedFrom = -RoadBehindStart;
    float stretchStart;
    float cursor;
    int theme;
    int handedness = 1;

    Track() { }

    /// <summary>The way from the start to the finish line.</summary>
    public float Length => Travelled + RunOut;

    public Audit Audit { get; } = new();

    float Travelled => earlierLegs + cursor;

    /// <summary>A track that begins with a stretch of empty road.</summary>
    public static Track Straight(float length = 20) => new Track().Road(length);

    public static implicit operator LevelJSON(Track track) => track.ToLevel();

    public Track Theme(int number)
    {
        theme = number;
        return this;
    }

    /// <summary>Swaps left and right for the lanes of all that follows. Curves turn as they are told.</summary>
    public Track Mirror()
    {
        handedness = -handedness;
        return this;
    }

    public Track Repeat(int times, Func<Track, int, Track> lay) => Enumerable.Range(0, times).Aggregate(this, lay);

    public Track Road(float length)
    {
        stretchStart = cursor;
        cursor += length;
        return this;
    }

    /// <summary>Lays more things on the last stretch, beginning <paramref name="after"/> units into it.</summary>
    public Track Beside(Func<Track, Track> lay, float after = 0)
    {
        var (start, end) = (stretchStart, cursor);
        cursor = start + after;
        Audit.Beside(earlierLegs + start, () => lay(this));
        (stretchStart, cursor) = (start, Math.Max(cursor, end));
        return this;
    }

    /// <summary>The track so far, closed with a last bit of road and the finish line.</summary>
    public LevelJSON ToLevel(int number = 1)
    {
        var finish = Point(0, 0, RunOut);
        LevelJSONGround[] road = [.. grounds, Paving(cursor + RunOut)];
        return new()
        {
            level = number,
            theme = theme,
            coins = [.. coins],
            grounds = road,
            items = [.. items, .. curves.Count > 0 ? Skyline.Around(road, finish, seed: number) : []],
            bricks = [.. bricks],
            platforms = [.. platforms],
            obastacles = [.. saws],
            curves = [.. curves],
            end = new() { x = finish.x, y = finish.y, z = finish.z, rY = heading },
            guy = new() { s = 1, sp = 25 },
        };
    }

    /// <summary>A world position given by its lane, its height above the road and its distance past the cursor.</summary>
    LevelJSONPosition Point(float lane, float height, float ahead)
    {
        var point = legStart + Vector3.Transform(new Vector3(lane * handedness, deck + height, cursor + ahead), Turn(heading));
        return new() { x = Round(point.X), y = Round(point.Y), z = Round(point.Z) };
    }

    void Item(int code, LevelJSONPosition at, Vector3? scale = null)
    {
        var size = scale ?? Vector3.One;
        items.Add(new()
        {
            t = code,
            x = at.x,
            y = at.y,
            z = at.z,
            sX = Round(size.X),
            sY = Round(size.Y),
            sZ = Round(size.Z),
            rY = heading,
        });
    }

    /// <summary>One piece of road from the end of the last one to <paramref name="end"/>; a raised one reaches down.</summary>
    LevelJSONGround Paving(float end, float lane = 0, float width = RoadWidth)
    {
        var thickness = deck + RoadThickness;
        var at = Point(lane, -thickness / 2, (pavedFrom + end) / 2 - cursor);
        return new() { x = at.x, y = at.y, z = at.z, sX = width, sY = thickness, sZ = Round(end - pavedFrom), rY = heading };
    }

    static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    // Adding zero turns -0 into 0, which keeps it out of the files.
    static double Round(float value) => Math.Round(value, 2) + 0.0;
}
