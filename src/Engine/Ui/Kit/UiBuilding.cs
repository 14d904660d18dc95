namespace Barrow.Engine;

/// <summary>Places and sizes pieces of interface in the middle of an expression. Offsets are +x right and +y up.</summary>
public static class UiBuilding
{
    /// <summary>Takes hold of the first component of a type, on the object or under it.</summary>
    public static SceneObject As<T>(this SceneObject item, out T component) where T : Component
    {
        component = item.FindInChildren<T>() ?? throw new InvalidOperationException($"{item.Name} has no {typeof(T).Name}.");
        return item;
    }

    /// <summary>Puts that place of the piece at the same place of its parent, outside any row or column.</summary>
    public static SceneObject Pinned(this SceneObject item, Anchor anchor, float x = 0, float y = 0)
    {
        var rect = item.Rect;
        rect.FitsWidth |= rect.Stretches(UiRect.Across);
        rect.FitsHeight |= rect.Stretches(UiRect.Upward);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Point();
        (rect.Position, rect.IgnoresLayout, rect.PosesAboutMiddle) = (new(x, y), true, true);
        return item;
    }

    /// <summary>Spreads the piece over its parent, outside any row or column.</summary>
    public static SceneObject Filling(this SceneObject item, Insets margins = default)
    {
        var rect = item.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new(0.5f));
        (rect.Position, rect.Size) = (margins.BottomLeft - margins.Total / 2, -margins.Total);
        (rect.FitsWidth, rect.FitsHeight, rect.IgnoresLayout) = (false, false, true);
        return item;
    }

    public static SceneObject Sized(this SceneObject item, float width, float height) => item.Wide(width).Tall(height);

    public static SceneObject Sized(this SceneObject item, float side) => item.Sized(side, side);

    public static SceneObject Wide(this SceneObject item, float width) =>
        Span(item, UiRect.Across, item.Rect.Pivot.X, item.Rect.Pivot.X, width);

    public static SceneObject Tall(this SceneObject item, float height) =>
        Span(item, UiRect.Upward, item.Rect.Pivot.Y, item.Rect.Pivot.Y, height);

    /// <summary>Makes it as wide as its parent or column, or gives it a row's spare width.</summary>
    public static SceneObject Stretched(this SceneObject item) => Span(item, UiRect.Across, 0, 1, 0);

    /// <summary>Makes it just as large as its text or its children need.</summary>
    public static SceneObject Fitted(this SceneObject item)
    {
        item.Rect.FitsWidth = item.Rect.FitsHeight = true;
        return item;
    }

    public static SceneObject Padded(this SceneObject item, Insets padding)
    {
        item.Get<LayoutGroup>().Padding = padding;
        return item;
    }

    /// <summary>Aligns a text's lines, or the children of a row, column or grid.</summary>
    public static SceneObject Aligned(this SceneObject item, Anchor alignment)
    {
        item.Find<Label>()?.Alignment = alignment;
        item.Find<LayoutGroup>()?.Alignment = alignment;
        return item;
    }

    public static SceneObject Tinted(this SceneObject item, Color color)
    {
        item.Get<Graphic>().Color = color;
        return item;
    }

    /// <summary>Gives the piece a background.</summary>
    public static SceneObject On(this SceneObject item, Shape shape) => item.With(new Image { Shape = shape });

    /// <summary>Keeps presses from what lies behind the piece.</summary>
    public static SceneObject Blocking(this SceneObject item)
    {
        (item.Find<Graphic>() ?? item.Attach(new Image { Color = Color.Clear })).BlocksPointer = true;
        return item;
    }

    static SceneObject Span(SceneObject item, int axis, float from, float to, float size)
    {
        var rect = item.Rect;
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, from);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, to);
        rect.Size = rect.Size.WithElement(axis, size);
        rect.FitsWidth &= axis != UiRect.Across;
        rect.FitsHeight &= axis != UiRect.Upward;
        return item;
    }
}
