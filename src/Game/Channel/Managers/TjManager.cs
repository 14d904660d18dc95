/*
 * Reports the game's events, levels, payments and page visits to the platform part that init
 * installs. The operations return nothing and keep nothing here, so a caller gets no sign of
 * whether a report arrived. ADManager also reports here: a video watched to the end becomes the
 * event "Video" with the placement's name as label.
 */
using Vumo.Extend;

namespace Vumo;

/// <summary>The channel's statistics.</summary>
public sealed class TjManager : SceneSingleton<TjManager, TjBase>
{
    public override void init() => mInterface ??= new TjAndroid();

    public void TJCustomEvent(string eventId) => mInterface.TJCustomEvent(eventId);
    public void TJCustomEvent(string eventId, string label) => mInterface.TJCustomEvent(eventId, label);
    public void TJCustomEvent(string eventId, Dictionary<string, string> attributes) =>
        mInterface.TJCustomEvent(eventId, attributes);
    public void TJEventValue(string eventId, Dictionary<string, string> attributes, int duration) =>
        mInterface.TJEventValue(eventId, attributes, duration);
    public void StartLevel(string level) => mInterface.StartLevel(level);
    /// <summary>
    /// A score left out reaches the part as null, not as an empty string.
    /// </summary>
    public void FinishLevel(string level, string? score = null) => mInterface.FinishLevel(level, score);
    public void FailLevel(string level, string? score = null) => mInterface.FailLevel(level, score);
    public void TJPay(double money, double coin, int source) => mInterface.TJPay(money, coin, source);
    public void TJPayAndBuy(double money, string item, int number, double price, int source) =>
        mInterface.TJPayAndBuy(money, item, number, price, source);
    public void onPageStart(string sid) => mInterface.onPageStart(sid);
    public void onPageEnd(string sid) => mInterface.onPageEnd(sid);
}
