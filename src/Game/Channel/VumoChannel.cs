namespace Vumo;

/// <summary>The app store that a build is sold through.</summary>
public enum Channel { normal = 0, huawei = 1, oppo = 2, vivo = 3, common = 4, sucai = 5, opposd = 6 }

/// <summary>The kind of build, and its store channel.</summary>
public sealed class VumoChannel : Component
{
    public bool isTest;

    /// <summary>A build for the store's reviewers: no advertisements, and everything within reach.</summary>
    public bool isPingCe;

    Channel? _channel;

    public static VumoChannel Instance => Sole<VumoChannel>.Required;

    public static bool IsReviewBuild => Sole<VumoChannel>.Instance is { isPingCe: true };

    public static bool IsTestBuild => Sole<VumoChannel>.Instance is { isTest: true };

    public Channel channel => _channel ??= Named(CoreManager.Instance.GetChannel());

    protected override void OnCreated() => Sole<VumoChannel>.Claim(this);

    static Channel Named(string name) => Enum.GetValues<Channel>().FirstOrDefault(known => known.ToString() == name);
}
