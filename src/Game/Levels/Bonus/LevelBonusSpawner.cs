namespace Barrow.Game;

/// <summary>Builds a bonus level from its record, and chooses the gift that waits at its end.</summary>
public sealed class LevelBonusSpawner : TrackSpawner
{
    const int RoadTopSlot = 1;

    /// <summary>Holds the figure that wears the gift.</summary>
    public required SceneObject guy;

    /// <summary>Null when the player owns every skin.</summary>
    public GameSkin? skinGift;

    SpiralController spiral = null!;

    protected override SceneObject Player => spiral.Object;

    public void InitLevel(LevelBonusJSON levelInfo)
    {
        var theme = SetGameTheme(levelInfo.theme);
        foreach (var ground in levelInfo.grounds ?? [])
            Place(templates.groundPrefab, ground, platformCnt).Get<MeshRenderer>().Materials[RoadTopSlot] = theme.ground;
        PlaceCoins(levelInfo.coins);
        PlaceMovingParts(levelInfo.platforms, levelInfo.obastacles, turned: false);
        foreach (var item in levelInfo.items ?? [])
        {
            var copy = PlaceItem(item, theme);
            if (item.t == ElementCode.ToiletPaper)
                meshSwap.Add(copy);
        }

        levelEnd.Position = (levelInfo.end ?? new()).Position();
        spiral = Scene.Get<SpiralController>();
        spiral.Init(levelInfo.spiral ?? new());
        ToiletMeshCheck();

        skinGift = GameSkinManager.Instance.GetRandomLockedSkin();
        guy.Active = skinGift is not null;
        skinGift?.Dress(guy.Children[0]);
    }

    public void StartGame()
    {
        spiral.OnLevelStart();
        gameActive = true;
    }

    public void ToiletMeshCheck() => meshSwap.Check(Player.Position);
}
