namespace Mivo;

/// <summary>The debug panel's player-modelling page: its tabs take turns in one scroll view.</summary>
public sealed class MLPageElement : TabPage
{
    const float Top = 1;

    /// <summary>The room that a tab with a selector of its own takes from the top of the scroll view.</summary>
    internal const float SelectorRoom = 50;

    public required ScrollView _scrollRect;
    public required Toggle _initialToggle;

    readonly List<IMLTab> _mlTabs = [];
    IMLTab? _activeMLTab;

    public void AddTab(IMLTab tab)
    {
        _mlTabs.Add(tab);
        tab.TabClicked += OnTabClicked;
    }

    public void OnTabClicked(object? sender, EventArgs e)
    {
        if (sender is IMLTab tab && tab != _activeMLTab)
        {
            _scrollRect.Object.Filling(new(0, 0, tab is MLData or MLModel ? SelectorRoom : 0, 0));
            _activeMLTab = tab;
            DisableContainers();
            tab.ContentContainer.Active = true;
            _scrollRect.Content = tab.ContentContainer.Rect;
            tab.Run();
        }

        ResetScrollBar(Top);
    }

    public void SetInitialMLTab()
    {
        var data = _mlTabs.OfType<MLData>().First();
        OnTabClicked(data, EventArgs.Empty);
        data.LogMLData(0);
        _initialToggle.IsOn = true;
    }

    public void DisableContainers()
    {
        foreach (var tab in _mlTabs)
        {
            tab.ContentContainer.Active = false;
            tab.Dismiss();
        }
    }

    /// <param name="value">From 0 at the bottom to 1 at the top.</param>
    public void ResetScrollBar(float value) => _scrollRect.Offset = (1 - value) * _scrollRect.Range;

    protected override void OnStarted() => SetInitialMLTab();
}
