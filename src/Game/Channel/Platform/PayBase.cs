/*
 * Defines the payment, exit and market operations behind PayManager, and their Android form.
 * PayBase answers its yes-or-no questions with yes, its numbers with 0 and its texts with an empty
 * string. PayAndroid overrides all of them with calls to the activity by name. Orders return
 * nothing: the outcome comes back separately, through PayManager.PayCheckCallBack.
 */
namespace Vumo;

/// <summary>What a platform offers for payments, the channel's exit dialog and its market; by default, nothing.</summary>
public abstract class PayBase : PlatformPart
{
    public virtual void OrderPay(int payId) { }
    public virtual void OrderPay(int payId, string userData) { }
    public virtual void OrderPay(int payId, int price, string userData) { }
    public virtual void OrderPayWithType(int payId, int price, int payType, string userData) { }
    public virtual int GetGiftCtrlFlagUse(int giftId) => 0;
    /// <summary>
    /// A yes makes PayManager.ShowExitPanel call OpenExitGame and leave the game's own panels
    /// alone.
    /// </summary>
    public virtual bool IsSupportExit() => true;
    public virtual void OpenExitGame() { }
    public virtual bool IsMoreGameBtn() => true;
    public virtual void OpenMoreGame() { }
    public virtual bool IsPayReady() => true;
    public virtual string GetDefaultFeeInfo() => "";
    /// <summary>
    /// The same number as PayTypeDef.PAY_TYPE_NOFEE.
    /// </summary>
    public virtual int GetDefaultPayType() => 0;
    public virtual bool IsBillingPointExist(string bp) => true;
    public virtual int GetButtonType(int id) => 0;
    public virtual int GetMarketType() => 0;
    public virtual void OpenMarket(string? packageName) { }
    public virtual void OpenAppraise() { }
}

/// <summary>Passes each operation to the activity's method for it.</summary>
public sealed class PayAndroid : PayBase
{
    /// <summary>
    /// The three OrderPay overloads share the name "orderPay", so the activity has to tell them
    /// apart by their arguments: one, two or three of them.
    /// </summary>
    public override void OrderPay(int payId) => Activity.CallFun("orderPay", payId);
    public override void OrderPay(int payId, string userData) => Activity.CallFun("orderPay", payId, userData);
    public override void OrderPay(int payId, int price, string userData) => Activity.CallFun("orderPay", payId, price, userData);
    /// <summary>
    /// price and payType are both int, so swapping them would compile; the order here must match
    /// the activity's.
    /// </summary>
    public override void OrderPayWithType(int payId, int price, int payType, string userData) =>
        Activity.CallFun("orderPayWithType", payId, price, payType, userData);
    public override int GetGiftCtrlFlagUse(int giftId) => Activity.CallFun<int>("getGiftCtrlFlagUse", giftId);
    /// <summary>
    /// The activity must answer with a bool, since the cast throws on null or another type.
    /// </summary>
    public override bool IsSupportExit() => Activity.CallFun<bool>("isSupportExit");
    public override void OpenExitGame() => Activity.CallFun("openExitGame");
    public override bool IsMoreGameBtn() => Activity.CallFun<bool>("isMoreGameBtn");
    public override void OpenMoreGame() => Activity.CallFun("openMoreGame");
    public override bool IsPayReady() => Activity.CallFun<bool>("isPayReady");
    public override string GetDefaultFeeInfo() => Activity.CallFun<string>("getDefaultFeeInfo");
    public override int GetDefaultPayType() => Activity.CallFun<int>("getDefaultPayType");
    public override bool IsBillingPointExist(string bp) => Activity.CallFun<bool>("isBillingPointExist", bp);
    public override int GetButtonType(int id) => Activity.CallFun<int>("getButtonType", id);
    public override int GetMarketType() => Activity.CallFun<int>("getMarketType");
    /// <summary>
    /// A null package name is passed on as a single null argument.
    /// </summary>
    public override void OpenMarket(string? packageName) => Activity.CallFun("openMarket", packageName);
    public override void OpenAppraise() => Activity.CallFun("openAppraise");
}
