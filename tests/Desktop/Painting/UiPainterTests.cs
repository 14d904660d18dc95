/*
 * Paints a small interface into a bitmap and reads single pixels back, and checks that the icons
 * have drawings. Tests place things by distance from the bottom left, as the interface does, and
 * PixelAt turns that into the bitmap's rows, which count from the top.
 */
using SkiaSharp;

namespace Barrow.Desktop.Tests;

public sealed class UiPainterTests : IDisposable
{
    readonly AppDriver app = new();
    readonly UiPainter painter = new();
    readonly SKBitmap picture = new(Screen.Width, Screen.Height);

    public void Dispose()
    {
        picture.Dispose();
        painter.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// A quarter of a 100-unit square covers x or y up to 25. The radial quarter runs clockwise
    /// from the top, so (70, 80) is filled and (30, 80) is not.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 10, 90, 90, 90)]
    [InlineData(FillMethod.BottomToTop, 90, 10, 90, 90)]
    [InlineData(FillMethod.Radial, 70, 80, 30, 80)]
    public void AFillShowsItsShareAndFollowsChanges(FillMethod method, int x, int y, int emptyX, int emptyY)
    {
        var image = new Image { Color = Color.Red, FillMethod = method, FillAmount = 0.25f };
        Scene.Add(Ui.Canvas("Canvas", Ui.Group("Fill").With(image).Sized(100).Pinned(Anchor.BottomLeft)));

        Paint();
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(x, y), PixelAt(emptyX, emptyY)));
        image.FillAmount = 0.99f;
        Paint();
        Assert.Equal(SKColors.Red, PixelAt(emptyX, emptyY));
    }

    [Fact]
    public void TextWiderThanItWasReckonedStaysInItsRectangle()
    {
        Scene.Add(Ui.Canvas("Canvas", Ui.Print("ÆÆÆÆÆÆ", 60, Color.White).Sized(240, 100).Pinned(Anchor.BottomLeft, 100)));

        Paint();

        var inked = Enumerable.Range(0, 500).Where(x => PixelAt(x, 50) != SKColors.Black).ToList();
        // The rectangle spans 100 to 340, with a pixel's grace for soft edges. The inner bounds
        // make sure that the text is not shrunk far more than needed.
        Assert.InRange(inked[0], 99, 130);
        Assert.InRange(inked[^1], 310, 341);
    }

    [Fact]
    public void EveryIconHasItsDrawing()
    {
        var drawings = new Drawings(app.App.Options.ResourceFolder);

        // Reflection finds the icons, so a new one is checked without a change here.
        Assert.All(typeof(Icons).GetFields(), icon => Assert.NotNull(drawings.Find(((Sprite)icon.GetValue(null)!).SvgName!)));
    }

    void Paint()
    {
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        painter.Paint(canvas);
    }

    SKColor PixelAt(int x, int y) => picture.GetPixel(x, Screen.Height - y);
}
