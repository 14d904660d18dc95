/*
 * Answers the channel's operations on a system without channel services: actions do nothing, and
 * queries return false, -1, 0 or an empty string. The instance comes from Singleton<T>.Instance,
 * holds no state and needs no setup, so calls may come in any order. It does not derive from
 * ADBase, CoreBase or PayBase, so the compiler won't report it when an operation there changes and
 * its counterpart here does not.
 */
using Vumo.Extend;

namespace Vumo;

/// <summary>The bridge for the phone system on which the channel has no services: it does nothing and knows nothing.</summary>
public sealed class IosBridge : Singleton<IosBridge>
{
    /// <summary>
    /// Must stay non-public and without parameters: SingletonCreator looks for exactly such a
    /// constructor by reflection and throws if there is none.
    /// </summary>
    IosBridge() { }

    public void OpenAd(string adName) { }
    public void OpenAd(string adName, int width, int height, int x, int y) { }
    public void CloseAd(string adName) { }
    /// <summary>
    /// The answer is no, where the default in ADBase is yes, so code that asks first does not go on
    /// to open a placement.
    /// </summary>
    public bool IsAdReady(string adName) => false;
    public bool IsAdBeOpenInLevel(string adName, int level) => false;
    public string GetAdPositionParam(string adName, string param) => "";
    public bool IsAdTypeExist(string adType) => false;
    /// <summary>
    /// Gives -1, where ADBase gives 0.
    /// </summary>
    public int GetVideoLimitOpenNum() => -1;

    public void UseCDKey(string dhm) { }
    /// <summary>
    /// Agrees with the default in CoreBase, as do the empty strings and the -1 of GetNetState
    /// below.
    /// </summary>
    public bool CDKeyIsSupport() => false;
    public void OpenActivityPage() { }
    public void OpenActivityNotice() { }
    public void OpenRank() { }
    public void OpenUserAgreement() { }
    public void OpenPrivacyPolicy() { }
    public void OpenUserAgreementByWeb() { }
    public void OpenUserAgreementNoCompany() { }
    public void OpenFeedback() { }
    public void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) { }
    public void SetGameName(string gameName) { }
    public string GetChannel() => "";
    public string GetPrjid() => "";
    public string GetAppid() => "";
    public string GetLsn() => "";
    public string GetUuid() => "";
    public string GetImsi() => "";
    public string GetImei() => "";
    public string GetAppkey() => "";
    public int GetNetState() => -1;
    public string GetPackageName() => "";
    public string GetVerName() => "";
    /// <summary>
    /// The opposite of the default in CoreBase, which is true.
    /// </summary>
    public bool GetAuditSwitch() => false;
    public string GetCustomSwitch(string key) => "";
    public void OpenInnerUrl(string? url) { }
    public void OpenDialogWeb(string url, string title) { }
    public void OpenActivityWeb(string url, string title) { }
    public void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string> userinfo) { }
    public void CancleNotification(int id) { }
    public void CancleNotificationAll() { }
    public bool Fastmark() => false;
    public void JumpComment() { }
    public string GetRedPacketSwitch() => "";

    /// <summary>
    /// Orders end here without an answer, so a callback would not hear of a success or a failure.
    /// </summary>
    public void OrderPay(int payId) { }
    public void OrderPay(int payId, string userData) { }
    public void OrderPay(int payId, int price, string userData) { }
    public void OrderPayWithType(int payId, int price, int payType, string userData) { }
    public int GetGiftCtrlFlagUse(int giftId) => -1;
    /// <summary>
    /// A no here means that the channel has no exit dialog of its own. PayManager.ShowExitPanel
    /// reacts to such an answer by showing the game's panels.
    /// </summary>
    public bool IsSupportExit() => false;
    public void OpenExitGame() { }
    public bool IsMoreGameBtn() => false;
    public void OpenMoreGame() { }
    public bool IsPayReady() => false;
    public string GetDefaultFeeInfo() => "";
    /// <summary>
    /// Gives -1, where PayBase gives 0; the gift, button and market queries differ in the same way.
    /// </summary>
    public int GetDefaultPayType() => -1;
    public bool IsBillingPointExist(string bp) => false;
    public int GetButtonType(int id) => -1;
    public int GetMarketType() => -1;
    public void OpenMarket(string? packageName) { }
    public void OpenAppraise() { }

    public void TJCustomEvent(string eventId) { }
    public void TJCustomEvent(string eventId, string label) { }
    public void TJCustomEvent(string eventId, Dictionary<string, string> attributes) { }
    public void TJEventValue(string eventId, Dictionary<string, string> attributes, int duration) { }
    public void StartLevel(string level) { }
    /// <summary>
    /// The score may be null but must be passed, since there is no default value as in TjManager.
    /// </summary>
    public void FinishLevel(string level, string? score) { }
    public void FailLevel(string level, string? score) { }
    public void TJPay(double money, double coin, int source) { }
    public void TJPayAndBuy(double money, string item, int number, double price, int source) { }
    public void onPageStart(string sid) { }
    public void onPageEnd(string sid) { }

    public void OpenMiniProgram(string? userName, string? path) { }
    public void DownloadApp(string? url) { }
    public string NativeGetConfigString() => "";
    public void Exposure(string? a1, string? a2) { }

    /// <summary>
    /// Returns without reporting a result, as GetUserInfo does.
    /// </summary>
    public void Login(int type) { }
    public void GetUserInfo(int type) { }
    public void Share(Dictionary<string, string> attributes) { }

    public void ShockPhone() { }
    public void ApplicationExit() { }
    public void SetKeyEnable() { }
    public void ShowToast(string str) { }

    /// <summary>
    /// With a count of 0, a loop over the icons never runs. The two methods below still accept any
    /// index and do not throw.
    /// </summary>
    public int GetIconCount() => 0;
    public string GetIconUrl(int index) => "";
    public bool IsIconReady(int index) => false;
}
