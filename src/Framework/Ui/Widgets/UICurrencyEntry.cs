/*
 * Sets the icon once the framework is ready, then uses Watch to write the amount immediately and
 * again after each change to the purse.
 */
namespace Mivo;

/// <summary>Shows how much the player holds of a currency.</summary>
public sealed class UICurrencyEntry : UIWidget
{
    public required int currencyID;
    public required Label currencyAmount;
    public required Image currencyIcon;

    protected override void OnReady()
    {
        currencyIcon.Sprite = Framework.GameModManager.GetContentItemById(currencyID).Icon();
        Watch(Framework.DataManager.GetCurrency(), purse => currencyAmount.Text = $"{purse.GetCurrencyByID(currencyID).amount}");
    }
}
