/*
 * Places orders through the platform part and brings the answer back to the caller who asked. An
 * order stores its callback in payCallFun and then goes to mInterface; the answer arrives later as
 * a message, which OnMessage routes to PayCheckCallBack. The exit dialog and the market pages are
 * plain calls to the part, except that ShowExitPanel falls back on the game's own panels.
 */
using System.Globalization;
using Vumo.Extend;

namespace Vumo;

/// <summary>The channel's payments, exit dialog and market pages.</summary>
public sealed class PayManager : SceneSingleton<PayManager, PayBase>, IMessageReceiver
{
    /// <summary>
    /// There is one slot for all orders: a new order replaces the callback of the one before, even
    /// with null.
    /// </summary>
    Action<string, int>? payCallFun;

    public override void init() => mInterface ??= new PayAndroid();

    public void OrderPay(int payId, Action<string, int>? callFun) => Awaiting(callFun).OrderPay(payId);

    public void OrderPay(int payId, string userData, Action<string, int>? callFun) => Awaiting(callFun).OrderPay(payId, userData);

    public void OrderPay(int payId, int price, string userData, Action<string, int>? callFun) =>
        Awaiting(callFun).OrderPay(payId, price, userData);

    public void OrderPayWithType(int payId, int price, int payType, string userData, Action<string, int>? callFun) =>
        Awaiting(callFun).OrderPayWithType(payId, price, payType, userData);

    /// <summary>The activity's answer to an order: a number, "#" and a text.</summary>
    public void PayCheckCallBack(string param)
    {
        // Cuts at the first "#" alone, so the text may hold more: "1#a#b" gives "1" and "a#b".
        if (param.Split('#', 2) is not [var number, var text])
            return;
        // A malformed answer returns before the slot is touched, so the callback keeps waiting.
        if (!int.TryParse(number, CultureInfo.InvariantCulture, out var result))
            return;

        (var waiting, payCallFun) = (payCallFun, null);
        // The slot is already empty here, so the callback can place another order without losing
        // its own callback. The text comes first: "0#ok" arrives as ("ok", 0).
        waiting?.Invoke(text, result);
    }

    public void ShowExitPanel()
    {
        if (IsSupportExit())
        {
            OpenExitGame();
            return;
        }

        // ToList completes the search before any panel is switched on. A canvas with no
        // "ExitPanel" below it is skipped.
        foreach (var canvas in Scene.Roots.SelectMany(root => root.FindAllInChildren<Canvas>()).ToList())
            Sys.FindChild(canvas.Object, "ExitPanel")?.Active = true;
    }

    public int GetGiftCtrlFlagUse(int giftId) => mInterface.GetGiftCtrlFlagUse(giftId);
    public bool IsSupportExit() => mInterface.IsSupportExit();
    public void OpenExitGame() => mInterface.OpenExitGame();
    public bool IsMoreGameBtn() => mInterface.IsMoreGameBtn();
    public void OpenMoreGame() => mInterface.OpenMoreGame();
    public bool IsPayReady() => mInterface.IsPayReady();
    public string GetDefaultFeeInfo() => mInterface.GetDefaultFeeInfo();
    public int GetDefaultPayType() => mInterface.GetDefaultPayType();
    public bool IsBillingPointExist(string bp) => mInterface.IsBillingPointExist(bp);
    public int GetButtonType(int id) => mInterface.GetButtonType(id);
    public int GetMarketType() => mInterface.GetMarketType();
    public void OpenMarket(string? packageName) => mInterface.OpenMarket(packageName);
    public void OpenAppraise() => mInterface.OpenAppraise();

    void IMessageReceiver.OnMessage(string method, string argument)
    {
        if (method == nameof(PayCheckCallBack))
            PayCheckCallBack(argument);
    }

    /// <summary>
    /// Stores the callback before the part is called, so even an answer that arrives during the
    /// order finds it.
    /// </summary>
    PayBase Awaiting(Action<string, int>? answer)
    {
        payCallFun = answer;
        return mInterface;
    }
}
