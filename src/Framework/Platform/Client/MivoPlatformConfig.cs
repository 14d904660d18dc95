namespace Mivo;

/// <summary>Which of the backend's two installations is used.</summary>
public enum EnvironmentMode
{
    Sandbox = 0,
    Live = 1,
}

/// <summary>What the backend client is told from outside.</summary>
public static class MivoPlatformConfig
{
    const string Path = "/rpc";

    sealed class Values
    {
        public volatile int batchCount = 10;
        public string domain = "";
    }

    /// <summary>The most events in one batch; renewed by every login.</summary>
    public static int MaxAnalyticsEventBatchCount
    {
        get => App.State<Values>().batchCount;
        set => App.State<Values>().batchCount = Math.Max(1, value);
    }

    /// <summary>The backend's host, with its port if it has one. Empty when there is no backend.</summary>
    public static string Domain
    {
        get => App.State<Values>().domain;
        set => App.State<Values>().domain = value;
    }

    public static Uri Endpoint(EnvironmentMode environment) => new(Address(Domain, environment));

    public static bool IsValidDomain(string domain, EnvironmentMode environment) =>
        Uri.TryCreate(Address(domain, environment), UriKind.Absolute, out var uri) && uri is { PathAndQuery: Path, UserInfo: "" };

    static string Address(string domain, EnvironmentMode environment) =>
        $"https://{(environment == EnvironmentMode.Sandbox ? "sandbox-" : "")}{domain}{Path}";
}
