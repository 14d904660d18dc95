namespace Vumo;

/// <summary>Advertisements on a computer without an activity: each counts as watched at once.</summary>
public sealed class ADPc : ADBase
{
    public override void OpenAd(string adName) => ADManager.Instance.VideoCallBack(adName + "#true");
}

/// <summary>Payments on a computer without an activity, which has no exit dialog either.</summary>
public sealed class PayPc : PayBase
{
    public override bool IsSupportExit() => false;
}

/// <summary>Cross-promotion on a computer without an activity, from a sample configuration if there is one.</summary>
public sealed class XyxPc : XyxBase
{
    public override Dictionary<string, List<XYXItem>>? LoadRemoteData() => DealPushData(Resources.Text("test", ".xml"));
}

/// <summary>A computer has no channel identity.</summary>
public sealed class CorePc : CoreBase;

/// <summary>A computer keeps no statistics.</summary>
public sealed class TjPc : TjBase;

/// <summary>A computer has no login.</summary>
public sealed class SocialPc : SocialBase;

/// <summary>A computer has no phone tools.</summary>
public sealed class ToolPc : ToolBase;
