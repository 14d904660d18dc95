namespace Mivo;

/// <summary>Where analytics go.</summary>
public interface IAnalyticsSettings
{
    /// <summary>In the order in which they are told of each event.</summary>
    AnalyticsAdaptor[] GetAnalyticsAdapters();
}

/// <summary>The analytics module's list of adaptors.</summary>
public sealed class AnalyticsSettings : ModuleSettings, IAnalyticsSettings
{
    AnalyticsAdaptor[] analyticsAdaptors = [];

    /// <summary>Lists an adaptor for each destination that this run has, so that nothing piles up for a missing one.</summary>
    public static AnalyticsSettings For(MivoPlatformSettings platform)
    {
        List<AnalyticsAdaptor> adaptors = [];
        if (App.FindService<IAnalyticsService>() is not null)
            adaptors.Add(new GameAnalyticsAdaptor());
        if (platform.HasBackend)
            adaptors.Add(new MivoPlatformAnalyticsAdaptor());
        return new() { analyticsAdaptors = [.. adaptors], ThirdPartyDependencies = [MivoPlatformInitializationAdaptor.Key] };
    }

    public AnalyticsAdaptor[] GetAnalyticsAdapters() => analyticsAdaptors;

    public void SetAnalyticsAdaptors(params AnalyticsAdaptor[] adaptors) => analyticsAdaptors = adaptors;

    public bool HasAnalyticsAdapter<T>() where T : AnalyticsAdaptor => analyticsAdaptors.OfType<T>().Any();
}

/// <summary>Binds the analytics module's settings.</summary>
public sealed class AnalyticsSettingsInstaller(AnalyticsSettings settings)
    : SettingsInstaller(AnalyticsManager.ModuleKey, settings);
