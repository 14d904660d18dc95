namespace Barrow.Engine;

/// <summary>The system's answer to a request for the advertising identifier.</summary>
public delegate void AdvertisingIdAnswer(string? advertisingId, bool trackingEnabled, string? error);

/// <summary>The identifiers by which outside services know this device.</summary>
public interface IDeviceIdentity
{
    string DeviceId { get; }

    /// <summary>False when the system has none. Otherwise the answer comes later, on the main thread.</summary>
    bool RequestAdvertisingId(AdvertisingIdAnswer answer);
}
