/*
 * Holds the table that turns a skin id into an Outfit, and the cloth functions and pattern tests
 * that the outfits share.
 */
namespace Barrow.Game.Content;

/// <summary>The figure's outfits in the order of their skin ids. They are mostly seen from behind.</summary>
static partial class Outfits
{
    /// <summary>
    /// The index is the skin id, so inserting or reordering entries changes what an id wears.
    /// </summary>
    public static readonly Outfit[] All =
    [
        Builder(), Frog(), Bee(), Panda(), Ninja(), Pirate(), Tiger(), Snowman(), Robot(),
        Astronaut(), Wizard(), Hero(), Dinosaur(), Unicorn(), King(), Sailor(), Chef(), Cowboy(),
    ];

    public static Outfit? Of(Material material) => Array.Find(All, outfit => outfit.Material == material);

    /// <summary>
    /// The first match wins: hair must come before skin. At v = 0.5 the front (u = 0.5) is inside
    /// the oval and gets skin, the back (u = 0) hair.
    /// </summary>
    static Cloth Dressed(Color hair, Func<float, float, Color> shirt, Color trousers, Color shoes) => (part, u, v) => part switch
    {
        BodyPart.Head when v > 0.2f && !IsInOval(u, v, 0.25f, new(0.25f, 0.55f)) => hair,
        BodyPart.Head or BodyPart.Hand => Paints.Peach,
        BodyPart.Foot => shoes,
        BodyPart.Thigh or BodyPart.Shin => trousers,
        BodyPart.Trunk when v < 0.25f => trousers,
        _ => shirt(u, v),
    };

    /// <summary>
    /// The face takes one sample of the coat, so it stays plain: amber for the tiger.
    /// </summary>
    static Cloth Animal(Color belly, Func<float, float, Color> coat) => (part, u, v) => part switch
    {
        BodyPart.Trunk when IsInOval(u, v, 0.48f, new(0.14f, 0.34f)) => belly,
        BodyPart.Head when IsInOval(u, v, 0.4f, new(0.17f, 0.35f)) => coat(0, 0.2f),
        BodyPart.Hand or BodyPart.Foot => belly,
        _ => coat(u, v),
    };

    static bool Stripe(float position, int count) => position * count % 1 < 0.5f;

    static bool IsInOval(float u, float v, float height, Vector2 radii) =>
        (new Vector2(u - 0.5f, v - height) / radii).Length() < 1;
}
