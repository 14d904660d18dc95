namespace Mivo;

/// <summary>One tab of the debug panel. Its name is the button's label, and unique within the panel.</summary>
public sealed record TabPageConfiguration(string TabName, Template TabPageTemplate);

/// <summary>Makes a button and a page for each tab, and shows the page whose button is on.</summary>
public sealed class TabsController : Component
{
    public required SceneObject _tabContainerTransform;
    public required SceneObject _pageContainerTransform;
    public required List<TabPageConfiguration> _tabPageConfigurations;
    public required Template _tabButtonTemplate;

    readonly Dictionary<string, SceneObject> _pageMap = [];
    bool _initialized;

    public void OnTabSelected(string tabName) => _pageMap[tabName].Active = true;

    public void OnTabExit(string tabName) => _pageMap[tabName].Active = false;

    protected override void OnStarted()
    {
        var buttons = _tabPageConfigurations.ConvertAll(AddTab);
        buttons.FirstOrDefault()?._toggle.IsOn = true;
    }

    protected override void OnFrame()
    {
        if (_initialized || !MivoGameManager.Instance.Started)
            return;

        _initialized = true;
        foreach (var page in _pageMap.Values)
            page.Find<ITabPage>()?.Init();
    }

    TabButtonElement AddTab(TabPageConfiguration tab)
    {
        var button = _tabButtonTemplate.Spawn(_tabContainerTransform).Get<TabButtonElement>();
        button.Init(tab, OnTabSelected, OnTabExit, _tabContainerTransform.Get<ToggleGroup>());
        _pageContainerTransform.Add(_pageMap[tab.TabName] = tab.TabPageTemplate.Build().Hidden());
        return button;
    }
}
