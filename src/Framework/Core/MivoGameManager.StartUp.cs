/*
 * Starts the outside SDKs that the analytics adaptors name, plus the backend's, and initialises
 * each module once its own dependencies are ready. GetRequiredInitializationAdapters picks the
 * adaptors, InitializeThirdPartySDKs starts them, and UpdateThirdPartyStates polls them into
 * thirdPartySDKStates, which TryInitializeModule consults. Attempts repeat every frame until all
 * modules have completed, and then OnModulesLoaded announces the start.
 */
namespace Mivo;

// Starting the outside SDKs, and each module as soon as those that it depends on are ready.
public sealed partial class MivoGameManager
{
    readonly List<RegisteredModule> appModules = [];
    /// <summary>
    /// Has an entry only for an SDK that this run starts; the value is false until its adaptor
    /// reports ready.
    /// </summary>
    readonly Dictionary<string, bool> thirdPartySDKStates = [];
    List<ThirdPartyInitializationAdaptor>? requiredAdapters;
    bool isModulesInitialized;

    /// <summary>
    /// The list is worked out once and then reused, so changes to the bindings or initialisers
    /// after the first call have no effect on it.
    /// </summary>
    public List<ThirdPartyInitializationAdaptor> GetRequiredInitializationAdapters()
    {
        if (requiredAdapters is not null)
            return requiredAdapters;

        var analyticsAdaptors = bindings.Find<IAnalyticsSettings>()?.GetAnalyticsAdapters() ?? [];
        var keys = analyticsAdaptors.Select(adaptor => adaptor.GetInitializationAdapterKey()).ToList();
        keys.Remove("");
        if (!keys.Contains(MivoPlatformInitializationAdaptor.Key))
            keys.Add(MivoPlatformInitializationAdaptor.Key);

        // Filtering the adaptors rather than the keys yields an adaptor once even if two analytics
        // adaptors name its key.
        requiredAdapters = thirdPartyInitializers.FindAll(adaptor => keys.Contains(adaptor.GetAdaptorKey()));
        foreach (var key in keys.Where(key => !requiredAdapters.Exists(adaptor => adaptor.GetAdaptorKey() == key)))
            Log.Warning($"External third party initializer not found for: {key}. "
                + "Initialization may have been done implicitly inside the adapter.");
        return requiredAdapters;
    }

    void InitializeThirdPartySDKs()
    {
        foreach (var adaptor in GetRequiredInitializationAdapters())
        {
            // Recorded as not ready before the start is attempted, so that modules depending on it
            // wait.
            thirdPartySDKStates.Add(adaptor.GetAdaptorKey(), false);
            Log.Guard(adaptor.Initialize);
        }

        // The condition does the work here: each poll refreshes the states, and polling ends when
        // all are ready.
        DoAfter(UpdateThirdPartyStates, null);
    }

    bool UpdateThirdPartyStates()
    {
        var allReady = true;
        // The &= operator does not short-circuit, so every adaptor's state is refreshed even after
        // one has turned out not to be ready.
        foreach (var adaptor in GetRequiredInitializationAdapters())
            allReady &= thirdPartySDKStates[adaptor.GetAdaptorKey()] = adaptor.IsAdaptorReady();
        Log.Info($"3rd Parties initialized: {allReady}");
        return allReady;
    }

    // This is the order of every later pass over the modules, and they rely on it.
    void RegisterModules()
    {
        Register(MLManager);
        Register(GameEventManager);
        Register(DataManager);
        Register(GameModManager);
        Register(GameStateManager);
        Register(AnalyticsManager);
        Register(UIManager);
        Register(GameEconomicsManager);
    }

    void Register<TSettings>(IConfigurable<TSettings> module) where TSettings : class
    {
        var settings = bindings.Find<TSettings>();
        appModules.Add(new((IModule)module, settings as ModuleSettings, () => module.Initialize(settings!)));
    }

    void TryInitAllModules() => appModules.ForEach(TryInitializeModule);

    /// <summary>
    /// Can be repeated every frame, as a module whose initialisation was already requested is
    /// passed over.
    /// </summary>
    void TryInitializeModule(RegisteredModule entry)
    {
        if (entry.Module.IsInitRequested())
            return;

        // A dependency on an SDK that this run does not start must not block.
        if (entry.Settings is null)
            Log.Error($"{entry.Module.GetType().Name} has no settings for its context.");
        else if (entry.Settings.ThirdPartyDependencies.TrueForAll(key => thirdPartySDKStates.GetValueOrDefault(key, true)))
            Log.Guard(entry.Initialize);
    }

    /// <summary>
    /// Storing the result is part of the job: it ends the attempts in OnFrame and releases the
    /// waits in ApplyConsent.
    /// </summary>
    bool AreAllModulesLoaded() => isModulesInitialized = appModules.TrueForAll(entry => entry.Module.IsInitCompleted());

    /// <summary>
    /// Started turns true only after the modules and subscribers have been told, so neither sees a
    /// module update, pause or quit before that.
    /// </summary>
    void OnModulesLoaded()
    {
        TellModules(module => module.OnModulesLoaded());
        Log.Guard(() => OnMivoSDKStartedEvent?.Invoke());
        OnMivoSDKStartedEvent = null;
        Started = true;
        ApplyCollectedConsent();
    }

    sealed record RegisteredModule(IModule Module, ModuleSettings? Settings, Action Initialize);
}
