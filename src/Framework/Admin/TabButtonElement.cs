/*
 * Reports a toggle's changes by tab name. Init must supply the name, the two callbacks and the
 * group; until then a change calls nothing.
 */
namespace Mivo;

public delegate void OnTabSelected(string tabName);

public delegate void OnTabExit(string tabName);

/// <summary>The button of one tab of the debug panel.</summary>
public sealed class TabButtonElement : Component
{
    public required Toggle _toggle;
    public required Label _buttonNameText;

    string _tabName = "";
    OnTabSelected? _tabSelectedAction;
    OnTabExit? _tabExitAction;

    public void Init(
        TabPageConfiguration config, OnTabSelected tabSelectedAction, OnTabExit tabExitAction, ToggleGroup toggleGroup)
    {
        // The label's text is also the key that both callbacks receive, so it must match the name
        // under which the page is stored.
        _buttonNameText.Text = _tabName = config.TabName;
        (_tabSelectedAction, _tabExitAction, _toggle.Group) = (tabSelectedAction, tabExitAction, toggleGroup);
    }

    public void OnValueChanged(bool toggle)
    {
        if (toggle)
            _tabSelectedAction?.Invoke(_tabName);
        else
            _tabExitAction?.Invoke(_tabName);
    }
}
