namespace Mivo;

/// <summary>What a login tells of this installation. The install time is in Unix milliseconds.</summary>
public sealed record AppProperties(string MivoSDKVersion = "0.0.0", int BuildNumber = 0, long InstallTime = 0);

/// <summary>What every analytics event tells of the game session that it belongs to.</summary>
public readonly record struct MivoSessionProperties(long GameSessionID, bool IsOffline);

/// <summary>Describes the game session as it is now.</summary>
public delegate MivoSessionProperties SessionPropertyDelegate();
