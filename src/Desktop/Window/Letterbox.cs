namespace Barrow.Desktop;

/// <summary>The largest centred part of a window that has the game screen's shape, in pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height, int WindowWidth, int WindowHeight)
{
    public int Bottom => WindowHeight - Top - Height;

    public bool FillsWindow => Width == WindowWidth && Height == WindowHeight;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>The game's screen point under a window pixel; off the screen for a pixel in the bars.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X - Left) / Width, 1 - (pixel.Y - Top) / Height) * Screen.Size;

    /// <summary>The window pixel over a point of the game's screen.</summary>
    public Vector2 ToPixel(Vector2 point) =>
        new(Left + point.X / Screen.Width * Width, Top + (1 - point.Y / Screen.Height) * Height);
}
