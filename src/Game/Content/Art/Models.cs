namespace Barrow.Game.Content;

/// <summary>All that is seen in the world, as new sleeping objects with no colliders and no part in the rules.</summary>
public static partial class Models
{
    /// <summary>
    /// A key is drawn as tall as a wall is wide, near enough: seen from high over a tall stack, anything much smaller is told
    /// for a key only in flashes as it turns, until the last second before the cart.
    /// </summary>
    const float KeyScale = 1.6f;

    /// <summary>The size of key that the halo's mesh is drawn round, 1.6 units under the key's middle.</summary>
    const float KeyHaloDrawnFor = 1.25f;

    /// <summary>Raises the larger key and its halo, so that the halo lies on the road as it did round the smaller key.</summary>
    const float KeyRaise = 1.6f * (KeyScale / KeyHaloDrawnFor - 1);

    /// <summary>The figure. The material of its first child dresses all of it.</summary>
    public static SceneObject Stickman() => Figure.Create(Outfits.All[GameSkin.DefaultID]);

    public static SceneObject Cart(string cartName) => Cart(cartName, CartDesigns.Named(cartName));

    public static SceneObject CartB() => Cart("CartHolder", CartDesigns.Trolley.Value);

    /// <summary>
    /// A coin turns its face to the eye and spins its star about it, so that it is round from every side and at any distance:
    /// one that turned edge-on, a thin upright bar, was taken for a key from afar.
    /// </summary>
    public static SceneObject Coin() => new("CoinModel",
        Shape("Disc", Meshes.Coin, Materials.Precious).With(new Twirl(Vector3.UnitZ, 120, bob: 0.2f, facesCamera: true)));

    /// <summary>
    /// Larger than a coin, and ringed by a blue halo that stands still while the key turns, so that a key in a row of coins
    /// cannot be taken for one of them however far off it is.
    /// </summary>
    public static SceneObject Key() =>
        new("KeyModel",
            new SceneObject("Pivot", Shape("Key", Meshes.Key, Materials.Precious).Turned(0, 0, -20).Scaled(KeyScale))
                .At(0, KeyRaise, 0).With(new Twirl(Vector3.UnitY, 140, bob: 0.35f)),
            Shape("Halo", Meshes.KeyHalo, Materials.Luminous).At(0, KeyRaise, 0).Scaled(KeyScale / KeyHaloDrawnFor).Shadowless());

    /// <summary>The blade alone, still: whatever carries it turns it about z.</summary>
    public static SceneObject SawBlade() => Shape("Blade", Meshes.SawBlade, Materials.Polished);

    /// <summary>Holds a blade that is centred on the same point.</summary>
    public static SceneObject SawMount() => Shape("Mount", Meshes.SawMount);

    public static SceneObject SawCube() => Shape("SawCubeModel", Meshes.SawCube)
        .Add(SawBlade().At(0, 3.2f).Scaled(0.62f).With(new Twirl(Vector3.UnitZ, 300)));

    public static SceneObject Wall() => Shape("WallModel", Meshes.Wall);

    public static SceneObject Cylinder() =>
        new("CylinderModel", Shape("Post", Meshes.SpikedPost).With(new Twirl(Vector3.UnitY, 120)));

    public static SceneObject BrickBomb() => Shape("BombModel", Meshes.Bomb, Materials.Polished)
        .Add(Shape("Spark", Meshes.Spark, Materials.Luminous).At(0.6f, 3.95f)
            .With(new Twirl(Vector3.Normalize(Vector3.One), 700)));

    /// <summary>Shows the developers how far something reaches.</summary>
    public static SceneObject WireSphere(float radius) => new SceneObject("WireSphere").Scaled(radius)
        .With(new MeshRenderer(Meshes.WireSphere, new Material(Color.Red) { IsLit = false }) { CastsShadow = false });

    public static SceneObject Meteor() =>
        new("MeteorModel", Shape("Rock", Meshes.Meteor, Materials.Precious).With(new Twirl(Vector3.UnitX, 500)));

    /// <summary>A pad whose child "Cube" has a material of its own to scroll.</summary>
    public static SceneObject Jumper() =>
        Shape("Jumper", Meshes.JumperFrame).Add(Shape("Cube", Meshes.JumperPad, Materials.JumperArrows.Copy()));

    /// <summary>A mark on the road a unit square, for a hazard to scale to what it covers.</summary>
    public static SceneObject Footprint() => Shape("Footprint", Meshes.Footprint).Shadowless();

    public static SceneObject Faller() => Shape("FallerModel", Meshes.Faller).Shadowless();

    public static SceneObject FloorButton() =>
        new("FloorButton", Shape("object", Meshes.ButtonBase)
            .Add(Shape("button", Meshes.ButtonCap, Materials.Button).At(0, 0.55f)));

    public static SceneObject Platform() => Shape("PlatformModel", Meshes.Platform);

    /// <summary>A quarter circle of road to the left (-1) or to the right (1).</summary>
    public static SceneObject Curve(int direction) => new SceneObject("CurveModel")
        .With(new MeshRenderer(direction < 0 ? Meshes.LeftCurve : Meshes.RightCurve, Themes.CurrentRoad()))
        .Shadowless();

    internal static SceneObject Shape(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer(mesh, material ?? Materials.Painted));

    /// <summary>
    /// Drawn over the stack in the cart as well, where the stack stands in front of it: a player reads the road ahead through
    /// the stack as through glass.
    /// </summary>
    public static SceneObject SeenThroughStack(this SceneObject thing)
    {
        foreach (var renderer in thing.FindAllInChildren<MeshRenderer>())
            renderer.ShowsThrough = true;
        return thing;
    }

    static SceneObject Shadowless(this SceneObject shape)
    {
        shape.Get<MeshRenderer>().CastsShadow = false;
        return shape;
    }

    static SceneObject Cart(string name, CartDesign design) => Shape(name, design.Body).Add(
    [
        .. design.AxlePositions.Select(z =>
            Shape("Axle", design.Axle).At(0, design.WheelRadius, z).With(new Wheel(design.WheelRadius))),
    ]);
}
