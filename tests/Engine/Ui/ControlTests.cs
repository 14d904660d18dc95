/*
 * Drives toggles, a slider and input fields with simulated taps, drags and keys, then checks their
 * values and callbacks. Show puts the controls into the scene first, where the driver can reach
 * them.
 */
namespace Barrow.Engine.Tests;

public sealed class ControlTests : IDisposable
{
    readonly AppDriver app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var (group, changes) = (new ToggleGroup(), new List<string>());
        Show(Ui.Tab(out var a, group, null, "a", isOn => changes.Add($"a {isOn}")),
            Ui.Tab(out var b, group, null, "b", isOn => changes.Add($"b {isOn}")));

        // SetQuietly raises no callback, so the list starts with the tap on b; the second tap
        // changes nothing, as b is the last one on.
        a.SetQuietly(true);
        app.Tap(b);
        app.Tap(b);
        Assert.Equal(["a False", "b True"], changes);

        group.AllowsNone = true;
        app.Tap(b);
        Assert.False(a.IsOn || b.IsOn);
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsRange()
    {
        var values = new List<float>();
        Show(Ui.Slider(out var slider, -2, 2, values.Add));
        slider.WholeNumbers = true;

        // 5 is held to the upper end 2 and -0.9 rounds to -1; whole numbers passed on the way are
        // reported too.
        app.Slide(slider, 5);
        app.Slide(slider, -0.9f);

        Assert.Equal([1, 2, 1, 0, -1], values);
    }

    [Fact]
    public void AnInputFieldTakesKeysOnlyWhileItHasTheFocus()
    {
        Show(Ui.InputField(out var field));
        field.Text = "old";

        app.Type(field, "42");
        app.Tap(field);
        // A tap on the empty corner takes the focus away, so the typing after it goes nowhere.
        app.Tap(Vector2.Zero);
        app.App.Input.Type("stray");
        app.Step();

        Assert.Equal("42", field.Text);
    }

    [Fact]
    public void ALetterThatIsTypedIntoAFieldIsNoKeyToTheGame()
    {
        Show(Ui.InputField(out var field));
        app.Tap(field);
        app.App.Input.KeyDown(Key.R);
        app.Step();
        Assert.False(Input.WentDown(Key.R) || Input.IsHeld(Key.R));

        // R was never released, so it reads as held once Enter has ended the typing.
        app.Press(Key.Enter);
        Assert.True(Input.IsHeld(Key.R));
    }

    static void Show(params SceneObject[] controls) => Scene.Add(Ui.Canvas("Canvas", Ui.Column(controls)));
}
