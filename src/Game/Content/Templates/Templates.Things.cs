namespace Barrow.Game.Content;

// Pickups reach a little further than they look and hazards a little less, so that a near thing goes the player's way.
public static partial class Templates
{
    const float SawHeight = 2.5f;

    /// <summary>How far a hazard's mark on the road reaches out in front of it.</summary>
    const float FootprintApron = 2.5f;

    /// <summary>
    /// A bomb is drawn this much larger than its model, about as wide as a saw cube, so that far up the road, seen from
    /// high over a tall stack, it is still large enough to be told for what it is; its box grows with it.
    /// </summary>
    const float BombScale = 1.4f;

    public static Template Brick { get; } = new(() =>
        Models.Shape("Brick", Meshes.BrickHigh, Materials.Brick).Marked(Tags.Brick, Layers.Brick).With(Trigger(3, 1, 1)));

    public static Template Coin { get; } = new(() => new SceneObject("Coin", Models.Coin()).Marked(Tags.Coin, Layers.Pickup)
        .With(Trigger(2.6f, 2.6f, 2), new CoinController { scoreEffect = ScoreUp!, puffEffect = Effects.Puff })
        .SeenThroughStack());

    public static Template Key { get; } = new(() => new SceneObject("Key", Models.Key()).Marked(Tags.Key, Layers.Pickup)
        .With(Trigger(3.2f, 3.6f, 2.4f), new KeyChestController { scoreEffect = ScoreUp!, puffEffect = Effects.Puff })
        .SeenThroughStack());

    public static Template Wall { get; } = new(() => Hazard("Wall", Tags.Obstacle, Models.Wall(), Block(3.8f, 4, 1.5f)));

    public static Template SawCube { get; } = new(() => Hazard("SawCube", Tags.Obstacle, Models.SawCube(), Block(3.8f, 4, 3.8f)));

    public static Template Cylinder { get; } = new(() =>
        Hazard("Cylinder", Tags.Obstacle, Models.Cylinder(), Block(2.6f, 6, 2.6f)));

    public static Template BrickBomb { get; } = new(() =>
        Hazard("BrickBomb", Tags.BrickBomb, Models.BrickBomb().Scaled(BombScale), BombBlock)
            .With(new BrickBomb { explosionEffect = Effects.Explosion }));

    public static Template Saw { get; } = new(() => new SceneObject("Saw",
            Models.SawMount().At(0, SawHeight),
            Models.SawBlade().At(0, SawHeight).With(new SawController()),
            new SceneObject("Edge", Footprint(SawEdge)).Marked(Tags.Enemy, Layers.Hazard).With(Forgiving(SawEdge)))
        .With(new MovableObstacle()).SeenThroughStack());

    static BoxCollider SawEdge => Block(4, 4.6f, 0.8f);

    /// <summary>A little inside the ball, which is 2.9 units across before it is scaled, and up to its top.</summary>
    static BoxCollider BombBlock => Block(2.4f * BombScale, 2.9f * BombScale, 2.4f * BombScale);

    /// <summary>The templates that main and bonus levels share.</summary>
    public static TrackTemplates ForTracks => new(Coin, Ground, Brick, Platform, Saw);

    /// <summary>The element codes that mean the same in main and bonus levels, in a new table to add to.</summary>
    public static Dictionary<int, Template> CommonItems() => new()
    {
        [ElementCode.SideGround] = SideGround,
        [ElementCode.SawCube] = SawCube,
        [ElementCode.Wall] = Wall,
        [ElementCode.BrickBomb] = BrickBomb,
        [ElementCode.Faller] = Faller,
        [ElementCode.Jumper] = Jumper,
        [ElementCode.Key] = Key,
    };

    public static Dictionary<int, Template> MainItems() => new(CommonItems())
    {
        [ElementCode.Cylinder] = Cylinder,
        [ElementCode.CurveLeft] = CurveLeft,
        [ElementCode.CurveRight] = CurveRight,
        [ElementCode.Building] = Tower,
        [ElementCode.Cloud1] = Clouds[0],
        [ElementCode.Cloud2] = Clouds[1],
        [ElementCode.Cloud3] = Clouds[2],
    };

    /// <param name="drawn">The box of what is drawn that reads as the hazard's body; what kills lies a little inside it.</param>
    static SceneObject Hazard(string name, string tag, SceneObject model, BoxCollider drawn) =>
        new SceneObject(name, model, Footprint(drawn)).Marked(tag, Layers.Hazard).With(Forgiving(drawn)).SeenThroughStack();

    static BoxCollider Forgiving(BoxCollider drawn) => new(Forgiveness.Inside(drawn.Size)) { Centre = drawn.Centre };

    /// <summary>
    /// Marks on the road the width of the hazard's body, or what a saw sweeps, and runs on a little towards the cart, so that
    /// from afar and past a tall model one can see which lanes a hazard closes: a cart whose sides stay off the mark goes by,
    /// and one that only grazes its edge does too.
    /// </summary>
    static SceneObject Footprint(BoxCollider shape) => Models.Footprint()
        .At(shape.Centre.X, 0, shape.Centre.Z - FootprintApron / 2)
        .Scaled(shape.Size.X, 1, shape.Size.Z + FootprintApron)
        .With(new RoadMark());
}
