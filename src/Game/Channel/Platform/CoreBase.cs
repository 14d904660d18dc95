/*
 * Defines the identity, page and notification operations that CoreManager forwards to, and their
 * Android form. CoreBase supplies a default for each, so a platform overrides just what it
 * supports. CoreAndroid turns an operation into a call on Activity, giving the method's name as a
 * string and the arguments in order. Those names are matched at run time, so a misspelt one still
 * compiles.
 */
namespace Vumo;

/// <summary>What a platform offers for the channel's identity, pages and notifications; by default, nothing.</summary>
public abstract class CoreBase : PlatformPart
{
    public virtual void UseCDKey(string dhm) { }
    /// <summary>
    /// Unlike the audit switch below, this question is answered with no unless a platform says
    /// otherwise.
    /// </summary>
    public virtual bool CDKeyIsSupport() => false;
    public virtual void OpenActivityPage() { }
    public virtual void OpenActivityNotice() { }
    public virtual void OpenRank() { }
    public virtual void OpenUserAgreement() { }
    public virtual void OpenPrivacyPolicy() { }
    public virtual void OpenUserAgreementByWeb() { }
    public virtual void OpenUserAgreementNoCompany() { }
    public virtual void OpenFeedback() { }
    public virtual void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) { }
    public virtual void SetGameName(string gameName) { }
    /// <summary>
    /// The text queries from here on answer with an empty string rather than null, so callers can
    /// use the result without a null check.
    /// </summary>
    public virtual string GetChannel() => "";
    public virtual string GetPrjid() => "";
    public virtual string GetAppid() => "";
    public virtual string GetLsn() => "";
    public virtual string GetUuid() => "";
    public virtual string GetImsi() => "";
    public virtual string GetImei() => "";
    public virtual string GetAppkey() => "";
    /// <summary>
    /// The default is -1, not 0, so 0 remains free to be an answer from the platform.
    /// </summary>
    public virtual int GetNetState() => -1;
    public virtual string GetPackageName() => "";
    public virtual string GetVerName() => "";
    /// <summary>
    /// On by default, whereas IosBridge answers false to the same question.
    /// </summary>
    public virtual bool GetAuditSwitch() => true;
    public virtual string GetCustomSwitch(string key) => "";
    public virtual void OpenInnerUrl(string? url) { }
    public virtual void OpenDialogWeb(string url, string title) { }
    public virtual void OpenActivityWeb(string url, string title) { }
    public virtual void NotifyNotification(
        int id, string body, long fireDate, int unitInterval, Dictionary<string, string> userinfo)
    { }
    public virtual void CancleNotification(int id) { }
    /// <summary>
    /// CoreAndroid inherits this empty body: there, cancelling works through CancleNotification,
    /// one id at a time.
    /// </summary>
    public virtual void CancleNotificationAll() { }
    public virtual bool Fastmark() => false;
    public virtual void JumpComment() { }
    public virtual string GetRedPacketSwitch() => "";
}

/// <summary>Passes each operation to the activity's method for it.</summary>
public sealed class CoreAndroid : CoreBase
{
    public override void UseCDKey(string dhm) => Activity.CallFun("useCDKey", dhm);
    /// <summary>
    /// This name starts with a capital, unlike the other activity methods called here.
    /// </summary>
    public override bool CDKeyIsSupport() => Activity.CallFun<bool>("CDKeyIsSupport");
    public override void OpenActivityPage() => Activity.CallFun("openActivityPage");
    public override void OpenActivityNotice() => Activity.CallFun("openActivityNotice");
    public override void OpenRank() => Activity.CallFun("openRank");
    public override void OpenUserAgreement() => Activity.CallFun("openUserAgreement");
    public override void OpenPrivacyPolicy() => Activity.CallFun("openPrivacyPolicy");
    public override void OpenUserAgreementByWeb() => Activity.CallFun("openUserAgreementByWeb");
    public override void OpenUserAgreementNoCompany() => Activity.CallFun("openUserAgreementNoCompany");
    public override void OpenFeedback() => Activity.CallFun("openFeedback");
    /// <summary>
    /// The spelling "sumbitRankData" is part of the agreement with the activity, so it can change
    /// only on both sides together. The five values are matched by position, with the user's id
    /// first.
    /// </summary>
    public override void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) =>
        Activity.CallFun("sumbitRankData", userId, level, score, usedCoins, leftCoins);
    public override void SetGameName(string gameName) => Activity.CallFun("setGameName", gameName);
    /// <summary>
    /// The result is cast to string. A null from the activity passes that cast and reaches the
    /// caller as null, despite the non-nullable return type.
    /// </summary>
    public override string GetChannel() => Activity.CallFun<string>("getChannel");
    public override string GetPrjid() => Activity.CallFun<string>("getPrjid");
    public override string GetAppid() => Activity.CallFun<string>("getAppid");
    public override string GetLsn() => Activity.CallFun<string>("getLsn");
    public override string GetUuid() => Activity.CallFun<string>("getUuid");
    public override string GetImsi() => Activity.CallFun<string>("getImsi");
    public override string GetImei() => Activity.CallFun<string>("getImei");
    public override string GetAppkey() => Activity.CallFun<string>("getAppkey");
    /// <summary>
    /// Here a null answer cannot pass: unboxing it to int throws, and so does a long.
    /// </summary>
    public override int GetNetState() => Activity.CallFun<int>("getNetState");
    /// <summary>
    /// The activity's name for this is shortened to "getPkgName", so it can't be derived from the
    /// C# name.
    /// </summary>
    public override string GetPackageName() => Activity.CallFun<string>("getPkgName");
    public override string GetVerName() => Activity.CallFun<string>("getVerName");
    public override bool GetAuditSwitch() => Activity.CallFun<bool>("getAuditSwitch");
    public override string GetCustomSwitch(string key) => Activity.CallFun<string>("getCustomSwitch", key);
    /// <summary>
    /// A null url still travels as one argument: the activity's method is called with a single
    /// null, not with an empty list.
    /// </summary>
    public override void OpenInnerUrl(string? url) => Activity.CallFun("openInnerUrl", url);
    public override void OpenDialogWeb(string url, string title) => Activity.CallFun("openDialogWeb", url, title);
    public override void OpenActivityWeb(string url, string title) => Activity.CallFun("openActivityWeb", url, title);
    /// <summary>
    /// fireDate is passed as a long and the other two numbers as int, so the activity's method has
    /// to accept those types. The bridge copies userinfo before the call, so the caller may change
    /// its dictionary afterwards.
    /// </summary>
    public override void NotifyNotification(
        int id, string body, long fireDate, int unitInterval, Dictionary<string, string> userinfo) =>
        Activity.CallFun("notifyNotification", id, body, fireDate, unitInterval, userinfo);
    public override void CancleNotification(int id) => Activity.CallFun("cancleNotification", id);
    public override string GetRedPacketSwitch() => Activity.CallFun<string>("getRedPacketSwitch");
}
