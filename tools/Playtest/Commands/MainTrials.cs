namespace Barrow.Playtest;

/// <summary>Plays every main level three times: steered well, steered shakily, and not steered at all.</summary>
static class MainTrials
{
    const int Lessons = 9;
    const float ShortestRun = 20, LongestRun = 45;
    const float LeastShareLostUnsteered = 0.75f;

    public static void Run(Playthrough game)
    {
        List<Trial> trials = [.. Enumerable.Range(1, LevelReader.GetLevelCount()).Select(level => Try(game, level))];
        var sound = trials.Count(trial =>
            trial is { Expert: { IsWon: true, Seconds: >= ShortestRun and <= LongestRun }, Shaky.IsWon: true });
        var later = trials.Skip(Lessons).ToList();
        var lostUnsteered = later.Count(trial => !trial.Unsteered.IsWon);
        Console.WriteLine($"{sound} of {trials.Count} levels won by both pilots, in {ShortestRun} to {LongestRun} s");
        Console.WriteLine($"{lostUnsteered} of the {later.Count} after level {Lessons} lost with no steering");

        if (sound < trials.Count || trials.Count == 0)
            throw new PlayFailure(trials.Count == 0 ? "There are no levels." : $"{trials.Count - sound} levels are unsound");
        if (lostUnsteered < LeastShareLostUnsteered * later.Count)
            throw new PlayFailure("Too many levels win themselves.");
    }

    static Trial Try(Playthrough game, int level)
    {
        var expert = Play(game, level, () => new RunPilot(game).Drive());
        if (expert.IsWon)
        {
            game.LayBricks();
            game.PlayUntilWinPanel();
        }

        // Saws patrol behind the menu, so a wait there brings this pilot to them at other moments.
        var shaky = Play(game, level, () => new RunPilot(game, Skill.Shaky).Drive(), wait: Rng.Range(0f, 3f));
        var unsteered = Play(game, level, () => game.RunUntil(() => !game.Runner.IsUnderWay));
        Console.WriteLine($"level {level}: {expert} in {expert.Seconds:F1} s; shaky, {shaky}; unsteered, {unsteered}");
        return new(expert, shaky, unsteered);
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

    sealed record Trial(Outcome Expert, Outcome Shaky, Outcome Unsteered);

    sealed record Outcome(PlayerDeathType? Death, double Seconds, float Distance, int Bricks)
    {
        public bool IsWon => Death is null;

        public override string ToString() => IsWon ? $"won with {Bricks} bricks" : $"lost to {Death} after {Distance:F0} units";
    }
}
