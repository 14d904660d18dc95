namespace Vumo;

/// <summary>What a platform offers for cross-promotion; by default, nothing.</summary>
public abstract class XyxBase : PlatformPart
{
    public virtual void OpenMiniProgram(string? userName, string? path) { }
    public virtual void DownloadApp(string? url) { }
    public virtual string NativeGetConfigString() => "";
    public virtual void Exposure(string? a1, string? a2) { }

    public virtual Dictionary<string, List<XYXItem>>? LoadRemoteData() => null;

    /// <summary>The lists of a configuration by key, or null when it is empty, malformed or has no "adlist".</summary>
    public Dictionary<string, List<XYXItem>>? DealPushData(string? str) => PromotionXml.Parse(str);
}

/// <summary>Passes each operation to the activity's method for it.</summary>
public sealed class XyxAndroid : XyxBase
{
    public override void OpenMiniProgram(string? userName, string? path) => Activity.CallFun("openMiniProgram", userName, path);
    public override void DownloadApp(string? url) => Activity.CallFun("downloadApp", url);
    public override string NativeGetConfigString() => Activity.CallFun<string>("nativeGetConfigString");
    public override void Exposure(string? a1, string? a2) => Activity.CallFun("exposure", a1, a2);

    public override Dictionary<string, List<XYXItem>>? LoadRemoteData()
    {
        var configuration = NativeGetConfigString();
        Log.Info(" configStr : " + configuration);
        return DealPushData(configuration);
    }
}
