namespace Barrow.Playtest;

/// <summary>How well a pilot steers.</summary>
/// <param name="SideSpeed">The fastest change of lane that it plans, in units a second.</param>
/// <param name="Wobble">How far it strays to either side of the line that it means to take.</param>
/// <param name="FingerSpeed">The fastest that its thumb slides, in screen pixels a second.</param>
public sealed record Skill(float SideSpeed, float Wobble, float FingerSpeed = Thumb.TopSpeed)
{
    const float WobbleLength = 37;

    /// <summary>Plans with half of what the thumb can do, which leaves the rest for catching up with the plan.</summary>
    public static readonly Skill Expert = new(SideSpeed: 25, Wobble: 0);

    /// <summary>Takes a second to cross the road, and is up to 50 pixels off. It only gets through passages with slack.</summary>
    public static readonly Skill Shaky = new(SideSpeed: 13, Wobble: 1);

    public float ErrorAt(float distance) => Wobble * float.SinPi(2 * distance / WobbleLength);
}
