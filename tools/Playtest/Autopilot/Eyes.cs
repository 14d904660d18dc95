namespace Barrow.Playtest;

/// <summary>
/// What a player knows of the hazards: each one that the picture has shown, from a reaction time after it first did. A hazard
/// once seen is remembered, and where it moves is known from then on, as a player who watched it would guess.
/// </summary>
public sealed class Eyes(Sight sight)
{
    public const float ReactionSeconds = 0.3f;

    readonly Dictionary<Collider, double> seenAt = new(ReferenceEqualityComparer.Instance);

    public Sight Sight => sight;

    public void Look()
    {
        sight.Watch();
        foreach (var hazard in sight.InSight)
        {
            foreach (var collider in hazard.Colliders)
                seenAt.TryAdd(collider, Time.Now);
        }
    }

    public bool Knows(Collider hazard) => seenAt.TryGetValue(hazard, out var at) && Time.Now - at >= ReactionSeconds;
}
