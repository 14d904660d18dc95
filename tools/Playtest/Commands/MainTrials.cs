namespace Barrow.Playtest;

/// <summary>
/// Plays every main level four times: steered well, steered shakily, not steered at all, and by a player who sees only the
/// picture. The good run also tells how long each hazard was in sight before the runner reached it.
/// </summary>
static class MainTrials
{
    const int Lessons = 9;
    const float ShortestRun = 20, LongestRun = 45;
    const float LeastShareLostUnsteered = 0.75f;
    const float LeastSecondsInSight = 1;
    const int WorstCasesShown = 12;

    public static void Run(Playthrough game)
    {
        var buildings = new BuildingCount();
        List<Trial> trials = [.. Enumerable.Range(1, LevelReader.GetLevelCount()).Select(level => Try(game, level, buildings))];
        var sound = trials.Count(trial =>
            trial is { Expert: { IsWon: true, Seconds: >= ShortestRun and <= LongestRun }, Shaky.IsWon: true });
        var later = trials.Skip(Lessons).ToList();
        var lostUnsteered = later.Count(trial => !trial.Unsteered.IsWon);
        Console.WriteLine($"{sound} of {trials.Count} levels won by both pilots, in {ShortestRun} to {LongestRun} s");
        Console.WriteLine($"{lostUnsteered} of the {later.Count} after level {Lessons} lost with no steering");

        var hazards = trials.SelectMany(trial => trial.Hazards.Select(hazard => (trial.Level, Hazard: hazard))).ToList();
        var seen = hazards.Count(sighting => sighting.Hazard.SecondsInSight >= LeastSecondsInSight);
        foreach (var (level, hazard) in hazards.OrderBy(sighting => sighting.Hazard.SecondsInSight).Take(WorstCasesShown))
            Console.WriteLine($"  level {level}, {hazard}, lane {hazard.Lane:F1}: in sight {hazard.SecondsInSight:F1} s of the last {Sight.LookAheadSeconds} s");
        foreach (var trial in trials.Where(trial => !trial.Person.IsWon))
            Console.WriteLine($"  level {trial.Level}: the player who sees only the picture {trial.Person}");
        Console.WriteLine($"{seen} of {hazards.Count} hazards in sight for a second before they are reached");
        var wonBySight = trials.Count(trial => trial.Person.IsWon);
        Console.WriteLine($"{wonBySight} of {trials.Count} levels won at the first try by a player who sees only the picture");
        Console.WriteLine($"buildings fell after {buildings} levels each for that player");

        if (sound < trials.Count || trials.Count == 0)
            throw new PlayFailure(trials.Count == 0 ? "There are no levels." : $"{trials.Count - sound} levels are unsound");
        if (lostUnsteered < LeastShareLostUnsteered * later.Count)
            throw new PlayFailure("Too many levels win themselves.");
        if (seen < hazards.Count)
            throw new PlayFailure($"{hazards.Count - seen} hazards come into sight too late");
        if (wonBySight < trials.Count)
            throw new PlayFailure($"{trials.Count - wonBySight} levels are lost by a player who sees only the picture");
    }

    static Trial Try(Playthrough game, int level, BuildingCount buildings)
    {
        Sight? sight = null;
        var expert = Play(game, level, () =>
        {
            sight = new Sight(game);
            new RunPilot(game).Drive(until: () =>
            {
                sight.Watch();
                return false;
            });
        });
        if (expert.IsWon)
        {
            game.LayBricks();
            game.PlayUntilWinPanel();
        }

        // Saws patrol behind the menu, so a wait there brings these pilots to them at other moments.
        var shaky = Play(game, level, () => new RunPilot(game, Skill.Shaky).Drive(), wait: Rng.Range(0f, 3f));
        var unsteered = Play(game, level, () => game.RunUntil(() => !game.Runner.IsUnderWay));
        var person = Play(game, level, () => new RunPilot(game, Skill.Person, new Eyes(new Sight(game))).Drive(),
            wait: Rng.Range(0f, 3f));
        buildings.After(game, person.IsWon);
        Console.WriteLine(
            $"level {level}: {expert} in {expert.Seconds:F1} s; shaky, {shaky}; unsteered, {unsteered}; by sight, {person}");
        return new(level, expert, shaky, unsteered, person, [.. sight!.Hazards.Where(hazard => hazard.IsReached)]);
    }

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

    sealed record Trial(int Level, Outcome Expert, Outcome Shaky, Outcome Unsteered, Outcome Person, List<Sight.Hazard> Hazards);

    sealed record Outcome(PlayerDeathType? Death, double Seconds, float Distance, int Bricks)
    {
        public bool IsWon => Death is null;

        public override string ToString() => IsWon ? $"won with {Bricks} bricks" : $"lost to {Death} after {Distance:F0} units";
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
