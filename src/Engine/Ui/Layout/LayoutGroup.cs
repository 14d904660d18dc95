namespace Barrow.Engine;

/// <summary>Places the active children of its object, in order.</summary>
public abstract class LayoutGroup : Component, IHasContentSize
{
    readonly List<UiRect> members = [];

    public Insets Padding { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Centre;

    float IHasContentSize.ContentSize(int axis)
    {
        PrepareLayout();
        return Extent(axis, Members()) + Padding.Total[axis];
    }

    internal void Arrange(int axis)
    {
        PrepareLayout();
        Arrange(axis, Members(), Object.Rect.LaidSize[axis] - Padding.Total[axis]);
    }

    /// <summary>Before each pass, for settings that follow the rectangle's <see cref="UiRect.LaidBounds"/>.</summary>
    protected virtual void PrepareLayout() { }

    private protected abstract float Extent(int axis, List<UiRect> items);

    private protected abstract void Arrange(int axis, List<UiRect> items, float room);

    /// <summary>Where something of that length starts, once it is aligned in the room.</summary>
    private protected float Aligned(int axis, float length, float room) =>
        Padding.BottomLeft[axis] + (room - length) * Alignment.Point()[axis];

    List<UiRect> Members()
    {
        members.Clear();
        foreach (var child in Object.Rect.ShownChildren)
        {
            if (!child.IgnoresLayout)
                members.Add(child);
        }

        return members;
    }
}
