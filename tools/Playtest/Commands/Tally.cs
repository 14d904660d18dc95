namespace Barrow.Playtest;

/// <summary>
/// What the players who see only the picture met on every level, main and bonus: how long each hazard and key was seen
/// clearly, and which first tries were lost. It prints the four lines of the measure, with the worst cases and the levels lost.
/// </summary>
sealed class Tally
{
    const int WorstCasesShown = 12;

    readonly List<Seen> seen = [];
    readonly List<(string Level, int Draw, string Outcome)> lost = [], bonusLost = [];
    int tries, bonusTries;

    /// <summary>
    /// How many hazards and keys must pass each sight line, and how many first tries be won, for the run to pass: by default
    /// all of them. A lower figure holds what the game has reached while it falls short, so that nothing gets worse meanwhile.
    /// </summary>
    public sealed record Goals(int? LeastSeen = null, int? LeastLastSeen = null, int? LeastWon = null, int? LeastBonusWon = null);

    /// <summary>Takes in one level's hazards and keys as each player saw them on the way in, in the same order.</summary>
    public void Saw(string level, List<List<Sight.Thing>> byPlayer)
    {
        for (var index = 0; index < byPlayer[0].Count; index++)
            seen.Add(new(level, [.. byPlayer.Select(things => things[index])]));
    }

    public void Tried(string level, int draw, bool isWon, string outcome, bool isBonus = false)
    {
        if (isBonus)
            bonusTries++;
        else
            tries++;
        if (!isWon)
            (isBonus ? bonusLost : lost).Add((level, draw, outcome));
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
    static int Won(List<(string Level, int Draw, string Outcome)> lost, int tries, string kind)
    {
        foreach (var (level, draw, outcome) in lost)
            Console.WriteLine($"  {level}, player {draw}: {outcome}");
        Console.WriteLine($"{tries - lost.Count} of {tries} {kind}first tries won by a player who sees only the picture"
            + (lost.Count == 0 ? "" : $"; levels lost: {string.Join(", ", lost.Select(attempt => attempt.Level).Distinct())}"));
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
    sealed record Seen(string Level, List<Sight.Thing> ByPlayer)
    {
        IEnumerable<Sight.Thing> Reached => ByPlayer.Where(thing => thing.IsReached);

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
            return $"{Level}, {thing}, lane {thing.Lane:F1}: {seen}";
        }
    }
}
