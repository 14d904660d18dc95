using SkiaSharp;

namespace Barrow.Playtest;

/// <summary>
/// Holds the sight measure's verdicts against the picture: for each hazard that it judged, the share that the pixels show is
/// the pixels that the hazard covers when it alone is drawn, and through which the full picture, panels, texts and lines
/// included, still shows what no cover drawn opaque would let through: three quarters of its contrast. The hazard casts no shadow
/// meanwhile, since a shadow is not the hazard. Effects are drawn in every picture of the check, so what they hide counts on
/// neither side.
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

    /// <summary>A share shown this near a half tests the boundary of the measure.</summary>
    public const float NearHalf = 0.2f;

    readonly List<string> wrong = [];
    int checkedCount, nearHalfCount;

    /// <summary>
    /// Judges the picture that the game shows now, saved as <paramref name="file"/>, and tells of each hazard when
    /// <paramref name="isTold"/>. Where the measure is wrong, it marks a copy of the picture.
    /// </summary>
    public void Judge(AppDriver game, Sight sight, string file, bool isTold = false)
    {
        var (picture, wrongBefore) = (Path.GetFileNameWithoutExtension(file), wrong.Count);
        // Of a hazard drawn too small to be told, how much is shown decides nothing.
        var told = sight.Verdicts().Where(verdict => verdict.IsLargeEnough && IsInPicture(verdict.Point));
        foreach (var points in told.GroupBy(verdict => verdict.Hazard, verdict => verdict.IsShown))
        {
            var hazard = points.Key;
            var judged = (float)points.Count(isShown => isShown) / points.Count();
            if (PixelShare(game, hazard) is not { } counted)
                continue;

            checkedCount++;
            if (MathF.Abs(counted - 0.5f) <= NearHalf)
                nearHalfCount++;
            if (isTold)
                Console.WriteLine(
                    $"  {picture}: {hazard}, lane {hazard.Lane:F0}: {judged:P0} of its outline shown, "
                    + $"{counted:P0} of its pixels");
            if (judged >= 0.5f != counted >= 0.5f && MathF.Abs(counted - 0.5f) > Leeway)
                wrong.Add($"{hazard} in {picture} ({judged:P0} of its outline shown, {counted:P0} of its pixels)");
        }

        if (wrong.Count > wrongBefore)
            Mark(file, sight);
    }

    /// <summary>
    /// Tells how many verdicts were checked, and fails when one was wrong, or when fewer than <paramref name="leastNearHalf"/>
    /// of them had the pixels show near half of a hazard.
    /// </summary>
    public void Report(string pictures, int leastNearHalf = 0)
    {
        Console.WriteLine($"  {checkedCount - wrong.Count} of {checkedCount} sight verdicts on {pictures} agree with the pixels, "
            + $"{nearHalfCount} of them on hazards between {0.5f - NearHalf:P0} and {0.5f + NearHalf:P0} shown");
        if (wrong.Count > 0)
            throw new PlayFailure($"The sight measure is wrong about {string.Join(", ", wrong)}");
        if (nearHalfCount < leastNearHalf)
            throw new PlayFailure($"Only {nearHalfCount} sight verdicts on {pictures} were near half shown");
    }

    /// <summary>
    /// Whether the point falls inside the picture. What lies beyond its edges is left out of the check on both sides: the
    /// pixels cannot show how much of a hazard that the top of the picture cuts off lies above it.
    /// </summary>
    static bool IsInPicture(Vector3 point) =>
        Camera.Main.ToScreen(point) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };

    float? PixelShare(AppDriver game, Sight.Thing hazard)
    {
        List<MeshRenderer> others = [], own = [];
        foreach (var renderer in Scene.Running<MeshRenderer>())
            (hazard.Drawn.Contains(renderer) ? own : others).Add(renderer);
        List<Component> covers =
        [
            .. Scene.FindAll<Graphic>().Where(graphic => graphic.IsRunning),
            .. Scene.Running<WorldText>(),
            .. Scene.Running<LineStrip>(),
        ];
        var shadows = own.ToDictionary(renderer => renderer, renderer => renderer.CastsShadow);
        try
        {
            own.ForEach(renderer => renderer.CastsShadow = false);
            var full = Changes(game, () => Show(own, false));
            Show(own, true);
            Show(covers, false);
            var bare = Changes(game, () => Show(own, false));
            Show(others, false);
            Show(own, true);
            var alone = Changes(game, () => Show(own, false));
            var (covered, shown) = (0, 0);
            for (var i = 0; i < alone.Length; i++)
            {
                if (alone[i] < LeastChange)
                    continue;
                covered++;
                if (full[i] >= LeastChange && full[i] >= (1 - Covers.Opaque) * bare[i])
                    shown++;
            }
            return covered < LeastPixels ? null : MathF.Min(1, (float)shown / covered);
        }
        finally
        {
            Show(others, true);
            Show(own, true);
            Show(covers, true);
            own.ForEach(renderer => renderer.CastsShadow = shadows[renderer]);
        }

        static void Show<T>(List<T> components, bool isShown) where T : Component =>
            components.ForEach(component => component.Enabled = isShown);
    }

    /// <summary>How much each pixel of the picture changes with the change, over its three colours.</summary>
    int[] Changes(AppDriver game, Action change)
    {
        using var before = tour.Capture(game);
        change();
        using var after = tour.Capture(game);
        var a = before.GetPixelSpan();
        var b = after.GetPixelSpan();
        var changes = new int[a.Length / 4];
        for (var i = 0; i < changes.Length; i++)
        {
            var at = 4 * i;
            changes[i] = Math.Abs(a[at] - b[at]) + Math.Abs(a[at + 1] - b[at + 1]) + Math.Abs(a[at + 2] - b[at + 2]);
        }
        return changes;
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
            {
                var (left, top) = (panel.Min.X * scale, bitmap.Height - panel.Max.Y * scale);
                canvas.DrawRect(SKRect.Create(left, top, panel.Width * scale, panel.Height * scale), frame);
            }

            foreach (var (_, point, isShown, isLargeEnough) in sight.Verdicts())
            {
                if (Camera.Main.ToScreen(point) is { } at)
                {
                    var paint = !isShown ? hidden : isLargeEnough ? shown : small;
                    canvas.DrawCircle(at.X * scale, bitmap.Height - at.Y * scale, 3, paint);
                }
            }
        }

        using var file = File.Create(Path.ChangeExtension(picture, ".judged.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
