using static Mivo.MivoPlatformUtils;

namespace Mivo;

// What the client reports. All of it arrives on the client's workers, and any further step goes to the dispatcher.
public static partial class MivoPlatform
{
    static void ScheduleLoginRequestToMainThread(bool success)
    {
        if (success)
        {
            Log.Info("[LOGIN] Scheduling login attempt.");
            RunFromMainThread(ContinueLogin);
            return;
        }

        Log.Error($"Login attempt #{State.loginAttempts} failed on Open transport.");
        RetryLogin($"Open Transport failed. Login attempt after delay {LoginDelayTimer} seconds.");
    }

    static void OnMivoPlatformLoginSuccessful()
    {
        Log.Info($"[LOGIN] Login attempt #{State.loginAttempts} successful!");
        var reply = MivoPlatformClient.LoginResponse!;
        StoreLogin(new(
            NullifyIfEmpty(reply.AuthToken) ?? UserLoginData.AuthToken,
            NullifyIfEmpty(reply.MivoUserID) ?? UserLoginData.MivoUserID,
            NullifyIfEmpty(reply.DeviceToken) ?? UserLoginData.DeviceToken));
        Log.Info($"[LOGIN] Logged in as user {UserLoginData.MivoUserID}.");

        // A reply that does not say keeps the size in use; one that says 0 or less gets batches of one.
        if (reply.__isset.batchSize)
            MivoPlatformConfig.MaxAnalyticsEventBatchCount = reply.BatchSize;
        State.loggedIn = true;
        State.loginAttempts = 0;
        EndLogin();
    }

    static void OnMivoPlatformLoginFailed(RequestStatus status)
    {
        Log.Info($"[LOGIN] Login failed with. {status}");
        if (status == RequestStatus.FailedInvalidData)
        {
            Log.Info("[LOGIN] Login data cleared.");
            StoreLogin(new());
        }

        Log.Error($"Login attempt #{State.loginAttempts} failed.");
        RetryLogin($"Login attempt after delay {LoginDelayTimer} seconds.");
        EndLogin();
    }

    static void OnRequestFailed(RequestHandler handler)
    {
        Log.Info("[Mivo-Platform] Failed " + handler.Status switch
        {
            RequestStatus.FailedTimeOut => "Timeout",
            RequestStatus.FailedInvalidData => "Invalid Data",
            RequestStatus.FailedSessionExpired => "Session Expired",
            _ => "Unknown",
        });
        if (handler is TrackAnalyticsEventsRequestHandler)
            RetryLogin(complaint: null);
    }

    /// <summary>Saved at once: a device that loses its first tokens becomes a second user.</summary>
    static void StoreLogin(UserLoginData login)
    {
        State.login.Data = login;
        State.login.Save();
    }

    static void EndLogin()
    {
        State.pendingLogin = false;
        RunFromMainThread(LoginAgainIfConsentChanged);
    }

    /// <summary>A retry lapses when another login begins first; else each failed batch would add a series of its own.</summary>
    static void RetryLogin(string? complaint)
    {
        var loginsBegun = State.loginsBegun;
        Dispatcher.AddMainThreadCallback(Retry, LoginDelayTimer);

        void Retry()
        {
            if (State.loginsBegun != loginsBegun)
                return;

            if (complaint is not null)
                Log.Error(complaint);
            AttemptLogin();
        }
    }
}
