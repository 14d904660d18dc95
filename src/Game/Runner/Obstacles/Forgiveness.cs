namespace Barrow.Game;

/// <summary>
/// How much of a hazard's drawn box does not kill. People misjudge a hazard's edges by a hair, most of all beside and behind
/// the cart, where this camera shows little of the cart's sides and nothing of when a block is behind it: a touch that looks
/// like a miss is a miss. Its mark on the road still shows all that is drawn.
/// </summary>
public static class Forgiveness
{
    /// <summary>
    /// Off each side and each end of the drawn box, in units: some 20 pixels of the screen beside the cart. Players who
    /// misjudge a gap twice as much as most win 98 first tries in 100 with this much, and 95 with 0.3; 0.6 saves one more in
    /// 300.
    /// </summary>
    public const float Edge = 0.5f;

    /// <summary>The size of the box that kills inside one drawn that size, about the same centre.</summary>
    /// <remarks>No side or end gives more than a quarter of the size across it, so that a thin blade is still a blade.</remarks>
    public static Vector3 Inside(Vector3 drawn) => new(Inward(drawn.X), drawn.Y, Inward(drawn.Z));

    /// <summary>The size drawn about a box that kills this size: the way back from <see cref="Inside"/>.</summary>
    public static Vector3 Drawn(Vector3 killing) => new(Outward(killing.X), killing.Y, Outward(killing.Z));

    static float Inward(float drawn) => MathF.Max(drawn - 2 * Edge, drawn / 2);

    static float Outward(float killing) => killing >= 2 * Edge ? killing + 2 * Edge : 2 * killing;
}
