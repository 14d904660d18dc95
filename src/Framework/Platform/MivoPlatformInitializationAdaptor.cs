using System.Globalization;

namespace Mivo;

/// <summary>Starts the backend facade, and tells it of this installation and of the game session.</summary>
public sealed class MivoPlatformInitializationAdaptor : ThirdPartyInitializationAdaptor
{
    public const string Key = "mivo-platform";
    public const string InstallTimeKey = "mivo_install_time";

    public override string GetAdaptorKey() => Key;

    public override bool IsAdaptorReady() => MivoPlatform.IsInitialized;

    public override void Initialize() =>
        MivoPlatform.Initialize(new(MivoFramework.Version, GetBuildNumber(), GetInstallationTime()), GetSessionProperties);

    static MivoSessionProperties GetSessionProperties() =>
        new(MivoGameManager.Instance.DataManager.GetTracking().Data.SessionID, !MivoGameManager.InternetReachable);

    static int GetBuildNumber()
    {
        if (!int.TryParse(MivoGameManager.Instance.MivoGlobalConfig.buildNumber, CultureInfo.InvariantCulture, out var build))
            Log.Warning("Could not fetch build number.");
        return build;
    }

    static long GetInstallationTime()
    {
        if (!App.Preferences.Has(InstallTimeKey))
        {
            var now = MivoPlatformClient.ServerTime;
            App.Preferences.Set(InstallTimeKey, now.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));
            Log.Info($"Installation time is set to: {now:u}");
        }

        var stored = App.Preferences.GetString(InstallTimeKey);
        try
        {
            return long.Parse(stored, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Error($"\"{InstallTimeKey}\" can not be parsed. Current string: {stored}. Exception: {failure.Message}");
            return -1;
        }
    }
}
