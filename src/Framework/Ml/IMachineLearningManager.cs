using Mivo.Wire;

namespace Mivo.Ml;

/// <summary>The player's history of sessions, levels and advertisements, and the models that judge it.</summary>
public interface IMachineLearningManager : IModule, IConfigurable<IMachineLearningSettings>
{
    LevelContainer LevelCollectionContainer { get; set; }

    SessionContainer SessionCollectionContainer { get; set; }

    BannerAdContainer BannerAdCollectionContainer { get; set; }

    InterstitialAdContainer InterstitialAdCollectionContainer { get; set; }

    RewardedAdContainer RewardedAdCollectionContainer { get; set; }

    HardcoreUserModel HardcoreUserModel { get; set; }

    HighValueUserModel HighValueUserModel { get; set; }

    AdToleratorModel AdToleratorModel { get; set; }

    SerialChurnerModel SerialChurnerModel { get; set; }

    /// <summary>The weight or threshold that a model's configuration holds for a feature.</summary>
    float GetCoef(ModelConfig conf, HardcodedFeatureKeys key);
}

public interface IMachineLearningSettings;

public sealed class MachineLearningSettings : ModuleSettings, IMachineLearningSettings;

public sealed class MachineLearningSettingsInstaller(MachineLearningSettings mlSettings)
    : SettingsInstaller(MachineLearningManager.ModuleKey, mlSettings);
