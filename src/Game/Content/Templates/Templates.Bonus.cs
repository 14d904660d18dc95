namespace Barrow.Game.Content;

public static partial class Templates
{
    /// <summary>The size that the roller gains with each piece of paper.</summary>
    public const float RollerGrowth = 0.4f;

    /// <summary>The roller takes a piece of paper whose middle is this near to its own.</summary>
    public const float RollerReach = (RollerWidth + PaperWidth) / 2;

    /// <summary>Half the width with which the roller meets a hazard, where the lines ahead of it run.</summary>
    public const float RollerHalfWidth = RollerWidth / 2;

    /// <summary>A little narrower than the roll, whose ends are 4.4 apart.</summary>
    const float RollerWidth = 3.6f;

    /// <summary>
    /// The corners of the roll's solid lie on a circle this much smaller than the roll, so that the solid stays within what
    /// is drawn at whatever size and however the roll turns.
    /// </summary>
    const float RollInside = 0.97f;

    /// <summary>
    /// The roll's solid: two boxes crossed, whose corners lie just inside the round of the roll, 30 degrees from its front and
    /// from its top. It sits on the part that is scaled as the roll is drawn, with its core, so that at any size a hazard
    /// kills only where the roll is drawn, and as the roll's front reaches it, within a step. A plain box as deep as the roll
    /// would reach out in front of it at the road and behind it, where nothing is drawn, and more so whenever the roll turns.
    /// </summary>
    static IEnumerable<BoxCollider> RollCross()
    {
        const float Long = 2 * RollInside * Meshes.RollRadius * 0.866f, Short = 2 * RollInside * Meshes.RollRadius * 0.5f;
        var centre = new Vector3(0, Meshes.RollRadius, 0);
        yield return new(RollerWidth, Short, Long) { Centre = centre };
        yield return new(RollerWidth, Long, Short) { Centre = centre };
    }
    const float PaperWidth = 2.6f;

    const int FinishTiles = 10;
    const int TileStep = 5;
    const int PodiumTile = 75;
    const float TileLength = 16;
    const float PodiumTileLength = 22;

    public static Template ToiletPaper { get; } = new(() => Models.Shape("ToiletPaper", Meshes.PaperHigh, Materials.Paper)
        .Marked(Tags.Grass, Layers.Pickup).With(Trigger(PaperWidth, 1.8f, 1.8f)));

    public static Dictionary<int, Template> BonusItems() => new(CommonItems()) { [ElementCode.ToiletPaper] = ToiletPaper };

    public static SceneObject Roller(SceneObject guy) =>
        new SceneObject("Spiral", Models.Roll(RollCross()), new SceneObject("RoadHolder").As(out var roadHolder))
            .OnLayer(Layers.Player)
            .With(new AudioSource { Clip = Clips.Roll, Mixer = Mixers.Effects, Loops = true }, out var roll)
            .With(new AudioSource { Clip = Clips.Bigger, Mixer = Mixers.Effects, Loops = true }, out var bigger)
            .With(
                new Body { IsKinematic = true, Bounce = 0.4f },
                new SpiralController
                {
                    // A drag is multiplied by the step's length twice; this leaves it as strong as the runner's.
                    pcSideSpeed = GameUtils.playerSideSpeed / (GameUtils.bonusSideSpeed * Time.PhysicsStep),
                    scaleIncrease = RollerGrowth,
                    rotSpeed = 420,
                    guy = guy,
                    groundLayer = LayerMask.Of(Layers.Ground),
                    scoreUpPrefab = ScoreUp,
                    roadHolder = roadHolder,
                    roll = roll,
                    bigger = bigger,
                });

    /// <summary>The finish line, the row of numbered tiles after it, and the podium where the gift stands.</summary>
    /// <param name="guy">Lies before the podium, where the roller is to stop, and holds the figure on it.</param>
    public static SceneObject BonusEnd(out SceneObject guy)
    {
        const float TilesEnd = FinishTiles * TileLength;
        var podium = new Vector3(0, 0, TilesEnd + PodiumTileLength + 4);
        var figure = Models.Stickman().At(0, 1.2f, 6).Turned(0, 170, 0).Scaled(1.5f);
        figure.Get<Animator>().Fire("Cheer");
        guy = new SceneObject("Gift", figure).At(podium.AddZ(-6));
        var tiles = Enumerable.Range(0, FinishTiles)
            .Select(place => Tile((place + 1) * TileStep, place, place * TileLength, TileLength));
        return new(SpiralController.LevelEndName,
            Models.FinishLine(),
            new SceneObject(SpiralController.TilesName, [.. tiles, Tile(PodiumTile, FinishTiles, TilesEnd, PodiumTileLength)]),
            Models.GiftPodium().At(podium).Scaled(1.4f, 1, 1.4f),
            guy);

        static SceneObject Tile(int number, int place, float start, float length) =>
            Models.NumberTile(number, place, length).Named($"{SpiralController.TilePrefix}{number}").At(0, 0, start + length / 2)
                .OnLayer(Layers.Ground)
                .With(new BoxCollider(RoadWidth, RoadThickness, length) { Centre = new(0, -RoadThickness / 2, 0) });
    }

    public static SceneObject Chest() => new SceneObject("Chest", Models.Chest()).OnLayer(Layers.Pickup)
        .With(Trigger(4.6f, 4, 3, height: 1.5f), new ChestController { chestLayer = LayerMask.Of(Layers.Pickup) });
}
