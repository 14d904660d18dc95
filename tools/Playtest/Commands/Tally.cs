using System.Text.Json;
using System.Text.Json.Serialization;

namespace Barrow.Playtest;

/// <summary>
/// What the players who see only the picture met on every level, main and bonus: how long each hazard and key was seen
/// clearly, and which first tries were lost. It prints the four lines of the measure, with the worst cases and the levels lost.
/// </summary>
sealed class Tally
{
    const int WorstCasesShown = 12;

    readonly List<Seen> seen = [];
    readonly List<Attempt> lost = [], bonusLost = [];
    readonly List<Trials> trials = [];
    int tries, bonusTries, lastLevel;

    /// <summary>Main levels are told in runs of this many, to show how the losses grow with the difficulty.</summary>
    const int LevelsARun = 10;

    /// <summary>What a share of the levels gave, as one line that a tally played elsewhere can be rebuilt from.</summary>
    public string Written() =>
        JsonSerializer.Serialize(new Share(seen, lost, bonusLost, trials, tries, bonusTries, lastLevel), ShareJson.Default.Share);

    /// <summary>
    /// Adds what another tally, played in a process of its own, wrote; with the seed that it played, when tallies of several
    /// are added, so that what is told of each names it.
    /// </summary>
    public void Add(string written, int? seed = null)
    {
        var other = JsonSerializer.Deserialize(written, ShareJson.Default.Share)!;
        var ofSeed = seed is null ? "" : $" of seed {seed}";
        seen.AddRange(other.Seen.Select(each => each with { Level = each.Level + ofSeed }));
        lost.AddRange(other.Lost.Select(attempt => attempt with { Seed = seed }));
        bonusLost.AddRange(other.BonusLost.Select(attempt => attempt with { Seed = seed }));
        trials.AddRange(other.Trials.Select(share => share with
        {
            Revived = [.. share.Revived.Select(revive => revive with { Seed = seed })],
        }));
        (tries, bonusTries) = (tries + other.Tries, bonusTries + other.BonusTries);
        lastLevel = Math.Max(lastLevel, other.LastLevel);
    }

    /// <summary>Takes in how the pilots fared on a share of one kind of level, main or bonus.</summary>
    public void Judged(Trials share) => trials.Add(share);

    /// <summary>How the pilots fared on every level of a kind, over the shares played.</summary>
    public IEnumerable<Trials> TrialsOf(bool isBonus) => trials.Where(share => share.IsBonus == isBonus);

    /// <summary>
    /// How many hazards and keys must pass each sight line, and how many first tries be won, for the run to pass: by default
    /// all of them. A lower figure holds what the game has reached while it falls short, so that nothing gets worse meanwhile.
    /// </summary>
    public sealed record Goals(
        int? LeastSeen = null, int? LeastLastSeen = null, int? LeastWon = null, int? LeastBonusWon = null,
        int? LeastRevivedWon = null);

    /// <summary>Takes in one level's hazards and keys as each player saw them on the way in, in the same order.</summary>
    public void Saw(string level, List<List<Sight.Thing>> byPlayer)
    {
        for (var index = 0; index < byPlayer.FirstOrDefault()?.Count; index++)
        {
            seen.Add(new(level, [.. byPlayer.Select(things => things[index]).Select(thing => new Met(
                thing.ToString(), thing.Name, thing.Lane, thing.IsReached, thing.SecondsInSight, thing.SecondsInLastSecond))]));
        }
    }

    public void Tried(int level, int draw, bool isWon, string outcome, bool isBonus = false)
    {
        if (isBonus)
            bonusTries++;
        else
            (tries, lastLevel) = (tries + 1, Math.Max(lastLevel, level));
        if (!isWon)
            (isBonus ? bonusLost : lost).Add(new(level, draw, outcome, isBonus));
    }

    /// <summary>Prints the measure, and tells what falls short of the goals, or of the figures held meanwhile.</summary>
    public List<string> Report(Goals goals)
    {
        var (total, clear, last) = (seen.Count, seen.Count(each => each.IsSeenClearly), seen.Count(each => each.IsSeenLast));
        foreach (var each in seen.OrderBy(each => each.LeastSeconds ?? float.MaxValue).Take(WorstCasesShown))
            Console.WriteLine($"  {each}");
        Console.WriteLine($"{clear} of {total} hazards and keys seen clearly for a second, "
            + $"between {Sight.EarliestSeconds} and {Sight.LatestSeconds} s before they are reached");
        Unseen(each => each.IsSeenClearly);
        foreach (var each in seen.OrderBy(each => each.LeastLastSeconds ?? float.MaxValue).Take(WorstCasesShown))
            Console.WriteLine($"  {each}");
        Console.WriteLine($"{last} of {total} seen in their last second, "
            + $"between {Sight.LastSecondEarliest} and {Sight.LastSecondLatest} s before they are reached");
        Unseen(each => each.IsSeenLast);
        var unreached = seen.Count(each => each.LeastSeconds is null);
        if (unreached > 0)
            Console.WriteLine($"  {unreached} of them were reached on no run, every player having been lost before");

        var won = Won(lost, tries, "");
        var runs = Enumerable.Range(0, (lastLevel + LevelsARun - 1) / LevelsARun)
            .Select(run => lost.Count(attempt => (attempt.Level - 1) / LevelsARun == run));
        Console.WriteLine($"lost first tries per ten levels: {string.Join(", ", runs)}");
        var bonusWon = Won(bonusLost, bonusTries, "bonus ");

        List<string> shortfall = [];
        Short(clear, total, goals.LeastSeen, "hazards and keys are not seen clearly in time");
        Short(last, total, goals.LeastLastSeen, "hazards and keys are not seen in their last second");
        Short(won, tries, goals.LeastWon, "first tries are lost by a player who sees only the picture");
        Short(bonusWon, bonusTries, goals.LeastBonusWon, "bonus first tries are lost by a player who sees only the picture");
        return shortfall;

        void Short(int reached, int all, int? held, string what)
        {
            if (reached >= all)
                return;
            if (reached >= (held ?? all))
                Console.WriteLine($"goal not met yet, and held at the figure given: {all - reached} {what}");
            else
                shortfall.Add($"{all - reached} {what}");
        }
    }

    /// <summary>Prints the first tries of one kind won, and those lost; returns how many were won.</summary>
    static int Won(List<Attempt> lost, int tries, string kind)
    {
        foreach (var attempt in lost)
            Console.WriteLine($"  {attempt.Told}, player {attempt.Draw}: {attempt.Outcome}");
        Console.WriteLine($"{tries - lost.Count} of {tries} {kind}first tries won by a player who sees only the picture"
            + (lost.Count == 0 ? "" : $"; levels lost: {string.Join(", ", lost.Select(attempt => attempt.Told).Distinct())}"));
        return tries - lost.Count;
    }

    void Unseen(Func<Seen, bool> passes)
    {
        var kinds = seen.Where(each => each.LeastSeconds is not null && !passes(each))
            .GroupBy(each => each.ByPlayer[0].Name).OrderByDescending(kind => kind.Count())
            .Select(kind => $"{kind.Count()} {kind.Key}").ToList();
        if (kinds.Count > 0)
            Console.WriteLine($"  not seen so on a run that reached them: {string.Join(", ", kinds)}");
    }

    /// <summary>One hazard or key of a level, as each player saw it on the way in.</summary>
    /// <summary>How the pilots fared on a share of the levels of one kind; for the main ones, where buildings fell.</summary>
    public sealed record Trials(bool IsBonus, int Levels, int Sound, int Later, int LostUnsteered, string Buildings)
    {
        /// <summary>The players revived where the shaky pilot died, and how each fared.</summary>
        public List<ReviveTrials.Revived> Revived { get; init; } = [];

        /// <summary>Where the good pilot passed a hazard with the least room beside the cart, and that room in pixels.</summary>
        public string? LeastBerth { get; init; }

        public float? LeastBerthPixels { get; init; }
    }

    /// <summary>A first try that was lost.</summary>
    public sealed record Attempt(int Level, int Draw, string Outcome, bool IsBonus)
    {
        /// <summary>The seed that it was played with, where several were.</summary>
        public int? Seed { get; init; }

        public string Told =>
            (IsBonus ? $"bonus level {Level}" : $"level {Level}") + (Seed is { } seed ? $" of seed {seed}" : "");
    }

    /// <summary>A hazard or key as one player met it.</summary>
    /// <param name="Told">How it is named in what is printed.</param>
    public sealed record Met(
        string Told, string Name, float Lane, bool IsReached, float SecondsInSight, float SecondsInLastSecond);

    public sealed record Share(
        List<Seen> Seen, List<Attempt> Lost, List<Attempt> BonusLost, List<Trials> Trials, int Tries, int BonusTries,
        int LastLevel);

    public sealed record Seen(string Level, List<Met> ByPlayer)
    {
        IEnumerable<Met> Reached => ByPlayer.Where(thing => thing.IsReached);

        /// <summary>The least time that it was seen clearly on a run that reached it; null when no run did.</summary>
        public float? LeastSeconds => Reached.Any() ? Reached.Min(thing => thing.SecondsInSight) : null;

        /// <summary>The least time that the part of it in the path was seen at the end, on a run that reached it.</summary>
        public float? LeastLastSeconds => Reached.Any() ? Reached.Min(thing => thing.SecondsInLastSecond) : null;

        /// <summary>A thing that no run reached has not been shown to be seen.</summary>
        public bool IsSeenClearly => LeastSeconds is { } least && least >= Sight.LeastSeconds - Tolerance;

        public bool IsSeenLast => LeastLastSeconds is { } least && least >= Sight.LeastLastSeconds - Tolerance;

        /// <summary>Seconds are counted in checks, whose sum a float may leave a hair short.</summary>
        const float Tolerance = 1e-4f;

        public override string ToString()
        {
            var thing = ByPlayer[0];
            var seen = LeastSeconds is not { } least ? "reached on no run"
                : $"seen clearly {least:F1} s at the least, and {LeastLastSeconds:F1} s in its last second, "
                    + $"over the {Reached.Count()} runs that reached it";
            return $"{Level}, {thing.Told}, lane {thing.Lane:F1}: {seen}";
        }
    }
}

[JsonSerializable(typeof(Tally.Share))]
sealed partial class ShareJson : JsonSerializerContext;
