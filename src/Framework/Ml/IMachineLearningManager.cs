namespace Mivo.Ml;

/// <summary>The player's history of sessions, levels and advertisements, and the models that judge it.</summary>
public interface IMachineLearningManager : IModule, IConfigurable<IMachineLearningSettings>
{
    LevelContainer LevelCollectionContainer { get; set; }

    SessionContainer SessionCollectionContainer { get; set; }

    BannerAdContainer BannerAdCollectionContainer { get; set; }

    InterstitialAdContainer InterstitialAdCollectionContainer { get; set; }

    RewardedAdContainer RewardedAdCollectionContainer { get; set; }
}

public interface IMachineLearningSettings;

public sealed class MachineLearningSettings : ModuleSettings, IMachineLearningSettings;

public sealed class MachineLearningSettingsInstaller(MachineLearningSettings mlSettings)
    : SettingsInstaller(MachineLearningManager.ModuleKey, mlSettings);
