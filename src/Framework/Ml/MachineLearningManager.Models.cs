/*
 * Decides when the models run and sends their results as game events. The churn segments go out at
 * a session's start, or on login if that comes later. The user models are tried from Update until
 * both are marked as sent: RunUserModelsIfDue checks the wait and the login, then starts a routine
 * that gathers the features and dispatches. The installation time and the marks are kept in the
 * preferences, so they outlast a restart.
 */
using System.Globalization;
using Mivo.Wire;
using static Mivo.GameEventType;
using static Mivo.Ml.MLFeaturesMVP;

namespace Mivo.Ml;

// The model runs: the churn segments with each session, the user models once, 48 hours after the installation.
public sealed partial class MachineLearningManager
{
    /// <summary>
    /// Renaming this key would restart the 48 hours; renaming either of the two below would let its
    /// event go out again.
    /// </summary>
    const string InstallationKey = "mivo_ml_module_installation_tstamp";
    const string HardcoreSentKey = "mivo_ml_module_hardcore_user_sent";
    const string HighValueSentKey = "mivo_ml_module_high_value_user_sent";
    /// <summary>
    /// 48 hours × 3,600 seconds × 1,000.
    /// </summary>
    const long MillisecondsBeforeUserModels = 172_800_000;

    /// <summary>In level attempts.</summary>
    const int LongHistory = 500;

    long installationTS;
    bool hardcoreUserSent;
    bool highValueUserSent;
    Routine? userModelRun;

    public HardcoreUserModel HardcoreUserModel { get; set; } = new();

    public HighValueUserModel HighValueUserModel { get; set; } = new();

    public AdToleratorModel AdToleratorModel { get; set; } = new();

    public SerialChurnerModel SerialChurnerModel { get; set; } = new();

    /// <summary>
    /// The array carries no names, so a value is known only by its position.
    /// </summary>
    public string[] AdChurnParameters => Payload.Of(
        ProbabilityOfAdChurn,
        ProbabilityOfInterstitialAdChurn,
        ProbabilityOfRewardedAdChurn,
        ProbabilityOfNotComingBackAfterAdChurn,
        ProbabilityOfNotComingBackAfterInterstitialAdChurn,
        ProbabilityOfNotComingBackAfterRewardedAdChurn);

    static bool IsLoggedIn => MivoPlatformClient.LoginResponse is not null;

    public float GetCoef(ModelConfig conf, HardcodedFeatureKeys key) => FeatureTable.Coefficient(conf, key);

    static bool MarkSent(string key)
    {
        App.Preferences.Set(key, 1);
        return true;
    }

    void LoadModelState()
    {
        var store = App.Preferences;
        // An absent or unreadable time counts as a fresh installation. Writing and parsing both
        // use the invariant culture, so a changed device language does not matter.
        if (!long.TryParse(store.GetString(InstallationKey), CultureInfo.InvariantCulture, out installationTS))
        {
            installationTS = Timestamp.DeviceNow;
            store.Set(InstallationKey, installationTS.ToString(CultureInfo.InvariantCulture));
        }

        hardcoreUserSent = store.GetInt(HardcoreSentKey) > 0;
        highValueUserSent = store.GetInt(HighValueSentKey) > 0;
    }

    void RunUserModelsIfDue()
    {
        // The marks are set only at the end of a run that can span many frames, so without the
        // running check each frame meanwhile would start another.
        if ((hardcoreUserSent && highValueUserSent) || userModelRun is { IsRunning: true })
            return;

        if (IsLoggedIn && Timestamp.DeviceNow - installationTS > MillisecondsBeforeUserModels)
            userModelRun = MivoGameManager.Instance.Run(RunUserModels());
    }

    // Both models weigh the same features. Each walks the whole history, so a long one gets a frame for each.
    IEnumerable<Wait> RunUserModels()
    {
        // Filled in the order of HardcoreUserModel.Features and given to both models, so both must
        // list their features in the same order.
        var features = new float[HardcoreUserModel.Features.Length];
        for (var i = 0; i < features.Length; i++)
        {
            features[i] = GetFeatureValue(HardcoreUserModel.Features[i]);
            if (Levels.Collection.Entries.Count > LongHistory)
                yield return Wait.NextFrame;
        }

        if (!hardcoreUserSent)
        {
            // Marked before dispatching, so a handler that throws cannot make the event repeat. A
            // run cut short before this point leaves no mark and starts over later.
            hardcoreUserSent = MarkSent(HardcoreSentKey);
            Events.DispatchGameEvent(OnHardcoreUserModelRan, HardcoreUserModel.EventParametersOf(features));
            Events.DispatchGameEvent(OnAdChurnFeaturesReadyToSend, AdChurnParameters);
        }

        if (!highValueUserSent)
        {
            highValueUserSent = MarkSent(HighValueSentKey);
            Events.DispatchGameEvent(OnHighValueUserModelRan, HighValueUserModel.EventParametersOf(features));
        }
    }

    // The thresholds come with the login.
    void RunChurnModelsWhenLoggedIn()
    {
        if (IsLoggedIn)
            DispatchChurnModels();
        else
            MivoPlatformClient.LoginSuccessfulEvent += () => MivoPlatform.RunFromMainThread(DispatchChurnModels);
    }

    void DispatchChurnModels() => Events.DispatchGameEvent(OnAdChurnerSegmentAssignmentReady, Payload.Of(
        SerialChurnerModel.IsSerialChurner,
        AdToleratorModel.IsAdTolerator,
        ProbabilityOfInterstitialAdChurn,
        ProbabilityOfNotComingBackAfterInterstitialAdChurn));
}
