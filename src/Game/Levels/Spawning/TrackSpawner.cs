namespace Barrow.Game;

/// <summary>The templates of the things that main and bonus levels are both made of.</summary>
public sealed record TrackTemplates(
    Template coinPrefab, Template groundPrefab, Template brickPrefab, Template platformPrefab, Template sawPrefab);

/// <summary>What the spawners of main and bonus levels share: turning records into objects.</summary>
public abstract class TrackSpawner : Component
{
    public required TrackTemplates templates;

    /// <summary>The templates by <see cref="ElementCode"/>. A code that is not here gives a brick.</summary>
    public required IReadOnlyDictionary<int, Template> itemPrefabs;

    public required SceneObject platformCnt, itemCnt, levelEnd;

    /// <summary>Swaps the meshes of the level's many small pickups while <see cref="gameActive"/>.</summary>
    public required MeshSwap meshSwap;

    public bool gameActive;

    /// <summary>Whoever the detailed meshes gather round.</summary>
    protected abstract SceneObject Player { get; }

    public void EndGame() => gameActive = false;

    public GameTheme SetGameTheme(int themeNumber) => ThemeManager.Instance.ShowTheme(themeNumber);

    protected override void OnAfterFrame()
    {
        if (gameActive)
            meshSwap.Advance(Player.Position);
    }

    protected static SceneObject Place(Template template, IPlacedElement record, SceneObject container, bool turned = true)
    {
        var copy = template.Build().At(container.ToLocal(record.Position()));
        copy.LocalScale = record.Scale();
        if (turned)
            copy.LocalRotation = Quaternion.Conjugate(container.Rotation) * Rotations.Euler(record.Angles());
        container.Add(copy);
        return copy;
    }

    protected void PlaceCoins(LevelJSONCoin[]? coins)
    {
        foreach (var coin in coins ?? [])
            templates.coinPrefab.Spawn(coin.Position(), itemCnt).Get<CoinController>().Init(coin);
    }

    protected void PlaceMovingParts(LevelJSONPlatform[]? platforms, LevelJSONObstacle[]? obstacles, bool turned)
    {
        foreach (var platform in platforms ?? [])
            Place(templates.platformPrefab, platform, platformCnt, turned).Get<PlatformController>().Init(platform);
        foreach (var obstacle in obstacles ?? [])
            Place(templates.sawPrefab, obstacle, itemCnt, turned).Get<MovableObstacle>().Init(obstacle);
    }

    protected SceneObject PlaceItem(LevelJSONItem item, GameTheme theme)
    {
        var copy = Place(itemPrefabs.GetValueOrDefault(item.t, templates.brickPrefab), item, itemCnt);
        copy.Find<GameItemEditor>()?.Remove();
        if (itemPrefabs.ContainsKey(item.t))
            theme.Dress(copy, item.t);
        return copy;
    }
}
