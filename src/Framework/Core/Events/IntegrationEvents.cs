/*
 * Turns a game's reports into events on the game-event bus. Each event type has its own fixed
 * order of values, which listeners can tell apart only by position; extra name and value pairs
 * follow them. The calls that check Accepts log an error and drop the report until Init has run.
 * Level starts, tracked progress, resumes and finishes go through SendLevelEvent, which also has
 * the tracking data dispatch the level state, while the rest go straight to Send.
 */
using static Mivo.GameEventType;
using Parameters = System.Collections.Generic.List<Mivo.IntegrationEvents.CustomEventParameter>;

namespace Mivo;

/// <summary>The calls through which a game tells the framework what the player does.</summary>
public sealed class IntegrationEvents
{
    /// <summary>
    /// Payload writes an enum as its name, so a resume with GameCoin carries the text "GameCoin".
    /// Renaming a member therefore changes what listeners receive.
    /// </summary>
    public enum ResumeLevelSource { RewardedVideo = 0, GameCoin = 1, Free = 2 }

    /// <summary>An extra value that travels after an event's fixed ones.</summary>
    public readonly record struct CustomEventParameter(string name, string value);

    const string NoReceipt = "No_Receipt";

    /// <summary>
    /// Set when the event module initialises, and not reset afterwards.
    /// </summary>
    bool _isInitialized;

    static MivoGameManager Framework => MivoGameManager.Instance;

    public void Init() => _isInitialized = true;

    public void StartLevel(int currentLevel, int playerCoins, Parameters? parameters = null)
    {
        if (Accepts("Start Level"))
            SendLevelEvent(OnLevelStarted, [currentLevel, playerCoins], parameters);
    }

    /// <summary>Moves the interface's progress bar. Only <see cref="TrackLevelProgress"/> reaches analytics.</summary>
    public void SetLevelProgress(int currentLevel, float levelProgressRatio, Parameters? parameters = null)
    {
        if (!Accepts("Level Progress"))
            return;
        Log.Info($"Setted Progress {levelProgressRatio}");
        Send(OnLevelProgress, [currentLevel, levelProgressRatio], parameters);
    }

    public void TrackLevelProgress(int currentLevel, float levelProgressRatio, Parameters? parameters = null)
    {
        if (!Accepts("Level Progress"))
            return;
        Log.Info($"Tracked Progress {levelProgressRatio}");
        SendLevelEvent(OnTriggerTrackLevelProgress, [currentLevel, levelProgressRatio], parameters);
    }

    public void ResumeLevel(
        int currentLevel, float levelProgressRatio, ResumeLevelSource resumeLevelSource, Parameters? parameters = null)
    {
        if (Accepts("Level Resume"))
            SendLevelEvent(OnLevelResumed, [currentLevel, levelProgressRatio, resumeLevelSource], parameters);
    }

    /// <summary>
    /// The outcome selects both the event and its second value: a pass carries the coins and leaves
    /// out the ratio, a failure carries the ratio and leaves out the coins.
    /// </summary>
    public void FinishLevel(
        bool levelSuccess, int currentLevel, int playerCoins, float levelProgressRatio, Parameters? parameters = null)
    {
        if (!Accepts("Finish Level"))
            return;
        if (levelSuccess)
            SendLevelEvent(OnLevelPassed, [currentLevel, playerCoins], parameters);
        else
            SendLevelEvent(OnLevelFailed, [currentLevel, levelProgressRatio], parameters);
    }

    /// <summary>
    /// The id travels as the first value, since all custom events share one event type.
    /// </summary>
    public void NewTrackingEvent(string eventID, Parameters? parameters = null)
    {
        if (Accepts("Custom Tracking"))
            Send(OnCustomTrackingEvent, [eventID], parameters);
    }

    public void IAPRequest(
        string currencyCode, float amount, string productType, string productId, string cartType, float amountUSD)
    {
        if (Accepts("IAP Request Event"))
            Send(OnIAPRequest, [currencyCode, amount, productType, productId, cartType, amountUSD]);
    }

    /// <summary>
    /// An unsuccessful response sends NoReceipt in the receipt's place, which keeps the later
    /// values at their positions. The payload ends with amountUSD and then status, the reverse of
    /// the parameter order.
    /// </summary>
    public void IAPResponse(
        string receipt, string currencyCode, float amount, string productType, string productId, string cartType, bool status,
        float amountUSD)
    {
        if (Accepts("IAP Response Event"))
            Send(OnIAPResponse,
                [status ? receipt : NoReceipt, currencyCode, amount, productType, productId, cartType, amountUSD, status]);
    }

    public void SubscriptionRequest(string currencyCode, float amount, string productType, string productId, float amountUSD)
    {
        if (Accepts("Subscription Request Event"))
            Send(OnSubscriptionRequest, [currencyCode, amount, productType, productId, amountUSD]);
    }

    /// <summary>
    /// Follows the same receipt and ordering rules as IAPResponse, but without a cart type, so that
    /// every value after the product id sits one position earlier.
    /// </summary>
    public void SubscriptionResponse(
        string receipt, string currencyCode, float amount, string productType, string productId, bool status, float amountUSD)
    {
        if (Accepts("Subscription Response Event"))
            Send(OnSubscriptionResponse,
                [status ? receipt : NoReceipt, currencyCode, amount, productType, productId, amountUSD, status]);
    }

    /// <summary>
    /// Skips the Accepts check, so it is dispatched even before Init, with an empty payload.
    /// </summary>
    public void SkipLevelRewardApplied() => Send(OnSkipLevelRewardApplied, []);

    bool Accepts(string call)
    {
        if (!_isInitialized)
            Log.Error($"[Mivo Game Event] {call} called before Mivo SDK initialized.");
        return _isInitialized;
    }

    // The state follows the event, so that it describes the level entry that the event has just opened or changed.
    static void SendLevelEvent(GameEventType type, ReadOnlySpan<object?> values, Parameters? parameters)
    {
        Send(type, values, parameters);
        // The dispatch is synchronous, so the listeners have already handled the event here. An
        // exception from one of them would skip this update.
        Framework.DataManager.GetTracking().Data.DispatchLevelStateUpdate();
    }

    /// <summary>
    /// StartLevel(3, 50) with one parameter named "mode" of value "hard" gives fixedCount 2, a
    /// resize to 2 + 2 * 1 = 4, and the payload "3", "50", "mode", "hard". With null or empty
    /// parameters only the fixed values travel.
    /// </summary>
    static void Send(GameEventType type, ReadOnlySpan<object?> values, Parameters? parameters = null)
    {
        var payload = Payload.Of(values);
        if (parameters is { Count: > 0 })
        {
            // A plain copy: the query that this was would be compiled for its types at the tap that starts a level.
            var fixedCount = payload.Length;
            Array.Resize(ref payload, fixedCount + 2 * parameters.Count);
            for (var i = 0; i < parameters.Count; i++)
                (payload[fixedCount + 2 * i], payload[fixedCount + 2 * i + 1]) = (parameters[i].name, parameters[i].value);
        }
        Framework.GameEventManager.DispatchGameEvent(type, payload);
    }
}
