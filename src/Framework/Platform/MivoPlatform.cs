namespace Mivo;

/// <summary>The framework's way to the backend. It keeps the records, logs in, and hands work to the main thread.</summary>
public static partial class MivoPlatform
{
    public const string PlatformSettingsPath = "Assets/MivoPlatformSDK/Resources/MivoPlatformSettings.asset";

    public static event Action MivoPlatformInitialized
    {
        add => State.loggedInListeners += value;
        remove => State.loggedInListeners -= value;
    }

    public static event AdvertisingIdAnswer IDFAResponseReceived
    {
        add => State.idfaListeners += value;
        remove => State.idfaListeners -= value;
    }

    public static bool IsInitialized => State.initialized;

    /// <summary>Whether the law asks for consent here. Nothing tells us yet.</summary>
    public static bool? ConsentApplicability => null;

    public static string PlatformApiKey => State.settings is { HasBackend: true } settings ? settings.ApiKey : "";

    public static string MivoSDKVersion =>
        Properties("App version is not specified. Using the default value \"0.0.0\" as the version string.").MivoSDKVersion;

    public static int BuildNumber =>
        Properties("Build number is not specified. Using the default value \"0\" as the build number.").BuildNumber;

    public static long AppInstallationTime => Properties(
        "Installation time is not specified. Using the default value \"0\" as the installation timestamp.").InstallTime;

    public static UserLoginData UserLoginData => State.login.Data ??= new();

    public static UserConsentData UserConsentData => State.consent.Data ??= new();

    /// <summary>The unsent analytics as they were stored when the app started. The live queue is stored without it.</summary>
    public static RequestBufferData RequestBufferData => State.requestBuffer.Data ??= new();

    static PlatformState State => App.State<PlatformState>();

    static MivoDispatcher Dispatcher =>
        State.dispatcher ?? throw new InvalidOperationException("MivoPlatform is not initialised.");

    /// <summary>Makes no connection: the first login follows the first <see cref="UpdateUserConsent"/>.</summary>
    public static void Initialize(
        AppProperties? appProperties, SessionPropertyDelegate? sessionPropertyFetcher,
        MivoPlatformSettings? settingsOverride = null)
    {
        if (IsInitialized)
            return;

        State.appProperties = appProperties;
        State.sessionPropertyFetcher = sessionPropertyFetcher;
        if (sessionPropertyFetcher is null)
        {
            Log.Error("Session properties can not be fetched from Mivo Game SDK. "
                + "Session info will be invalid for analytics events.");
        }

        LoadConsent();
        State.login.Load();
        var settings = State.settings = settingsOverride ?? LoadDefaultSettings();
        var host = settings.mivoPrefab?.Build().Named("Mivo") ?? new SceneObject("Mivo").With(new MivoDispatcher());
        host.IsPersistent = true;
        State.dispatcher = Scene.Add(host).Get<MivoDispatcher>();
        if (settings.HasBackend)
            StartClient(settings);
        State.initialized = true;
    }

    public static MivoPlatformSettings LoadDefaultSettings() =>
        Resources.Find<MivoPlatformSettings>(MivoPlatformSettings.ResourceName)
        ?? throw new InvalidOperationException($"Default Mivo Platform Settings is missing from \"{PlatformSettingsPath}\"");

    public static void LoadConsent() => State.consent.Load();

    public static void SaveUserConsentData() => State.consent.Save();

    /// <summary>Any thread may call it. The callback runs in a later frame.</summary>
    public static void RunFromMainThread(Action callback) => Dispatcher.AddMainThreadCallback(callback);

    static void StartClient(MivoPlatformSettings settings)
    {
        MivoPlatformClient.OpenTransportCompletedEvent += ScheduleLoginRequestToMainThread;
        MivoPlatformClient.LoginSuccessfulEvent += OnMivoPlatformLoginSuccessful;
        MivoPlatformClient.LoginFailedEvent += OnMivoPlatformLoginFailed;
        MivoPlatformClient.RequestFailedEvent += OnRequestFailed;
        Dispatcher.PauseStatusChanged += OnPauseStatusChanged;
        Dispatcher.ApplicationQuitting += OnAppQuitting;

        MivoPlatformConfig.Domain = settings.host;
        MivoPlatformClient.Initialize(settings.environment, settings.debugMode);
        RestoreRequestBuffer();
        Dispatcher.Run(KeepRequestBufferStored());
        if (PlatformApiKey == "")
        {
            Log.Error("[MIVO PLATFORM] Api key for this platform is missing! Can't login to Mivo Platform. "
                + $"Please link an {App.Device.Model} app from \"Mivo SDK Settings editor.\"");
        }
    }

    static AppProperties Properties(string complaint)
    {
        if (State.appProperties is null)
            Log.Error(complaint);
        return State.appProperties ?? new();
    }

    sealed class PlatformState
    {
        public readonly StorableData<UserLoginData> login = new();
        public readonly StorableData<UserConsentData> consent = new();
        public readonly StorableData<RequestBufferData> requestBuffer = new();

        public bool initialized;
        public MivoDispatcher? dispatcher;
        public MivoPlatformSettings? settings;
        public AppProperties? appProperties;
        public SessionPropertyDelegate? sessionPropertyFetcher;
        public Action? loggedInListeners;
        public AdvertisingIdAnswer? idfaListeners;

        /// <summary>Null until it has been asked for; empty when there is none.</summary>
        public string? idfa;
        public Routine? pendingLoginWait;

        /// <summary>The client's count of changes to the queue when it was last stored.</summary>
        public int storedChanges;
        public bool pendingLoginForUserConsentChange;

        // Shared with the client's workers. The attempts count from the last success, the logins from the start.
        public volatile bool pendingLogin, loggedIn;
        public volatile int loginAttempts, loginsBegun;
    }
}
