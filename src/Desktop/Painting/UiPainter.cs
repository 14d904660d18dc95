/*
 * Paints the graphics that UiStack collects, in its order, so that later ones cover earlier ones.
 * Plain rectangles and live camera pictures go straight to the canvas, and the rest is drawn from
 * stamps kept between frames. The first Paint prepares the stamps and needs a current App by then.
 * Positions pass from a rectangle's own units to the screen with y up, and then to pixels with y
 * down.
 */
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>Paints every canvas of the running app.</summary>
/// <param name="cameraPicture">Gives the picture of a texture that a camera draws into, and null for any other.</param>
public sealed class UiPainter(Func<Texture, SKImage?>? cameraPicture = null) : IDisposable
{
    /// <summary>What is shown larger than this gets a stamp with twice the pixels.</summary>
    const float SharpUpToScale = 1.3f;

    static readonly Matrix3x2 ScreenToCanvas = new(1, 0, 0, -1, 0, Screen.Height);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    Stamps? stamps;

    /// <param name="canvas">Scaled so that it spans the <see cref="Screen"/>, with y down.</param>
    public void Paint(SKCanvas canvas)
    {
        stamps ??= Prepare();
        var view = canvas.TotalMatrix;
        // Only scale and shift are taken over, so the canvas must not come turned or skewed.
        var toPixels = ScreenToCanvas * new Matrix3x2(view.ScaleX, 0, 0, view.ScaleY, view.TransX, view.TransY);
        foreach (var rect in UiStack.Collect())
        {
            if (rect.Object.Find<Graphic>() is { Enabled: true } graphic && IsVisible(graphic, rect))
                Draw(canvas, graphic, rect, toPixels);
        }

        // This must follow the drawing, which marks the stamps in use; unmarked ones may be
        // dropped.
        stamps.EndFrame();
    }

    public void Dispose()
    {
        stamps?.Dispose();
        paint.Dispose();
    }

    static Stamps Prepare()
    {
        var drawings = new Drawings(App.Current.Options.ResourceFolder);
        drawings.WarmUp();
        if (!Fonts.HasChinese)
            Log.Warning(Fonts.ChineseAdvice);
        return new(drawings);
    }

    static bool IsVisible(Graphic graphic, UiRect rect) =>
        rect.Alpha * graphic.Color.A > 0 && !rect.LaidBounds.IsEmpty && rect.ToScreen.GetDeterminant() != 0
        && graphic is not (Image { FillAmount: 0 } or Image { IsBlank: true } or Label { Text: "" });

    /// <summary>
    /// The length of the transformed x axis is the scale whatever the turn. Having so few steps
    /// keeps an animated scale from needing a new stamp each frame, since density is part of a
    /// stamp's key.
    /// </summary>
    static float Detail(Graphic graphic, UiRect rect) =>
        graphic is Image { IsSoft: true } ? 0.5f : float.Hypot(rect.ToScreen.M11, rect.ToScreen.M12) > SharpUpToScale ? 2 : 1;

    SKImage? LivePicture(Image image) => ImagePainter.TextureOf(image) is { } texture ? cameraPicture?.Invoke(texture) : null;

    void Draw(SKCanvas canvas, Graphic graphic, UiRect rect, Matrix3x2 toPixels)
    {
        var (bounds, density) = (rect.LaidBounds, toPixels.M11);
        // The box has y down and the rectangle y up, so the box's origin lands on the bounds'
        // least x and greatest y.
        var placed = new Matrix3x2(1, 0, 0, -1, bounds.Min.X, bounds.Max.Y) * rect.ToScreen * toPixels;
        var detail = Detail(graphic, rect);
        var isPixelForPixel = detail == 1 && rect.ToScreen is { M11: 1, M22: 1 };
        // On whole pixels the stamp's pixels meet the screen's, and it can be copied without
        // smoothing.
        if (isPixelForPixel)
            placed.Translation = Vector2.Round(placed.Translation);

        canvas.Save();
        canvas.ResetMatrix();
        // The clip is set in pixels before the graphic's own matrix, so that it does not turn or
        // scale with the graphic.
        var clip = rect.Clip.Transformed(toPixels);
        canvas.ClipRect(new(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        canvas.Concat(new SKMatrix(placed.M11, placed.M21, placed.M31, placed.M12, placed.M22, placed.M32, 0, 0, 1));
        // A stamp takes only the alpha from this, as its tint is already in its pixels, while the
        // plain rectangle takes the colour too.
        paint.Color = graphic.Color.WithAlpha(graphic.Color.A * rect.Alpha).ToSkia();
        var box = SKRect.Create(bounds.Width, bounds.Height);
        if (graphic is Image { Sprite: null, Texture: null, Shape: null, FillAmount: 1 })
        {
            canvas.DrawRect(box, paint);
        }
        else if (graphic is Image image && LivePicture(image) is { } live)
        {
            canvas.DrawImage(live, ImagePainter.Frame(image, box), Smooth, paint);
        }
        else
        {
            var stamp = stamps!.Of(graphic, bounds.Size, density * detail);
            canvas.DrawImage(stamp.Pixels, stamp.Area, isPixelForPixel ? SKSamplingOptions.Default : Smooth, paint);
        }

        canvas.Restore();
    }
}
