namespace Barrow.Engine;

/// <summary>
/// An object's rectangle in the interface; at first it fills its parent's. The object's local position, scale and turn about z
/// are applied on top, so that tweens move it without disturbing the layout.
/// </summary>
public sealed partial class UiRect(SceneObject owner)
{
    public SceneObject Object => owner;

    /// <summary>Shares of the parent. Along an axis where the two anchors differ, the rectangle stretches between them.</summary>
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Makes it grow and turn about its middle, wherever its pivot is.</summary>
    public bool PosesAboutMiddle { get; set; }

    /// <summary>How far the pivot lies from its anchor.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What it adds to the span of its anchors or, along an axis where it fits its content, its least size.</summary>
    public Vector2 Size { get; set; }

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Keeps it to its anchors even when its parent has a <see cref="LayoutGroup"/>.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The rectangle about its own pivot. Asking lays out the canvas, so ask once and not in every frame.</summary>
    public Area Bounds => Refreshed().LaidBounds;

    /// <inheritdoc cref="Bounds"/>
    public Area ScreenBounds => Refreshed().LaidBounds.Transformed(ToScreen);

    /// <summary>A point of the screen, measured from the pivot.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(Refreshed().ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}

public sealed partial class SceneObject
{
    /// <summary>Its place in the interface, which counts only under a <see cref="Canvas"/>.</summary>
    public UiRect Rect => field ??= new(this);
}
