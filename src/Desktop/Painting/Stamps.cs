using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>A graphic drawn into pixels, and the area that they cover, from its top left corner and with y down.</summary>
readonly record struct Stamp(SKImage Pixels, SKRect Area);

/// <summary>
/// Keeps every graphic as ready pixels. Outlines, blurs and paths are then paid for once, and a frame needs only textured
/// rectangles, which even a software driver draws quickly and without stopping to compile shaders.
/// </summary>
sealed class Stamps(Drawings drawings) : IDisposable
{
    const long BudgetBytes = 32 << 20;
    const float LongestSide = 8192;

    /// <summary>What is shown for fewer frames, as each step of a filling bar is, will hardly be asked for again.</summary>
    const int FleetingFrames = 10;

    readonly Dictionary<Appearance, Entry> entries = [];
    long bytes;
    long frame;

    /// <param name="density">Pixels to a unit of the graphic's rectangle.</param>
    public Stamp Of(Graphic graphic, Vector2 size, float density)
    {
        var appearance = Describe(graphic, size, density);
        if (!entries.TryGetValue(appearance, out var entry))
        {
            entries[appearance] = entry = new(Make(graphic, size, density), frame);
            bytes += entry.Stamp.Pixels.Info.BytesSize;
        }

        entry.LastUsed = frame;
        return entry.Stamp;
    }

    public void EndFrame()
    {
        var isOverBudget = bytes > BudgetBytes;
        foreach (var (appearance, entry) in entries)
        {
            if (entry.LastUsed < frame && (isOverBudget || entry.LastUsed - entry.FirstUsed < FleetingFrames))
                Drop(appearance, entry);
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var (appearance, entry) in entries)
            Drop(appearance, entry);
    }

    static Appearance Describe(Graphic graphic, Vector2 size, float density)
    {
        var common = new Appearance(size, density, graphic.Color.WithAlpha(1));
        return graphic switch
        {
            Label label => common with { Source = label.Block, Outline = label.OutlineColor, Alignment = label.Alignment },
            Image image => common with
            {
                Source = image.Sprite ?? image.Texture ?? (object?)image.Shape,
                Version = ImagePainter.TextureOf(image)?.Version ?? 0,
                Fill = (image.FillMethod, image.FillAmount),
                Sink = image.Sink,
            },
            _ => common,
        };
    }

    Stamp Make(Graphic graphic, Vector2 size, float density)
    {
        var reach = graphic switch
        {
            Label text => LabelPainter.Reach(text),
            Image { Shape: { } shape } => ShapePainter.Reach(shape),
            _ => 0,
        };
        density = MathF.Min(density, LongestSide / (MathF.Max(size.X, size.Y) + 2 * reach));

        // One clear pixel all round gives a turned stamp smooth edges.
        var margin = (int)MathF.Ceiling(reach * density) + 1;
        var width = (int)MathF.Ceiling(size.X * density) + 2 * margin;
        var height = (int)MathF.Ceiling(size.Y * density) + 2 * margin;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(density);
        var box = SKRect.Create(size.X, size.Y);
        if (graphic is Label label)
            LabelPainter.Draw(surface.Canvas, label, box);
        else if (graphic is Image image)
            ImagePainter.Draw(surface.Canvas, image, box, drawings);
        return new(surface.Snapshot(), SKRect.Create(-margin / density, -margin / density, width / density, height / density));
    }

    void Drop(Appearance appearance, Entry entry)
    {
        entries.Remove(appearance);
        bytes -= entry.Stamp.Pixels.Info.BytesSize;
        entry.Stamp.Pixels.Dispose();
    }

    /// <summary>All that a graphic's pixels depend on.</summary>
    readonly record struct Appearance(
        Vector2 Size,
        float Density,
        Color Tint,
        object? Source = null,
        int Version = 0,
        Color? Outline = null,
        Anchor Alignment = default,
        (FillMethod, float) Fill = default,
        float Sink = 0);

    sealed record Entry(Stamp Stamp, long FirstUsed)
    {
        public long LastUsed { get; set; }
    }
}
