namespace Barrow.LevelForge;

/// <summary>
/// A piece of design that fits after any other. It lets the player come in on any lane, shows the way with bricks before
/// its first hazard, and leaves clear road after its last. Half of the time it is laid mirrored.
/// </summary>
public delegate Track Stretch(Track track, Mood mood);

/// <summary>How one level plays its stretches.</summary>
/// <param name="Heat">From 0 for the gentlest to 1 for the hardest.</param>
/// <param name="Hazard">What stands in the way, wherever a stretch leaves that open.</param>
public readonly record struct Mood(float Heat, Hazard Hazard)
{
    /// <summary>
    /// From one row of hazards to the next: 1.8 seconds, falling to 1.4. Below that, a player who misreads by half a unit
    /// where the cart is and takes 0.4 s to react has too little left to cross the road between two barriers.
    /// </summary>
    public float Room => Between(44, 34);

    /// <summary>How often a stretch repeats its figure.</summary>
    public int Beats => Between(2, 4);

    /// <summary>
    /// A person misjudges a pace by about 15 %, so that where a saw will be is off by a share of how fast it goes: at 6 units
    /// a second, by most of a unit over the second in which the way past it is chosen.
    /// </summary>
    public float SawSpeed => Between(4, 6);

    /// <summary>
    /// A saw that crosses the whole road leaves no lane safe for long, and must be timed from far off: it goes no faster
    /// than this, so that a misjudgement of where it is, or of its pace, costs little of the time to pass it.
    /// </summary>
    public float SweeperSpeed => MathF.Min(SawSpeed, 2.5f);

    public float GapLength => Between(16, 30);

    public float PlankWidth => Between(8, 6);

    int Between(float gentle, float hard) => (int)MathF.Round(float.Lerp(gentle, hard, Heat));
}
