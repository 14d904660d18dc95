/*
 * Takes a login from a change of consent to the listeners. AttemptLogin first settles the
 * advertising id, then opens the transport; ContinueLogin builds the request, marks it pending and
 * queues it. A wait run by the dispatcher polls the pending flag and tells the listeners of a
 * success. The shared State carries the progress between these steps.
 */
using Mivo.Wire;
using static Mivo.MivoPlatformUtils;

namespace Mivo;

// Logging in: after a change of consent, after a failed login, and after a failed batch of analytics.
public static partial class MivoPlatform
{
    /// <summary>
    /// In seconds. The delay doubles with each attempt: 8 after the third, 64 from the sixth on.
    /// </summary>
    const float MaxLoginDelay = 64;
    const float LoginPollSeconds = 0.5f;

    public static bool PendingLogin => State.pendingLogin;

    /// <summary>Seconds until the next attempt, should one be needed.</summary>
    public static float LoginDelayTimer => MathF.Min(MathF.Pow(2, State.loginAttempts), MaxLoginDelay);

    static IDeviceIdentity? Identity => App.FindService<IDeviceIdentity>();

    /// <summary>Stores the consent and tells the backend with a login, now or when the pending one has ended.</summary>
    public static void UpdateUserConsent(bool adConsent, bool analyticsConsent)
    {
        (UserConsentData.AdConsent, UserConsentData.AnalyticsConsent) = (adConsent, analyticsConsent);
        SaveUserConsentData();
        // The pending request already holds the old consent, so the change needs a login of its
        // own. Several changes during one wait lead to a single further login.
        if (PendingLogin)
            State.pendingLoginForUserConsentChange = true;
        else
            AttemptLogin();
    }

    static void AttemptLogin()
    {
        // Null means the id has not been settled, empty that there is none. When the request
        // returns true, the response calls this method again; otherwise the login goes on without
        // an id.
        if (State.idfa is null && Identity?.RequestAdvertisingId(OnAdvertisingIdentifierResponse) == true)
            return;

        State.idfa ??= "";
        if (PlatformApiKey != "")
            MivoPlatformClient.OpenTransport();
    }

    static void OnAdvertisingIdentifierResponse(string? advertisingId, bool trackingEnabled, string? errorMsg)
    {
        Log.Warning($"[IDFA] Idfa response received, adId: {advertisingId}, "
            + $"trackingEnabled: {trackingEnabled}, errorMsg: {errorMsg}");
        State.idfaListeners?.Invoke(advertisingId, trackingEnabled, errorMsg);
        // Must come before AttemptLogin, which would ask for the id again if it were still null. A
        // failed fetch is stored as empty and does not hold up the login.
        State.idfa = advertisingId ?? "";
        if (!string.IsNullOrEmpty(errorMsg))
            Log.Error($"IDFA could not be fetched: \n{errorMsg}");
        AttemptLogin();
    }

    static void ContinueLogin()
    {
        // Cleared so that the wait cannot mistake an earlier success for this attempt's.
        State.loggedIn = false;
        Log.Info($"[IDFA]{State.idfa}");
        var request = BuildLoginRequest();
        State.pendingLogin = true;
        State.loginsBegun++;
        Log.Info($"[LOGIN] Login attempt #{++State.loginAttempts}, user: {request.MivoUserID}, "
            + $"idfa: {State.idfa}, idfv: {request.Properties.Idfv}");

        // A wait left from an earlier attempt would also see this login end, and tell the
        // listeners twice.
        State.pendingLoginWait?.Stop();
        State.pendingLoginWait = Dispatcher.Run(PendingLoginWait());
        MivoPlatformClient.Login(request);
    }

    /// <summary>
    /// Reads the consent, tokens and ids as they are now, so later changes reach the backend only
    /// with another login.
    /// </summary>
    static LoginRequest BuildLoginRequest() => new()
    {
        ApiKey = PlatformApiKey,
        AuthToken = NullifyIfEmpty(UserLoginData.AuthToken),
        MivoUserID = NullifyIfEmpty(UserLoginData.MivoUserID),
        DeviceToken = NullifyIfEmpty(UserLoginData.DeviceToken),
        Properties = new()
        {
            Os = OS.Android,
            Idfa = NullifyIfEmpty(State.idfa),
            Idfv = Identity?.DeviceId,
            SdkVersion = MivoSDKVersion,
            AppVersion = App.Product.Version,
            AnalyticsConsent = UserConsentData.AnalyticsConsent,
            AdConsent = UserConsentData.AdConsent,
            BundleID = App.Product.Identifier,
            Build = BuildNumber,
            InstallTime = AppInstallationTime,
            DeviceModel = App.Device.Model,
            OsVersion = App.Device.OperatingSystem,
        },
    };

    /// <summary>
    /// The outcome must be in State.loggedIn before the pending flag drops, or a success is taken
    /// for a failure.
    /// </summary>
    static IEnumerable<Wait> PendingLoginWait()
    {
        while (PendingLogin)
            yield return Wait.RealSeconds(LoginPollSeconds);

        Log.Info("Login response received.");
        if (!State.loggedIn)
        {
            Log.Info("Login failed. Waiting for next attempt.");
            yield break;
        }

        Log.Info("Login successful, firing initialized event!");
        State.loggedInListeners?.Invoke();
    }

    static void LoginAgainIfConsentChanged()
    {
        if (!State.pendingLoginForUserConsentChange)
            return;

        // Cleared first, so that a change made during the new login can set it again.
        State.pendingLoginForUserConsentChange = false;
        AttemptLogin();
    }
}
