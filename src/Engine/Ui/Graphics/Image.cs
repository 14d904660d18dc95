namespace Barrow.Engine;

/// <summary>Which part of an <see cref="Image"/> shows when it is less than full.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>A wedge, clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in its own proportions, or else a texture, or else a shape, or else plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public Texture? Texture { get; set; }

    public Shape? Shape { get; set; }

    /// <summary>Makes it show nothing, and not plain colour, while it waits for its picture.</summary>
    public bool NeedsPicture { get; init; }

    public bool IsBlank => NeedsPicture && Sprite is null && Texture is null && Shape is null;

    /// <summary>It has no fine detail, so that a quarter of the pixels will do.</summary>
    public bool IsSoft { get; init; }

    public FillMethod FillMethod { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>How far the face of the shape is pushed down into its lip.</summary>
    public float Sink { get; set; }
}
