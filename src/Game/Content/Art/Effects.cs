/*
 * Defines each particle effect as a Template that builds a SceneObject holding one or more
 * emitters. Effect does the common part: it calls the layer function, marks the first emitter to
 * remove the object, and attaches them all to one object. Dust and Stars are layers that several
 * effects share, scaled by count, speed and size. The curves and meshes are static and reused,
 * while the emitters are made afresh on each build.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

/// <summary>The particle effects. Each has an emitter on its root, and removes itself once it has played out.</summary>
public static class Effects
{
    static readonly Mesh Ball = Meshes.Model(b => b.Sphere(Vector3.Zero, 0.5f, 10));
    /// <summary>
    /// The same sphere as Ball, but with shading baked into the mesh; it is paired with
    /// Materials.Luminous, whereas Ball goes with Materials.Paper.
    /// </summary>
    static readonly Mesh Fireball = Meshes.Model(b => b.Sphere(Vector3.Zero, 0.5f, 10).BakeLight(Clay.Lighter(0.2f)));
    static readonly Mesh Scrap = Meshes.Model(b => b.Box(Vector3.Zero, new(1, 0.6f, 0.04f)));
    static readonly Mesh Star = Meshes.Model(b => b.Extrude(Polygon.Star(5, 0.6f, 0.28f), 0.15f));

    // Swells at once, then dwindles: solid shapes that shrink suit the style better than ones that fade.
    static readonly float[] Billow = [0.4f, 1, 0.9f, 0.75f, 0.45f, 0];
    static readonly float[] Linger = [1, 1, 1, 1, 0];

    public static Template Confetti { get; } = Effect("Confetti", () =>
    [
        new()
        {
            Burst = 180,
            Shape = EmitterShape.Cone(95, 0.2f),
            Lifetime = (1.8f, 3),
            Speed = (4, 13),
            Size = (0.2f, 0.32f),
            Spin = (200, 600),
            Gravity = 9,
            Drag = 2.2f,
            Colors = Rainbow,
            SizeOverLife = Linger,
            Mesh = Scrap,
            Material = Materials.Precious,
        },
    ]);

    /// <summary>
    /// The fire bursts at once and lives for at most 0.75 seconds. The smoke starts at 0.25, so the
    /// two overlap, and can last until about 1.45. Both have negative gravity, so they rise while
    /// the stars fall.
    /// </summary>
    public static Template Explosion { get; } = Effect("Explosion", () =>
    [
        new()
        {
            Burst = 14,
            Shape = EmitterShape.Sphere(1.5f),
            Lifetime = (0.45f, 0.75f),
            Speed = (14, 32),
            Size = (4.5f, 8),
            Gravity = -20,
            Drag = 5,
            SizeOverLife = Billow,
            ColorOverLife = [Snow, Lemon, Amber, Clay, Red],
            Mesh = Fireball,
            Material = Materials.Luminous,
        },
        new()
        {
            Delay = 0.25f,
            Burst = 8,
            Shape = EmitterShape.Sphere(2.5f),
            Lifetime = (0.7f, 1.2f),
            Speed = (6, 14),
            Size = (2.5f, 4),
            Gravity = -30,
            Drag = 3,
            Colors = [Steel, Silver],
            SizeOverLife = Billow,
            Mesh = Ball,
            Material = Materials.Paper,
        },
        Stars(count: 14, speed: 50, size: 1.7f),
    ]);

    /// <summary>What a coin or a key leaves behind.</summary>
    public static Template Puff { get; } = Effect("Puff", () =>
        [Dust(count: 4, speed: 8, size: 1.1f), Stars(count: 7, speed: 16, size: 1)]);

    /// <summary>The comic knock of running into something.</summary>
    public static Template Hit { get; } = Effect("Hit", () =>
        [Dust(count: 12, speed: 18, size: 2.6f), Stars(count: 10, speed: 22, size: 1.8f)]);

    /// <summary>Emits until it is stopped.</summary>
    public static Template MeteorTrail { get; } = Effect("MeteorTrail", () =>
    [
        new()
        {
            // At 150 a second and 0.2 to 0.35 seconds of life, some 30 to 50 particles are alive
            // at a time.
            Loops = true,
            Rate = 150,
            Shape = EmitterShape.Sphere(0.5f),
            Lifetime = (0.2f, 0.35f),
            Speed = (0, 4),
            Size = (2, 3),
            SizeOverLife = [1, 0.8f, 0.5f, 0],
            ColorOverLife = [Lemon, Amber, Red, Slate],
            Mesh = Fireball,
            Material = Materials.Luminous,
        },
    ]);

    /// <summary>
    /// The ranges are derived from the arguments: for Hit, a size of 2.6 gives puffs of 1.56 to 2.6
    /// from a sphere of radius 0.87, at speeds of 9 to 18.
    /// </summary>
    static ParticleEmitter Dust(int count, float speed, float size) => new()
    {
        Burst = count,
        Shape = EmitterShape.Sphere(size / 3),
        Lifetime = (0.35f, 0.6f),
        Speed = (speed / 2, speed),
        Size = (size * 0.6f, size),
        Gravity = -4,
        Drag = 5,
        Colors = [Snow, Cream],
        SizeOverLife = Billow,
        Mesh = Ball,
        Material = Materials.Paper,
    };

    static ParticleEmitter Stars(int count, float speed, float size) => new()
    {
        Burst = count,
        Shape = EmitterShape.Cone(100),
        Lifetime = (0.5f, 0.9f),
        Speed = (speed / 2, speed),
        Size = (size * 0.6f, size),
        Spin = (150, 400),
        Gravity = 18,
        Drag = 2.5f,
        Colors = [Gold, Amber],
        SizeOverLife = Linger,
        Mesh = Star,
        Material = Materials.Luminous,
    };

    /// <summary>
    /// Takes a function rather than an array, so that each build gets emitters of its own instead
    /// of sharing them between objects.
    /// </summary>
    static Template Effect(string name, Func<ParticleEmitter[]> layers) => new(() =>
    {
        var emitters = layers();
        // Only the first layer carries the removal, so layers must return at least one emitter; an
        // empty array would throw here.
        emitters[0].RemovesObject = true;
        return new SceneObject(name).With(emitters);
    });
}
