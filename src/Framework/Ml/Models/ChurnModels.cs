using Mivo.Wire;
using static Mivo.Ml.HardcodedFeatureKeys;

namespace Mivo.Ml;

/// <summary>A segment of players, judged by their interstitials against the backend's thresholds.</summary>
public abstract class ChurnModel(Func<MLConfig, ModelConfig?> thresholdsIn, params HardcodedFeatureKeys[] features)
{
    public HardcodedFeatureKeys[] Features => features;

    protected bool IsAbove(HardcodedFeatureKeys key) => MLFeaturesMVP.GetFeatureValue(key) > Threshold(key);

    protected bool IsBelow(HardcodedFeatureKeys key) => MLFeaturesMVP.GetFeatureValue(key) < Threshold(key);

    float Threshold(HardcodedFeatureKeys key) =>
        FeatureTable.Coefficient(thresholdsIn(MLFeaturesMVP.MLConfiguration) ?? new(), key);
}

/// <summary>Players who have seen many interstitials and seldom leave on one.</summary>
public sealed class AdToleratorModel()
    : ChurnModel(config => config.AdTolerator, InterstitialCountUpto, PadChurnMax, PadChurnNoReturnMin)
{
    public bool IsAdTolerator => IsAbove(InterstitialCountUpto) && IsBelow(PadChurnMax) && IsAbove(PadChurnNoReturnMin);
}

/// <summary>Players who often leave on an interstitial, and come straight back.</summary>
public sealed class SerialChurnerModel()
    : ChurnModel(config => config.SerialChurner, InterstitialCountUpto, PadChurnMin, PadChurnNoReturnMax)
{
    public bool IsSerialChurner => IsAbove(InterstitialCountUpto) && IsAbove(PadChurnMin) && IsBelow(PadChurnNoReturnMax);
}
