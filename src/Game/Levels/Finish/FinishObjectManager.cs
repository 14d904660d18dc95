namespace Barrow.Game;

/// <summary>The building at the level's end, which takes the cart's bricks and grows over several levels.</summary>
public sealed class FinishObjectManager : Component
{
    public const string IndexKey = "endBuildingIndex";
    public const string BricksDoneKey = "endBuildingBricksDone";

    /// <summary>How many of the building file's records belong to the player's save; absent in older saves.</summary>
    public const string RecordsKey = "endBuildingRecords";
    public const string SiteName = "FinishObjectPoint";

    /// <summary>A building that lacks no more than this share of its bricks is completed for free.</summary>
    const float FreeShare = 0.1f;
    const float ZoomSeconds = 0.6f;
    const float FlightSeconds = 0.5f;
    const float FlightSpeed = 150;
    const float FlightDegreesPerSecond = 300;
    const float ArrivalDistance = 0.5f;
    const float ConfettiHeight = 20;
    const float ConfettiGrowth = 5;
    const float AdmireSeconds = 1;
    const float AdmireRuinSeconds = 1.5f;
    const string BrickSound = "brick_pop";

    public required IReadOnlyList<Template> finishPrefabs;
    public required Image finishBar;
    public required SceneObject levelEnd;
    public required SceneObject scorePanel;

    /// <summary>What the camera looks at while bricks are laid, along the level end's own axes.</summary>
    public required Vector3 lookOffset;
    public required float fieldOfView;

    readonly List<SceneObject> bricks = [];
    readonly List<FinishObjectBrick> brickPlaced = [];
    SceneObject finishObject = null!;
    int lastBrick = 40;
    int currBuildingIndex;

    /// <summary>The empty slots; negative when more were saved as filled than the building has.</summary>
    public int BricksLeft => bricks.Count - lastBrick;

    public bool BuildingDestroyed { get; private set; }

    SceneObject ProgressBar => finishBar.Object.Parent!;

    public void Init(int prefabIndex, int bricksDone)
    {
        currBuildingIndex = Math.Max(prefabIndex, 0);
        lastBrick = Math.Max(bricksDone, 0);
        finishObject = (finishPrefabs.ElementAtOrDefault(prefabIndex) ?? finishPrefabs[0]).Spawn(levelEnd.Child(SiteName));
        bricks.AddRange(finishObject.Children);
        brickPlaced.AddRange(FinishObjectHelper.LoadData().bricks ?? new FinishObjectBrick[Math.Min(lastBrick, bricks.Count)]);
        if (GameDataManager.GetString(RecordsKey, null) is null)
            GameDataManager.SetInt(RecordsKey, brickPlaced.Count);

        var skin = GameSkinManager.Instance.currentBrickSkin;
        foreach (var (index, slot) in bricks.Index())
        {
            var renderer = slot.Get<MeshRenderer>();
            renderer.Enabled = index < lastBrick;
            if (skin is { skinID: > BrickSkin.DefaultID })
                renderer.Material = skin.brickMaterial;
        }
    }

    public void OnReachEnd()
    {
        ProgressBar.Active = true;
        UpdateBar();

        var rig = Scene.Get<CameraFollow>();
        rig.isFollowingPath = rig.isFollowingPlayer = rig.lockX = false;
        rig.lookTargetLocalOffset = levelEnd.Rotation.Rotate(lookOffset);
        rig.FollowTargetLocal(levelEnd, 0);
        rig.SetOffset(40, 75, -60);
        rig.ChangeFieldOfView(fieldOfView, ZoomSeconds);
    }

    public void PlaceBrick(SceneObject brick) =>
        Run(PlaceBrickAnimation(brick, FillNextSlot(brick.Find<BrickColor>()?.color ?? 0)));

    /// <summary>The cart is empty, and slots are left.</summary>
    public void OnFinishBricks()
    {
        if (BricksLeft > bricks.Count * FreeShare)
        {
            Run(OnFinishAnimation(buildingDestroyed: false));
            return;
        }

        PlaceLastBricks();
        OnFinishBuilding();
    }

    public void PlaceLastBricks()
    {
        AudioFXManager.Instance.PlaySound(BrickSound);
        while (BricksLeft > 0)
            Show(FillNextSlot(colour: 0));
    }

    public void OnFinishBuilding()
    {
        ThrowConfetti();
        After(AdmireSeconds, GoToBuildingDestroyer);
    }

    public void OnBuildingDestroyed()
    {
        BuildingDestroyed = true;
        ThrowConfetti();
        Run(OnFinishAnimation(buildingDestroyed: true));
    }

    /// <summary>
    /// Saves the building with the rest of the level's end, as one version of the save and the building's file: a kill
    /// at any point leaves both as they were before or after. The save still counts the building's records, for older
    /// builds that read it.
    /// </summary>
    public void SaveDataAtLevelFinish() => GameDataManager.SaveTogether(() =>
    {
        if (BuildingDestroyed)
        {
            GameDataManager.SetInt(IndexKey, currBuildingIndex < finishPrefabs.Count - 1 ? currBuildingIndex + 1 : 0);
            GameDataManager.SetInt(BricksDoneKey, 0);
            GameDataManager.SetInt(RecordsKey, 0);
            FinishObjectHelper.SaveData(new([]));
        }
        else
        {
            FinishObjectHelper.SaveData(new([.. brickPlaced]));
            GameDataManager.SetInt(BricksDoneKey, lastBrick);
            GameDataManager.SetInt(RecordsKey, brickPlaced.Count);
        }
    });

    static void Show(SceneObject slot) => slot.Get<MeshRenderer>().Enabled = true;

    static IEnumerable<Wait> PlaceBrickAnimation(SceneObject brick, SceneObject slot)
    {
        for (var elapsed = Time.Delta; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            if (Vector3.Distance(brick.Position, slot.Position) < ArrivalDistance)
            {
                AudioFXManager.Instance.PlaySound(BrickSound);
                break;
            }

            brick.Position = Maths.MoveTowards(brick.Position, slot.Position, FlightSpeed * Time.Delta);
            brick.Rotation = Rotations.TurnTowards(brick.Rotation, slot.Rotation, FlightDegreesPerSecond * Time.Delta);
            yield return Wait.NextFrame;
        }

        Show(slot);
        yield return Wait.NextFrame;
        Pool.Return(brick);
    }

    SceneObject FillNextSlot(int colour)
    {
        var slot = bricks[lastBrick++];
        brickPlaced.Add(new(colour));
        UpdateBar();
        return slot;
    }

    void UpdateBar() => finishBar.FillAmount = Maths.Clamp01((float)lastBrick / bricks.Count);

    void ThrowConfetti()
    {
        var above = finishObject.Position.AddY(ConfettiHeight);
        if (EffectManager.Instance.PlayEffect("confetti", above, Quaternion.Identity) is { } confetti)
            confetti.Scaled(confetti.LocalScale.X + ConfettiGrowth);
    }

    void GoToBuildingDestroyer()
    {
        ProgressBar.Active = false;
        Scene.Get<FinishObjectDestroyer>().Init(bricks);
    }

    IEnumerable<Wait> OnFinishAnimation(bool buildingDestroyed)
    {
        yield return Wait.Seconds(buildingDestroyed ? AdmireRuinSeconds : AdmireSeconds);
        ProgressBar.Active = scorePanel.Active = false;
        Scene.Get<GameMaster>().OnWinGame();
    }
}
