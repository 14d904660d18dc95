/*
 * Wires a main level together around one GameMaster, which receives the screens, the win panel and
 * the spawner as they are built. LevelScreens.Build must run before the later steps, since it sets
 * the gameCanvas and menuCanvas that they add to.
 */
namespace Barrow.Game.Content;

/// <summary>The scene of a main level: its world, its finish, and the screens over them.</summary>
public static class LevelScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var master = new GameMaster();
        var win = new WinPanel { gameMaster = master };
        var screens = LevelScreens.Build(master, Icons.Brick, () => master.ShowHelp(startGame: false), out var scorePanel);
        master.winPanel = WinScreen.Build(win, "过关啦!");

        // One finish object serves the bombing, the world's spawner and the building step, so that
        // they act on the same place; a second instance would split them.
        var levelEnd = Finish.LevelEnd();
        var bombing = Finish.Bombing(levelEnd);
        master.gameCanvas.Add(
            FinishDisplay.ProgressBar(out var finishBar),
            FinishDisplay.BuildHint().As(out var buildHint),
            FinishDisplay.Bombing(bombing));

        var world = LevelWorld.Build(levelEnd, buildHint);
        master.spawner = world.Spawner;
        if (App.IsEditor)
            master.menuCanvas.Add(DeveloperControls.Build(master, DeveloperControls.SpeedSliders()));

        return
        [
            .. world.Objects,
            levelEnd,
            MetaObjects.SkinCatalogue(),
            new SceneObject("GameMaster").With(master, Finish.Building(levelEnd, finishBar, scorePanel), bombing),
            screens.Add(master.winPanel, LevelPanels.Rate(win), LevelPanels.Notification()),
        ];
    }
}
