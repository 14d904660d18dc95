namespace Barrow.Game;

/// <summary>Runs the level editor: opens one level, writes it back to the project's files, and returns to the game.</summary>
public sealed class LevelEditorMaster : Component
{
    public required LevelLayout layout;
    public string folder = LevelReader.SourceFolder;

    // The screen needs the master for its buttons, so it fills this in after the master has been made.
    public Label title = null!;

    /// <summary>Whether the editor has been opened on a bonus level.</summary>
    public static bool IsBonus => App.State<Choice>().isBonus;

    int number;

    public static void Open(int levelNumber, bool isBonus)
    {
        var choice = App.State<Choice>();
        (choice.number, choice.isBonus) = (levelNumber, isBonus);
        Scene.Load(SceneNames.LevelEditor);
    }

    public void Save()
    {
        try
        {
            Write(layout.Collect());
            Ui.Toast("Saved");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            Ui.Toast($"Not saved: {failure.Message}");
        }
    }

    public void GoToGame() => Scene.Load(IsBonus ? SceneNames.LevelBonus : SceneNames.Level);

    protected override void OnStarted()
    {
        var last = Math.Max(LevelReader.GetLevelCount(), 1);
        number = App.State<Choice>().number ?? Math.Clamp(GameDataManager.GetLevelReached(), 1, last);
        title.Text = IsBonus ? $"Bonus level {number}" : $"Level {number}";
        layout.LayOut((IsBonus ? LevelReader.GetLevelBonus(number)?.AsMain() : LevelReader.GetLevel(number)) ?? new());
    }

    void Write(LevelJSON level)
    {
        // Anywhere else the writers would start a new file, with this level as its first.
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException("start the game in the root of the project.");

        LevelReader.Reload(folder);
        if (IsBonus)
        {
            // A copy, so that a failed write leaves the game's levels as they were.
            LevelBonusJSON?[] levels = [.. LevelReader.ReadLevelsBonus()?.levelsBonus ?? []];
            if (number > levels.Length)
                throw new IOException("the first bonus file does not hold this level.");
            levels[number - 1] = level.AsBonus(levels[number - 1]?.spiral);
            LevelReader.WriteLevelsBonus(Json.Write(new LevelBonusJSONData { levelsBonus = levels }), folder);
        }
        else
        {
            LevelReader.WriteLevel(level, number, folder);
        }
        LevelReader.Reload(folder);
    }

    sealed class Choice
    {
        public int? number;
        public bool isBonus;
    }
}
