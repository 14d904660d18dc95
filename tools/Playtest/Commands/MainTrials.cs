namespace Barrow.Playtest;

/// <summary>
/// Plays every main level steered well, steered shakily and not steered at all, and then by a few players who see only the
/// picture, each with eyes and hands of their own. Those players' runs also tell how long each hazard was seen clearly before
/// the cart reached it.
/// </summary>
static class MainTrials
{
    const int Lessons = 9;
    const float ShortestRun = 20, LongestRun = 45;
    const float LeastSecondsSeen = 1;
    const int WorstCasesShown = 12;

    /// <summary>A hazard further along the road than this from where a run ended did not end it.</summary>
    const float KillerReach = 10;

    /// <summary>How many players who see only the picture try each level, each drawn afresh from the seed.</summary>
    public const int Draws = 5;

    /// <summary>
    /// How many hazards must be seen clearly, and how many first tries won, for the run to pass: by default all of them. A
    /// lower figure holds what the game has reached while it falls short, so that nothing gets worse meanwhile.
    /// </summary>
    public sealed record Goals(int? LeastSeen = null, int? LeastWon = null);

    public static void Run(Playthrough game, int seed, Goals goals)
    {
        var buildings = new BuildingCount();
        var players = Enumerable.Range(0, Draws).Select(draw => Person.Drawn(seed, draw)).ToList();
        foreach (var (player, draw) in players.Select((player, draw) => (player, draw + 1)))
            Console.WriteLine($"player {draw} who sees only the picture: {player}");
        List<Trial> trials =
            [.. Enumerable.Range(1, LevelReader.GetLevelCount()).Select(level => Try(game, level, players, buildings))];
        var sound = trials.Count(trial =>
            trial is { Expert: { IsWon: true, Seconds: >= ShortestRun and <= LongestRun }, Shaky.IsWon: true });
        var later = trials.Skip(Lessons).ToList();
        var lostUnsteered = later.Count(trial => !trial.Unsteered.IsWon);
        Console.WriteLine($"{sound} of {trials.Count} levels won by both pilots, in {ShortestRun} to {LongestRun} s");
        Console.WriteLine($"{lostUnsteered} of the {later.Count} after level {Lessons} lost with no steering");

        var hazards = trials.SelectMany(trial => trial.Hazards).ToList();
        var seen = hazards.Count(hazard => hazard.LeastSeconds >= LeastSecondsSeen);
        var unreached = hazards.Count(hazard => hazard.LeastSeconds is null);
        foreach (var hazard in hazards.OrderBy(hazard => hazard.LeastSeconds ?? float.MaxValue).Take(WorstCasesShown))
            Console.WriteLine($"  {hazard}");
        Console.WriteLine($"{seen} of {hazards.Count} hazards seen clearly for a second, "
            + $"between {Sight.EarliestSeconds} and {Sight.LatestSeconds} s before they are reached");
        if (unreached > 0)
            Console.WriteLine($"  {unreached} of them were reached on no run, every player having been lost before");
        var unseenKinds = hazards.Where(hazard => hazard.LeastSeconds < LeastSecondsSeen)
            .GroupBy(hazard => hazard.ByPlayer[0].Name).OrderByDescending(kind => kind.Count())
            .Select(kind => $"{kind.Count()} {kind.Key}").ToList();
        if (unseenKinds.Count > 0)
            Console.WriteLine($"  not seen clearly on a run that reached them: {string.Join(", ", unseenKinds)}");

        var tries = trials.SelectMany(trial => trial.ByPlayer.Select((outcome, draw) => (trial.Level, Draw: draw + 1, outcome)));
        var lost = tries.Where(attempt => !attempt.outcome.IsWon).ToList();
        foreach (var (level, draw, outcome) in lost)
            Console.WriteLine($"  level {level}, player {draw}: {outcome}");
        var firstTries = trials.Count * Draws;
        Console.WriteLine($"{firstTries - lost.Count} of {firstTries} first tries won by a player who sees only the picture"
            + (lost.Count == 0 ? "" : $"; levels lost: {string.Join(", ", lost.Select(attempt => attempt.Level).Distinct())}"));
        Console.WriteLine($"buildings fell after {buildings} levels each for player 1");

        List<string> missed = [];
        if (trials.Count == 0)
            missed.Add("there are no levels");
        if (sound < trials.Count)
            missed.Add($"{trials.Count - sound} levels are unsound");
        if (lostUnsteered < later.Count)
            missed.Add($"{later.Count - lostUnsteered} levels after level {Lessons} win themselves");
        var shortfall = new List<string>();
        if (seen < hazards.Count)
            shortfall.Add($"{hazards.Count - seen} hazards are not seen clearly in time");
        if (lost.Count > 0)
            shortfall.Add($"{lost.Count} first tries are lost by a player who sees only the picture");
        var isHeld = seen >= (goals.LeastSeen ?? hazards.Count) && firstTries - lost.Count >= (goals.LeastWon ?? firstTries);
        if (shortfall.Count > 0 && isHeld)
            Console.WriteLine($"goals not met yet, and held at the figures given: {string.Join("; ", shortfall)}");
        else
            missed.AddRange(shortfall);
        if (missed.Count > 0)
            throw new PlayFailure(string.Join("; ", missed) + ".");
    }

    static Trial Try(Playthrough game, int level, List<Person> players, BuildingCount buildings)
    {
        var expert = Play(game, level, () => new RunPilot(game).Drive());
        if (expert.IsWon)
        {
            game.LayBricks();
            game.PlayUntilWinPanel();
        }

        // Saws patrol behind the menu, so a wait there brings these pilots to them at other moments.
        var shaky = Play(game, level, () => new RunPilot(game, Skill.Shaky).Drive(), wait: Rng.Range(0f, 3f));
        var unsteered = Play(game, level, () => game.RunUntil(() => !game.Runner.IsUnderWay));
        List<Outcome> byPlayer = [];
        List<List<Sight.Thing>> hazardsByPlayer = [];
        foreach (var player in players)
        {
            Eyes? eyes = null;
            var outcome = Play(game, level, () => new RunPilot(game, eyes = new Eyes(game, player)).Drive(),
                wait: Rng.Range(0f, 3f));
            byPlayer.Add(outcome.IsWon ? outcome : outcome with { Cause = Killer(eyes!.Sight, outcome.Distance) });
            hazardsByPlayer.Add(eyes!.Sight.Hazards);
            if (byPlayer.Count == 1)
                buildings.After(game, byPlayer[0].IsWon);
        }

        var won = byPlayer.Count(outcome => outcome.IsWon);
        Console.WriteLine($"level {level}: {expert} in {expert.Seconds:F1} s; shaky, {shaky}; unsteered, {unsteered}; "
            + $"by sight, {won} of {byPlayer.Count} won");
        var hazards = Enumerable.Range(0, hazardsByPlayer[0].Count)
            .Select(index => new HazardSeen(level, [.. hazardsByPlayer.Select(hazards => hazards[index])]));
        return new(level, expert, shaky, unsteered, byPlayer, [.. hazards]);
    }

    /// <summary>The hazard that most likely ended a run at that distance, and how long it had been in sight at all.</summary>
    static string? Killer(Sight sight, float distance) =>
        sight.Hazards.Where(hazard => MathF.Abs(hazard.RoadDistance - distance) < KillerReach)
            .MinBy(hazard => MathF.Abs(hazard.RoadDistance - distance)) is { } hazard
            ? $"{hazard}, lane {hazard.Lane:F1}, seen for {hazard.SecondsEverInSight:F1} s" : null;

    static Outcome Play(Playthrough game, int level, Action steer, float wait = 0)
    {
        game.Open(SceneNames.Level, () => GameUtils.debugLevel = level);
        game.Run(wait);
        game.TapToStart();
        var started = Time.Now;
        steer();
        var runner = game.Runner;
        return new(runner.IsDead ? runner.Death : null, Time.Now - started, runner.DistanceTravelled, game.Cart.BricksInCart);
    }

    sealed record Trial(
        int Level, Outcome Expert, Outcome Shaky, Outcome Unsteered, List<Outcome> ByPlayer, List<HazardSeen> Hazards);

    /// <summary>One hazard of a level, as each player saw it on the way in.</summary>
    sealed record HazardSeen(int Level, List<Sight.Thing> ByPlayer)
    {
        /// <summary>The least time that it was seen clearly on a run that reached it; null when no run did.</summary>
        public float? LeastSeconds => ByPlayer.Any(hazard => hazard.IsReached)
            ? ByPlayer.Where(hazard => hazard.IsReached).Min(hazard => hazard.SecondsInSight) : null;

        public override string ToString()
        {
            var hazard = ByPlayer[0];
            var reached = ByPlayer.Count(each => each.IsReached);
            var seen = LeastSeconds is not { } least ? "reached on no run"
                : $"seen clearly {least:F1} s at the least, over the {reached} runs that reached it";
            return $"level {Level}, {hazard}, lane {hazard.Lane:F1}: {seen}";
        }
    }

    /// <param name="Cause">What most likely ended a lost run.</param>
    sealed record Outcome(PlayerDeathType? Death, double Seconds, float Distance, int Bricks, string? Cause = null)
    {
        public bool IsWon => Death is null;

        public override string ToString() => IsWon ? $"won with {Bricks} bricks"
            : $"lost to {Death} after {Distance:F0} units" + (Cause is null ? "" : $", at {Cause}");
    }

    /// <summary>How many levels each building took, counting the lost ones, as a player who saves each win would see.</summary>
    sealed class BuildingCount
    {
        readonly List<int> fallen = [];
        int levels;

        public void After(Playthrough game, bool isWon)
        {
            levels++;
            if (!isWon)
                return;

            game.LayBricks();
            game.PlayUntilWinPanel();
            if (game.Building.BuildingDestroyed)
            {
                fallen.Add(levels);
                levels = 0;
            }

            game.Leave(game.TakeReward);
        }

        public override string ToString() => fallen.Count == 0 ? $"none in {levels}" : string.Join(", ", fallen)
            + (levels > 0 ? $" (and {levels} since the last)" : "");
    }
}
