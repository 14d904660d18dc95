using Mivo;

namespace Barrow.Game.Content;

/// <summary>The table of the game's scenes and resources.</summary>
public static class GameContent
{
    static readonly (string Name, Func<IEnumerable<SceneObject>> Build)[] Scenes =
    [
        (SceneNames.Splash, SplashScene.Build),
        (SceneNames.Level, LevelScene.Build),
    ];

    /// <summary>True once the framework and the persistent objects are ready for any scene.</summary>
    public static bool HasStarted() => Sole<MivoGameManager>.Instance is { Started: true };

    /// <summary>Makes the running app this game, which begins at its splash screen.</summary>
    public static void SetUp()
    {
        MetaObjects.Register();
        foreach (var (name, build) in Scenes)
            Scene.Define(name, build);

        GameUtils.excludeBonusLevels = true;
        GameUtils.excludedLevels.Add(GameUtils.levelsBonusOffset + 1);
        Scene.Load(SceneNames.Splash);
    }
}
