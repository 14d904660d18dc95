/*
 * Drives the level editor as a developer would and checks that what it saves is what was on the
 * screen. The constructor copies the shipped level files into a temporary project, and Edit points
 * each newly opened editor at that copy, so the shipped files are only read. Tests then save, and
 * compare bytes or read the level back through LevelReader.
 */
namespace Barrow.Game.Tests;

public sealed class LevelEditorTests : IDisposable
{
    readonly TestGame game = new(isEditor: true);
    readonly TempFolder project = new();
    readonly string[] shipped;

    public LevelEditorTests()
    {
        shipped = Directory.GetFiles(game.App.Options.ResourceFolder, "Levels*.json");
        foreach (var file in shipped)
            File.Copy(file, InProject(file));
        // The editor can be opened only after the game has started, so every test begins from that
        // point.
        game.RunUntil(BarrowGame.Definition.HasStarted);
    }

    public void Dispose()
    {
        // The game is closed before the folder its editor writes to is deleted.
        game.Dispose();
        project.Dispose();
    }

    [Fact]
    public void EveryLevelIsLaidOutAndCollectedUnchanged()
    {
        for (var level = 1; level <= LevelReader.GetLevelCount(); level++)
        {
            Edit(() => LevelEditorMaster.Open(level, isBonus: false));
            // Compared as written text, so a field that is lost or altered between layout and
            // collection shows up.
            Assert.Equal(Json.Write(LevelReader.GetLevel(level)!), Json.Write(Scene.Get<LevelLayout>().Collect()));
        }
    }

    [Theory]
    [InlineData(SceneNames.Level)]
    [InlineData(SceneNames.LevelBonus)]
    public void SavingAnUntouchedLevelKeepsEveryByteAndTheWayBackIsToItsScene(string scene)
    {
        game.Open(scene, () => GameDataManager.SetLevelBonusReached(5));
        game.TapButton("DeveloperButton");
        Edit(() => game.TapButton("EditorButton"));
        game.TapButton("SaveButton");
        Assert.Contains("Saved", AppDriver.ShownTexts());
        // All the files are compared, including those that do not hold the opened level.
        Assert.All(shipped, file => Assert.Equal(File.ReadAllBytes(file), File.ReadAllBytes(InProject(file))));

        game.Leave(() => game.TapButton("BackButton"));
        Assert.Equal(scene, Scene.Name);
    }

    [Fact]
    public void OnlyAPickedThingIsDraggedAndTheGameThenPlaysItThere()
    {
        Edit(() => LevelEditorMaster.Open(1, isBonus: false));
        var brick = Scene.Get<BrickColorEditor>().Object;
        var before = brick.Position;
        // Nothing has been picked yet, so this drag must leave the brick where it is. Only the tap
        // below picks it.
        game.Drag(OnScreen(before), OnScreen(before.AddZ(-10)));
        Assert.Equal(before, brick.Position);

        game.Tap(OnScreen(before));
        game.Drag(OnScreen(before), OnScreen(before.AddX(4)));
        game.TapButton("SaveButton");
        // The drag is made in screen points and turned back into world units, hence the tolerance
        // of 0.1. Reading through LevelReader shows that the game sees the saved place.
        Assert.Equal(before.X + 4, LevelReader.GetLevel(1)!.bricks![0].x, 0.1);

        static Vector2 OnScreen(Vector3 point) => Camera.Main.ToScreen(point)!.Value;
    }

    [Fact]
    public void OutsideTheProjectNothingIsWritten()
    {
        Edit(() => LevelEditorMaster.Open(2, isBonus: false));
        // A folder that does not exist: saving must refuse, and must not create it either.
        var elsewhere = Scene.Get<LevelEditorMaster>().folder = project.File("elsewhere");
        game.TapButton("SaveButton");
        Assert.Contains(AppDriver.ShownTexts(), text => text.StartsWith("Not saved"));
        Assert.False(Directory.Exists(elsewhere));
    }

    string InProject(string file) => project.File(Path.GetFileName(file));

    /// <summary>
    /// Each opening loads a new editor with its own folder, so the folder is set again after every
    /// one, and before anything can be saved.
    /// </summary>
    void Edit(Action open)
    {
        game.Leave(open);
        game.Step();
        Scene.Get<LevelEditorMaster>().folder = project.Path;
    }
}
