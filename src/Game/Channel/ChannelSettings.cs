namespace Vumo;

/// <summary>What the settings' "channel" section says about this build.</summary>
public sealed record ChannelSettings
{
    public bool Test { get; init; }

    public bool Review { get; init; }

    /// <summary>The game's application id with the crash-reporting service.</summary>
    public string CrashReporterId { get; init; } = "4f07b3e85c";

    public static ChannelSettings From(SettingsFile file) => file.Section<ChannelSettings>("channel");
}
