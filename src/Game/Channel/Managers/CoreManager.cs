/*
 * Gives the game a single place to ask about the channel's identity, open its pages and schedule
 * notifications. Each operation goes unchanged to mInterface, the platform part that init puts in
 * place, and what the part returns comes straight back. The class adds no checks, caching or
 * callbacks, so an empty string or a -1 seen by a caller was chosen by the part. CoreAndroid in
 * turn passes most of the operations on to the activity by name.
 */
using Vumo.Extend;

namespace Vumo;

/// <summary>The channel's identity, its pages and its notifications.</summary>
public sealed class CoreManager : SceneSingleton<CoreManager, CoreBase>
{
    /// <summary>
    /// Has to run before the operations below, which use mInterface without a null check. A part
    /// that is already set is kept, so a second call changes nothing.
    /// </summary>
    public override void init() => mInterface ??= new CoreAndroid();

    public void UseCDKey(string dhm) => mInterface.UseCDKey(dhm);
    public bool CDKeyIsSupport() => mInterface.CDKeyIsSupport();
    public void OpenActivityPage() => mInterface.OpenActivityPage();
    public void OpenActivityNotice() => mInterface.OpenActivityNotice();
    public void OpenRank() => mInterface.OpenRank();
    public void OpenUserAgreement() => mInterface.OpenUserAgreement();
    public void OpenPrivacyPolicy() => mInterface.OpenPrivacyPolicy();
    public void OpenUserAgreementByWeb() => mInterface.OpenUserAgreementByWeb();
    public void OpenUserAgreementNoCompany() => mInterface.OpenUserAgreementNoCompany();
    public void OpenFeedback() => mInterface.OpenFeedback();
    public void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) =>
        mInterface.SumbitRankData(userId, level, score, usedCoins, leftCoins);
    public void SetGameName(string gameName) => mInterface.SetGameName(gameName);
    public string GetChannel() => mInterface.GetChannel();
    public string GetPrjid() => mInterface.GetPrjid();
    public string GetAppid() => mInterface.GetAppid();
    public string GetLsn() => mInterface.GetLsn();
    public string GetUuid() => mInterface.GetUuid();
    public string GetImsi() => mInterface.GetImsi();
    public string GetImei() => mInterface.GetImei();
    public string GetAppkey() => mInterface.GetAppkey();
    public int GetNetState() => mInterface.GetNetState();
    public string GetPackageName() => mInterface.GetPackageName();
    public string GetVerName() => mInterface.GetVerName();
    public bool GetAuditSwitch() => mInterface.GetAuditSwitch();
    public string GetCustomSwitch(string key) => mInterface.GetCustomSwitch(key);
    /// <summary>
    /// A null url is allowed and is handed on as it is.
    /// </summary>
    public void OpenInnerUrl(string? url) => mInterface.OpenInnerUrl(url);
    public void OpenDialogWeb(string url, string title) => mInterface.OpenDialogWeb(url, title);
    public void OpenActivityWeb(string url, string title) => mInterface.OpenActivityWeb(url, title);
    public void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string> userinfo) =>
        mInterface.NotifyNotification(id, body, fireDate, unitInterval, userinfo);
    public void CancleNotification(int id) => mInterface.CancleNotification(id);
    /// <summary>
    /// CoreAndroid has no override for this one, nor for Fastmark and JumpComment, so with that
    /// part the defaults in CoreBase apply.
    /// </summary>
    public void CancleNotificationAll() => mInterface.CancleNotificationAll();
    public bool Fastmark() => mInterface.Fastmark();
    public void JumpComment() => mInterface.JumpComment();
    public string GetRedPacketSwitch() => mInterface.GetRedPacketSwitch();
}
