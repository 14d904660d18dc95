/*
 * Describes a small physics scene as a list of objects: camera, sun, floor, twelve boxes and a
 * button that loads the scene again by its name. Box gives floor and bricks the same mesh and
 * collider, and only the bricks get a body.
 */
namespace Barrow;

/// <summary>Falling boxes and a button: one look shows that light, physics, text and clicks all work.</summary>
static class DemoScene
{
    public const string Name = "Demo";

    static readonly Color Sky = Color.Hex(0xBFE4FF);
    static readonly Material Floor = new(Color.Hex(0xF0EEE8)), Brick = new(Color.Hex(0xF06A3A)) { Gloss = 0.4f };

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera").At(0, 22, -28).Turned(30, 0, 0).With(new Camera { Background = Sky }),
        new SceneObject("Sun").Turned(52, 40, 0).With(new Sun()),
        Box(Floor).At(0, -1, 0).Scaled(16, 2, 24),
        .. Enumerable.Range(0, 12).Select(FallingBox),
        Ui.Canvas("Menu", Ui.Button("再来一次", Icons.Play, () => Scene.Load(Name)).Pinned(Anchor.Bottom, 0, 160)),
    ];

    /// <summary>
    /// Each box starts 3 higher than the one before, from 8 up to 41, and turned further, so they
    /// land one after another.
    /// </summary>
    static SceneObject FallingBox(int index) =>
        Box(Brick).At(Rng.Range(-3f, 3f), 8 + 3 * index, Rng.Range(-3f, 3f)).Turned(20 * index, 35 * index, 0).Scaled(2).With(new Body());

    static SceneObject Box(Material material) =>
        new SceneObject("Box").With(new MeshRenderer(Primitives.Cube, material), new BoxCollider(Vector3.One));
}
