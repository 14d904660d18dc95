namespace Mivo;

/// <summary>Chooses the page that the consent screen opens on from now on.</summary>
public sealed class ConsentButton : Component
{
    public required ConsentManagementUI.PageType page;

    public void OnClick() => ConsentManagementUI.Page = page;
}

/// <summary>The single switch for data collection in the player's public account.</summary>
public sealed class GDPRPopupUI : UIWidget
{
    public required Toggle dataCollectionToggle;

    static GameData<PublicAccountData> Account => Framework.DataManager.GetPublicAccount();

    public void OnToggle(bool toggled)
    {
        Account.Data.collectData = toggled;
        Account.Commit();
        ShowStored();
    }

    protected override void OnReady() => ShowStored();

    void ShowStored() => dataCollectionToggle.SetQuietly(Account.Data.collectData);
}

/// <summary>Folds the list of partners out and in.</summary>
public sealed class PartnerToggle : Component
{
    public required SceneObject partnerPanel;
    public int sizeOn = 220;
    public int sizeOff = 110;

    public void OnPanelToggled(bool isOn) => partnerPanel.Tall(isOn ? sizeOn : sizeOff);
}

/// <summary>Shows whether the backend's services have come up. It never goes back.</summary>
public sealed class ConnectionIndicator : Component
{
    public required Sprite _disconnectionIcon, _connectionIcon;
    public required Image _indicator;

    protected override void OnStarted()
    {
        _indicator.Sprite = _disconnectionIcon;
        if (MivoPlatform.IsInitialized)
            ShowConnected();
        else
            MivoPlatform.MivoPlatformInitialized += ShowConnected;
    }

    protected override void OnDestroyed() => MivoPlatform.MivoPlatformInitialized -= ShowConnected;

    void ShowConnected() => _indicator.Sprite = _connectionIcon;
}
