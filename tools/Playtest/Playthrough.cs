namespace Barrow.Playtest;

/// <summary>The whole game, from its splash screen on, with a player's finger and a view of what is in the scene.</summary>
public class Playthrough : AppDriver
{
    /// <summary>A place on the screen that no control covers.</summary>
    public static readonly Vector2 PlayArea = new(Screen.Width / 2, 700);

    public Playthrough(PlayOptions options, bool isEditor = false)
        : base(
            GameLog.Around(BarrowGame.Definition, given => BarrowGame.CreateApp(given with
            {
                IsEditor = isEditor,
                ResourceFolder = options.ResourceFolder ?? given.ResourceFolder,
            }), out var log),
            options.Settings,
            options.DataFolder,
            options.Seed) =>
        Closed += log.Dispose;

    /// <summary>The window that shows the game, when its picture is to be judged as the player sees it.</summary>
    public GameWindow? Window { get; init; }

    public GameMaster Master => Scene.Get<GameMaster>();

    public CartGuyController Runner => Scene.Get<CartGuyController>();

    public CartController Cart => Scene.Get<CartController>();

    public SpiralController Roller => Scene.Get<SpiralController>();

    public FinishObjectManager Building => Scene.Get<FinishObjectManager>();

    public FinishObjectDestroyer Bombing => Scene.Get<FinishObjectDestroyer>();

    /// <summary>Goes straight to a scene, without the wait for the splash screen's bar.</summary>
    /// <param name="prepare">Runs once start-up is over, to arrange the save.</param>
    public void Open(string scene, Action? prepare = null)
    {
        RunUntil(BarrowGame.Definition.HasStarted);
        prepare?.Invoke();
        Scene.Load(scene);
        Step();
    }

    /// <summary>Goes straight to the menu of a level that is in no file.</summary>
    public void Open(LevelJSON level, Action? prepare = null) => Open(SceneNames.Level, () =>
    {
        GameUtils.debugLevelJson = level;
        prepare?.Invoke();
    });

    public void OpenBonus(int level) => Open(SceneNames.LevelBonus, () => GameDataManager.SetLevelBonusReached(level));

    public void TapToStart() => RunUntil(() =>
    {
        // The menu takes no taps in its first moments.
        Tap(PlayArea);
        return !Master.IsGameFinished();
    });

    /// <summary>Does what should end the scene, and runs until the next one has loaded.</summary>
    public void Leave(Action? action = null)
    {
        var visit = Scene.Loads;
        action?.Invoke();
        RunUntil(() => Scene.Loads != visit, goal: "the next scene");
    }
}
