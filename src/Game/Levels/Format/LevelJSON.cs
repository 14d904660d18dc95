namespace Barrow.Game;

/// <summary>The root of a main-level file.</summary>
public sealed class LevelJSONData
{
    public LevelJSON?[]? levels;
}

/// <summary>The root of a bonus-level file.</summary>
public sealed class LevelBonusJSONData
{
    public LevelBonusJSON?[]? levelsBonus;
}

/// <summary>One main level. The field names are the keys of the level files, misspellings included.</summary>
public sealed class LevelJSON
{
    public int level;
    public int theme;
    public int hitsForFever;
    public LevelJSONCoin[]? coins;
    public LevelJSONGround[]? grounds;
    public LevelJSONItem[]? items;
    public LevelJSONBrick[]? bricks;
    public LevelJSONPlatform[]? platforms;
    public LevelJSONObstacle[]? obastacles;
    public LevelJSONCurvyRoad[]? curves;
    public LevelJSONEnd? end;
    public LevelJSONGuy? guy;

    /// <summary>A bonus level with the same elements.</summary>
    public LevelBonusJSON AsBonus(LevelJSONSpiral? spiral) => new()
    {
        level = level,
        theme = theme,
        coins = coins,
        grounds = grounds,
        items = items,
        bricks = bricks,
        platforms = platforms,
        obastacles = obastacles,
        end = end,
        spiral = spiral,
    };
}

/// <summary>One bonus level.</summary>
public sealed class LevelBonusJSON
{
    public int level;
    public int theme;
    public LevelJSONCoin[]? coins;
    public LevelJSONGround[]? grounds;
    public LevelJSONItem[]? items;
    public LevelJSONBrick[]? bricks;
    public LevelJSONPlatform[]? platforms;
    public LevelJSONObstacle[]? obastacles;
    public LevelJSONEnd? end;
    public LevelJSONSpiral? spiral;

    /// <summary>A main level with the same elements.</summary>
    public LevelJSON AsMain() => new()
    {
        level = level,
        theme = theme,
        coins = coins,
        grounds = grounds,
        items = items,
        bricks = bricks,
        platforms = platforms,
        obastacles = obastacles,
        end = end,
    };
}
