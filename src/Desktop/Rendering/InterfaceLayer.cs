using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>Lets Skia paint the interface over the world, on the same OpenGL context.</summary>
sealed class InterfaceLayer : IDisposable
{
    const uint Rgba8 = 0x8058, Texture2D = 0x0DE1;
    const int StencilBits = 8;
    const int IdleMilliseconds = 1000;

    readonly SceneRenderer renderer;
    readonly GRGlInterface functions;
    readonly GRContext context;
    readonly Dictionary<Texture, SKImage> cameraPictures = [];
    readonly UiPainter painter;
    SKSurface? surface;
    Letterbox surfaceFor;

    public InterfaceLayer(SceneRenderer renderer)
    {
        this.renderer = renderer;
        painter = new(CameraPicture);

        // GLX makes up an address for any name, and Skia would call the EGL ones.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : NativeWindow.FindGlFunction(name));
        context = GRContext.CreateGl(functions)
            ?? throw new StartupException("The graphics driver's OpenGL 3.3 cannot draw the interface.");
    }

    public void Paint(Letterbox picture)
    {
        context.ResetContext();
        var canvas = SurfaceFor(picture).Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(picture.Left, picture.Top, picture.Width, picture.Height));
        canvas.Translate(picture.Left, picture.Top);
        canvas.Scale((float)picture.Width / Screen.Width, (float)picture.Height / Screen.Height);
        painter.Paint(canvas);
        canvas.RestoreToCount(1);
        context.Flush();

        // Left alone, Skia would hoard 256 MB of the textures that it has no more use for.
        context.PurgeUnusedResources(IdleMilliseconds);

        foreach (var image in cameraPictures.Values)
            image.Dispose();
        cameraPictures.Clear();
    }

    /// <summary>A copy of the frame that was last painted and is not yet presented, without the bars.</summary>
    public SKBitmap Read(Letterbox picture)
    {
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        SurfaceFor(picture).ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, picture.Left, picture.Top);
        return bitmap;
    }

    /// <summary>Reads the frame that was last painted into four bytes a pixel, top row first, without the bars.</summary>
    public unsafe void Read(Letterbox picture, Span<byte> into)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* first = into)
            SurfaceFor(picture).ReadPixels(info, (nint)first, info.RowBytes, picture.Left, picture.Top);
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    SKImage? CameraPicture(Texture texture)
    {
        if (cameraPictures.TryGetValue(texture, out var image) || renderer.TargetOf(texture) is not { } target)
            return image;

        using var drawn = new GRBackendTexture(
            target.Width, target.Height, false, new GRGlTextureInfo(Texture2D, target.Texture, Rgba8));
        return cameraPictures[texture] = SKImage.FromTexture(context, drawn, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    SKSurface SurfaceFor(Letterbox picture)
    {
        if (surface is not null && surfaceFor == picture)
            return surface;

        surface?.Dispose();
        surfaceFor = picture;
        using var window = new GRBackendRenderTarget(
            picture.WindowWidth, picture.WindowHeight, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(context, window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
