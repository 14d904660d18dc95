using Mivo.Ml;

namespace Mivo;

/// <summary>A card of text lines: a record as it was when the card was made, or a queued request as it is now.</summary>
public sealed class TrackRequestEntryUI : Component
{
    internal const int LineHeight = 60;

    const int Margins = 10;
    const int StatusLine = 2;
    const int CountLine = 3;

    public required Template _debugLineEntryTemplate;
    public required SceneObject _container;

    readonly List<Label> _entryLines = [];
    TrackAnalyticsEventsRequestHandler? _handler;
    int _oldSize;

    public TrackRequestEntryUI GenerateMLDataEntry(CollectionEntry entry)
    {
        _handler = null;
        SetSize(Write(EntryText.LinesOf(entry)));
        return this;
    }

    public TrackRequestEntryUI Generate(TrackAnalyticsEventsRequestHandler handler)
    {
        _handler = handler;
        SetSize(Write([$"Name: {handler.GetType().Name}", $"GUID: {handler.RequestId}", "", ""]));
        AddNewItems();
        return this;
    }

    public Label AddLineEntry(string text)
    {
        var line = _debugLineEntryTemplate.Spawn(_container).Get<Label>();
        line.Text = text;
        _entryLines.Add(line);
        return line;
    }

    public void SetSize(int size)
    {
        _oldSize = size;
        Object.Tall(Size());
    }

    public int Size() => _oldSize * LineHeight + Margins;

    /// <summary>Catches up with the request, whose status and events change while it waits.</summary>
    public void AddNewItems()
    {
        if (_handler is not { AnalyticsEvents: var events })
            return;

        _entryLines[StatusLine].Text = $"Status: {_handler.Status}";
        _entryLines[CountLine].Text = $"Count: {events.Count}";
        for (var i = _entryLines.Count - CountLine - 1; i < events.Count; i++)
            AddLineEntry($"- {events[i].Name} | {events[i].Replay_id}");
        SetSize(_entryLines.Count);
    }

    protected override void OnFrame()
    {
        AddNewItems();

        // A long history has thousands of lines, so only those near the view are laid out.
        var rect = Object.Rect;
        _container.Active = !rect.LaidBounds.Transformed(rect.ToScreen).Intersect(rect.Clip.Grown(Screen.Height / 2)).IsEmpty;
    }

    int Write(IEnumerable<string> lines)
    {
        _container.DestroyAllChildren();
        _entryLines.Clear();
        foreach (var line in lines)
            AddLineEntry(line);
        return _entryLines.Count;
    }
}
