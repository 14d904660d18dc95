/*
 * Supplies the end of a main level as an object tree, and the two controllers that work on it.
 * LevelEnd makes the tree; Building and Bombing each take it and return a new controller, not yet
 * attached to anything. Layers tie the pieces together: slots go on Layers.Building and the plaza
 * on Layers.Ground, and Bombing hands masks of those same layers to its controller.
 */
namespace Barrow.Game.Content;

/// <summary>The end of a main level: the finish line, the building beyond it, and what bombs it.</summary>
public static class Finish
{
    /// <summary>From the finish line to the middle of the plaza.</summary>
    const float SiteDistance = 30;
    /// <summary>
    /// Twice SiteDistance, so the plaza starts right at the finish line: 30 - 60 / 2 = 0. Change
    /// the two together, or a gap may open before it.
    /// </summary>
    const float PlazaWidth = 60;
    /// <summary>
    /// Sizes the collider alone; the drawn meteor gets its size from Models.Meteor.
    /// </summary>
    const float MeteorRadius = 1.2f;
    const float MeteorSpeed = 5000;

    static readonly Template[] BuildingTemplates = [.. Buildings.All.Select(plan => new Template(() => Slots(plan)))];

    /// <summary>
    /// Stands above Meteor because static fields are set in the order written, and Meteor's factory
    /// reads this one.
    /// </summary>
    static readonly Template Blast = new(() => Effects.Explosion.Build().Scaled(1.2f));

    static readonly Template Meteor = new(() =>
    {
        var controller = new MeteorController { speed = MeteorSpeed, effect = Blast };
        var meteor = new SceneObject("Meteor", Effects.MeteorTrail.Build(), Models.Meteor()).OnLayer(Layers.Meteor)
            .With(new SphereCollider(MeteorRadius), new Body { UsesGravity = false, IsFast = true }, controller);
        // In the editor a wire sphere shows the blast's reach. It reads the radius from this very
        // controller, so the two agree.
        return App.IsEditor ? meteor.Add(Models.WireSphere(controller.explosionRadius)) : meteor;
    });

    /// <summary>Its origin is the middle of the finish line.</summary>
    public static SceneObject LevelEnd() =>
        new("LevelEnd",
            new SceneObject("WinTrigger").Tagged(Tags.Finish).OnLayer(Layers.Pickup)
                .With(new BoxCollider(16, 30, 1) { Centre = new(0, 15, 0.5f), IsTrigger = true }),
            Models.FinishLine().Named(FinishObjectDestroyer.FinishLineName),
            new SceneObject(FinishObjectManager.SiteName, Plaza()).At(0, 0, SiteDistance),
            new SceneObject("MeteorLeftPoint").At(10, 42, -58),
            new SceneObject("MeteorRightPoint").At(50, 42, -30));

    public static FinishObjectManager Building(SceneObject levelEnd, Image finishBar, SceneObject scorePanel) => new()
    {
        finishPrefabs = BuildingTemplates,
        finishBar = finishBar,
        levelEnd = levelEnd,
        scorePanel = scorePanel,
        lookOffset = new(0, 10, 18),
        fieldOfView = 55,
    };

    /// <summary>
    /// The tree must come from LevelEnd, since the two meteor points are looked up by the names
    /// given there; rename them in both places.
    /// </summary>
    public static FinishObjectDestroyer Bombing(SceneObject levelEnd) => new()
    {
        levelEnd = levelEnd,
        brickLayer = LayerMask.Of(Layers.Building),
        groundLayer = LayerMask.Of(Layers.Ground),
        explodedBrickLayer = LayerMask.Of(Layers.Debris),
        debrisGravity = -22,
        coinPrefab = Templates.Coin,
        scoreUpPrefab = Templates.ScoreUp,
        meteorPrefab = Meteor,
        meteorLeftPoint = levelEnd.Child("MeteorLeftPoint"),
        meteorRightPoint = levelEnd.Child("MeteorRightPoint"),
    };

    // A hair below the road, which it overlaps; and thick, so that no fast debris passes through.
    static SceneObject Plaza() =>
        new SceneObject("Plaza", Models.FinishPlaza()).At(0, -0.02f).Tagged(Tags.Ground).OnLayer(Layers.Ground)
            .With(new BoxCollider(PlazaWidth, 6, PlazaWidth) { Centre = new(0, -3, 0) });

    static SceneObject Slots(BuildingPlan plan) => new(plan.Name, [.. plan.Slots.Select(Slot)]);

    /// <summary>
    /// Kinematic, so gravity and knocks leave the building standing for as long as the flag is set.
    /// The layer has to stay the one that Bombing passes as brickLayer.
    /// </summary>
    static SceneObject Slot(BuildingSlot slot) =>
        new SceneObject("Slot") { LocalPosition = slot.Position, LocalRotation = slot.Rotation }.Tagged(Tags.Brick)
            .OnLayer(Layers.Building)
            .With(new MeshRenderer(slot.Mesh, slot.Material), new BoxCollider(slot.Size), new Body { IsKinematic = true });
}
