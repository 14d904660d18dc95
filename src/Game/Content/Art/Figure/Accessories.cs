/*
 * Adds shared facial features and clothes to a MeshBuilder through chainable extension methods.
 * Face and hat parts are placed around the centre of the head, whereas the scarf, buttons and cape
 * use the trunk's space, with the hips at y = 0, so each belongs in a mesh for the matching part
 * of the figure. The front is +z.
 */
namespace Barrow.Game.Content;

/// <summary>Features and garments that several outfits share. All but the eyes take the current paint.</summary>
static class Accessories
{
    public static MeshBuilder Eyes(this MeshBuilder b, bool smiles = true)
    {
        b.Mirrored(_ => b
            .Paint(Paints.Snow).Sphere(new(0.37f, 0.1f, 0.96f), 0.05f, 5)
            .Paint(Paints.Ink).Ellipsoid(new(0.34f, 0.02f, 0.89f), new(0.13f, 0.19f, 0.1f), 8));
        return smiles ? b.Smile(0.24f) : b;
    }

    /// <summary>
    /// The arc bottoms out at y = -0.45 for any halfWidth, and z is solved from the head's sphere
    /// so that the mouth lies on its surface: there it is the root of 0.98² - 0.45², about 0.87. A
    /// point further out than the head's radius would give NaN.
    /// </summary>
    public static MeshBuilder Smile(this MeshBuilder b, float halfWidth) => b.Pipe(0.04f,
    [
        .. Polygon.Arc(new(0, -0.45f + halfWidth), halfWidth, 210, 330, 4).Select(point =>
            new Vector3(point, MathF.Sqrt(Anatomy.HeadRadius * Anatomy.HeadRadius - point.LengthSquared()))),
    ]);

    public static MeshBuilder Moustache(this MeshBuilder b) =>
        b.Mirrored(_ => b
            .Place(new(0.24f, -0.3f, 0.9f), new(0, 15, -12), _ => b.Ellipsoid(Vector3.Zero, new(0.3f, 0.12f, 0.12f), 8)));

    /// <summary>The crown of a close-fitting hat.</summary>
    public static MeshBuilder Dome(this MeshBuilder b) => b.Place(
        Matrix4x4.CreateScale(1, 0.85f, 1) * Matrix4x4.CreateTranslation(0, 0.3f, 0),
        _ => b.Lathe([Vector2.Zero, .. Polygon.Arc(Vector2.Zero, 1, 0, 90, 5)], 16));

    public static MeshBuilder RoundEars(this MeshBuilder b) =>
        b.Mirrored(_ => b.Ellipsoid(new(0.7f, 0.78f, 0), new(0.36f, 0.36f, 0.2f), 10));

    /// <summary>Tufts from the top of the head down to the neck.</summary>
    public static MeshBuilder Crest(this MeshBuilder b, Func<int, Color> colorOfTuft)
    {
        // The tilts run from 5 to -115 degrees in steps of 24, top tuft first. The roots at 0.85
        // are buried in the head, whose radius is 0.98.
        for (var i = 0; i < 6; i++)
            b.Paint(colorOfTuft(i))
                .Place(Vector3.Zero, new(5 - 24 * i, 0, 0), _ => b.Cone(new(0, 0.85f, 0), new(0, 1.55f, 0), 0.32f, sides: 6));
        return b;
    }

    public static MeshBuilder Scarf(this MeshBuilder b) => b
        .Torus(new(0, 1.68f, 0), Vector3.UnitY, 0.48f, 0.19f).Pipe(0.15f, new(0.2f, 1.65f, -0.55f), new(0.5f, 1.2f, -0.95f));

    public static MeshBuilder Buttons(this MeshBuilder b) =>
        b.Mirrored(_ => b.Sphere(new(0.2f, 1.1f, 0.53f), 0.08f, 6).Sphere(new(0.2f, 0.7f, 0.53f), 0.08f, 6));

    /// <summary>
    /// Half the outline is drawn and mirrored about the centre line; the tilt of 20 degrees swings
    /// the hem out behind the legs.
    /// </summary>
    public static MeshBuilder Cape(this MeshBuilder b) => b.Place(new(0, 1.7f, -0.45f), new(20, 0, 0), _ => b
        .Mirrored(_ => b.Extrude([new(0, 0), new(0.6f, 0), new(1.25f, -2.2f), new(0.6f, -2.45f), new(0, -2.3f)], 0.1f)));
}
