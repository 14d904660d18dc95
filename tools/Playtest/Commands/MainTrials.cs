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

    /// <summary>A hazard further along the road than this from where a run ended did not end it.</summary>
    const float KillerReach = 10;

    /// <summary>How many players who see only the picture try each level, each drawn afresh from the seed.</summary>
    public const int Draws = 5;

    /// <summary>
    /// Plays the main levels given, and takes into the tally how the pilots and the players fared; the players try only every
    /// <paramref name="judgeEvery"/>th level, from the first.
    /// </summary>
    public static void Run(Playthrough game, IEnumerable<int> levels, List<Person> players, Tally tally, int judgeEvery = 1)
    {
        var buildings = new BuildingCount();
        List<Trial> trials =
            [.. levels.Select(level => Try(game, level, (level - 1) % judgeEvery == 0 ? players : [], buildings, tally))];
        var sound = trials.Count(trial => trial is
        { Expert: { IsWon: true, Seconds: >= ShortestRun and <= LongestRun }, Shaky.IsWon: true, IsReadable: true });
        var later = trials.Where(trial => trial.Level > Lessons).ToList();
        var tightest = trials.Where(trial => float.IsFinite(trial.Berths.Least)).MinBy(trial => trial.Berths.Least);
        tally.Judged(new(IsBonus: false, trials.Count, sound, later.Count, later.Count(trial => !trial.Unsteered.IsWon),
            buildings.ToString())
        {
            Revived = [.. trials.Select(trial => trial.Revived).OfType<ReviveTrials.Revived>()],
            LeastBerth = tightest is null ? null : $"level {tightest.Level}, {tightest.Berths}",
            LeastBerthPixels = tightest?.Berths.Least,
        });
    }

    /// <summary>Prints how the pilots fared on every main level played, and tells what falls short.</summary>
    public static List<string> Report(Tally tally, Tally.Goals goals)
    {
        var shares = tally.TrialsOf(isBonus: false).ToList();
        var (count, sound) = (shares.Sum(share => share.Levels), shares.Sum(share => share.Sound));
        var (later, lostUnsteered) = (shares.Sum(share => share.Later), shares.Sum(share => share.LostUnsteered));
        Console.WriteLine($"{sound} of {count} levels won by both pilots, in {ShortestRun} to {LongestRun} s, "
            + $"the good one passing every hazard by at least {Berths.LeastReadable} px");
        if (shares.Where(share => share.LeastBerth is not null).MinBy(share => share.LeastBerthPixels) is { } tightest)
            Console.WriteLine($"the least berth: {tightest.LeastBerth}");
        Console.WriteLine($"{lostUnsteered} of the {later} after level {Lessons} lost with no steering");
        // Each share of the levels builds on a save of its own.
        Console.WriteLine($"buildings fell after {string.Join("; then ", shares.Select(share => share.Buildings))} levels each "
            + "for player 1");
        var revived = shares.SelectMany(share => share.Revived).OrderBy(revive => revive.Seed).ThenBy(revive => revive.Level);
        var revives = ReviveTrials.Report([.. revived], goals.LeastRevivedWon);

        List<string> missed = [];
        if (count == 0)
            missed.Add("there are no levels");
        if (sound < count)
            missed.Add($"{count - sound} levels are unsound");
        if (lostUnsteered < later)
            missed.Add($"{later - lostUnsteered} levels after level {Lessons} win themselves");
        missed.AddRange(revives);
        return missed;
    }

    static Trial Try(Playthrough game, int level, List<Person> players, BuildingCount buildings, Tally tally)
    {
        var berths = new Berths(game);
        var expert = Play(game, level, () => new RunPilot(game).Drive(until: berths.Watch));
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
            hazardsByPlayer.Add(eyes!.Sight.Measured);
            if (byPlayer.Count == 1)
                buildings.After(game, byPlayer[0].IsWon);
        }

        var revived = players.Count == 0 ? null : ReviveTrials.Try(game, level, players[(level - 1) % players.Count]);
        var won = byPlayer.Count(outcome => outcome.IsWon);
        Console.WriteLine($"level {level}: {expert} in {expert.Seconds:F1} s, {berths}; shaky, {shaky}; "
            + $"unsteered, {unsteered}; by sight, {won} of {byPlayer.Count} won" + (revived is null ? "" : $"; {revived}"));
        tally.Saw($"level {level}", hazardsByPlayer);
        foreach (var (outcome, draw) in byPlayer.Select((outcome, draw) => (outcome, draw + 1)))
            tally.Tried(level, draw, outcome.IsWon, outcome.ToString());
        return new(level, expert, shaky, unsteered, berths, revived);
    }

    /// <summary>The hazard that most likely ended a run at that distance, and how long it had been in sight at all.</summary>
    public static string? Killer(Sight sight, float distance) =>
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
        int Level, Outcome Expert, Outcome Shaky, Outcome Unsteered, Berths Berths, ReviveTrials.Revived? Revived)
    {
        public bool IsReadable => Berths.Least >= Berths.LeastReadable;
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
