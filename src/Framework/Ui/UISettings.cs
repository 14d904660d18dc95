namespace Mivo;

public interface IUISettings
{
    string GetSettingsName();
}

/// <summary>Which panels, popups and screens the interface module builds.</summary>
public sealed class UISettings : ModuleSettings, IUISettings
{
    public string settingsName = "";

    public string GetSettingsName() => settingsName;
}

public sealed class UISettingsInstaller(UISettings uiSettings)
    : SettingsInstaller(UIManager.ModuleKey, uiSettings, nameof(UIManager.SupportedContextKeys.AndroidDefault));
