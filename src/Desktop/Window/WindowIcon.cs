/*
 * Draws the app's icon on a pool thread from the moment the object is made; ShowOnceReady can be
 * called repeatedly, and hands the finished bitmap to the window once.
 */
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>The window's icon, drawn on another thread so that the first frames do not wait for it.</summary>
sealed class WindowIcon(string resourceFolder)
{
    const int Pixels = 128;

    Task<SKBitmap?>? drawing = Task.Run(() => Draw(resourceFolder));

    public void ShowOnceReady(NativeWindow window)
    {
        // Returns without waiting while the drawing runs, and also if it failed, found no picture
        // or was already shown.
        if (drawing is not { IsCompletedSuccessfully: true, Result: { } bitmap })
            return;

        window.SetIcon(bitmap);
        bitmap.Dispose();
        drawing = null;
    }

    static SKBitmap? Draw(string resourceFolder)
    {
        if (new Drawings(resourceFolder).Find(Icons.AppIcon.SvgName!) is not { } picture)
            return null;

        var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scales by width alone: a picture 64 wide is doubled.
        canvas.Scale(Pixels / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
