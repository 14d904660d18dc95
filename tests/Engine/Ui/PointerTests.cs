/*
 * Checks which control a press reaches and what a drag does to scrolling views. The driver turns
 * positions or labels into presses on a running app, and buttons from the Button helper add their
 * label to clicks, so that list shows in order what was clicked.
 */
namespace Barrow.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly AppDriver app = new();
    readonly List<string> clicks = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyTheTopmostTargetIsClicked()
    {
        // Front is added first yet wins through its order 5. Within Back the later button lies on
        // top, and the text above it lets the press through.
        Scene.Add(Ui.Canvas("Front", 5, Button("front").As(out var front)));
        Scene.Add(Ui.Canvas("Back", Button("under"), Button("over"), Ui.Text("Text stops no press")));

        app.Tap(Screen.Centre);
        front.Active = false;
        app.Tap(Screen.Centre);

        Assert.Equal(["front", "over"], clicks);
    }

    [Fact]
    public void AModalCoversWhatIsBehindItAndOpensWhileTheGameIsStopped()
    {
        var behind = Button("behind").Pinned(Anchor.Top);
        Scene.Add(Ui.Canvas("Canvas", behind, Ui.Modal("Pause", Button("resume"))));
        Time.Scale = 0;
        app.Run(0.5f);

        // Tapping a covered object throws and names what covers it, so clicks stays empty until
        // resume.
        Assert.Contains("Pause", Assert.Throws<PlayFailure>(() => app.Tap(behind)).Message);
        app.Tap("resume");
        Assert.Equal(["resume"], clicks);
    }

    /// <summary>
    /// A group that is not interactable still swallows the press, so nothing is clicked; one that
    /// does not block, or a canvas that accepts no pointer, passes it to the canvas below.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "top")]
    [InlineData(false, true, true, "")]
    [InlineData(true, false, true, "under")]
    [InlineData(true, true, false, "under")]
    public void GroupsAndCanvasesSwallowOrPassPresses(bool interactable, bool blocks, bool accepts, string clicked)
    {
        Scene.Add(Ui.Canvas("Under", Button("under")));
        Scene.Add(Ui.Canvas("Top", Button("top")).As(out Canvas canvas))
            .With(new CanvasGroup { Interactable = interactable, BlocksPointer = blocks });
        canvas.AcceptsPointer = accepts;

        app.Tap(Screen.Centre);

        Assert.Equal(clicked, string.Concat(clicks));
    }

    [Fact]
    public void APressThatSlidesOffOrIsInterruptedIsNoClick()
    {
        Scene.Add(Ui.Canvas("Canvas", Button("button").As(out Button button)));

        app.Drag(Screen.Centre, Vector2.Zero);
        Assert.False(UiPointer.IsOverControl);
        app.App.Input.Press(Screen.Centre);
        app.Step();
        Assert.True(button.IsPressed && UiPointer.IsOverControl);
        // Losing the focus ends the press without a release, so regaining it must not produce a
        // click.
        app.App.SetFocus(false);
        app.App.SetFocus(true);
        app.Step();

        Assert.Empty(clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void DraggingARowScrollsTheListWhichCoastsClipsAndStopsAtItsEnd()
    {
        var list = Ui.ScrollList(out var content, [.. Enumerable.Range(0, 12).Select(row => Button($"row {row}"))]);
        Scene.Add(Ui.Canvas("Canvas", list.Sized(800, 600).As(out ScrollView view)));
        Assert.False(AppDriver.CanTap(content.Children[4]));
        Assert.DoesNotContain("row 11", AppDriver.ShownTexts());

        // The offset at release is near the 200 dragged, then coasts over 100 further. The drag
        // begins on a row and must not click it, which the final list of clicks confirms.
        app.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 200));
        var atRelease = view.Offset;
        app.Run(2);
        Assert.InRange(atRelease, 170, 220);
        Assert.True(view.Offset > atRelease + 100);

        // Scrolls far past the end; the offset must stop exactly at Range.
        app.App.Input.Scroll(-100);
        app.Run(1);
        Assert.Equal(view.Range, view.Offset);
        app.Tap("row 11");
        Assert.Equal(["row 11"], clicks);
    }

    /// <summary>
    /// A page is 800 wide: a slow 150 falls back, while 500, or 150 within 0.1 seconds, turns the
    /// page. Pulling right on the first page leads nowhere. The starting page 0 is announced too,
    /// although the handler is added after the pages are built.
    /// </summary>
    [Theory]
    [InlineData(-150, 2, new[] { 0 })]
    [InlineData(-150, 0.1f, new[] { 0, 1 })]
    [InlineData(-500, 2, new[] { 0, 1 })]
    [InlineData(400, 0.1f, new[] { 0 })]
    public void PagesTurnOnALongDragOrAFlick(float distance, float seconds, int[] announced)
    {
        var pages = new List<int>();
        Scene.Add(Ui.Canvas("Canvas", Ui.Pages(new(800), Ui.Space(), Ui.Space(), Ui.Space()).As(out ScrollView view)));
        view.PageChanged += pages.Add;

        app.Drag(Screen.Centre, Screen.Centre + new Vector2(distance, 0), seconds);
        app.Run(1);

        Assert.Equal(announced, pages);
        Assert.Equal(800 * announced[^1], view.Offset);
    }

    SceneObject Button(string text) => Ui.Button(text, () => clicks.Add(text));
}
