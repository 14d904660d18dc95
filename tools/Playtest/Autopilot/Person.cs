using System.Globalization;

namespace Barrow.Playtest;

/// <summary>The eyes and hands of one player who sees only the picture.</summary>
/// <param name="ReactionSeconds">How long it takes from the picture showing a thing to the player acting on it.</param>
/// <param name="ThumbSpeed">The fastest that its thumb slides while it aims, in screen pixels a second.</param>
/// <param name="Seed">Draws how the player misjudges where each thing is.</param>
/// <param name="Errs">How far off its readings of the picture are.</param>
public sealed record Person(float ReactionSeconds, float ThumbSpeed, int Seed, Misjudging Errs)
{
    /// <summary>More draws than any trial makes, so that each seed's players differ from the next seed's.</summary>
    const int DrawsASeed = 1000;

    /// <summary>One player drawn from the seed: the same seed, draw and crowd always give the same player.</summary>
    public static Person Drawn(int seed, int draw, Crowd? crowd = null)
    {
        crowd ??= Crowd.People;
        var random = new Random(seed * DrawsASeed + draw);
        var (reaction, thumb) = (crowd.Reaction.Draw(random), crowd.Thumb.Draw(random));
        var playerSeed = random.Next();
        var errs = crowd.IsGentle ? Misjudging.Gentle : Misjudging.Drawn(random, crowd.LaneErrorScale);
        return new(reaction, thumb, playerSeed, errs);
    }

    /// <summary>Plans, as the expert does, with half of what its thumb can do.</summary>
    public Skill Skill =>
        new(SideSpeed: ThumbSpeed * Skill.Expert.SideSpeed / Thumb.TopSpeed, Wobble: 0, FingerSpeed: ThumbSpeed);

    public override string ToString() => $"reaction {ReactionSeconds:F2} s, thumb {ThumbSpeed:F0} px/s, {Errs}";
}

/// <summary>A range that one value of each player is drawn from, evenly.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public float Draw(Random random) => float.Lerp(Least, Most, random.NextSingle());

    /// <summary>Reads "0.4-0.6", or a single value.</summary>
    public static Spread Parse(string text)
    {
        var parts = text.Split('-', 2);
        var least = float.Parse(parts[0], CultureInfo.InvariantCulture);
        return new(least, parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : least);
    }

    public override string ToString() => FormattableString.Invariant($"{Least}-{Most}");
}

/// <summary>Whom the players who see only the picture are drawn from.</summary>
/// <param name="Reaction">Seconds from the picture to the hand.</param>
/// <param name="Thumb">How fast a thumb aims, in screen pixels a second.</param>
/// <param name="LaneErrorScale">Multiplies every error in reading where things stand across the road.</param>
/// <param name="IsGentle">
/// Reads the cart's place, speeds and sizes exactly, and lets the error of a thing's place vanish at the cart, as the measure
/// once did.
/// </param>
public sealed record Crowd(Spread Reaction, Spread Thumb, float LaneErrorScale = 1, bool IsGentle = false)
{
    /// <summary>Between a quick player's reaction to something expected and a slower one's.</summary>
    public static readonly Spread Reactions = new(0.3f, 0.5f);

    /// <summary>From a careful thumb to a hand's full aiming pace; see <see cref="Playtest.Thumb.HandSpeed"/>.</summary>
    public static readonly Spread Thumbs = new(1000, Playtest.Thumb.HandSpeed);

    public static readonly Crowd People = new(Reactions, Thumbs);

    public override string ToString() => $"reaction {Reaction} s, thumb {Thumb} px/s, lane error x{LaneErrorScale:0.##}"
        + (IsGentle ? ", gentle" : "");
}

/// <summary>
/// How far off one player's readings of the picture are, each as one standard deviation of a bell curve. Every value is drawn
/// for each player from a range round what people are measured to do; the reasons are given with <see cref="Drawn"/>.
/// </summary>
/// <param name="LaneFloor">Units of error in where a thing stands across the road, however near the cart it is.</param>
/// <param name="LanePerUnitAhead">Units of error more for each unit of road between a thing and the cart.</param>
/// <param name="Speed">The share by which the speed of a thing seen moving is misjudged.</param>
/// <param name="Size">The share by which the size of a thing is misjudged.</param>
/// <param name="OwnPlace">
/// The share of the gap between the cart's side and the road's nearer edge by which the cart's own place is misjudged.
/// </param>
/// <param name="TurnTiming">Seconds by which the moment that a patrolling thing turns at an end is misjudged.</param>
/// <param name="IsGentle">See <see cref="Crowd.IsGentle"/>.</param>
public sealed record Misjudging(
    float LaneFloor, float LanePerUnitAhead, float Speed, float Size, float OwnPlace, float TurnTiming = 0,
    bool IsGentle = false)
{
    /// <summary>
    /// Half a unit, a thirty-second of the road's 16 units: a place read against two edges is judged to about 3 % of the span
    /// between them, as lengths side by side are; and half a unit at the cart is where, by hand, players began to lose
    /// passages that the measure called safe. Players differ by a fifth either way.
    /// </summary>
    static readonly Spread LaneFloors = new(0.4f, 0.6f);

    /// <summary>About 1 unit of error at 50 units ahead, where a wall is some 60 pixels wide: a fifth of its width.</summary>
    static readonly Spread LanesPerUnitAhead = new(1 / 60f, 1 / 40f);

    /// <summary>
    /// About 15 % a thing: people tell two speeds apart to some 5 to 10 % side by side, but judge one speed alone, while
    /// steering, no better than to half as much again.
    /// </summary>
    static readonly Spread Speeds = new(0.12f, 0.18f);

    /// <summary>
    /// About 10 %: a width is told from another to 3 to 5 % side by side, and read alone, against the road's width at a glance,
    /// about twice as roughly.
    /// </summary>
    static readonly Spread Sizes = new(0.08f, 0.12f);

    /// <summary>
    /// 3 to 6 % of the gap to the edge, some 0.2 to 0.4 units in the middle of the road: the cart's sides are read against the
    /// lines that run ahead of them and the road's edges, as one length against another.
    /// </summary>
    static readonly Spread OwnPlaces = new(0.03f, 0.06f);

    /// <summary>
    /// 40 to 80 ms: people time the arrival of a thing moving steadily at a mark to some 20 to 40 ms when they watch for it;
    /// a turn at the end of a sweep is read while steering, from a mark beside it, and at least twice as roughly.
    /// </summary>
    static readonly Spread TurnTimings = new(0.04f, 0.08f);

    /// <summary>The measure as it once was: places misjudged only far off, and nothing else.</summary>
    public static readonly Misjudging Gentle = new(0, 1 / 50f, 0, 0, 0, IsGentle: true);

    /// <summary>One player's errors, those in reading places across the road scaled by <paramref name="laneScale"/>.</summary>
    public static Misjudging Drawn(Random random, float laneScale) => new(
        laneScale * LaneFloors.Draw(random), laneScale * LanesPerUnitAhead.Draw(random), Speeds.Draw(random),
        Sizes.Draw(random), laneScale * OwnPlaces.Draw(random), TurnTimings.Draw(random));

    public override string ToString() => IsGentle ? "gentle" : FormattableString.Invariant(
        $"lane {LaneFloor:F2} + {LanePerUnitAhead * 50:F2}/50 units ahead, ")
        + FormattableString.Invariant($"speed {Speed:P0}, size {Size:P0}, own place {OwnPlace:P0}, ")
        + FormattableString.Invariant($"turn {TurnTiming * 1000:F0} ms");
}
