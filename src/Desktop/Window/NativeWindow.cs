using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Barrow.Desktop;

/// <summary>An upright SDL window with an OpenGL 3.3 context.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    const float ShareOfDesktopHeight = 0.9f;
    const int SmallestHeight = 320;

    readonly SDL_GLContextState* context;

    public SDL_Window* Handle { get; }

    public Letterbox Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Frames a second; 0 where the display does not tell.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null ? mode->refresh_rate : 0;

    public NativeWindow(string title, int? height)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var tall = height ?? HeightThatFits();
        Handle = SDL_CreateWindow(title, WidthFor(tall), tall,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            var reason = SDL_GetError()?.ReplaceLineEndings(" ");
            Dispose();
            throw new StartupException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_StartTextInput(Handle);
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes <see cref="Present"/> wait for the display, or not. False if the driver refuses.</summary>
    public bool WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <param name="icon">Red, green, blue and straight alpha.</param>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>The game's screen point under a mouse position, which on a dense display is not in pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Picture.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>The mouse position over a point of the game's screen.</summary>
    public Vector2 ToWindow(Vector2 point) => Picture.ToPixel(point) / SDL_GetWindowPixelDensity(Handle);

    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no desktop at all, Wayland's library would complain aloud and SDL fall back on a driver that shows nothing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    static int HeightThatFits()
    {
        // A multiple of 16 has a whole width, so the picture fills the window with no sliver of bar.
        const int Step = 16;
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return Screen.Height / 2;
        var room = Math.Min(desktop.h * ShareOfDesktopHeight, (float)desktop.w * Screen.Height / Screen.Width);
        return Math.Clamp((int)room / Step * Step, SmallestHeight, Screen.Height);
    }

    static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
