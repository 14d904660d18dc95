namespace Barrow.Playtest;

/// <summary>
/// Proves that a good run of each bonus level reaches the gift, and an idle one stops on a numbered tile; then lets the players
/// who see only the picture roll each, as they play the main levels. A player's try is won when the roll comes to rest
/// uncrashed as far on as the level means: at the gift where the expert's roll reaches it, since only that counts as the level
/// passed and brings the gift; elsewhere no shorter of the way than the expert's roll. Paper is what carries the roll there,
/// since it unwinds while it takes none: an idle roll stops on the tiles short of the gift.
/// </summary>
static class BonusTrials
{
    const float LongestRollSeconds = 60;

    /// <summary>
    /// Plays the bonus levels given, and takes into the tally how the pilots and the players fared; the players try only every
    /// <paramref name="judgeEvery"/>th level, from the first.
    /// </summary>
    public static void Run(Playthrough game, IEnumerable<int> levels, List<Person> players, Tally tally, int judgeEvery = 1)
    {
        var played = levels.ToList();
        var sound = played.Count(level => Play(game, level, (level - 1) % judgeEvery == 0 ? players : [], tally));
        tally.Judged(new(IsBonus: true, played.Count, sound, 0, 0, ""));
    }

    /// <summary>Prints how the pilots fared on every bonus level played, and tells what falls short.</summary>
    public static List<string> Report(Tally tally)
    {
        Console.WriteLine("a bonus first try is won by coming to rest uncrashed at the gift where the expert reaches it, "
            + "else at least as far along as the expert");
        var shares = tally.TrialsOf(isBonus: true).ToList();
        var (total, sound) = (shares.Sum(share => share.Levels), shares.Sum(share => share.Sound));
        Console.WriteLine($"{sound} of {total} bonus levels won, with a numbered tile for a player who does not steer");
        if (total == 0)
            return ["there are no bonus levels"];
        return sound < total ? [$"{total - sound} bonus levels are out of balance"] : [];
    }

    static bool Play(Playthrough game, int level, List<Person> players, Tally tally)
    {
        var paper = 0;
        var (steered, seconds) = Roll(game, level, () =>
        {
            paper = Paper();
            new RollPilot(game).Drive();
        });
        var (hasArrived, steeredEnd) = (steered.HasArrived, EndOf(steered));
        var goal = new Goal(hasArrived, steered.GetProgressRatio(), paper - Paper());
        var (idle, _) = Roll(game, level, () => game.RunUntil(() => !game.Roller.IsUnderWay, LongestRollSeconds));
        var idleEnd = EndOf(idle);
        var isSound = hasArrived && idle is { Tile: not null, HasArrived: false };

        List<List<Sight.Thing>> byPlayer = [];
        var won = 0;
        foreach (var (player, draw) in players.Select((player, draw) => (player, draw + 1)))
        {
            Eyes? eyes = null;
            var gathered = 0;
            var (roller, _) = Roll(game, level, () =>
            {
                gathered = Paper();
                new RollPilot(game, eyes = new Eyes(game, player)).Drive();
                gathered -= Paper();
            });
            var isWon = goal.IsReachedBy(roller);
            won += isWon ? 1 : 0;
            var cause = roller.IsDead ? MainTrials.Killer(eyes!.Sight, roller.GetCurrentPosition() - RoadStart(eyes)) : null;
            var end = EndOf(roller) + $" with {gathered} of the expert's {goal.Paper} paper" + PassedBy(eyes!, roller)
                + (cause is null ? "" : $", at {cause}");
            tally.Tried(level, draw, isWon, end, isBonus: true);
            byPlayer.Add(eyes!.Sight.Measured);
        }
        tally.Saw($"bonus level {level}", byPlayer);
        Console.WriteLine($"bonus level {level}: {steeredEnd} in {seconds:F0} s; unsteered, {idleEnd}; "
            + $"by sight, {won} of {players.Count} won {goal}");
        return isSound;
    }

    /// <summary>How many pieces of paper the roll passed by, and how many of them the picture showed clearly in time.</summary>
    static string PassedBy(Eyes eyes, SpiralController roller)
    {
        var reached = roller.GetCurrentPosition() - RoadStart(eyes);
        var passed = eyes.Sight.Pickups
            .Where(piece => piece.Root.Tag == Tags.Grass && piece.IsStanding && piece.RoadDistance < reached).ToList();
        var seen = passed.Count(piece => piece.SecondsInSight >= Sight.LeastSeconds);
        return $" ({passed.Count} passed by, {seen} of them seen clearly for a second in time)";
    }

    /// <summary>How many pieces of paper are left on the road.</summary>
    static int Paper() => Scene.FindAll<Collider>().Count(collider => collider.Object.Tag == Tags.Grass);

    /// <summary>How far on a try must come to rest to win, as the expert's roll of the same level did.</summary>
    /// <param name="Paper">How many pieces of paper the expert's roll took on its way.</param>
    sealed record Goal(bool IsGift, float Progress, int Paper)
    {
        public bool IsReachedBy(SpiralController roller) => roller is { IsDead: false, IsUnderWay: false }
            && (IsGift ? roller.HasArrived : roller.GetProgressRatio() >= Progress);

        public override string ToString() => IsGift ? "at the gift" : $"at least {Progress:P0} of the way on";
    }

    /// <summary>Where along the world's forward axis the road that the sight measure follows starts.</summary>
    static float RoadStart(Eyes eyes) => eyes.Sight.Rider.Road[0].Point.Z;

    static (SpiralController Roller, double Seconds) Roll(Playthrough game, int level, Action play)
    {
        game.OpenBonus(level);
        game.TapToStart();
        var started = Time.Now;
        play();
        return (game.Roller, Time.Now - started);
    }

    static string EndOf(SpiralController roller) => roller switch
    {
        { IsDead: true } => $"crashed after {roller.GetCurrentPosition():F0} units",
        { HasArrived: true } => $"reached the gift at size {roller.scale:F0}",
        { Tile: { } tile } => $"stopped on tile {tile}",
        _ => $"ran out at {roller.GetProgressRatio():P0} of the way",
    };
}
