/*
 * Plays the bonus and main levels with pilots and with players who see only the picture, gathers
 * the results in a tally and fails if the goals are missed. The parent normally splits the work by
 * seed and share among child processes, started with its own arguments plus --seed and --share. A
 * child plays its share and writes its tally as its last line, which the parent adds to its own
 * before it reports. One seed with --unrendered is played in the parent itself.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Proves that every shipped level can be won without a revive, and that few win themselves.</summary>
sealed class LevelsCommand() : PlaytestCommand("levels", "Plays every shipped level with no revive, judging the picture drawn")
{
    /// <summary>The window's height in pixels, its width as the game's screen gives it: the picture that is judged.</summary>
    const int PictureHeight = 960;

    /// <summary>What a process that plays a share of the levels writes last: all that it met, in one line.</summary>
    const string ShareLine = "share: ";

    /// <summary>
    /// The default leaves one processor free where it can: 1 processor gives 1 process, 8 give 7,
    /// and 32 give 14.
    /// </summary>
    readonly Option<int> sideBySide = new("--side-by-side")
    {
        HelpName = "N",
        Description = "Plays the levels in this many processes at once, each with a window of its own",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount - 1, 1, 14),
    };

    /// <summary>
    /// K counts from 0, so 0/4 is the first of four shares and 3/4 the last.
    /// </summary>
    readonly Option<string?> share = new("--share")
    {
        HelpName = "K/N",
        Description = "Plays only the Kth of N even shares of the main and of the bonus levels, and writes what it met",
    };

    /// <summary>
    /// With --seed 10, a value of 5 plays seeds 10 to 14.
    /// </summary>
    readonly Option<int> seeds = new("--seeds")
    {
        HelpName = "N",
        Description = "Plays the levels with this many seeds, from the one given up, and holds the goals over all of them",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// A value of 3 picks bonus levels 1, 4, 7 and so on. The level's own number decides, not its
    /// place in the share, so the choice is the same however the levels are split.
    /// </summary>
    readonly Option<int> judgeEvery = new("--judge-every")
    {
        HelpName = "N",
        Description = "Lets the players who see only the picture try only every Nth level of each kind, from the first",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<bool> unrendered = new("--unrendered")
    {
        Description = "Plays with no window, and works out what the picture shows from the scene instead of drawing it",
    };

    readonly Option<int> frameRate = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };

    /// <summary>
    /// Has no default, so a goal left out arrives as null, which is distinct from a figure of 0.
    /// </summary>
    readonly Option<int?> leastSeen = Held("--least-seen", "seen clearly for a second");

    readonly Option<int?> leastLastSeen = Held("--least-last-seen", "seen in their last second");

    readonly Option<int?> leastWon = Held("--least-won", "first tries won", what: "first tries");

    readonly Option<int?> leastBonusWon = Held("--least-bonus-won", "bonus first tries won", what: "bonus first tries");

    readonly Option<int?> leastRevivedWon =
        Held("--least-revived-won", "revived players winning from there", what: "revived players");

    readonly Option<float> laneError = new("--lane-error")
    {
        HelpName = "TIMES",
        Description = "Multiplies the error of the players who see only the picture in reading places across the road",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<Spread> reaction = new("--reaction")
    {
        HelpName = "SECONDS",
        Description = $"The range that those players' reaction times are drawn from, such as {Crowd.Reactions}",
        CustomParser = result => Spread.Parse(result.Tokens.Single().Value),
        DefaultValueFactory = _ => Crowd.Reactions,
    };

    readonly Option<Spread> thumb = new("--thumb")
    {
        HelpName = "PX/S",
        Description = $"The range that the aiming speeds of those players' thumbs are drawn from, such as {Crowd.Thumbs}",
        CustomParser = result => Spread.Parse(result.Tokens.Single().Value),
        DefaultValueFactory = _ => Crowd.Thumbs,
    };

    readonly Option<string?> only = new("--only")
    {
        HelpName = "KIND",
        Description = "Plays only the main levels or only the bonus levels; the goals of the others are not judged",
    };

    readonly Option<bool> gentle = new("--gentle")
    {
        Description = "Lets those players read the cart's place, speeds and sizes exactly, and places near the cart exactly",
    };

    protected override void AddOwnOptions(Command command)
    {
        command.Add(frameRate);
        command.Add(leastSeen);
        command.Add(leastLastSeen);
        command.Add(leastWon);
        command.Add(leastBonusWon);
        command.Add(leastRevivedWon);
        command.Add(laneError);
        command.Add(reaction);
        command.Add(thumb);
        command.Add(gentle);
        command.Add(sideBySide);
        command.Add(share);
        command.Add(unrendered);
        // Zero would leave no shares to play, and Enumerable.Range throws on a negative count.
        seeds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--seeds must be at least 1");
        });
        command.Add(seeds);
        // The bonus trials take a remainder by this number, which would throw on zero.
        judgeEvery.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--judge-every must be at least 1");
        });
        command.Add(judgeEvery);
        only.AcceptOnlyFromAmong("main", "bonus");
        command.Add(only);
    }

    protected override void Run(PlayOptions options, ParseResult given)
    {
        var crowd = new Crowd(given.GetValue(reaction), given.GetValue(thumb), given.GetValue(laneError), given.GetValue(gentle));
        // Made from the seed, the draw's number and the crowd, with nothing of the share, so the
        // processes of one seed give each draw the same inputs.
        var players = Enumerable.Range(0, MainTrials.Draws).Select(draw => Person.Drawn(options.Seed, draw, crowd)).ToList();
        var kind = given.GetValue(only);
        // A process given a share must return here: going on would start children of its own, and
        // would judge the goals on only part of the levels.
        if (given.GetValue(share) is { } part)
        {
            var (index, of) = Share.Parse(part);
            var tally = Play(options, given, players, kind, index, of);
            // Must stay the last line printed, because the parent looks for the tally there and
            // nowhere else.
            Console.WriteLine(ShareLine + tally.Written());
            return;
        }

        var seedCount = given.GetValue(seeds);
        if (seedCount == 1)
        {
            Console.WriteLine($"players who see only the picture, drawn from {crowd}:");
            foreach (var (player, draw) in players.Select((player, draw) => (player, draw + 1)))
                Console.WriteLine($"  player {draw}: {player}");
        }
        else
        {
            Console.WriteLine($"players who see only the picture, {MainTrials.Draws} a seed for each of the seeds "
                + $"{options.Seed} to {options.Seed + seedCount - 1}, drawn from {crowd}");
        }
        // Several seeds always go to child processes, even with --unrendered, since this process
        // has only the players of its first seed.
        var all = given.GetValue(unrendered) && seedCount == 1
            ? Play(options, given, players, kind, 0, 1)
            : SideBySide(given, [.. Enumerable.Range(options.Seed, seedCount)]);
        var goals = new Tally.Goals(given.GetValue(leastSeen), given.GetValue(leastLastSeen), given.GetValue(leastWon),
            given.GetValue(leastBonusWon), given.GetValue(leastRevivedWon));
        // The test of the kind must match the one in Play. Reporting on bonus levels that were
        // left out would find a total of zero and count that as a failure.
        List<string> missed =
        [
            .. kind is null or "bonus" ? BonusTrials.Report(all) : [],
            .. kind is null or "main" ? MainTrials.Report(all, goals) : [],
        ];
        missed.AddRange(all.Report(goals));
        // Thrown once every report has printed, so that a single failure names all that was
        // missed.
        if (missed.Count > 0)
            throw new PlayFailure(string.Join("; ", missed) + ".");
    }

    /// <summary>Plays one share of the levels in this process, in a window unless the picture is to be worked out.</summary>
    Tally Play(PlayOptions options, ParseResult given, List<Person> players, string? kind, int index, int of)
    {
        // Without a window this is null, which a using declaration accepts. The game is declared
        // later and so is disposed of first, while its window still exists.
        using var window = given.GetValue(unrendered) ? null : new GameWindow(BarrowGame.Definition.Product.Name, PictureHeight);
        using var game = new Playthrough(options) { FrameRate = given.GetValue(frameRate), Window = window };
        var tally = new Tally();
        var every = given.GetValue(judgeEvery);
        // Share.Of divides in whole numbers to give unbroken runs: 10 levels in 4 shares fall into
        // 1 to 3, 4 to 5, 6 to 8 and 9 to 10. With more shares than levels, some are empty.
        if (kind is null or "bonus")
            BonusTrials.Run(game, Share.Of(LevelReader.GetLevelBonusCount(), index, of), players, tally, every);
        if (kind is null or "main")
            MainTrials.Run(game, Share.Of(LevelReader.GetLevelCount(), index, of), players, tally, every);
        return tally;
    }

    /// <summary>
    /// Plays the levels in processes of their own, each a share of them for one seed, and gathers what they met. What each
    /// prints of its levels is shown once all are done, seed by seed, bonus levels first, in the levels' order.
    /// </summary>
    Tally SideBySide(ParseResult given, List<int> seedsPlayed)
    {
        var count = given.GetValue(sideBySide);
        // What the children inherit. An option and its value are separate tokens, so the loop
        // skips two for each seed option: "--seed 5 --fps 30" leaves "--fps 30".
        List<string> passed = [];
        for (var index = 0; index < given.Tokens.Count; index++)
        {
            // Each process is given its own seed.
            if (given.Tokens[index].Value is "--seed" or "--seeds")
                index++;
            else
                passed.Add(given.Tokens[index].Value);
        }
        var isOneSeed = seedsPlayed.Count == 1;
        // Seeds 5 and 6 with a count of 2 give (5, 0), (5, 1), (6, 0) and (6, 1): four processes
        // in all, at most two at a time.
        var shares = (from seed in seedsPlayed from index in Enumerable.Range(0, count) select (seed, index)).ToList();
        // Handed out one at a time, so that a process freed by a short share takes the next rather than a range fixed at
        // the start.
        var oneAtATime = Partitioner.Create(shares, EnumerablePartitionerOptions.NoBuffering);
        // AsOrdered returns the outputs in the order of the shares, whichever process ends first,
        // and the printing below relies on that. ToList makes the whole query run here, so nothing
        // is tallied until all the children are done.
        var outputs = oneAtATime.AsParallel().AsOrdered().WithDegreeOfParallelism(count).Select(share =>
        {
            using var child = new ChildProgram(typeof(LevelsCommand).Assembly,
                [.. passed, "--seed", $"{share.seed}", "--share", $"{share.index}/{count}"]);
            return (share.seed, Lines: child.Lines().ToList());
        }).ToList();
        var tally = new Tally();
        var failed = 0;
        foreach (var (seed, lines) in outputs)
        {
            // A child that broke off has some other last line, or none, and is counted rather than
            // thrown on, so that the others' results still get printed. The seed goes with the
            // tally only when there are several to tell apart.
            if (lines.LastOrDefault() is { } last && last.StartsWith(ShareLine, StringComparison.Ordinal))
                tally.Add(last[ShareLine.Length..], isOneSeed ? null : seed);
            else
                failed++;
        }
        // OrderBy is stable, so moving the bonus lines to the front keeps the order of shares, and
        // of levels within them, on both sides. The tally lines are for the parent alone and are
        // filtered out.
        var printed = outputs.GroupBy(output => output.seed).SelectMany(bySeed => bySeed
            .SelectMany(output => output.Lines)
            .Where(line => !line.StartsWith(ShareLine, StringComparison.Ordinal))
            .OrderBy(line => line.StartsWith("bonus level", StringComparison.Ordinal) ? 0 : 1)
            .Select(line => isOneSeed ? line : $"seed {bySeed.Key}, {line}"));
        foreach (var line in printed)
            Console.WriteLine(line);
        // One lost share is enough to fail, since the goals would otherwise be judged on a tally
        // with levels missing.
        if (failed > 0)
            throw new PlayFailure($"{failed} of the {shares.Count} processes that played the levels failed");
        return tally;
    }

    /// <summary>An option that holds a figure reached while its goal, all of them, is not met.</summary>
    static Option<int?> Held(string name, string figure, string what = "hazards and keys") => new(name)
    {
        HelpName = "N",
        Description = $"While the goal of all {what} is not met: fail only when fewer are {figure}",
    };

    /// <summary>Even, unbroken shares of the levels, so that each share's buildings stand on levels in a row.</summary>
    static class Share
    {
        public static (int Index, int Of) Parse(string given)
        {
            var parts = given.Split('/');
            // The index must lie below the number of shares: 4/4 would match no level, and the
            // process would report an empty share as if it had played.
            return parts.Length == 2 && int.TryParse(parts[0], out var index) && int.TryParse(parts[1], out var of)
                && of > 0 && index >= 0 && index < of
                ? (index, of) : throw new PlayFailure($"--share {given} is not K/N with K from 0 to N - 1");
        }

        /// <summary>The levels, counted from 1, of the share.</summary>
        public static IEnumerable<int> Of(int levels, int index, int of) =>
            Enumerable.Range(1, levels).Where(level => (level - 1) * of / levels == index);
    }
}
