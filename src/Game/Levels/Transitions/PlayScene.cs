namespace Barrow.Game;

/// <summary>Where play goes on from the screens around the levels: a bonus level while one is due, else the next level.</summary>
public static class PlayScene
{
    public static string Next => IsBonusDue ? SceneNames.LevelBonus : SceneNames.Level;

    /// <summary>A bonus that cannot be played now stays due, for when bonus levels are allowed and can be read again.</summary>
    static bool IsBonusDue => GameUtils.goToBonus && !GameUtils.excludeBonusLevels && LevelReader.HasBonusLevels;
}
