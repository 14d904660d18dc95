/*
 * Holds the table of bindings and drives the framework's life from the component's callbacks.
 * OnCreated claims the single instance and fills the table, from which the module properties read.
 * OnStarted starts the SDKs, registers the modules and waits for them to complete. OnFrame repeats
 * the attempts to initialise until they have, and updates the modules once Started is true; pauses
 * and the quit are likewise passed on only from then.
 */
using Mivo.Ml;

namespace Mivo;

public delegate void OnMivoSDKStartedDelegate();

/// <summary>Owns the framework's modules: starts them, hands them out, and passes on frames, pauses and the quit.</summary>
public sealed partial class MivoGameManager : Component
{
    /// <summary>
    /// Run in list order, so where two bind the same type, the later one wins.
    /// </summary>
    public required List<IInstaller> installers;
    public List<ThirdPartyInitializationAdaptor> thirdPartyInitializers = [];

    readonly Bindings bindings = new();
    /// <summary>
    /// Volatile, so that a reader on another thread sees the latest sample.
    /// </summary>
    volatile bool _internetReachable;

    event OnMivoSDKStartedDelegate? OnMivoSDKStartedEvent;

    public static MivoGameManager Instance => Sole<MivoGameManager>.Required;

    /// <summary>As sampled in the latest frame.</summary>
    public static bool InternetReachable => Sole<MivoGameManager>.Instance is { _internetReachable: true };

    public required MivoGlobalConfig MivoGlobalConfig { get; set; }

    public bool Started { get; private set; }

    public IAdManager? AdManager { get; init; }

    /// <summary>
    /// Like the other module properties, it throws if nothing is bound, so it can be used only
    /// after OnCreated has run the installers.
    /// </summary>
    public IGameStateManager GameStateManager => bindings.Get<IGameStateManager>();

    public IDataManager DataManager => bindings.Get<IDataManager>();

    public IAnalyticsManager AnalyticsManager => bindings.Get<IAnalyticsManager>();

    public IUIManager UIManager => bindings.Get<IUIManager>();

    public IGameEventManager GameEventManager => bindings.Get<IGameEventManager>();

    public IGameModManager GameModManager => bindings.Get<IGameModManager>();

    public IGameEconomicsManager GameEconomicsManager => bindings.Get<IGameEconomicsManager>();

    public IMachineLearningManager MLManager => bindings.Get<IMachineLearningManager>();

    /// <summary>Calls back when the framework has started; at once, if it already has.</summary>
    public void SubscribeToMivoSDKStartedEvent(OnMivoSDKStartedDelegate callback)
    {
        if (Started)
            callback();
        else
            OnMivoSDKStartedEvent += callback;
    }

    public void UnSubscribeToMivoSDKStartedEvent(OnMivoSDKStartedDelegate callback) => OnMivoSDKStartedEvent -= callback;

    /// <summary>Calls back once the condition holds, which is asked at once and then every frame.</summary>
    public Routine DoAfter(Func<bool> condition, Action? callback) => Run(DoAfterHelper(condition, callback));

    protected override void OnCreated()
    {
        // A duplicate leaves before it subscribes to the login event, which would otherwise handle
        // each login twice.
        if (!Sole<MivoGameManager>.ClaimOrDestroy(this, persist: true))
        {
            Enabled = false;
            return;
        }

        // Sampled here as well, so that InternetReachable has an answer before the first frame.
        _internetReachable = App.Device.IsOnline();
        installers.ForEach(installer => installer.InstallBindings(bindings));
        MivoPlatformClient.LoginSuccessfulEvent += OnLoginSuccessfulEvent;
        NotificationInitializer.Init();
    }

    /// <summary>
    /// The order matters. SDK states are recorded before any module is tried, because a dependency
    /// without a state counts as met. Modules are registered before AreAllModulesLoaded is first
    /// asked, because an empty list would count as loaded.
    /// </summary>
    protected override void OnStarted()
    {
        MivoPlatform.IDFAResponseReceived += OnIDFAResponseReceived;
        InitializeThirdPartySDKs();
        ConsentManagementUI.ConsentApplied += OnConsentApplied;
        RegisterModules();
        DoAfter(AreAllModulesLoaded, OnModulesLoaded);
        TryInitAllModules();
    }

    protected override void OnFrame()
    {
        _internetReachable = App.Device.IsOnline();
        // Between the modules' completion and Started, a frame neither initialises nor updates
        // anything.
        if (!isModulesInitialized)
            TryInitAllModules();
        else if (Started)
            foreach (var entry in appModules)
                entry.Module.Update(Time.Delta);
    }

    /// <summary>
    /// A pause during start-up is not passed on, nor kept for later.
    /// </summary>
    protected override void OnPaused(bool isPaused)
    {
        if (Started)
            TellModules(module => module.OnApplicationPause(isPaused));
    }

    protected override void OnQuit()
    {
        if (Started)
            TellModules(module => module.OnApplicationQuit());
    }

    /// <summary>
    /// A null callback is allowed for conditions that do their own work, such as
    /// UpdateThirdPartyStates.
    /// </summary>
    static IEnumerable<Wait> DoAfterHelper(Func<bool> condition, Action? callback)
    {
        yield return Wait.Until(condition);
        callback?.Invoke();
    }

    /// <summary>
    /// Each module's notice is guarded separately, in the order of registration.
    /// </summary>
    void TellModules(Action<IModule> notice) => appModules.ForEach(entry => Log.Guard(() => notice(entry.Module)));
}
