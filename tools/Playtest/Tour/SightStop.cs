using SkiaSharp;

namespace Barrow.Playtest;

/// <summary>
/// A tall stack with hazards ahead, and the same pictures with what the sight measure judged: a green dot for each point of a
/// hazard's outline that it found shown, a red one for each that it found hidden.
/// </summary>
sealed class SightStop() : TourStop(order: 25)
{
    static readonly float[] Moments = [0.55f, 0.7f, 0.85f];

    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(Track.Straight().Theme(2).Pairs(60).Bricks(40, -4, 4).Road(20).Walls(-6, -2).Road(30).Saw(4)
            .Road(24).Posts(-4, 2).Road(30).Bombs(0, 5).Road(30).SawCubes(-3).Road(40));
        game.TapToStart();
        var sight = new Sight(game);
        var pilot = new RunPilot(game);
        foreach (var moment in Moments)
        {
            pilot.Drive(until: () =>
            {
                sight.Watch();
                return game.Runner.GetProgressRatio() > moment;
            });
            var name = $"sight-{game.Cart.BrickCount}-bricks";
            tour.Snap(game, name);
            Mark(tour.LastPicture, sight.Verdicts(), sight.Panels);
        }
    }

    static void Mark(string picture, IEnumerable<(Sight.Hazard Hazard, Vector3 Point, bool IsShown)> verdicts, IEnumerable<Area> panels)
    {
        using var bitmap = SKBitmap.Decode(picture);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var shown = new SKPaint { Color = SKColors.Lime, IsAntialias = true };
            using var hidden = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            using var frame = new SKPaint { Color = SKColors.Red, IsStroke = true, StrokeWidth = 2 };
            var scale = bitmap.Height / (float)Screen.Height;
            foreach (var panel in panels)
                canvas.DrawRect(SKRect.Create(panel.Min.X * scale, bitmap.Height - panel.Max.Y * scale, panel.Width * scale, panel.Height * scale), frame);
            foreach (var (_, point, isShown) in verdicts)
            {
                if (Camera.Main.ToScreen(point) is { } at)
                    canvas.DrawCircle(at.X * scale, bitmap.Height - at.Y * scale, 3, isShown ? shown : hidden);
            }
        }

        using var file = File.Create(Path.ChangeExtension(picture, ".judged.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
