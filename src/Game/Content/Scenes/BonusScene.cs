namespace Barrow.Game.Content;

/// <summary>The scene of a bonus level: the roller's world, the gift at its end, and the screens over them.</summary>
public static class BonusScene
{
    const string Title = "奖励关卡";
    const float DetailedPaperWithin = 160;
    const float MeshSwapSeconds = 2;

    static readonly Sprite Paper = Portrait.Of(() => Models.Shape("Paper", Meshes.PaperHigh, Materials.Paper), yaw: 0, pitch: 28);

    public static IEnumerable<SceneObject> Build()
    {
        var spawner = new LevelBonusSpawner
        {
            templates = Templates.ForTracks,
            itemPrefabs = Templates.BonusItems(),
            platformCnt = new("Platforms"),
            itemCnt = new("Items"),
            levelEnd = Templates.BonusEnd(out var guy),
            guy = guy,
            meshSwap = new(Meshes.PaperHigh, Meshes.PaperLow, DetailedPaperWithin, MeshSwapSeconds),
        };
        var master = new LevelBonusMaster { bonusSpawner = spawner };
        var screens = LevelScreens.Build(master, Paper, ShowHelp, out _);
        master.freeSkinCanvas = GiftScreen.Build(master, out var giftStage);
        master.winPanelBonus = WinScreen.Build(new WinPanelBonus { gameBonusMaster = master }, "奖励到手!");
        master.levelNumberText.Text = master.gameCanvasLevelNumberText.Text = Title;
        master.menuCanvas.Add(Goal());
        if (App.IsEditor)
            master.menuCanvas.Add(DeveloperControls.Build(master));

        var roller = Templates.Roller(guy);
        return
        [
            roller,
            new SceneObject("PaperTrail").With(new PaperTrail(roller.Child("cnt"))),
            new SceneObject("PathGuide")
                .With(new PathGuide { runner = roller.Get<SpiralController>(), halfWidth = Templates.RollerHalfWidth }),
            .. LevelWorld.Surroundings(ChaseCamera()),
            new SceneObject("LevelBonusSpawner", spawner.platformCnt, spawner.itemCnt).With(spawner),
            spawner.levelEnd,
            MetaObjects.SkinCatalogue(),
            new SceneObject("LevelBonusMaster").With(master),
            new SceneObject("Skyline").With(new BuildingSpawner { buildingPrefab = Templates.Tower }, new SkylineStarter()),
            giftStage,
            screens.Add(master.freeSkinCanvas, master.winPanelBonus),
        ];
    }

    /// <summary>
    /// It looks straight down the road from over its middle, as the main levels' camera does, so that the road and the lines
    /// on it run straight up the picture and a thing further up the road stands where the roll will pass it: seen along a
    /// slant, a block at another depth could not be judged against the roll. It looks down steeply enough that the roll hides
    /// little of the road just ahead, and draws back as the roll grows, to well past the rig's usual 40, since a good run
    /// grows the roll to 60 and more.
    /// </summary>
    static CameraFollow ChaseCamera() => new()
    {
        maxBricks = 70,
        minXYZOffset = new(0, 16, -19),
        maxXYZOffset = new(0, 32, -28),
        minRot = new(30, 0, 0),
        maxRot = new(38, 0, 0),
    };

    /// <summary>Says in pictures and in words what the level is about, since it is the first that a new player sees.</summary>
    static SceneObject Goal() =>
        Ui.Plate(Look.Card,
            Ui.Row(12, Ui.Icon(Paper, 124), Arrow(), Ui.Icon(Icons.Flag, 112), Arrow(), Ui.Icon(Icons.Gift, 124).Pulsing(0.08f)),
            Ui.Text("收集纸卷 滚到终点领礼物"))
        .Named("Goal").Pinned(Anchor.Top, 0, -500).SpringingIn(delay: 0.3f);

    static void ShowHelp() => DialogPanel.Create().OpenAlert(LocManager.Inst.GetString(LocStrings.msg_tutorial_bonus, ""), "OK");

    static SceneObject Arrow() => Ui.Icon(Icons.Next, 64);

    /// <summary>Raises the towers. It must start after the master, who chooses their theme.</summary>
    sealed class SkylineStarter : Component
    {
        protected override void OnStarted() => Object.Get<BuildingSpawner>().SpawnBuildings();
    }
}
