/*
 * Looks up a feature by its key, giving either the player's present value or the coefficient in a
 * given configuration. Each row holds two functions rather than two numbers, so a table built once
 * serves both a growing history and different configurations. GetCoef and the churn models'
 * thresholds come from Coefficient. A key without a row gives 0 from both methods.
 */
using Mivo.Wire;
using static Mivo.Ml.MLFeaturesMVP;
using Key = Mivo.Ml.HardcodedFeatureKeys;

namespace Mivo.Ml;

/// <summary>Pairs each feature's value with the backend's coefficient for it.</summary>
static class FeatureTable
{
    /// <summary>
    /// A new key needs a row here; without one the code still compiles and quietly gives 0. A key
    /// entered twice keeps the later row, as this form of initializer overwrites. The PadChurn rows
    /// share their value in pairs and differ in the coefficient, which is a lower or an upper
    /// bound: a probability of 0.4 is above a PadChurnMin of 0.3 and below a PadChurnMax of 0.5.
    /// </summary>
    static readonly Dictionary<Key, (Func<float> Value, Func<ModelConfig, double> Coefficient)> Rows = new()
    {
        [Key.ScoreUpto] = (() => ScoreUpto, c => c.ScoreUpto),
        [Key.LevelsAttemptedUpto] = (() => LevelsAttemptedUpto, c => c.LevelsAttemptedUpto),
        [Key.LevelsFailedUpto] = (() => LevelsFailedUpto, c => c.LevelsFailedUpto),
        [Key.LevelsCompletedUpto] = (() => LevelsCompletedUpto, c => c.LevelsCompletedUpto),
        [Key.LevelsUnknownUpto] = (() => LevelsUnknownUpto, c => c.LevelsUnknownUpto),
        [Key.LevelsChurnedUpto] = (() => LevelsChurnedUpto, c => c.LevelsChurnedUpto),
        [Key.LevelsReachedUpto] = (() => LevelsReachedUpto, c => c.LevelsReachedUpto),
        [Key.InterstitialCountUpto] = (() => InterstitialCountUpto, c => c.InterstitialCountUpto),
        [Key.RewardedCountUpto] = (() => RewardedCountUpto, c => c.RewardedCountUpto),
        [Key.LevelTimeDifferenceUpto] = (() => LevelTimeDifferenceUpto, c => c.LevelTimeDifferenceUpto),
        [Key.LevelDurationUpto] = (() => LevelDurationUpto, c => c.LevelDurationUpto),
        [Key.AvgLevelDurationUpto] = (() => AvgLevelDurationUpto, c => c.AvgLevelDurationUpto),
        [Key.AvgDailyLevelsUpto] = (() => AvgDailyLevelsUpto, c => c.AvgDailyLevelsUpto),
        [Key.H1_Playtime] = (() => H1_Playtime, c => c.H1_Playtime),
        [Key.H1_24_Playtime] = (() => H1_24_Playtime, c => c.H1_24_Playtime),
        [Key.D1_Playtime] = (() => D1_Playtime, c => c.D1_Playtime),
        [Key.H1_GamePlays] = (() => H1_GamePlays, c => c.H1_GamePlays),
        [Key.H1_24_GamePlays] = (() => H1_24_GamePlays, c => c.H1_24_GamePlays),
        [Key.D1_GamePlays] = (() => D1_GamePlays, c => c.D1_GamePlays),
        [Key.H1_CompletedLevels] = (() => H1_CompletedLevels, c => c.H1_CompletedLevels),
        [Key.H1_24_CompletedLevels] = (() => H1_24_CompletedLevels, c => c.H1_24_CompletedLevels),
        [Key.D1_CompletedLevels] = (() => D1_CompletedLevels, c => c.D1_CompletedLevels),
        [Key.BannerRevenueUpto] = (() => BannerRevenueUpto, c => c.BannerRevenueUpto),
        [Key.InterstitialRevenueUpto] = (() => InterstitialRevenueUpto, c => c.InterstitialRevenueUpto),
        [Key.RewardedRevenueUpto] = (() => RewardedRevenueUpto, c => c.RewardedRevenueUpto),
        [Key.IAPRevenueUpto] = (() => IAPRevenueUpto, c => c.IAPRevenueUpto),
        [Key.TotalRevenueUpto] = (() => TotalRevenueUpto, c => c.TotalRevenueUpto),
        [Key.PadChurnMin] = (() => ProbabilityOfInterstitialAdChurn, c => c.PadChurnMin),
        [Key.PadChurnMax] = (() => ProbabilityOfInterstitialAdChurn, c => c.PadChurnMax),
        [Key.PadChurnNoReturnMin] = (() => ProbabilityOfNotComingBackAfterInterstitialAdChurn, c => c.PadChurnNoReturnMin),
        [Key.PadChurnNoReturnMax] = (() => ProbabilityOfNotComingBackAfterInterstitialAdChurn, c => c.PadChurnNoReturnMax),
    };

    /// <summary>
    /// Computed anew at each call, as the row's function runs only here. A caller that needs a
    /// value twice should keep it, as RunUserModels does for its two models.
    /// </summary>
    public static float Value(Key key) => Rows.TryGetValue(key, out var row) ? row.Value() : 0;

    /// <summary>
    /// The configuration's double is narrowed to float, the type of the values it is compared with.
    /// Without a row, value and coefficient are both 0, so neither is above the other.
    /// </summary>
    public static float Coefficient(ModelConfig config, Key key) =>
        Rows.TryGetValue(key, out var row) ? (float)row.Coefficient(config) : 0;
}
