namespace Barrow.LevelForge;

/// <summary>Makes the level files. They come out the same every time.</summary>
public static class Forge
{
    public static void WriteTo(string folder)
    {
        LevelReader.WriteAllLevels(MainLevels.All(), folder);
        LevelReader.WriteLevelsBonus(Json.Write(new LevelBonusJSONData { levelsBonus = [.. BonusLevels.All()] }), folder);
    }
}
