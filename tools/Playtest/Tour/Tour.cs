using SkiaSharp;

namespace Barrow.Playtest;

/// <summary>A part of the game that the tour shows. Stops are visited in their order, each with games of its own.</summary>
abstract class TourStop(int order)
{
    public int Order => order;

    public abstract void Visit(Tour tour);
}

/// <summary>Starts games for the stops, and keeps their pictures in a folder, numbered as they were taken.</summary>
sealed class Tour(GameWindow window, PlayOptions options, string folder)
{
    public int Pictures { get; private set; }

    /// <summary>The file of the picture taken last.</summary>
    public string LastPicture { get; private set; } = "";

    public PlayOptions Options => options;

    /// <summary>A game at its splash screen.</summary>
    public Playthrough NewGame() => new(options);

    /// <summary>Draws the game as it stands, without saving the picture.</summary>
    public SKBitmap Capture(AppDriver game) => window.Capture(game.App);

    /// <summary>Lets the running game go on for a moment, and photographs it.</summary>
    public void Snap(AppDriver game, string name, float after = 0)
    {
        game.Run(after);
        LastPicture = Path.Combine(folder, $"{++Pictures:000}-{name}.png");
        window.SaveScreenshot(game.App, LastPicture);
    }
}
