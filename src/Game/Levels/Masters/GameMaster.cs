using Mivo;
using Vumo;

namespace Barrow.Game;

/// <summary>
/// Runs a main level, from its menu to the next scene. What is virtual here is what a bonus level does in its own way.
/// </summary>
public partial class GameMaster : Component
{
    /// <summary>Once every level has been played, the ones before this are not played again.</summary>
    const int FirstRepeatedLevel = 10;
    const float NarrowFieldOfView = 70;
    const float WideOrthographicSize = 65;

    /// <summary>Said instead of starting when not one level can be read.</summary>
    public const string DamagedLevelsText = "关卡文件已损坏，请重新安装游戏。";

    // The screens need the master for their buttons, so they fill these in after it has been made.
    public SceneObject pausePanel = null!;
    public SceneObject losePanel = null!;
    public SceneObject losePanelNoRevive = null!;
    public SceneObject winPanel = null!;
    public SceneObject gameCanvas = null!;
    public SceneObject menuCanvas = null!;
    public SceneFader sceneFader = null!;
    public Label levelNumberText = null!;
    public Label gameCanvasLevelNumberText = null!;
    public Button btnSettings = null!;
    public Button btnNoAds = null!;
    public LevelSpawner spawner = null!;

    protected bool paused;
    protected bool gameFinished;
    protected bool inDebug;
    protected int currLevelID = 1;
    bool isBuilt;

    /// <summary>Made with the level, so that the tap that starts it does not make the first list of its kind.</summary>
    List<IntegrationEvents.CustomEventParameter> startParameters = [];

    /// <summary>The level's place in the level files, which need not be the number that the player sees.</summary>
    public int LevelID => currLevelID;

    /// <summary>The level as the store channel's statistics know it.</summary>
    public static string ChannelLevelName => $"L_{GameDataManager.GetLevelCounter()}";

    /// <summary>Where progress is reported; the developers' own play is not.</summary>
    protected IntegrationEvents? Analytics => inDebug ? null : MivoGameManager.Instance.GameEventManager.IntegrationEvents;

    static CartGuyController Runner => Scene.Get<CartGuyController>();

    public bool IsPaused() => paused;

    public bool IsGameFinished() => gameFinished;

    public virtual void StartGame()
    {
        if (!isBuilt)
        {
            SayLevelsAreDamaged();
            return;
        }

        Analytics?.StartLevel(GameDataManager.GetLevelCounter(), coins, startParameters);
        LeaveMenu(spawner.StartGame);
        TjManager.Instance.StartLevel(ChannelLevelName);
    }

    public void Pause()
    {
        if (!gameFinished)
            SetPaused(true);
    }

    public void Resume() => SetPaused(false);

    public void OnStartLevel()
    {
        Resume();
        gameFinished = false;
    }

    public virtual void OnLevelEndReached() => spawner.OnLevelEndReached();

    public void OnPlayerRespawn() { }

    public void ShowHelp(bool startGame) =>
        DialogPanel.Create()
            .OpenAlert(LocManager.Inst.GetString(LocStrings.msg_tutorial, ""), "OK", startGame ? StartGame : null);

    protected override void OnEnabled()
    {
        Subscribe(EventManager.StartListening);
        EventManager.StartListeningWithParams(EventNames.WIN_GAME, OnWinGame);
    }

    protected override void OnDisabled()
    {
        Subscribe(EventManager.StopListening);
        EventManager.StopListeningWithParams(EventNames.WIN_GAME, OnWinGame);
    }

    protected sealed override void OnStarted()
    {
        (inDebug, gameFinished) = (App.IsEditor, true);
        FitCamera();
        LoadPurse();
        BuildLevel();
        UpdateScore(0);
    }

    /// <summary>Starts or stops listening, by the given function, to each of the level's events.</summary>
    void Subscribe(Action<string, Action> change)
    {
        change(EventNames.LOSE_GAME, OnLoseGame);
        change(EventNames.LEVEL_START, OnStartLevel);
        change(EventNames.PLAYER_RESPAWN, OnPlayerRespawn);
        change(EventNames.LEVEL_END_REACHED, OnLevelEndReached);
    }

    /// <summary>Chooses the level from the save, dresses the player and has the level built.</summary>
    protected virtual void BuildLevel()
    {
        if (GameDataManager.GetLevelCounter() == 0)
            GameDataManager.SetLevelCounter(GameDataManager.GetLevelReached());
        currLevelID = ChooseLevel();
        startParameters = [LevelParameter(currLevelID)];

        var skins = GameSkinManager.Instance;
        skins.SetCurrentCartSkin(GameDataManager.GetCurrentCartSkin());
        skins.SetCurrentBrickSkin(GameDataManager.GetCurrentBrickSkin());
        skins.SetCurrentSkin(GameDataManager.GetCurrentSkin());

        Runner.Init();
        levelNumberText.Text = gameCanvasLevelNumberText.Text = $"第 {GameDataManager.GetLevelCounter()} 关";
        var level = GameUtils.debugLevelJson ?? ReadLevel();
        isBuilt = level is not null;
        if (level is null)
            SayLevelsAreDamaged();
        else
            spawner.InitLevel(level);
    }

    protected void LeaveMenu(Action startMoving)
    {
        gameFinished = false;
        menuCanvas.Active = false;
        gameCanvas.Active = true;
        startMoving();
        EventManager.TriggerEvent(EventNames.LEVEL_START, null, 0);
    }

    protected static IntegrationEvents.CustomEventParameter LevelParameter(int level) => new("LevelID", $"{level}");

    static int RandomLevel() => LevelReader.GetRandomLevelJsonNumber(FirstRepeatedLevel, 0, checkExcluded: true);

    static int LevelAfter(int level) => LevelReader.GetNextLevelNumber(level, FirstRepeatedLevel, checkExcluded: true);

    static int ChooseLevel()
    {
        // Without level files the saved level cannot be checked against them, and stays as it is.
        var (level, count) = (GameDataManager.GetLevelReached(), LevelReader.GetLevelCount());
        if (count > 0 && level > count && RandomLevel() is > 0 and var drawn)
        {
            level = drawn;
            GameDataManager.SetLevelReached(level);
        }

        if (GameUtils.excludedLevels.Contains(level))
            level = LevelAfter(level);
        return GameUtils.debugLevel != 0 ? GameUtils.debugLevel : level;
    }

    /// <summary>
    /// The level's record or, when that cannot be read, the first that can from those played again once all are won.
    /// Null when none can. Either way the save's numbers go on from the level's own.
    /// </summary>
    LevelJSON? ReadLevel()
    {
        if (LevelReader.GetLevel(currLevelID) is { } level)
            return level;

        var count = LevelReader.GetLevelCount();
        var candidates = GameUtils.GetIntFilledArray(count - FirstRepeatedLevel + 1, FirstRepeatedLevel)
            .Concat(GameUtils.GetIntFilledArray(Math.Min(count, FirstRepeatedLevel - 1), 1));
        var (number, standIn) = candidates.Select(number => (number, LevelReader.GetLevel(number)))
            .FirstOrDefault(candidate => candidate.Item2 is not null);
        if (standIn is null)
            Log.Error($"Level {currLevelID} cannot be played: not one level can be read.");
        else
            Log.Error($"Level {currLevelID} cannot be read; level {number} is played in its place.");
        return standIn;
    }

    static void SayLevelsAreDamaged() => DialogPanel.Create().OpenAlert(DamagedLevelsText, "OK");

    static void FitCamera()
    {
        if (GameUtils.IsScreenNarrow)
            Camera.Main.FieldOfView = NarrowFieldOfView;
        else
            Camera.Main.OrthographicSize = WideOrthographicSize;
    }

    void SetPaused(bool isPaused)
    {
        Time.Scale = isPaused ? 0 : 1;
        paused = Audio.IsPaused = pausePanel.Active = isPaused;
    }
}
