namespace Barrow.Game;

/// <summary>The game's tuning values and the developers' overrides, which last as long as the app.</summary>
public static partial class GameUtils
{
    /// <summary>Added to the number of a bonus level wherever it meets those of the main levels.</summary>
    public const int levelsBonusOffset = 1_000_000;

    /// <summary>Whether the menu has already considered asking for a rating.</summary>
    public static bool rateChecked { get => Tuning.rateChecked; set => Tuning.rateChecked = value; }

    /// <summary>Unless 0, the level to play in place of the saved one.</summary>
    public static int debugLevel { get => Tuning.debugLevel; set => Tuning.debugLevel = value; }

    /// <summary>A record to build in place of any level file's.</summary>
    public static LevelJSON? debugLevelJson { get => Tuning.debugLevelJson; set => Tuning.debugLevelJson = value; }

    public static LevelBonusJSON? debugLevelBonusJson
    {
        get => Tuning.debugLevelBonusJson;
        set => Tuning.debugLevelBonusJson = value;
    }

    /// <summary>The levels that the level choice skips.</summary>
    public static List<int> excludedLevels => Tuning.excludedLevels;

    public static bool excludeBonusLevels { get => Tuning.excludeBonusLevels; set => Tuning.excludeBonusLevels = value; }

    /// <summary>
    /// Whether a bonus level is due. It is kept in the save, so that neither the shop, the settings nor a restart takes it back.
    /// </summary>
    public static bool goToBonus { get => GameDataManager.GetBonusDue(); set => GameDataManager.SetBonusDue(value); }

    public static bool useCartB { get => Tuning.useCartB; set => Tuning.useCartB = value; }

    /// <summary>Units a second.</summary>
    public static float playerSpeed { get => Tuning.playerSpeed; set => Tuning.playerSpeed = value; }
    public static float playerSideSpeed { get => Tuning.playerSideSpeed; set => Tuning.playerSideSpeed = value; }

    /// <summary>How fast leaning bricks come back, in units a second.</summary>
    public static float swingSpeed { get => Tuning.swingSpeed; set => Tuning.swingSpeed = value; }

    public static float swingHeightMultiplier
    {
        get => Tuning.swingHeightMultiplier;
        set => Tuning.swingHeightMultiplier = value;
    }

    public static float bonusSpeed { get => Tuning.bonusSpeed; set => Tuning.bonusSpeed = value; }
    public static float bonusSideSpeed { get => Tuning.bonusSideSpeed; set => Tuning.bonusSideSpeed = value; }
    public static float bonusUnwindSpeed { get => Tuning.bonusUnwindSpeed; set => Tuning.bonusUnwindSpeed = value; }

    static Values Tuning => App.State<Values>();

    sealed class Values
    {
        public readonly List<int> excludedLevels = [];
        public bool rateChecked, excludeBonusLevels, useCartB;
        public int debugLevel;
        public LevelJSON? debugLevelJson;
        public LevelBonusJSON? debugLevelBonusJson;
        public float playerSpeed = 25, playerSideSpeed = 1, swingSpeed = 25, swingHeightMultiplier = 0.05f;
        public float bonusSpeed = 30, bonusSideSpeed = 3, bonusUnwindSpeed = 5;
    }
}
