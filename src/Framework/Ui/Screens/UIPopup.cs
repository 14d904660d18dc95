namespace Mivo;

/// <summary>A page that shows a popup entry's icon and texts, as far as it has places for them.</summary>
public sealed class UIPopup : Component
{
    public Image? popupImage;
    public Label? titleText;
    public Label? messageText;
    public Label? confirmationButtonText;

    public void Show(MivoContentItem pageContentItem)
    {
        var texts = pageContentItem.GetDetail<UIPopupDetail>() ?? new();
        popupImage?.Sprite = pageContentItem.Icon();
        titleText?.Text = texts.Title;
        messageText?.Text = texts.Message;
        confirmationButtonText?.Text = texts.ConfirmationButtonText;
        Object.Active = true;
    }

    public void Close() => Object.Active = false;
}
