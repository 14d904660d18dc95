/*
 * Lets game code report statistics without checking the platform. Every method of TjBase does
 * nothing, so a platform without statistics, such as TjPc, inherits silence, while TjAndroid
 * overrides each one and forwards its arguments in the same order to the activity. No method
 * returns a value, so a caller learns nothing about delivery.
 */
namespace Vumo;

/// <summary>What a platform offers for statistics; by default, nothing.</summary>
public abstract class TjBase : PlatformPart
{
    public virtual void TJCustomEvent(string eventId) { }
    public virtual void TJCustomEvent(string eventId, string label) { }
    public virtual void TJCustomEvent(string eventId, Dictionary<string, string> attributes) { }
    public virtual void TJEventValue(string eventId, Dictionary<string, string> attributes, int duration) { }
    public virtual void StartLevel(string level) { }
    public virtual void FinishLevel(string level, string? score) { }
    public virtual void FailLevel(string level, string? score) { }
    public virtual void TJPay(double money, double coin, int source) { }
    public virtual void TJPayAndBuy(double money, string item, int number, double price, int source) { }
    public virtual void onPageStart(string sid) { }
    public virtual void onPageEnd(string sid) { }
}

/// <summary>Passes each operation to the activity's method for it.</summary>
public sealed class TjAndroid : TjBase
{
    /// <summary>
    /// The three overloads send the same method name, so the activity can tell them apart only by
    /// the arguments: an id alone, an id with a label, or an id with a dictionary.
    /// </summary>
    public override void TJCustomEvent(string eventId) => Activity.CallFun("TJCustomEvent", eventId);
    public override void TJCustomEvent(string eventId, string label) => Activity.CallFun("TJCustomEvent", eventId, label);
    public override void TJCustomEvent(string eventId, Dictionary<string, string> attributes) =>
        Activity.CallFun("TJCustomEvent", eventId, attributes);
    public override void TJEventValue(string eventId, Dictionary<string, string> attributes, int duration) =>
        Activity.CallFun("TJEventValue", eventId, attributes, duration);
    public override void StartLevel(string level) => Activity.CallFun("startLevel", level);
    /// <summary>
    /// The string is the activity's method name and is matched at run time, not by the compiler, so
    /// it must not follow a rename here. A null score is passed on as null.
    /// </summary>
    public override void FinishLevel(string level, string? score) => Activity.CallFun("finishLevel", level, score);
    public override void FailLevel(string level, string? score) => Activity.CallFun("failLevel", level, score);
    public override void TJPay(double money, double coin, int source) => Activity.CallFun("TJPay", money, coin, source);
    public override void TJPayAndBuy(double money, string item, int number, double price, int source) =>
        Activity.CallFun("TJPayAndBuy", money, item, number, price, source);
    public override void onPageStart(string sid) => Activity.CallFun("onPageStart", sid);
    public override void onPageEnd(string sid) => Activity.CallFun("onPageEnd", sid);
}
