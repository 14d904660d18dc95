/*
 * Defines the advertisement operations that ADManager relies on, and their Android form. The base
 * class answers harmlessly without a platform, while ADAndroid overrides all of it and turns each
 * operation into a call by method name.
 */
namespace Vumo;

/// <summary>What a platform offers for advertisement placements; by default, nothing.</summary>
public abstract class ADBase : PlatformPart
{
    public virtual void OpenAd(string adName) { }
    public virtual void OpenAd(string adName, int width, int height, int x, int y) { }
    public virtual void CloseAd(string adName) { }
    /// <summary>
    /// ADManager.OpenAd(adName, callBackFun) goes no further when this is false.
    /// </summary>
    public virtual bool IsAdReady(string adName) => true;
    public virtual bool IsAdBeOpenInLevel(string adName, int level) => true;
    public virtual string GetAdPositionParam(string adName, string param) => "";
    public virtual bool IsAdTypeExist(string adType) => true;
    public virtual int GetVideoLimitOpenNum() => 0;
}

/// <summary>Passes each operation to the activity's method for it.</summary>
public sealed class ADAndroid : ADBase
{
    public override void OpenAd(string adName) => Activity.CallFun("openAd", adName);
    /// <summary>
    /// The rectangle goes to "openYsAd", not "openAd", in the order width, height, x, y.
    /// </summary>
    public override void OpenAd(string adName, int width, int height, int x, int y) =>
        Activity.CallFun("openYsAd", adName, width, height, x, y);
    public override void CloseAd(string adName) => Activity.CallFun("closeAd", adName);
    /// <summary>
    /// The answer is cast, not converted: the activity must return a real bool, and null or a
    /// string throws.
    /// </summary>
    public override bool IsAdReady(string adName) => Activity.CallFun<bool>("isAdReady", adName);
    public override bool IsAdBeOpenInLevel(string adName, int level) =>
        Activity.CallFun<bool>("isAdBeOpenInLevel", adName, level);
    public override string GetAdPositionParam(string adName, string param) =>
        Activity.CallFun<string>("getAdPositionParam", adName, param);
    public override bool IsAdTypeExist(string adType) => Activity.CallFun<bool>("isAdTypeExist", adType);
    public override int GetVideoLimitOpenNum() => Activity.CallFun<int>("getVideoLimitOpenNum");
}
