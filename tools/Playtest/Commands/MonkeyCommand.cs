/*
 * Plays a batch of seeded runs in parallel, then prints totals gathered from the run objects and
 * turns the number that failed into the exit code, which the base class returns once Run is done.
 */
using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Tries to break the game. The runs count their seeds up from the given one, so a failure can be had alone.</summary>
sealed class MonkeyCommand()
    : PlaytestCommand("monkey", "Mix the autopilot with random input, odd frames and restarts, on saves and settings of its own.")
{
    readonly Option<int> runs = new("--runs")
    {
        HelpName = "N",
        Description = "How many runs of five game-minutes",
        DefaultValueFactory = _ => 21,
    };

    protected override void AddOwnOptions(Command command) => command.Add(runs);

    protected override void Run(PlayOptions options, ParseResult given)
    {
        // Seed 5 with 3 runs plays seeds 5, 6 and 7. The list keeps the same run objects for the
        // totals below, where a lazy query would make new, unplayed ones.
        var all = Enumerable.Range(options.Seed, given.GetValue(runs)).Select(seed => new MonkeyRun(seed)).ToList();
        var clean = all.AsParallel().Count(IsClean);
        var visits = all.SelectMany(run => run.Scenes).CountBy(scene => scene).OrderByDescending(scene => scene.Value);
        Console.WriteLine($"runs in each scene: {string.Join(", ", visits.Select(scene => $"{scene.Key} {scene.Value}"))}");
        Console.WriteLine($"levels won: {all.Sum(run => run.LevelsWon)}");
        Console.WriteLine($"{clean} of {all.Count} runs clean");
        // One failed run is enough for 1; with no runs, 0 equals 0 and the command passes.
        Environment.ExitCode = clean == all.Count ? 0 : 1;
    }

    static bool IsClean(MonkeyRun run)
    {
        try
        {
            run.Play();
            return true;
        }
        catch (Exception failure)
        {
            // Caught here so that the other runs go on; anything but a PlayFailure is printed with
            // its stack trace.
            Console.WriteLine($"{run}: {(failure is PlayFailure ? failure.Message : failure)}");
            return false;
        }
    }
}
