namespace Barrow.Playtest;

/// <summary>
/// Revives a player who sees only the picture where the shaky pilot dies, and tells whether it wins from there. The shaky
/// pilot wins every level that it steers through, so on each level it is made to misjudge the hazard that has the next one
/// nearest behind it, where a revive has the least room, and steers into it.
/// </summary>
static class ReviveTrials
{
    /// <summary>How long before the hazard, in seconds of the run, the shaky pilot heads for it.</summary>
    const float LungeSeconds = 1.2f;

    /// <summary>Hazards less than this far apart along the road, in units, stand in one row.</summary>
    const float SameRow = 3;

    /// <summary>The lessons' first hazards come soon after the start: rows nearer it than this are passed over.</summary>
    const float EarliestRow = 40;

    /// <summary>What one revive came to.</summary>
    /// <param name="NextRow">How far past the hazard that killed the runner the next row of hazards stands.</param>
    /// <param name="SecondsToAct">
    /// Seconds from the runner's running again to the nearest hazard then in its lines, which it meets unless steered.
    /// </param>
    public sealed record Revived(int Level, float Distance, float NextRow, float? SecondsToAct, bool IsWon, string Outcome)
    {
        /// <summary>The seed that it was played with, where several were.</summary>
        public int? Seed { get; init; }

        public override string ToString() => $"revived after {Distance:F0} units with the next row {NextRow:F0} on, "
            + (SecondsToAct is { } seconds ? $"a hazard in its lines {seconds:F1} s ahead, " : "") + Outcome;
    }

    /// <summary>Plays the level to the shaky pilot's death and revives the player there; none where it did not die.</summary>
    public static Revived? Try(Playthrough game, int level, Person player)
    {
        game.Open(SceneNames.Level, () => GameUtils.debugLevel = level);
        game.TapToStart();
        var runner = game.Runner;
        var sight = new Sight(game);
        if (Crowded(sight) is not ({ } target, var nextRow))
            return null;
        var lunge = target.RoadDistance - LungeSeconds * runner.CurrentSpeed;
        if (new RunPilot(game, Skill.Shaky).Drive(until: () => runner.DistanceTravelled >= lunge))
            SteerInto(game, sight, target);
        if (!runner.IsDead)
            return null;

        var diedAt = runner.DistanceTravelled;
        game.TapButton("ReviveButton");
        // The eyes take the road from where the runner stands, so they open once it is held at its place again, not while
        // the crash still throws it about.
        game.RunUntil(() => runner.Object.Get<Body>().IsKinematic, goal: "the revive");
        // The player looks at the road through the wait before the runner moves again.
        var eyes = new Eyes(game, player);
        game.RunUntil(() =>
        {
            eyes.Look();
            return runner.IsUnderWay;
        });
        var secondsToAct = SecondsToNearestInLines(eyes.Sight, runner);
        var isWon = new RunPilot(game, eyes).Drive();
        var outcome = isWon ? "won"
            : $"lost to {runner.Death} {runner.DistanceTravelled - diedAt:F0} units on"
                + (MainTrials.Killer(eyes.Sight, runner.DistanceTravelled) is { } cause ? $", at {cause}" : "");
        return new(level, diedAt, nextRow, secondsToAct, isWon, outcome);
    }

    /// <summary>
    /// Seconds until the runner meets the nearest hazard that stands across its lines, between the sides of the cart, where
    /// it is now; none when nothing does.
    /// </summary>
    static float? SecondsToNearestInLines(Sight sight, CartGuyController runner)
    {
        var inLines = sight.Hazards.Where(hazard => hazard.IsStanding && hazard.ReachedAt > runner.DistanceTravelled
            && hazard.Colliders.Any(collider => collider.IsRunning && IsAcross(sight, hazard, collider, runner)));
        return inLines.Select(hazard => (hazard.ReachedAt - runner.DistanceTravelled) / runner.CurrentSpeed)
            .Cast<float?>().Min();
    }

    static bool IsAcross(Sight sight, Sight.Thing hazard, Collider collider, CartGuyController runner)
    {
        var (centre, right) = sight.RoadAt(hazard.RoadDistance);
        var lane = Vector3.Dot((collider.Bounds.Centre - centre) with { Y = 0 }, right);
        var halfWidth = Vector3.Dot(collider.Bounds.Size / 2, Vector3.Abs(right));
        return MathF.Abs(lane - runner.CurrentX) < halfWidth + sight.Rider.HalfWidth;
    }

    /// <summary>The first hazard of the row with the next row nearest behind it, and how far behind that is.</summary>
    static (Sight.Thing? Hazard, float NextRow) Crowded(Sight sight)
    {
        List<List<Sight.Thing>> rows = [];
        foreach (var hazard in sight.Hazards.Where(hazard => hazard.RoadDistance >= EarliestRow))
        {
            if (rows.Count > 0 && hazard.RoadDistance - rows[^1][0].RoadDistance < SameRow)
                rows[^1].Add(hazard);
            else
                rows.Add([hazard]);
        }
        if (rows.Count < 2)
            return (null, 0);
        var (first, gap) = rows.Zip(rows.Skip(1), (row, next) => (row, Gap: next[0].RoadDistance - row[0].RoadDistance))
            .MinBy(pair => pair.Gap);
        return (first[0], gap);
    }

    /// <summary>Steers the runner at the hazard, wherever it is across the road, until it has passed it or died.</summary>
    static void SteerInto(Playthrough game, Sight sight, Sight.Thing hazard)
    {
        var (runner, thumb) = (game.Runner, new Thumb(game));
        var (centre, right) = sight.RoadAt(hazard.RoadDistance);
        game.RunUntil(() =>
        {
            if (!runner.IsUnderWay || runner.DistanceTravelled > hazard.ReachedAt + hazard.Root.WorldScale.Z + 10)
                return true;
            var lane = Math.Clamp(Vector3.Dot((hazard.Root.Position - centre) with { Y = 0 }, right), -runner.maxXRange,
                runner.maxXRange);
            thumb.Steer((lane - runner.CurrentX) / (runner.sideSpeed * Time.PhysicsStep));
            return false;
        });
        thumb.Lift();
    }

    /// <summary>Prints how many revived players won, and names the ones lost.</summary>
    /// <param name="held">While not every revived player wins: the least that must, as the figure reached.</param>
    public static List<string> Report(List<Revived> revives, int? held = null)
    {
        var won = revives.Count(revive => revive.IsWon);
        Console.WriteLine($"{won} of {revives.Count} players revived where the shaky pilot died won from there");
        if (revives.Select(revive => revive.SecondsToAct).Min() is { } least)
            Console.WriteLine($"  the nearest hazard in the lines of a runner revived was {least:F2} s ahead as it ran again");
        foreach (var lost in revives.Where(revive => !revive.IsWon))
            Console.WriteLine($"  level {lost.Level}{(lost.Seed is { } seed ? $" of seed {seed}" : "")}: {lost}");
        if (won == revives.Count)
            return [];
        if (won >= (held ?? revives.Count))
        {
            Console.WriteLine($"goal not met yet, and held at the figure given: {revives.Count - won} revived players lost");
            return [];
        }

        return [$"{revives.Count - won} revived players lost"];
    }
}
