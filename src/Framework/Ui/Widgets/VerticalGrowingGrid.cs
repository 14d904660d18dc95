namespace Mivo;

/// <summary>Square cells that share the grid's width, which grows tall enough for all its children, active or not.</summary>
public sealed class VerticalGrowingGrid : GridLayout
{
    public int tabColumnCount = 3;

    public void UpdateCellSize()
    {
        Columns = tabColumnCount;
        var side = (Object.Rect.LaidBounds.Width - Padding.Total.X - Spacing.X * (Columns - 1)) / Columns;
        var rows = (Object.Children.Count + Columns - 1) / Columns;
        CellSize = new(side);
        Object.Tall(Padding.Total.Y + side * rows + Spacing.Y * Math.Max(0, rows - 1));
    }

    protected override void PrepareLayout() => UpdateCellSize();
}
