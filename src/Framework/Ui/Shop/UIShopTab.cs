namespace Mivo;

/// <summary>A category's tab in the shop, with either an icon or a title.</summary>
public sealed class UIShopTab : Component
{
    public required Image tabIcon;
    public required Label tabTitle;

    public int TabIndex { get; set; }

    public void SetIconSprite(Sprite? sprite) =>
        (tabIcon.Sprite, tabIcon.Object.Active, tabTitle.Object.Active) = (sprite, true, false);

    public void SetTitle(string title) => (tabTitle.Text, tabIcon.Object.Active, tabTitle.Object.Active) = (title, false, true);

    public void OnShopTabSelectionChanged(bool isOn)
    {
        if (isOn)
            Object.FindInParents<UIShopPanel>()?.ChangeToTab(TabIndex);
    }
}
