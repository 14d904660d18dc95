using Vumo.Extend;

namespace Vumo;

/// <summary>The channel's advertisement placements, and the callers who wait to hear how one has ended.</summary>
public sealed partial class ADManager : SceneSingleton<ADManager, ADBase>, IMessageReceiver
{
    readonly Dictionary<string, Action<bool>> callFunDt = [];
    Action<string>? adClickFun;

    public override void init() => mInterface ??= new ADAndroid();

    public bool IsAdReady(string adName) =>
        !VumoChannel.IsReviewBuild && ((App.IsEditor && OperatingSystem.IsWindows()) || mInterface.IsAdReady(adName));

    /// <summary>A placement that is not ready is not opened, and the callback is never called.</summary>
    public void OpenAd(string adName, Action<bool>? callBackFun = null)
    {
        Log.Info("ADManger OpenAd : " + adName);
        if (!IsAdReady(adName))
            return;

        if (callBackFun is not null)
        {
            AddCallBackFun(adName, callBackFun);
            Sound.SoundMute();
        }

        mInterface.OpenAd(adName);
    }

    public void CloseAd(string adName)
    {
        if (VumoChannel.IsReviewBuild)
            return;

        Log.Info("ADManger CloseAd : " + adName);
        mInterface.CloseAd(adName);
    }

    public void AddCallBackFun(string adName, Action<bool>? callBackFun) =>
        callFunDt[adName] = callFunDt.GetValueOrDefault(adName)
            + (callBackFun ?? throw new ArgumentException("AddCallBackFun callBackFun is null !"));

    /// <summary>The activity's answer: the placement's name, "#", and whether it was watched to the end.</summary>
    public void VideoCallBack(string param)
    {
        // The entry goes first, so that a callback can open the same placement again.
        if (param.Split('#') is not [var adName, var result, ..] || !callFunDt.Remove(adName, out var waiting))
            return;

        var isWatched = bool.TryParse(result, out var parsed) && parsed;
        Sound.SoundOpen();
        waiting(isWatched);
        if (isWatched)
            TjManager.Instance.TJCustomEvent("Video", adName);
    }

    public bool IsAdBeOpenInLevel(string adName, int level) => mInterface.IsAdBeOpenInLevel(adName, level);
    public string GetAdPositionParam(string adName, string param) => mInterface.GetAdPositionParam(adName, param);
    public bool IsAdTypeExist(string adName) => mInterface.IsAdTypeExist(adName);
    public int GetVideoLimitOpenNum() => mInterface.GetVideoLimitOpenNum();

    public void AdClicked(string adName) => adClickFun?.Invoke(adName);
    public void RegisterAdClickedCallFun(Action<string> action) => adClickFun = action;
    public void UnRegisterAdClickedCallFun() => adClickFun = null;

    void IMessageReceiver.OnMessage(string method, string argument)
    {
        if (method == nameof(VideoCallBack))
            VideoCallBack(argument);
        if (method == nameof(AdClicked))
            AdClicked(argument);
    }
}
