/*
 * Holds the palette that meshes, patterns and pop-up text draw on by name, so changing one value
 * here recolours whatever uses it.
 */
namespace Barrow.Game.Content;

/// <summary>The colours that the models are painted in.</summary>
static class Paints
{
    public static readonly Color Snow = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Silver = Color.Hex(0xDDE5F0);
    public static readonly Color Steel = Color.Hex(0x9AA8C0);
    public static readonly Color Slate = Color.Hex(0x525C7A);
    public static readonly Color Ink = Color.Hex(0x2A2D45);
    public static readonly Color Red = Color.Hex(0xF5333F);
    public static readonly Color Wine = Color.Hex(0xB81F3D);
    public static readonly Color Clay = Color.Hex(0xFF7A3D);
    public static readonly Color Amber = Color.Hex(0xFFA514);
    public static readonly Color Gold = Color.Hex(0xFFCB21);
    public static readonly Color Lemon = Color.Hex(0xFFEE7A);
    public static readonly Color Lime = Color.Hex(0x93E04A);
    public static readonly Color Leaf = Color.Hex(0x3DC45F);
    public static readonly Color Jade = Color.Hex(0x14B89C);
    public static readonly Color Ice = Color.Hex(0xA5E8FF);
    public static readonly Color Azure = Color.Hex(0x24A6FF);
    public static readonly Color Navy = Color.Hex(0x3558D6);
    public static readonly Color Violet = Color.Hex(0x9257F2);
    public static readonly Color Pink = Color.Hex(0xFF7DB5);
    public static readonly Color Peach = Color.Hex(0xFFCBA0);
    public static readonly Color Pine = Color.Hex(0xE3AC68);
    public static readonly Color Oak = Color.Hex(0xA8653A);

    /// <summary>
    /// Must stay below the colours, because static fields are initialised in the order they are
    /// written and an array placed higher would copy unset values. Patterns.Spectrum picks an entry
    /// with (int)(x * 2) along a brick 3 long, so it needs all six: x = 1.7 reads index 3, Leaf.
    /// </summary>
    public static readonly Color[] Rainbow = [Red, Amber, Gold, Leaf, Azure, Violet];
}
