namespace Barrow.Game.Content;

public static partial class Models
{
    const float TileLength = 10;
    const float LidSeconds = 0.45f;

    /// <summary>
    /// The roll's body "cnt", resting on the origin. Its y and z scale are its size, and the first child of its second child
    /// spins about z. Its first child holds the solids, scaled as the roll is drawn with its core: a circle of radius
    /// <see cref="Meshes.RollRadius"/> round (0, <see cref="Meshes.RollRadius"/>, 0) in that child's space is the roll's round.
    /// Whatever stands behind the roll and is seen through the stack of a main level is seen through the roll too.
    /// </summary>
    public static SceneObject Roll(IEnumerable<Collider> solids)
    {
        var contact = new SceneObject("Contact").With([.. solids]);
        var paper = Shape("Paper", Meshes.Roll, Materials.Paper);
        paper.Get<MeshRenderer>().LetsThrough = true;
        return new("cnt",
            contact,
            new SceneObject("Axle", paper).At(0, Meshes.RollRadius).Turned(0, -90, 0).With(new RollCore(contact)));
    }

    /// <summary>
    /// The colours of the numbered tiles, in their order: the rainbow without its red, which on the road means a hazard.
    /// </summary>
    static readonly Color[] TileColours = [Paints.Amber, Paints.Gold, Paints.Lime, Paints.Leaf, Paints.Azure, Paints.Violet];

    /// <summary>A numbered stretch of road, its top centred on the origin. Its place in the row picks its colour.</summary>
    public static SceneObject NumberTile(int number, int place = 0, float length = TileLength) => Shape("Tile", Meshes.Model(b =>
    {
        var color = TileColours[place % TileColours.Length].Lighter(0.2f);
        b.Paint(color).Box(-Vector3.UnitY, new(Meshes.RoadWidth, 2, length), 0.2f)
            .Paint(Paints.Ink)
            .Place(Matrix4x4.CreateScale(2.2f, 1, length * 0.3f) * Matrix4x4.CreateTranslation(0, 0.04f, 0),
                _ => b.Number(number));
    })).Shadowless();

    /// <summary>A round stage of radius 6 whose top, where the gift figure stands, is at y = 1.2.</summary>
    public static SceneObject GiftPodium() => Shape("Podium", Meshes.Podium);

    /// <summary>A round cushion whose top, where a chest stands, is at y = 0.</summary>
    public static SceneObject ChestStand() => Shape("ChestStand", Meshes.ChestStand, Materials.Polished);

    /// <summary>A chest 4 wide that faces -z. The animator on it opens it when its flag "Open" is set.</summary>
    public static SceneObject Chest()
    {
        var lid = Shape("Lid", Meshes.ChestLid, Materials.Polished).At(0, 1.92f, 1.4f);
        var box = Shape("Box", Meshes.ChestBox, Materials.Polished).Add(lid);

        void Open(float time)
        {
            var bounce = 0.18f * MathF.Sin(MathF.PI * time / LidSeconds);
            lid.Turned(105 * Ease.OutBack(time / LidSeconds), 0, 0);
            box.Scaled(1 + bounce / 2, 1 + bounce, 1 + bounce / 2);
        }

        return new SceneObject("ChestModel", box).With(new Animator(
            new("Closed", time => lid.Turned(5 * MathF.Pow(MathF.Sin(time * 2), 16), 0, 0))
            {
                Exit = animator => animator.Flag("Open") ? "Open" : null,
            },
            new("Open", Open) { Seconds = LidSeconds, Entered = () => Effects.Confetti.Spawn(lid.Position.AddZ(-3)) }));
    }
}
