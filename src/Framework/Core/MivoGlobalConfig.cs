namespace Mivo;

/// <summary>The switches and build data that hold for the whole framework.</summary>
public sealed class MivoGlobalConfig
{
    public string iosAppId = "";
    public string buildNumber = "";
    public bool analyticsEnabled;
    public bool advertisementEnabled;
    public bool attributionEnabled;
    public bool abTestingEnabled;
}
