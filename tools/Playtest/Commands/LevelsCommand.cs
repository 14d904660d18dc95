using System.CommandLine;

namespace Barrow.Playtest;

/// <summary>Proves that every shipped level can be won without a revive, and that few win themselves.</summary>
sealed class LevelsCommand() : PlaytestCommand("levels", "Plays every shipped level with no window and no revive")
{
    readonly Option<int> frameRate = new("--fps") { Description = "Frames a second", DefaultValueFactory = _ => 60 };

    readonly Option<int?> leastSeen = Held("--least-seen", "seen clearly for a second");

    readonly Option<int?> leastLastSeen = Held("--least-last-seen", "seen in their last second");

    readonly Option<int?> leastWon = Held("--least-won", "first tries won", what: "first tries");

    readonly Option<int?> leastBonusWon = Held("--least-bonus-won", "bonus first tries won", what: "bonus first tries");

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
        command.Add(laneError);
        command.Add(reaction);
        command.Add(thumb);
        command.Add(gentle);
        only.AcceptOnlyFromAmong("main", "bonus");
        command.Add(only);
    }

    protected override void Run(PlayOptions options, ParseResult given)
    {
        using var game = new Playthrough(options) { FrameRate = given.GetValue(frameRate) };
        var crowd = new Crowd(given.GetValue(reaction), given.GetValue(thumb), given.GetValue(laneError), given.GetValue(gentle));
        var players = Enumerable.Range(0, MainTrials.Draws).Select(draw => Person.Drawn(options.Seed, draw, crowd)).ToList();
        Console.WriteLine($"players who see only the picture, drawn from {crowd}:");
        foreach (var (player, draw) in players.Select((player, draw) => (player, draw + 1)))
            Console.WriteLine($"  player {draw}: {player}");

        var tally = new Tally();
        var kind = given.GetValue(only);
        List<string> missed =
        [
            .. kind is null or "bonus" ? BonusTrials.Run(game, players, tally) : [],
            .. kind is null or "main" ? MainTrials.Run(game, players, tally) : [],
        ];
        var goals = new Tally.Goals(
            given.GetValue(leastSeen), given.GetValue(leastLastSeen), given.GetValue(leastWon), given.GetValue(leastBonusWon));
        missed.AddRange(tally.Report(goals));
        if (missed.Count > 0)
            throw new PlayFailure(string.Join("; ", missed) + ".");
    }

    /// <summary>An option that holds a figure reached while its goal, all of them, is not met.</summary>
    static Option<int?> Held(string name, string figure, string what = "hazards and keys") => new(name)
    {
        HelpName = "N",
        Description = $"While the goal of all {what} is not met: fail only when fewer are {figure}",
    };
}
