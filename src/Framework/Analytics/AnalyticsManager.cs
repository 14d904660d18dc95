/*
 * Runs the analytics module: it starts the adaptors, listens for events, and records pauses and
 * returns in the session data. OnInitialize starts the adaptors; OnModulesLoaded later subscribes
 * to the buses, opens the session and passes on the user's ID. Everything meant for the adaptors
 * goes through Tell, which visits them in order. While analytics is switched off in the global
 * configuration, the module reports its set-up as done and skips these steps, but pausing and
 * quitting still update the session data.
 */
namespace Mivo;

/// <summary>The analytics module, as the rest of the framework sees it.</summary>
public interface IAnalyticsManager : IModule, IConfigurable<IAnalyticsSettings>
{
    bool IsAdaptersReady();

    /// <summary>True once the module listens to the buses; never, while analytics is switched off.</summary>
    bool IsReadyToTrack();

    void SetConsent(bool isConsentGranted);
}

/// <summary>Passes what happens in the game on to every analytics adaptor, and keeps the session in step with pauses.</summary>
public sealed partial class AnalyticsManager : Module<IAnalyticsSettings, AnalyticsSettings>, IAnalyticsManager
{
    public const string ModuleKey = "analytics-module";

    const string Tag = "[TRACK] ";

    /// <summary>
    /// Set at the end of OnModulesLoaded and not cleared again. It says nothing about whether the
    /// adaptors are ready.
    /// </summary>
    bool readyToTrack;

    static MivoGameManager Framework => MivoGameManager.Instance;

    static bool IsEnabled => Framework.MivoGlobalConfig.analyticsEnabled;

    /// <summary>None before the set-up, which a module that is switched off never gets.</summary>
    AnalyticsAdaptor[] Adaptors => Settings?.GetAnalyticsAdapters() ?? [];

    /// <summary>
    /// A module that is switched off answers true here and in IsInitCompleted, so that code waiting
    /// for its set-up is not held up.
    /// </summary>
    public override bool IsInitRequested() => !IsEnabled || base.IsInitRequested();

    public override bool IsInitCompleted() => !IsEnabled || (base.IsInitCompleted() && IsAdaptersReady());

    public bool IsReadyToTrack() => readyToTrack;

    /// <summary>
    /// False while analytics is switched off, although IsInitCompleted is then true. With no
    /// adaptors at all it is true, as All holds for an empty array.
    /// </summary>
    public bool IsAdaptersReady()
    {
        if (!IsEnabledOrWarn("adaptors are not ready."))
            return false;

        var allReady = Adaptors.All(adaptor => adaptor.IsAdaptorReady());
        if (!allReady)
            Log.Info(Tag + "one or more adaptors are not ready");
        return allReady;
    }

    public void SetConsent(bool isConsentGranted)
    {
        if (IsEnabled)
            Tell(a => a.SetConsent(isConsentGranted));
    }

    public override void OnModulesLoaded()
    {
        if (!IsEnabledOrWarn("skipping on modules loaded callback."))
            return;

        // Listening comes first, so that the session's opening events are tracked.
        Subscribe(Framework.GameEventManager, Framework.UIManager);
        Framework.ConsentApplied += TrackConsentStatusChange;
        UpdateSession(isPaused: false);

        // The login may have finished before this point, in which case the ID is passed on at
        // once; otherwise the event brings it later.
        if (string.IsNullOrEmpty(MivoPlatform.UserLoginData.MivoUserID))
            MivoPlatformClient.LoginSuccessfulEvent += OnLoginSuccessful;
        else
            OnLoginSuccessful();
        readyToTrack = true;
    }

    /// <summary>
    /// The session is updated first, so an adaptor that reacts to the pause finds the data current.
    /// </summary>
    public override void OnApplicationPause(bool pause)
    {
        UpdateSession(pause);
        if (IsEnabled)
            Tell(a => a.OnApplicationPause(pause));
    }

    /// <summary>
    /// Quitting counts as a pause, so the session's data is also brought up to date and committed
    /// when no pause came before.
    /// </summary>
    public override void OnApplicationQuit() => UpdateSession(isPaused: true);

    protected override void OnInitialize()
    {
        Log.Info(Tag + "AnalyticsManager Initialize");
        if (IsEnabledOrWarn("skipping adaptors initializations."))
            Tell(a => a.Initialize());
    }

    static bool IsEnabledOrWarn(string consequence)
    {
        if (!IsEnabled)
            Log.Warning($"[ANALYTICS] Analytics module is disabled, {consequence}");
        return IsEnabled;
    }

    static void UpdateSession(bool isPaused)
    {
        var tracking = Framework.DataManager.GetTracking();
        if (isPaused)
            tracking.Data.ProcessAppPause();
        else
            tracking.Data.ProcessAppContinue();
        // Must follow the change above, since it commits what ProcessAppPause or
        // ProcessAppContinue has just altered.
        tracking.Commit();
    }

    void OnLoginSuccessful()
    {
        // Reads the ID again, because the login event brings no argument; a null or empty ID is
        // not passed on.
        if (MivoPlatform.UserLoginData.MivoUserID is { Length: > 0 } userId)
            Tell(a => a.SetUserId(userId));
    }

    void Track(string line, Action<AnalyticsAdaptor> hook)
    {
        Log.Info(Tag + line);
        Tell(hook);
    }

    void TrackWithWarning(string line, Action<AnalyticsAdaptor> hook)
    {
        Log.Warning(Tag + line);
        Tell(hook);
    }

    /// <summary>
    /// Calls the adaptors one after another on the current thread. An exception in one hook reaches
    /// the caller, and the adaptors after it are not told.
    /// </summary>
    void Tell(Action<AnalyticsAdaptor> hook) => Array.ForEach(Adaptors, hook);
}
