/*
 * InitLevel turns a level record into scene objects: the theme first, because items are dressed
 * with it, then the track, the pickups and the finish. Items that carry a CurvyRoad are collected
 * on the way and decide the last step. With any, BuildPath joins them into the guy's path; with
 * none, the level is straight and gets buildings and clouds. StartGame and OnLevelEndReached then
 * switch gameActive, which the base class reads to keep swapping meshes.
 */
namespace Barrow.Game;

/// <summary>Builds a main level from its record.</summary>
public sealed class LevelSpawner : TrackSpawner
{
    const int guysToTake = 4;

    readonly List<CurvyRoad> curvyRoads = [];
    CartGuyController guy = null!;
    int guysTaken;

    protected override SceneObject Player => guy.Object;

    public void InitLevel(LevelJSON levelInfo)
    {
        // Player reads this field, so it must be set before BuildPath and BrickMeshCheck.
        guy = Scene.Get<CartGuyController>();
        var theme = SetGameTheme(levelInfo.theme);
        foreach (var ground in levelInfo.grounds ?? [])
            Place(templates.groundPrefab, ground, platformCnt);
        PlaceCoins(levelInfo.coins);
        PlaceMovingParts(levelInfo.platforms, levelInfo.obastacles, turned: true);
        foreach (var item in levelInfo.items ?? [])
            AddItem(item, theme);
        foreach (var brick in levelInfo.bricks ?? [])
            AddBrick(Place(templates.brickPrefab, brick, itemCnt));

        // Has to precede BuildPath, which ends the path at a child of levelEnd.
        PlaceFinish(levelInfo.end ?? new());
        if (curvyRoads.Count > 0)
        {
            BuildPath();
        }
        else
        {
            Scene.Get<BuildingSpawner>().SpawnBuildings();
            Scene.Get<CloudSpawner>().SpawnClouds();
        }
        // Gives the meshes their first state now, since the timed check waits for gameActive and a
        // full interval.
        BrickMeshCheck();
    }

    public void StartGame()
    {
        guy.OnLevelStart();
        gameActive = true;
    }

    public void OnLevelEndReached() => gameActive = false;

    /// <summary>A respawn leaves the level as it is.</summary>
    public void OnPlayerRespawn() { }

    public void OnGuyTaken()
    {
        // Compared for equality, so the event fires at the fourth guy and not again at a fifth.
        if (++guysTaken == guysToTake)
            EventManager.TriggerEvent(EventNames.WIN_GAME);
    }

    public void BrickMeshCheck() => meshSwap.Check(Player.Position);

    void AddItem(LevelJSONItem item, GameTheme theme)
    {
        // An unknown code becomes a brick from the pool and joins the mesh swap, without the
        // theming in PlaceItem.
        if (!itemPrefabs.ContainsKey(item.t))
        {
            var brick = Pool.Take(templates.brickPrefab, item.Position(), Rotations.Euler(item.Angles()), itemCnt);
            brick.LocalScale = item.Scale();
            AddBrick(brick);
            return;
        }
        var copy = PlaceItem(item, theme);
        if (copy.Find<CurvyRoad>() is { } curve)
        {
            curve.Init();
            curvyRoads.Add(curve);
        }
    }

    void AddBrick(SceneObject brick) => meshSwap.Add(BrickController.Dress(brick));

    void PlaceFinish(LevelJSONEnd end)
    {
        levelEnd.Position = end.Position();
        if (end.rY != 0)
            levelEnd.Rotation = Rotations.Euler(0, (float)end.rY, 0);
        Scene.Get<FinishObjectManager>().Init(
            GameDataManager.GetInt(FinishObjectManager.IndexKey, 0),
            GameDataManager.GetInt(FinishObjectManager.BricksDoneKey, 0));
    }

    void BuildPath()
    {
        var start = Player.Position;
        // CreatePath needs the order of travel, and distance from the start, ignoring height,
        // stands in for it. Each later curve must therefore lie farther from the start than the
        // one before.
        var nearestFirst = curvyRoads.OrderBy(curve => (curve.Object.Position - start).ChangeY(0).LengthSquared());
        var builder = Scene.Get<GuyPathBuilder>();
        builder.CreatePath(start, levelEnd.Child("WinTrigger").Position.ChangeY(0), nearestFirst);
        guy.SetPath(builder);
    }
}
