namespace Mivo;

/// <summary>The framework's times: milliseconds since the Unix epoch.</summary>
public static class Timestamp
{
    public const long Unset = -1;

    /// <summary>Now on the backend's clock.</summary>
    public static long Now => MivoPlatformUtils.ToUnixTimeMilliseconds(MivoPlatformClient.ServerTime);

    /// <summary>Now on the device's own clock.</summary>
    public static long DeviceNow => MivoPlatformUtils.ToUnixTimeMilliseconds(App.Clock.GetUtcNow());
}
