namespace Barrow.LevelForge;

/// <summary>
/// What makes one level itself: its hazard and its stretches. The seed decides sides, brick shapes and a key's place.
/// </summary>
sealed class Recipe(string name, Hazard hazard, params Stretch[] stretches)
{
    const int Seed = 7100;
    const float Breath = 6;
    const int FewestFinaleRows = 8, MostFinaleRows = 44;

    /// <summary>What a good run brings to the finish, so that a building takes two levels.</summary>
    const float GoodHaul = 125;

    public string Name => name;

    public Track Compose(int number, float heat, bool hasKey)
    {
        var random = new Random(Seed + number);
        var supplies = Stretches.Supplies.ToArray();
        random.Shuffle(supplies);
        var unused = new Queue<Stretch>(supplies);

        List<Step> plan = [Place(unused.Dequeue()), .. stretches.Select(Place)];
        if (hasKey)
            plan.Insert(random.Next(2, plan.Count), Place(Stretches.KeyPlaces[number % Stretches.KeyPlaces.Length]));

        // A shape of bricks goes in before each stretch that would leave a clumsy player short.
        Track track;
        while (Lay(plan, new(heat, hazard), out track) is { } shortAt)
        {
            if (!unused.TryDequeue(out var supply))
                throw new InvalidOperationException($"No supply of bricks is enough for \"{name}\".");
            plan.Insert(shortAt, Place(supply));
        }

        var rows = Math.Clamp((int)(GoodHaul - track.Audit.Haul) / 2, FewestFinaleRows, MostFinaleRows);
        return Finales.All[number % Finales.All.Length](track, rows);

        Step Place(Stretch stretch) => new(stretch, IsMirrored: random.Next(2) == 0);
    }

    /// <summary>Lays the plan as far as the bricks last, and gives the step at which they run short.</summary>
    static int? Lay(List<Step> plan, Mood mood, out Track track)
    {
        track = MainLevels.Start();
        foreach (var (index, step) in plan.Index())
        {
            step.Stretch(step.IsMirrored ? track.Mirror() : track, mood).Road(Breath);
            if (track.Audit.LeastSpare < MainLevels.SpareBricks)
                return index;
        }
        return null;
    }

    sealed record Step(Stretch Stretch, bool IsMirrored);
}
