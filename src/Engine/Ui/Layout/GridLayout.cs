/*
 * Works out the size of a grid and places its children one axis at a time, for the passes that
 * LayoutGroup runs.
 */
namespace Barrow.Engine;

/// <summary>Equal cells, filled in reading order.</summary>
public class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 3;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    private protected override float Extent(int axis, List<UiRect> items)
    {
        // Rows are rounded up: 7 items in 3 columns need (7 + 2) / 3 = 3. Columns must not be zero
        // here.
        var cells = axis == UiRect.Across ? Columns : (items.Count + Columns - 1) / Columns;
        return cells == 0 ? 0 : cells * (CellSize + Spacing)[axis] - Spacing[axis];
    }

    private protected override void Arrange(int axis, List<UiRect> items, float room)
    {
        var (extent, cell, pitch) = (Extent(axis, items), CellSize[axis], (CellSize + Spacing)[axis]);
        for (var i = 0; i < items.Count; i++)
        {
            // Up is positive, so rows count down from the top of the extent.
            var offset = axis == UiRect.Across ? i % Columns * pitch : extent - i / Columns * pitch - cell;
            items[i].Place(axis, Aligned(axis, extent, room) + offset, cell);
        }
    }
}
