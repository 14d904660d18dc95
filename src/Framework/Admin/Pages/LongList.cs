namespace Mivo;

/// <summary>The content of a scroll view with any number of rows, shown by as few objects as fill the view.</summary>
public sealed class LongList : Component
{
    public required Template rowTemplate;

    // Where each row starts, and last where the list ends.
    readonly List<float> edges = [0];
    readonly Dictionary<int, SceneObject> shown = [];
    readonly Stack<SceneObject> spare = [];

    /// <summary>Raised when an object is about to stand for the row of that index.</summary>
    public event Action<SceneObject, int>? Filling;

    public void Append(float height) => edges.Add(edges[^1] + height);

    public int IndexOf(SceneObject row) => shown.First(pair => pair.Value == row).Key;

    protected override void OnAfterFrame()
    {
        var view = Object.Parent!.Get<ScrollView>();
        if (Object.Rect.Size.Y < edges[^1])
            Grow(view);

        var (first, last) = (RowAt(view.Offset), Math.Min(RowAt(view.Offset + Screen.Height), edges.Count - 2));
        foreach (var (index, row) in shown)
        {
            if ((index < first || index > last) && shown.Remove(index))
                spare.Push(row.Hidden());
        }

        for (var index = first; index <= last; index++)
        {
            if (!shown.ContainsKey(index))
                Show(index);
        }
    }

    // A reader who is at the end stays there; one who has scrolled back is left in peace.
    void Grow(ScrollView view)
    {
        var isAtEnd = view.Offset >= view.Range - 1;
        Object.Tall(edges[^1]);
        if (isAtEnd)
            view.Offset = view.Range;
    }

    int RowAt(float depth) => edges.BinarySearch(depth) is var found && found >= 0 ? found : Math.Max(0, ~found - 1);

    void Show(int index)
    {
        var row = shown[index] = spare.TryPop(out var used) ? used : rowTemplate.Spawn(Object);
        row.Pinned(Anchor.Top, 0, -edges[index]).Stretched().Tall(edges[index + 1] - edges[index]).Active = true;
        Filling?.Invoke(row, index);
    }
}
