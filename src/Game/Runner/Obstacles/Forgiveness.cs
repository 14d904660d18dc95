namespace Barrow.Game;

/// <summary>
/// How much of a hazard's drawn box does not kill. People misjudge a hazard's edges by a hair, most of all beside and behind
/// the cart, where this camera shows little of the cart's sides and nothing of when a block is behind it: a touch that looks
/// like a miss is a miss. Its mark on the road still shows all that is drawn.
/// </summary>
public static class Forgiveness
{
    /// <summary>Off each side and each end of the drawn box, in units: some 10 to 20 pixels beside the cart.</summary>
    public const float Edge = 0.3f;

    /// <summary>The size of the box that kills inside one drawn that size, about the same centre.</summary>
    /// <remarks>An end gives no more than a quarter of the depth, so that a thin blade is still a blade.</remarks>
    public static Vector3 Inside(Vector3 drawn) =>
        new(MathF.Max(drawn.X - 2 * Edge, drawn.X / 2), drawn.Y, drawn.Z - 2 * MathF.Min(Edge, drawn.Z / 4));
}
