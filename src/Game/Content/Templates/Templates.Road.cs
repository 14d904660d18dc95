/*
 * Holds the templates for the pieces of road and scenery, each wrapping a factory that puts
 * together a model, its colliders and its controller. Marked and Trigger are the shared helpers:
 * the first tags one object without touching its children, the second makes a box that is not
 * solid. Curve serves both bends, mirrored by the sign of its direction. The road's measures are
 * also used by the class's other pieces, such as the bonus level's tiles, so a change here reaches
 * those too.
 */
namespace Barrow.Game.Content;

/// <summary>The things that levels are made of: a model each, with its tag, layer, colliders and behaviour.</summary>
public static partial class Templates
{
    const float RoadWidth = 16;
    const float RoadThickness = 2;
    /// <summary>
    /// Measured to the middle of the road, so with a width of 16 the bend runs from 16 on the
    /// inside to 32 on the outside.
    /// </summary>
    const float CurveRadius = 24;
    const int CurveSlabs = 8;

    // The road runs on unseen past a faller, so that the figure behind the cart is clear of the edge when the two drop.
    const float FallerOverhang = 7;

    const float TowerHeight = 450;

    /// <summary>
    /// The border keeps its own tag and layer, because Marked changes only the object it is called
    /// on. The road's material is looked up when the factory runs, not when the class loads.
    /// </summary>
    public static Template Ground { get; } = new(() =>
        new SceneObject("Ground",
                new SceneObject("Border").Marked(Tags.GroundBorder, Layers.Hazard).With(new BoxCollider()).As(out var border))
            .Marked(Tags.Ground, Layers.Ground)
            .With(new MeshRenderer(Meshes.Ground, Themes.CurrentRoad()) { CastsShadow = false })
            .With(new BoxCollider(), new GroundController { border = border }));

    public static Template SideGround { get; } = new(() =>
        Models.Shape("SideGround", Meshes.SideGround).OnLayer(Layers.Ground).With(new BoxCollider()));

    public static Template CurveLeft { get; } = new(() => Curve(-1));

    public static Template CurveRight { get; } = new(() => Curve(1));

    public static Template FloorButton { get; } = new(() => Models.FloorButton().Marked(Tags.Button, Layers.Pickup)
        .With(Trigger(4, 1, 4, height: 0.5f), new ButtonController { activeMaterial = Materials.ButtonPressed })
        .SeenThroughStack());

    /// <summary>
    /// Keep this below FloorButton: static initialisers run in the order written, and the factory
    /// reads that property.
    /// </summary>
    public static Template Platform { get; } = new(() => Models.Platform().Named("Platform").Marked(Tags.Ground, Layers.Ground)
        .With(new BoxCollider(), new PlatformController { buttonPrefab = FloorButton }));

    public static Template Jumper { get; } = new(() => Models.Jumper().Marked(Tags.Jumper, Layers.Pickup)
        .With(Trigger(5, 1, 3, height: 0.5f), new JumperController()).SeenThroughStack());

    /// <summary>
    /// The overhang reaches from 0 to 11 with its top level with the road. It is on the ground
    /// layer, so the runner's ground check, 2.3 ahead of the wheel, still has ground under it at
    /// 9.3 when the wheel is at the trigger's middle, 7.
    /// </summary>
    public static Template Faller { get; } = new(() => new SceneObject("Faller",
            Models.Faller(),
            new SceneObject("Overhang").At(0, -0.5f, FallerOverhang / 2 + 2).OnLayer(Layers.Ground)
                .With(Trigger(RoadWidth, 1, FallerOverhang + 4)))
        .Marked(Tags.Faller, Layers.Pickup)
        .With(new BoxCollider(RoadWidth, 4, 1) { Centre = new(0, 2, FallerOverhang), IsTrigger = true }));

    public static Template Tower { get; } = new(() => Models.Shape("Tower", Meshes.Tower).Scaled(1, TowerHeight, 1));

    /// <summary>
    /// The second argument of Range is a count, so the numbers are 1, 2 and 3.
    /// </summary>
    public static Template[] Clouds { get; } =
        [.. Enumerable.Range(1, 3).Select(number => new Template(() => Models.Cloud(number)))];

    /// <summary>
    /// Direction is -1 for left and 1 for right. The bend starts at the origin along Z and turns a
    /// quarter about a centre 24 to that side.
    /// </summary>
    static SceneObject Curve(int direction)
    {
        var piece = new SceneObject("Curve",
            Models.Curve(direction),
            new SceneObject("StartPos"),
            new SceneObject("EndPos").At(direction * CurveRadius, 0, CurveRadius));

        // Each slab is long enough to meet the next on the outside of the bend.
        var slabLength = (CurveRadius + RoadWidth / 2) * MathF.PI / 2 / CurveSlabs;
        for (var slab = 0; slab < CurveSlabs; slab++)
        {
            // The middle of the slab's share of the quarter turn: 5.625 degrees for the first of
            // eight, 84.375 for the last.
            var degrees = 90 * (slab + 0.5f) / CurveSlabs;
            var round = GameUtils.angleToVector2(degrees) * CurveRadius;
            // Lowered by half its thickness, so that its top is level with the road. At about 6.28
            // long against 4.71 of arc along the middle, neighbours overlap towards the inside.
            piece.Add(new SceneObject("Slab").Marked(Tags.Ground, Layers.Ground).With(new BoxCollider())
                .At(direction * (CurveRadius - round.X), -RoadThickness / 2, round.Y)
                .Turned(0, direction * degrees, 0)
                .Scaled(RoadWidth, RoadThickness, slabLength));
        }
        return piece.With(new CurvyRoad { direction = direction });
    }

    /// <summary>Sets the tag and the layer of this object alone.</summary>
    static SceneObject Marked(this SceneObject item, string tag, int layer)
    {
        (item.Tag, item.Layer) = (tag, layer);
        return item;
    }

    /// <summary>
    /// The height is that of the box's middle, not its foot: 1 high at 0.5 spans 0 to 1, while the
    /// default of 0 sinks half the box below the origin.
    /// </summary>
    static BoxCollider Trigger(float x, float y, float z, float height = 0) =>
        new(x, y, z) { Centre = new(0, height, 0), IsTrigger = true };

    /// <summary>A solid box that stands on its object's origin.</summary>
    static BoxCollider Block(float x, float y, float z, float ahead = 0) => new(x, y, z) { Centre = new(0, y / 2, ahead) };
}
