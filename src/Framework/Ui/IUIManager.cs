namespace Mivo;

/// <summary>The framework's screens, and the bus on which their buttons report.</summary>
public interface IUIManager : IModule, IConfigurable<IUISettings>
{
    void SubscribeUIEvent(UIEventType eventType, OnEventSent callback);

    void UnsubscribeUIEvent(UIEventType eventType, OnEventSent callback);

    void DispatchUIEvent(UIEventType eventType, params string[] eventData);

    /// <summary>Shows that popup in place of any other, by default on the main canvas. An unknown name is ignored.</summary>
    void OpenPopupPageByName(string popupName, Canvas? parentCanvas = null);

    void OpenConsentManagementPopup(ConsentChangeReason reason);

    /// <summary>Shows the template resource of that name above everything else.</summary>
    void OpenConsentPopupPageByName(string prefabName);

    void ShowRetryScreen(int score);

    void ShowRetryScreen(int score, string retryButtonText, string rejectButtonText);

    void ShowNoScoreRetryScreen(string retryButtonText, string rejectButtonText);

    /// <param name="rewardContentItemID">-1 for no reward.</param>
    /// <param name="skip">Collects the reward and moves on without showing anything.</param>
    /// <param name="autoCloseSeconds">Negative to wait for the player.</param>
    void ShowResultScreen(
        int score, int rewardAmount, int rewardContentItemID, bool success, bool rewardedWatched, bool skip,
        float autoCloseSeconds);

    void MultiplyReward(int multiplier);

    void CollectReward();
}
