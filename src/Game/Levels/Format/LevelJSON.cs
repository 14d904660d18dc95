namespace Barrow.Game;

/// <summary>The root of a main-level file.</summary>
public sealed class LevelJSONData
{
    public LevelJSON[]? levels;
}

/// <summary>The root of a bonus-level file.</summary>
public sealed class LevelBonusJSONData
{
    public LevelBonusJSON[]? levelsBonus;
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
}
