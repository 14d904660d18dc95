/*
 * Keeps the strings passed to Scene.Load and SceneFader.FadeTo in one place; they are plain text,
 * so the compiler cannot tell whether a scene of that name exists.
 */
namespace Barrow.Game;

/// <summary>The names that the game's scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Level = "Level";
    public const string LevelBonus = "LevelBonus";
    public const string ChestRoom = "ChestRoom";
    public const string Shop = "Shop";
    public const string ShopOld = "ShopOld";
    public const string MainMenu = "MainMenu";
    public const string Market = "Market";
    public const string Settings = "Settings";
    public const string Credits = "Credits";
    public const string LevelEditor = "LevelEditor";
}
