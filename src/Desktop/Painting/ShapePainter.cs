/*
 * Paints a shape from back to front: shadow, lip, shaded face, gloss and outline, which comes last
 * to cover the face's edge. Sinking lowers the top edge and takes the same amount off the lip, so
 * that the face moves down without changing height until the lip is used up. Rounded caps the
 * corner radius here and for the clip in ImagePainter.
 */
using SkiaSharp;

namespace Barrow.Desktop;

/// <summary>Draws a <see cref="Shape"/>.</summary>
static class ShapePainter
{
    /// <summary>How far the shape's shadow may reach beyond its rectangle.</summary>
    public static float Reach(Shape shape) => shape.Shadow * 2.6f;

    public static void Draw(SKCanvas canvas, Shape shape, SKRect box, float sink)
    {
        using var paint = new SKPaint { IsAntialias = true };
        box.Top += sink;
        using var whole = Rounded(box, shape.Radius);
        if (shape.Shadow > 0)
            DrawShadow(canvas, whole, shape.Shadow - sink / 2);

        // The face reaches under the outline, so that no background shows in the seam.
        var inner = SKRect.Inflate(box, -shape.Outline, -shape.Outline);
        // Starting from the capped radius keeps inner and outer corners concentric: 999 on a box
        // 200 by 80 is capped at 40, and an outline of 4 leaves 36.
        var radius = MathF.Max(0, whole.Radii[0].X - shape.Outline);
        var face = SKRect.Inflate(inner, shape.Outline / 2, shape.Outline / 2);
        var faceRadius = radius + shape.Outline / 2;
        if (shape.Lip > 0)
        {
            paint.Color = shape.LipColor.ToSkia();
            canvas.DrawRoundRect(face, faceRadius, faceRadius, paint);
            // What the raised face uncovers is the visible lip. The inner rectangle shrinks with
            // it, so that the gloss stays on the face.
            face.Bottom = inner.Bottom -= MathF.Max(0, shape.Lip - sink);
        }

        Shade(canvas, face, faceRadius, shape.Top, shape.Bottom);
        if (shape.Gloss > 0)
            DrawGloss(canvas, inner, radius, shape.Gloss);
        if (shape.Outline > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (shape.OutlineColor.ToSkia(), true, shape.Outline);
            // A stroke lies half on either side of its path, so moving the path in by half keeps
            // the outline within the box.
            whole.Deflate(shape.Outline / 2, shape.Outline / 2);
            canvas.DrawRoundRect(whole, paint);
        }
    }

    public static SKRoundRect Rounded(SKRect box, float radius) =>
        new(box, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2));

    static void DrawShadow(SKCanvas canvas, SKRoundRect whole, float drop)
    {
        // The blur's sigma is half the drop and fades out in about three sigmas, so a drop of 10
        // ends about 25 below, within the 26 that Reach allows.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, drop / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.35f).ToSkia(), MaskFilter = blur };
        using var shadow = new SKRoundRect(whole);
        shadow.Offset(0, drop);
        canvas.DrawRoundRect(shadow, paint);
    }

    static void DrawGloss(SKCanvas canvas, SKRect face, float radius, float strength)
    {
        // A face 40 high gets an inset of 5, and from 64 up it stays at 8.
        var inset = MathF.Min(8, face.Height / 8);
        using var inside = Rounded(SKRect.Inflate(face, -inset, -inset), MathF.Max(0, radius - inset));
        canvas.Save();
        canvas.ClipRoundRect(inside, antialias: true);
        var upperHalf = inside.Rect with { Bottom = face.MidY };
        Shade(canvas, upperHalf, radius / 3, Color.White.WithAlpha(strength * 1.5f), Color.White.WithAlpha(strength * 0.4f));
        canvas.Restore();
    }

    static void Shade(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        using var rounded = Rounded(box, radius);
        canvas.DrawRoundRect(rounded, paint);
    }
}
