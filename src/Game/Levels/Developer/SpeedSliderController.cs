/*
 * Passes each move of the slider straight to the cart and stores it, for the one speed that
 * isHorizontal selects, and reads the stored speed back when it is created.
 */
using System.Globalization;

namespace Barrow.Game;

/// <summary>A developers' slider for the runner's forward or sideways speed. The stored value only places the slider.</summary>
public sealed class SpeedSliderController : Component
{
    public bool isHorizontal;
    public required Slider slider;
    public required Label text;

    float currSpeed;

    public void OnChangeSpeed(float newVal)
    {
        currSpeed = newVal;
        var cartGuy = Scene.Get<CartGuyController>();
        if (isHorizontal)
        {
            cartGuy.ChangeSideSpeed(newVal);
            PlayerPreferences.SetPlayerHorizontalSpeed(newVal);
        }
        else
        {
            cartGuy.ChangeSpeed(newVal);
            PlayerPreferences.SetPlayerSpeed(newVal);
        }
        UpdateText();
    }

    /// <summary>
    /// Only the sideways speed is rounded, and only as text: 1.234 reads 1.23 but is stored whole.
    /// </summary>
    public void UpdateText() =>
        text.Text = (isHorizontal ? GameUtils.RoundDecimals(currSpeed, 2) : currSpeed).ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        currSpeed = isHorizontal ? PlayerPreferences.GetPlayerHorizontalSpeed() : PlayerPreferences.GetPlayerSpeed();
        slider.Value = currSpeed;
        // Subscribed after the value is set, so that placing the slider does not change the cart's
        // speed.
        slider.Changed += OnChangeSpeed;
        UpdateText();
    }
}
