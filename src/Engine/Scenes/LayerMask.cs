/*
 * Packs layer numbers into one int, so that a membership test is a single AND.
 */
namespace Barrow.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
