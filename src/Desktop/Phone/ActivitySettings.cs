namespace Barrow.Desktop;

/// <summary>How the stand-in's advertisements turn out: watched to the end, broken off, or never ready.</summary>
public enum AdOutcome { Complete, Fail, None }

/// <summary>What the settings' "channel" section tells the stand-in activity.</summary>
public sealed record ActivitySettings
{
    public string Name { get; init; } = "normal";

    public AdOutcome Ads { get; init; }

    /// <summary>The cross-promotion XML file, relative to the settings file.</summary>
    public string? Promotions { get; init; }

    public string? PrivacyPolicy { get; init; }

    public string? UserAgreement { get; init; }

    public string? MoreGames { get; init; }
}
