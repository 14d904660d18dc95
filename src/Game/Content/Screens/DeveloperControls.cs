/*
 * Builds a modal card of developer tools that stays hidden until the bug button activates it, with
 * a frame rate readout that shows without it. The tools call straight into GameMaster, and the
 * caller can append more rows, as LevelScene does with the speed sliders.
 */
namespace Barrow.Game.Content;

/// <summary>The buttons, field and sliders that a level's menu has for developers, behind a button of their own.</summary>
public static class DeveloperControls
{
    public static SceneObject Build(GameMaster master, params ReadOnlySpan<SceneObject> more)
    {
        // Test reads the field when pressed, not when built: "12" passes level 12, while empty
        // text or letters fail to parse and pass level 1.
        var card = Ui.Modal("DeveloperPanel",
        [
            Ui.Title("Developers", Look.Special),
            Ui.Row(16,
                Ui.InputField(out var field, "Level").Named(GameMaster.LevelFieldName).Stretched(),
                Tool("Play", Icons.Play, master.PlayLevelDebug),
                Tool("Test", Icons.Flag, () => master.TestPlayLevel(int.TryParse(field.Text, out var level) ? level : 1))),
            Ui.Row(16,
                Tool("Bonus", Icons.Gift, master.TestGoToBonus),
                Tool("Editor", Icons.Edit, master.GoToEditor),
                Tool("Money", Icons.Coin, master.AddMoney),
                Tool("Reset", Icons.Trash, master.ResetGame)),
            .. more,
        ]).Hidden();
        // Added once the card exists, because the handler captures the card variable and C# does
        // not let a local be used in its own initialiser.
        card.Child("Card").Add(Ui.CloseButton(() => card.Active = false));

        return Ui.Group("DeveloperControls",
            Ui.Text("", TypeScale.Small).With(new FramesPerSecond()).Pinned(Anchor.Top, 0, -60),
            Ui.IconButton(Icons.Bug, () => card.Active = true, Look.Special).Named("DeveloperButton")
                .Pinned(Anchor.TopLeft, Ui.Margin, -210),
            card);
    }

    public static SceneObject SpeedSliders() =>
        Ui.Column(
            SpeedSlider("Forward speed", 10, 50, isHorizontal: false),
            SpeedSlider("Steering speed", 0.2f, 3, isHorizontal: true));

    static SceneObject Tool(string name, Sprite icon, Action clicked) =>
        Ui.Tile(clicked, Look.Quiet, Ui.Icon(icon, 80), Ui.Text(name, TypeScale.Small)).Named(name + "Button").Sized(184, 180);

    static SceneObject SpeedSlider(string caption, float least, float most, bool isHorizontal)
    {
        var track = Ui.Slider(out var slider, least, most).Named(caption);
        // This path must match the object names inside the kit's slider. The label hangs on the
        // handle, so it travels with it.
        track.Child("Handle Slide Area/Handle")
            .Add(Ui.Print("", 32).Named("SpeedText").Pinned(Anchor.Centre, 0, 4).As(out Label text));
        track.With(new SpeedSliderController { isHorizontal = isHorizontal, slider = slider, text = text });
        return Ui.Column(4, Ui.Text(caption), track);
    }
}
