namespace Mivo;

/// <summary>A tab of the debug panel's player-modelling page.</summary>
public interface IMLTab
{
    event EventHandler? TabClicked;

    MLPageElement MlPageElement { get; }

    /// <summary>What the page's scroll view shows while this tab is chosen.</summary>
    SceneObject ContentContainer { get; }

    void SendClickEvent();

    void AddToMLPage();

    void Run();

    void Dismiss();
}

/// <summary>What the three tabs have in common. Each sits on its own toggle.</summary>
public abstract class MLTab : Component, IMLTab
{
    public event EventHandler? TabClicked;

    public required MLPageElement MlPageElement { get; init; }

    public required SceneObject ContentContainer { get; init; }

    public void SendClickEvent() => TabClicked?.Invoke(this, EventArgs.Empty);

    public void AddToMLPage() => MlPageElement.AddTab(this);

    public abstract void Run();

    public abstract void Dismiss();

    public void OnToggleValueChanged(bool isOn) => Object.Get<Image>().Color = ToggleColorChanger.ColorWhen(isOn);

    protected override void OnCreated()
    {
        AddToMLPage();
        var toggle = Object.Get<Toggle>();
        toggle.Changed += OnToggleValueChanged;
        toggle.Clicked += SendClickEvent;
    }
}
