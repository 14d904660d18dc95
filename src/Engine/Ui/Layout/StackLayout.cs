/*
 * Lines up a group's items along one main axis and aligns each on its own across it. Extent gives
 * the room that the items want, and Arrange then hands each its start and length through
 * UiRect.Place. ArrangeAlong calls Extent again to find the spare or missing room, so both must
 * count spacing alike.
 */
namespace Barrow.Engine;

/// <summary>A row from the left or a column from the top. What stretches fills its breadth and shares its spare length.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsHorizontal { get; set; }

    public float Spacing { get; set; }

    int MainAxis => IsHorizontal ? UiRect.Across : UiRect.Upward;

    private protected override float Extent(int axis, List<UiRect> items)
    {
        // The floor of zero keeps an empty list from giving a negative length.
        var (sum, most) = (Spacing * Math.Max(0, items.Count - 1), 0f);
        foreach (var item in items)
            (sum, most) = (sum + item.Wanted[axis], MathF.Max(most, item.Wanted[axis]));
        return axis == MainAxis ? sum : most;
    }

    private protected override void Arrange(int axis, List<UiRect> items, float room)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(axis, items, room);
            return;
        }

        foreach (var item in items)
        {
            var length = item.Stretches(axis) || (Yields(item, axis) && item.Wanted[axis] > room) ? room : item.Wanted[axis];
            item.Place(axis, Aligned(axis, length, room), length);
        }
    }

    /// <summary>Whether it gives way when there is too little room, as text can.</summary>
    static bool Yields(UiRect item, int axis) => item.Stretches(axis) || (axis == UiRect.Across && item.FitsWidth);

    void ArrangeAlong(int axis, List<UiRect> items, float room)
    {
        var (stretchers, yielding) = (0, 0f);
        foreach (var item in items)
        {
            stretchers += item.Stretches(axis) ? 1 : 0;
            yielding += Yields(item, axis) ? item.Wanted[axis] : 0;
        }

        var spare = room - Extent(axis, items);
        var bonus = spare > 0 && stretchers > 0 ? spare / stretchers : 0;
        // Two items that want 60 each, with spacing 10 in a room of 100, are 30 short; if only one
        // yields, cut is 0.5 and it gets 30. The cap of 1 stops lengths at zero.
        var cut = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;
        // What items and gaps really take, which exceeds the room when too little can yield.
        var total = room - spare + bonus * stretchers - cut * yielding;
        var (start, used) = (Aligned(axis, total, room), 0f);
        foreach (var item in items)
        {
            var length = item.Wanted[axis] * (Yields(item, axis) ? 1 - cut : 1) + (item.Stretches(axis) ? bonus : 0);
            // This axis grows upward, so a column counts down from its far end to put the first
            // item on top.
            item.Place(axis, start + (IsHorizontal ? used : total - used - length), length);
            used += length + Spacing;
        }
    }
}
