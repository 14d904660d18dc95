namespace Barrow.Engine;

/// <summary>All that the canvases show, from back to front: what is painted, and what the finger can meet.</summary>
public sealed class UiStack
{
    /// <summary>How far outlines and shadows may reach beyond a rectangle.</summary>
    const float Overhang = 40;

    readonly List<Canvas> canvases = [];
    readonly List<UiRect> rects = [];

    /// <summary>Lays out every canvas and lists the rectangles that are in view. The list holds until the next call.</summary>
    public static List<UiRect> Collect() => App.State<UiStack>().Rebuild();

    List<UiRect> Rebuild()
    {
        canvases.Clear();
        rects.Clear();
        foreach (var canvas in Scene.Running<Canvas>())
        {
            var isRoot = canvas.IsRoot;
            if (isRoot)
                canvas.Object.Rect.LayOut();
            if (isRoot || canvas.OverridesSorting)
                InsertInOrder(canvas);
        }

        foreach (var canvas in canvases)
            Add(canvas.Object.Rect);
        return rects;
    }

    void InsertInOrder(Canvas canvas)
    {
        var place = canvases.Count;
        while (place > 0 && canvases[place - 1].SortingOrder > canvas.SortingOrder)
            place--;
        canvases.Insert(place, canvas);
    }

    void Add(UiRect rect)
    {
        if (!rect.LaidBounds.Transformed(rect.ToScreen).Grown(Overhang).Intersect(rect.Clip).IsEmpty)
            rects.Add(rect);
        foreach (var child in rect.ShownChildren)
        {
            if (child.Object.Find<Canvas>() is null or { Enabled: true, OverridesSorting: false })
                Add(child);
        }
    }
}
