using Mivo;

namespace Barrow.Game.Content;

/// <summary>The table of the game's scenes and resources.</summary>
public static class GameContent
{
    static readonly MivoNotificationSettings Reminder = new(IsActive: true, DelayHours: 24, Bodies:
    [
        "小推车已经备好，快回来搬砖吧！",
        "你的房子还差几块砖就盖好了！",
        "新的关卡和宝箱在等着你！",
    ]);

    static readonly (string Name, Func<IEnumerable<SceneObject>> Build)[] Scenes =
    [
        (SceneNames.Level, LevelScene.Build),
        (SceneNames.Shop, ShopScene.Build),
        (SceneNames.ShopOld, ShopOldScene.Build),
        (SceneNames.MainMenu, MainMenuScene.Build),
        (SceneNames.Market, MarketScene.Build),
        (SceneNames.Settings, SettingsScene.Build),
        (SceneNames.Credits, CreditsScene.Build),
        (SceneNames.LevelBonus, BonusScene.Build),
        (SceneNames.ChestRoom, ChestRoomScene.Build),
        (SceneNames.LevelEditor, EditorScene.Build),
    ];

    /// <summary>True once the framework and the persistent objects are ready for any scene.</summary>
    public static bool HasStarted() => Sole<MivoGameManager>.Instance is { Started: true };

    /// <summary>Makes the running app this game, which begins at its splash screen.</summary>
    public static void SetUp()
    {
        // Made here and not with its scene, so that a mistake in the settings stops the start.
        var framework = new MivoSetup { Reminder = Reminder, ConsentWording = ChineseConsent.Wording };
        Scene.Define(SceneNames.Splash, () => SplashScene.Build(framework));
        MetaObjects.Register();
        foreach (var (name, build) in Scenes)
            Scene.Define(name, build);

        Scene.Load(SceneNames.Splash);
    }
}
