/*
 * Checks where the layout puts pieces, in pixels from the bottom left of a 1080 by 1920 screen.
 * Apart from the allocation test no frame is run: reading the bounds is enough to get a current
 * layout, also after a change.
 */
namespace Barrow.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly AppDriver app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Centre gives (1080 - 200) / 2 + 10 = 450 and (1920 - 100) / 2 + 20 = 930; doubling then
    /// moves each edge out by half the old size.
    /// </summary>
    [Theory]
    [InlineData(Anchor.BottomLeft, 10, 20)]
    [InlineData(Anchor.Centre, 450, 930)]
    [InlineData(Anchor.Top, 450, 1840)]
    [InlineData(Anchor.Right, 890, 930)]
    public void APinnedPieceKeepsToItsPlaceAndGrowsAboutItsMiddle(Anchor anchor, float left, float bottom)
    {
        Ui.Canvas("Canvas", Block(200, 100).Pinned(anchor, 10, 20).As(out var piece));

        AssertAt(piece, left, bottom, 200, 100);
        AssertAt(piece.Scaled(2), left - 100, bottom - 50, 400, 200);
    }

    [Fact]
    public void TheScalerAndThePoseApplyOnTopOfTheAnchors()
    {
        Ui.Canvas("Canvas", Block(100, 50).At(10, 0).Scaled(2).Turned(0, 0, 90).As(out var piece)).As(out Canvas canvas);
        canvas.ReferenceWidth = 540;

        // The canvas factor is 1080 / 540 = 2, so 100 by 50 becomes 400 by 200, and the quarter
        // turn swaps the sides. The middle lies at 540 + 10 * 2 = 560, as the piece's own scale
        // leaves its offset alone.
        AssertAt(piece, 460, 760, 200, 400);
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenAndStacksThemFromTheTop()
    {
        var (first, second, third) = (Block(200, 50), Block(300, 60), Block(0, 70).Stretched());
        Ui.Canvas("Canvas", Ui.Column(10, first, second, third).Padded(5).Pinned(Anchor.BottomLeft).As(out var column));

        // Height is 50 + 60 + 70 plus two gaps of 10 and padding of 5 at both ends. Without the
        // second child one gap goes too, which leaves 140.
        AssertAt(column, 0, 0, 310, 210);
        AssertAt(first, 55, 155, 200, 50);
        AssertAt(third, 5, 5, 300, 70);
        second.Active = false;
        AssertAt(column, 0, 0, 210, 140);
    }

    [Fact]
    public void ARowGivesSpareWidthToWhatStretchesAndTakesMissingWidthFromText()
    {
        var (icon, rest, text) = (Block(100, 100), Ui.Space(), Ui.Text("many words that cannot all go on one line"));
        Ui.Row(20, icon, rest).Pinned(Anchor.BottomLeft).Wide(500);
        Ui.Row(20, Block(100, 10), text).Wide(500);

        // 500 - 100 - 20 leaves 380; the text wraps at its normal size instead of shrinking.
        AssertAt(rest, 120, 0, 380, 100);
        Assert.Equal(380, text.Rect.Bounds.Width, 0.01f);
        Assert.True(text.Get<Label>().Block is { Lines.Count: > 2, FontSize: TypeScale.Body });
    }

    [Fact]
    public void AGridFillsInReadingOrderAndGrowsByRows()
    {
        var grid = Ui.Grid(3, new(100), 10, Ui.Space(), Ui.Space(), Ui.Space(), Ui.Space()).Pinned(Anchor.BottomLeft);

        AssertAt(grid, 0, 0, 320, 210);
        AssertAt(grid.Children[2], 220, 110, 100, 100);
        AssertAt(grid.Children[3], 0, 0, 100, 100);
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        Scene.Add(Ui.Canvas("Canvas", Ui.Modal("Card",
            Ui.Title("Title"), Ui.Paragraph("<color=red>Words</color>"), Ui.Button("Go", Icons.Play, null), Ui.Switch(out _))));
        // Lets the modal settle and does one hit test beforehand, so that first-use allocations
        // fall outside the measurement.
        app.Run(1);
        UiPointer.HitAt(Screen.Centre);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.App.Step(0.02f);
        UiPointer.HitAt(Screen.Centre);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static SceneObject Block(float width, float height) => Ui.Group("Block").Sized(width, height);

    /// <summary>
    /// Rounds to whole pixels, so that small float errors do not fail a comparison.
    /// </summary>
    static void AssertAt(SceneObject piece, float left, float bottom, float width, float height)
    {
        var area = piece.Rect.ScreenBounds;
        Assert.Equal(new(left, bottom), Vector2.Round(area.Min));
        Assert.Equal(new(width, height), Vector2.Round(area.Size));
    }
}
