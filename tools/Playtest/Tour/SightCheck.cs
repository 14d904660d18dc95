using SkiaSharp;

namespace Barrow.Playtest;

/// <summary>
/// Holds the sight measure's verdicts against the picture: for each hazard that it judged, the share that the pixels show is
/// the pixels that change when the hazard alone is not drawn, against those that it covers when it alone is drawn. The hazard
/// casts no shadow meanwhile, since a shadow is not the hazard.
/// </summary>
sealed class SightCheck(Tour tour)
{
    /// <summary>
    /// How far the share that the pixels show may lie on the wrong side of a half before the measure is wrong: the measure
    /// takes what stands in between as boxes, and the pixels count the edges that anti-aliasing softens.
    /// </summary>
    const float Leeway = 0.15f;

    /// <summary>A hazard drawn smaller than this, in pixels of the saved picture, is too small to check by its pixels.</summary>
    const int LeastPixels = 150;

    /// <summary>A pixel that changes by less than this, over its three colours, has not changed.</summary>
    const int LeastChange = 24;

    readonly List<string> wrong = [];
    int checkedCount;

    /// <summary>
    /// Judges the picture that the game shows now, saved as <paramref name="file"/>, and tells of each hazard when
    /// <paramref name="isTold"/>. Where the measure is wrong, it marks a copy of the picture.
    /// </summary>
    public void Judge(AppDriver game, Sight sight, string file, bool isTold = false)
    {
        var (picture, wrongBefore) = (Path.GetFileNameWithoutExtension(file), wrong.Count);
        var clear = sight.Verdicts().Where(verdict => !IsUnderPanel(sight, verdict.Point) && IsInPicture(verdict.Point));
        foreach (var points in clear.GroupBy(verdict => verdict.Hazard, verdict => verdict.IsShown))
        {
            var hazard = points.Key;
            var judged = (float)points.Count(isShown => isShown) / points.Count();
            if (PixelShare(game, sight, hazard) is not { } counted)
                continue;

            checkedCount++;
            if (isTold)
                Console.WriteLine($"  {picture}: {hazard}, lane {hazard.Lane:F0}: {judged:P0} of its outline shown, {counted:P0} of its pixels");
            if (judged >= 0.5f != counted >= 0.5f && MathF.Abs(counted - 0.5f) > Leeway)
                wrong.Add($"{hazard} in {picture} ({judged:P0} of its outline shown, {counted:P0} of its pixels)");
        }

        if (wrong.Count > wrongBefore)
            Mark(file, sight);
    }

    /// <summary>Tells how many verdicts were checked, and fails when one was wrong.</summary>
    public void Report(string pictures)
    {
        Console.WriteLine($"  {checkedCount - wrong.Count} of {checkedCount} sight verdicts on {pictures} agree with the pixels");
        if (wrong.Count > 0)
            throw new PlayFailure($"The sight measure is wrong about {string.Join(", ", wrong)}");
    }

    /// <summary>
    /// Whether the point lies under a panel of the display. The panels are left out of the check on both sides: the measure
    /// takes them to hide what is under them, while the pixels of a translucent one still change a little with it.
    /// </summary>
    static bool IsUnderPanel(Sight sight, Vector3 point) =>
        Camera.Main.ToScreen(point) is { } at && sight.Panels.Any(panel => panel.Contains(at));

    /// <summary>
    /// Whether the point falls inside the picture. What lies beyond its edges is left out of the check on both sides: the
    /// pixels cannot show how much of a hazard that the top of the picture cuts off lies above it.
    /// </summary>
    static bool IsInPicture(Vector3 point) =>
        Camera.Main.ToScreen(point) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };

    float? PixelShare(AppDriver game, Sight sight, Sight.Hazard hazard)
    {
        List<MeshRenderer> others = [], own = [];
        foreach (var renderer in Scene.Running<MeshRenderer>())
            (hazard.Drawn.Contains(renderer) ? own : others).Add(renderer);
        var shadows = own.ToDictionary(renderer => renderer, renderer => renderer.CastsShadow);
        try
        {
            own.ForEach(renderer => renderer.CastsShadow = false);
            Show(others, false);
            var covered = Changed(game, sight, () => Show(own, false));
            Show(others, true);
            Show(own, true);
            return covered < LeastPixels ? null : MathF.Min(1, (float)Changed(game, sight, () => Show(own, false)) / covered);
        }
        finally
        {
            Show(others, true);
            Show(own, true);
            own.ForEach(renderer => renderer.CastsShadow = shadows[renderer]);
        }

        static void Show(List<MeshRenderer> renderers, bool isShown) => renderers.ForEach(renderer => renderer.Enabled = isShown);
    }

    /// <summary>How many pixels of the picture, outside the panels of the display, change with the change.</summary>
    int Changed(AppDriver game, Sight sight, Action change)
    {
        using var before = tour.Capture(game);
        change();
        using var after = tour.Capture(game);
        var a = before.GetPixelSpan();
        var b = after.GetPixelSpan();
        var (width, scale) = (before.Width, before.Height / (float)Screen.Height);
        var count = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) < LeastChange)
                continue;

            var at = new Vector2(i / 4 % width + 0.5f, before.Height - i / 4 / width - 0.5f) / scale;
            if (!sight.Panels.Any(panel => panel.Contains(at)))
                count++;
        }
        return count;
    }

    /// <summary>
    /// Saves a copy of the picture with what the measure judged: a green dot for each point of a hazard that it found shown, a
    /// yellow one where the hazard is drawn too small to be told, a red one for each point that it found hidden, and a frame
    /// round each panel of the display that it took to cover the picture.
    /// </summary>
    public static void Mark(string picture, Sight sight)
    {
        using var bitmap = SKBitmap.Decode(picture);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var shown = new SKPaint { Color = SKColors.Lime, IsAntialias = true };
            using var small = new SKPaint { Color = SKColors.Yellow, IsAntialias = true };
            using var hidden = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            using var frame = new SKPaint { Color = SKColors.Red, IsStroke = true, StrokeWidth = 2 };
            var scale = bitmap.Height / (float)Screen.Height;
            foreach (var panel in sight.Panels)
                canvas.DrawRect(SKRect.Create(panel.Min.X * scale, bitmap.Height - panel.Max.Y * scale, panel.Width * scale, panel.Height * scale), frame);
            foreach (var (_, point, isShown, isLargeEnough) in sight.Verdicts())
            {
                if (Camera.Main.ToScreen(point) is { } at)
                    canvas.DrawCircle(at.X * scale, bitmap.Height - at.Y * scale, 3, !isShown ? hidden : isLargeEnough ? shown : small);
            }
        }

        using var file = File.Create(Path.ChangeExtension(picture, ".judged.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
