/*
 * Draws one image in a fixed order: the clip for a partial fill, then the picture, then the tint
 * over it. The picture is the sprite's SVG drawing, else a texture, else a shape. Clip and tint
 * act on the canvas itself and are not undone, so Draw needs a canvas that holds nothing else,
 * such as the fresh surface that Stamps gives it.
 */
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>Draws an <see cref="Image"/>, tinted and as full as it is.</summary>
static class ImagePainter
{
    public static void Draw(SKCanvas canvas, Image image, SKRect box, Drawings drawings)
    {
        if (image.FillAmount < 1)
            ClipToFill(canvas, image, box);

        if (image.Sprite?.SvgName is { } name)
            DrawSvg(canvas, drawings.Find(name), box);
        else if (TextureOf(image) is { } texture)
            DrawTexture(canvas, texture, Frame(image, box));
        else
            ShapePainter.Draw(canvas, image.Shape ?? new(Color.White), box, image.Sink);

        // Multiplying leaves clear pixels clear, so only what was drawn takes the tint. The
        // colour's alpha waits for UiPainter, which applies it to the finished stamp.
        if (image.Color.WithAlpha(1) is var tint && tint != Color.White)
            canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
    }

    /// <summary>
    /// A sprite without a texture gives null, even if the image has a texture of its own.
    /// </summary>
    public static Texture? TextureOf(Image image) => image.Sprite is { } sprite ? sprite.Texture : image.Texture;

    /// <summary>Where the image's texture goes: a sprite keeps its proportions, and a bare texture is stretched.</summary>
    public static SKRect Frame(Image image, SKRect box) =>
        image.Sprite?.Texture is { } texture ? Fitted(box, new(texture.Width, texture.Height)) : box;

    static SKRect Fitted(SKRect box, SKSize size)
    {
        // A 50 by 50 picture in a 200 by 100 box gets scale 2, and lies centred at 100 by 100.
        var scale = MathF.Min(box.Width / size.Width, box.Height / size.Height);
        return SKRect.Inflate(box, (size.Width * scale - box.Width) / 2, (size.Height * scale - box.Height) / 2);
    }

    static void DrawSvg(SKCanvas canvas, SKPicture? drawing, SKRect box)
    {
        if (drawing is null)
            return;

        var frame = Fitted(box, drawing.CullRect.Size);
        var scale = frame.Width / drawing.CullRect.Width;
        canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(scale, scale, frame.Left, frame.Top));
    }

    static void DrawTexture(SKCanvas canvas, Texture texture, SKRect frame)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = SKImage.FromPixelCopy(format, texture.Pixels);
        canvas.DrawImage(pixels, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    static void ClipToFill(SKCanvas canvas, Image image, SKRect box)
    {
        if (image.FillMethod == FillMethod.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            // The oval is three times the box's size, so that its edge lies beyond the corners.
            // The sweep runs clockwise from the top: a fill of 0.25 shows the top right quarter.
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * image.FillAmount, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        // Sliding the outline back, and not cutting it, keeps the leading end of a bar round.
        var missing = 1 - image.FillAmount;
        using var filled = ShapePainter.Rounded(box, image.Shape?.Radius ?? 0);
        var isAcross = image.FillMethod == FillMethod.LeftToRight;
        // With 0.25 filled, a bar 200 wide slides 150 to the left and shows its first 50. Other
        // methods slide it down, and so fill from the bottom up.
        filled.Offset(isAcross ? -box.Width * missing : 0, isAcross ? 0 : box.Height * missing);
        canvas.ClipRoundRect(filled, antialias: true);
    }
}
