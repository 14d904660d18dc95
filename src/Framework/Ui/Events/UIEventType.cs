/*
 * Names the channels that IUIManager subscribes to and dispatches on, and that a UIEventDispatcher
 * raises for its button. The explicit numbers keep each value fixed when the names are reordered.
 */
namespace Mivo;

/// <summary>The channels of the interface's own event bus.</summary>
public enum UIEventType
{
    None = 0,
    OnSettingsButtonClicked = 1,
    OnSoundButtonClicked = 2,
    OnVibrationButtonClicked = 3,
    OnGDPRButtonClicked = 4,
    OnNoAdsButtonClicked = 5,
    OnRestorePurchaseButtonClicked = 6,
    OnShopButtonClicked = 7,
    OnGiftButtonClicked = 8,
    OnChallengesButtonClicked = 9,
    OnRankingButtonClicked = 10,
    OnOpenPopup = 11,
    OnRateUsButtonClicked = 12,
    OnGameOver = 13,
    OnRewardedAdButtonClicked = 14,
    OnConsentPopupOpened = 15,
}
