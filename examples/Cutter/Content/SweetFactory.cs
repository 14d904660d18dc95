/*
 * Assembles the objects of the scene and wires them together. Build makes the axe first, since the
 * cutter needs it, and then gives the cutter to Feedback, which listens to it. The line and the
 * cutter must share one object, because CutController looks up its LineStrip there. Zones and
 * splashes are passed on as methods rather than objects, and what they make takes its colours from
 * the jelly worn when they run.
 */
namespace Mivo.Examples.Games.Cutter;

/// <summary>The scene: a machine presses out the column, which passes the axe and drops into a pipe.</summary>
static class SweetFactory
{
    /// <summary>
    /// Lies between the hopper's mouth at -3.1 and the pipe's rim at -14.6, where the column is in
    /// the open.
    /// </summary>
    const float LineHeight = -8.5f;
    /// <summary>
    /// Half the line's length: it runs from x = -7 to 7, and CutController casts its ray over the
    /// same 14 units.
    /// </summary>
    const float LineReach = 7;

    /// <summary>The line runs just in front of the column, where it can be seen.</summary>
    const float LineDepth = -1.45f;

    const float AxeRestDegrees = -4;
    const float AxeHitDegrees = 36;
    const float BlowSeconds = 0.07f;
    const float RecoverySeconds = 0.22f;

    static readonly Material Icing = new(Color.White) { Gloss = 0.5f, Glow = 0.4f };
    static readonly Material Marshmallow = new(Color.White) { Glow = 0.35f };

    public static SceneObject[] Build()
    {
        var axe = Axe();
        var line = new LineStrip { Width = 0.11f };
        line.Points.AddRange([new(-LineReach, LineHeight, LineDepth), new(LineReach, LineHeight, LineDepth)]);
        var cutter = new CutController { axe = axe, destroyFX = new(Splash) };
        return
        [
            new SceneObject("Camera").At(0, -4.5f, -24).Turned(6, 0, 0).Tagged(Camera.MainTag)
                .With(new Camera { FieldOfView = 45 }, new CameraShake()),
            new SceneObject("Sun").Turned(20, 35, 0)
                .With(new Sun { GroundLight = new(0.62f, 0.56f, 0.64f), ShadowDistance = 0 }),
            new SceneObject("Sky").At(0, -12, 60).Scaled(60, 84, 1).With(new MeshRenderer(Primitives.Quad, Models.Sky)),
            new SceneObject("Landscape").With(new MeshRenderer(Models.Landscape, new Material(Color.White) { Glow = 0.7f })),
            new SceneObject("Machine").With(new MeshRenderer(Models.Machine, Icing)),
            axe,
            new SceneObject("CuttingLine").With(line, cutter),
            new SceneObject("Spawner")
                .With(new LevelSpawner { whiteZonePrefab = new(WhiteZone), colorZonePrefab = new(ColorZone) }),
            new SceneObject("Feedback").With(new AudioSource(), new Feedback(cutter)),
            new SceneObject("Game").With(new CutterGameController { rewardType = Catalogue.CoinReward }),
        ];
    }

    static SceneObject WhiteZone() => Zone(ZoneType.WHITE, new(Models.Marshmallow, Marshmallow));

    /// <summary>
    /// Picks one of the worn jelly's three colours. Jelly makes a new material for each call, so
    /// zones of different colours don't repaint one another.
    /// </summary>
    static SceneObject ColorZone() =>
        Zone(ZoneType.COLOR, new(Models.Jelly, Jelly(Rng.Pick(Catalogue.Worn(Catalogue.Jellies).Colors))));

    static Material Jelly(Color flavour) => new(flavour) { Gloss = 0.9f, Glow = 0.35f };

    /// <summary>
    /// The box spans y from 0 to -2, like the drum. Its depth of 3 reaches z = -1.5, so the ray at
    /// -1.45 meets it although the jelly's own surface ends at -1.3.
    /// </summary>
    static SceneObject Zone(ZoneType type, MeshRenderer look) => new SceneObject("Zone").With(
        look, new CutZone { zoneType = type }, new ZoneMovement(), new BoxCollider(2, 2, 3) { Centre = -Vector3.UnitY });

    /// <summary>
    /// The renderer and AxePaint share one array of paints, in the order of the mesh's slots: head,
    /// edge, handle. They are copies because AxePaint sets their colours, and painting Icing itself
    /// would tint the machine too.
    /// </summary>
    static SceneObject Axe()
    {
        var axe = new SceneObject("Axe").At(3.75f, LineHeight - 2.9f, LineDepth - 0.4f);
        Material[] paints = [Icing.Copy(), Icing.Copy(), Icing.Copy()];
        return axe.With(new MeshRenderer(Models.Axe, paints), new AxePaint(paints), new Animator(
            new AnimatorState("Idle", seconds => axe.Turned(0, 0, AxeRestDegrees + 1.5f * MathF.Sin(seconds * 2.5f))),
            OnCutMoment.On(Turning("Cut", AxeRestDegrees, AxeHitDegrees, BlowSeconds, Ease.InQuad, "Restore")),
            OnRestoreMoment.On(Turning("Restore", AxeHitDegrees, AxeRestDegrees, RecoverySeconds, Ease.InOutSine, "Idle"))));

        // Makes a state that turns the axe between two angles and then names its successor, so Cut
        // leads to Restore and Restore to Idle. Halfway through the blow, InQuad gives 0.25 and
        // the axe stands at -4 + 40 * 0.25 = 6 degrees.
        AnimatorState Turning(string name, float from, float to, float duration, Func<float, float> ease, string next) =>
            new(name, seconds => axe.Turned(0, 0, float.Lerp(from, to, ease(seconds / duration))))
            {
                Seconds = duration,
                Next = next,
            };
    }

    /// <summary>
    /// The material is white so that the worn jelly's colours can tint the pieces.
    /// </summary>
    static SceneObject Splash() => new SceneObject("Splash").With(new ParticleEmitter
    {
        Burst = 46,
        Shape = EmitterShape.Sphere(0.9f),
        Lifetime = (0.6f, 1.1f),
        Speed = (5, 12),
        Size = (0.2f, 0.6f),
        Spin = (-400, 400),
        Gravity = 20,
        SizeOverLife = [1, 1, 0],
        Colors = Catalogue.Worn(Catalogue.Jellies).Colors,
        Mesh = Models.Cube,
        Material = Jelly(Color.White),
        RemovesObject = true,
    });
}
