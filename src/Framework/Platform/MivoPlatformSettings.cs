namespace Mivo;

/// <summary>Which backend the game talks to, and as whom. By default there is none.</summary>
public sealed class MivoPlatformSettings
{
    public const string ResourceName = "MivoPlatformSettings";

    /// <summary>A host name, with a port if need be.</summary>
    public string host = "";
    public string apiKeyAndroid = "";
    public string apiKeyIOS = "";
    public EnvironmentMode environment = EnvironmentMode.Live;
    public bool debugMode;

    /// <summary>An object with a <see cref="MivoDispatcher"/>, for a game that wants more on it.</summary>
    public Template? mivoPrefab;

    public bool HasBackend => host != "";

    public string ApiKey => OperatingSystem.IsAndroid() ? apiKeyAndroid : apiKeyIOS;

    /// <exception cref="SettingsException">The "backend" section cannot be used.</exception>
    public static MivoPlatformSettings From(SettingsFile file)
    {
        var backend = file.Section<BackendSection>("backend");
        if (backend.Host != "" && !MivoPlatformConfig.IsValidDomain(backend.Host, backend.Environment))
            throw new SettingsException("The setting \"backend.host\" must be a host name with an optional port.");

        return new()
        {
            host = backend.Host,
            apiKeyAndroid = backend.ApiKey,
            apiKeyIOS = backend.ApiKey,
            environment = backend.Environment,
            debugMode = backend.Debug,
        };
    }

    sealed class BackendSection
    {
        public string Host { get; init; } = "";
        public string ApiKey { get; init; } = "";
        public EnvironmentMode Environment { get; init; } = EnvironmentMode.Live;
        public bool Debug { get; init; }
    }
}
