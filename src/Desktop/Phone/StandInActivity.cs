/*
 * Answers calls by method name, from the settings' "channel" section and the app itself. Call goes
 * through two switches: Act does what the method asks and posts any reply as a message, and Answer
 * gives the value returned at once. No name is in both, and one that is in neither does nothing
 * and returns null.
 */
namespace Barrow.Desktop;

/// <summary>Answers in place of the store channel's activity. It shows no advertisements and takes no payments.</summary>
sealed class StandInActivity(SettingsFile file) : IActivity
{
    const string NoSuchPage = "暂无此页面";
    const int MaxPromotionBytes = 1 << 20;

    readonly ActivitySettings settings = file.Section<ActivitySettings>("channel");

    public object? Call(string method, object?[] arguments)
    {
        // A first argument that is missing or not a string becomes null.
        Act(method, arguments.FirstOrDefault() as string);
        return Answer(method);
    }

    static void Toast(string text) => Messages.Post("VumoManager", "ShowFloatText", text);

    static void OpenPage(string? address)
    {
        if (WebAddress.Parse(address) is { } page)
            App.Device.OpenLink(page.AbsoluteUri);
        else
            Toast(NoSuchPage);
    }

    void Act(string method, string? subject)
    {
        switch (method)
        {
            case "openAd":
                // The reply repeats the subject, so "level" becomes "level#true". Fail and None
                // both give "#false".
                Messages.Post("ADManager", "VideoCallBack", subject + (settings.Ads == AdOutcome.Complete ? "#true" : "#false"));
                break;
            case "orderPay" or "orderPayWithType": Messages.Post("PayManager", "PayCheckCallBack", "-1#"); break;
            case "login": Messages.Post("SocialManager", "LoginCallBack", "false"); break;
            case "getUserInfo": Messages.Post("SocialManager", "GetUserInfoCallBack", "#false"); break;
            case "openPrivacyPolicy": OpenPage(settings.PrivacyPolicy); break;
            case "openUserAgreement" or "openUserAgreementByWeb" or "openUserAgreementNoCompany":
                OpenPage(settings.UserAgreement);
                break;
            case "openMoreGame": OpenPage(settings.MoreGames); break;
            case "openInnerUrl" or "openDialogWeb" or "openActivityWeb" or "openMarket" or "downloadApp":
                OpenPage(subject);
                break;
            case "openActivityPage" or "openActivityNotice" or "openRank":
            case "openFeedback" or "openAppraise" or "openMiniProgram":
                Toast(NoSuchPage);
                break;
            case "showToast": Toast(subject ?? ""); break;
            case "applicationExit" or "openExitGame": App.Quit(); break;
        }
    }

    /// <summary>
    /// Callers receive a bare object, so the type of each value counts too: getNetState gives a
    /// number, not a bool. With Ads set to Fail, an advertisement is reported ready and openAd then
    /// reports false.
    /// </summary>
    object? Answer(string method) => method switch
    {
        "isAdReady" or "isAdBeOpenInLevel" or "isAdTypeExist" => settings.Ads != AdOutcome.None,
        "getChannel" => settings.Name,
        "nativeGetConfigString" => ReadPromotions(),
        "getPkgName" => App.Product.Identifier,
        "getVerName" => App.Product.Version,
        "getNetState" => App.Device.IsOnline() ? 1 : 0,
        "isMoreGameBtn" => settings.MoreGames is not null,
        "getAuditSwitch" => true,
        "isSupportExit" or "isPayReady" or "isBillingPointExist" or "CDKeyIsSupport" => false,
        "getVideoLimitOpenNum" or "getGiftCtrlFlagUse" or "getDefaultPayType" or "getButtonType" or "getMarketType" => 0,
        "getPrjid" or "getAppid" or "getLsn" or "getUuid" or "getImsi" or "getImei" or "getAppkey" => "",
        "getAdPositionParam" or "getCustomSwitch" or "getRedPacketSwitch" or "getDefaultFeeInfo" => "",
        _ => null,
    };

    string ReadPromotions()
    {
        try
        {
            // The name is taken relative to the settings' folder, and the file is read anew at
            // each call. No name, or an empty one, gives an empty string without a warning.
            return settings.Promotions is { Length: > 0 } name
                ? RegularFile.ReadText(Path.Combine(file.Folder, name), MaxPromotionBytes)
                : "";
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // Only file failures end here, and the caller then gets the same empty text as with no
            // promotions. Other exceptions pass through.
            Log.Warning($"The promotions cannot be read: {failure.Message}");
            return "";
        }
    }
}
