using System.Diagnostics;
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>A real window that shows an app. Whoever owns it steps the app, on the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>
    /// How often the C library's heap hands back its free pages: long enough that it costs nothing that can be seen, and
    /// longer than the renderer keeps what it no longer draws.
    /// </summary>
    static readonly TimeSpan HandBackEvery = TimeSpan.FromSeconds(10);

    readonly Gpu gpu;
    readonly SceneRenderer renderer;
    readonly InterfaceLayer overlay;
    readonly WindowEvents events;
    long handedBack = Stopwatch.GetTimestamp();
    IdPicture? looked;

    /// <param name="height">By default as tall as suits the desktop. The width follows from it.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int? height = null)
    {
        Native = new(title, height);
        Native.WaitForDisplay(false);
        gpu = new();
        if (gpu.IsSoftware)
            NativeHeap.KeepFreedMemory();
        renderer = new(gpu);
        overlay = new(renderer);
        events = new(Native);
    }

    public string GraphicsDriver => gpu.Driver;

    /// <summary>True once the player has asked to close it.</summary>
    public bool IsClosing => events.IsClosing;

    internal NativeWindow Native { get; }

    /// <summary>Hands the app the clicks, keys and changes of focus since the last call.</summary>
    public void DeliverEvents(App app) => events.DeliverTo(app);

    public void Draw(App app)
    {
        Compose(app);
        Native.Present();
        if (Stopwatch.GetElapsedTime(handedBack) < HandBackEvery)
            return;

        NativeHeap.HandBackFreePages();
        handedBack = Stopwatch.GetTimestamp();
    }

    /// <summary>Waits for the driver, which may go on with a frame after <see cref="Draw"/> has returned.</summary>
    public void WaitUntilDrawn() => gpu.Gl.Finish();

    /// <summary>Draws the app and gives the picture: red, green, blue and alpha bytes, top row first.</summary>
    public SKBitmap Capture(App app)
    {
        var bitmap = overlay.Read(Compose(app));
        Native.Present();
        return bitmap;
    }

    /// <summary>
    /// Draws the app, and tells where in the picture each mesh or line named in <paramref name="idOf"/> is drawn, by ids from 1
    /// up: what the player sees of it, and what it covers alone. The picture is good until the next call.
    /// </summary>
    public IdPicture Look(App app, IReadOnlyDictionary<Component, int> idOf)
    {
        var picture = Compose(app);
        if (looked is null || (looked.Width, looked.Height) != (picture.Width, picture.Height))
            looked = new(picture.Width, picture.Height);
        // Nobody watches the window meanwhile, and the next frame is drawn over this one.
        overlay.Read(picture, looked.Lit);
        renderer.DrawIds(picture, idOf, onlyThese: false, looked.Shown);
        renderer.DrawIds(picture, idOf, onlyThese: true, looked.Alone);
        return looked;
    }

    /// <summary>Draws the app and saves the picture as a PNG file.</summary>
    public void SaveScreenshot(App app, string path)
    {
        using var bitmap = Capture(app);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        overlay.Dispose();
        Native.Dispose();
    }

    Letterbox Compose(App app)
    {
        app.MakeCurrent();
        var picture = Native.Picture;
        renderer.Draw(picture);
        overlay.Paint(picture);
        return picture;
    }
}
