namespace Barrow.Engine;

/// <summary>What the game knows of the machine that it runs on.</summary>
public sealed record Device
{
    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = Environment.OSVersion.ToString();

    /// <summary>The user's language as a culture name, such as "it-IT".</summary>
    public string Language { get; init; } = "en-US";

    /// <summary>Asked every frame, so it must answer at once.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Hands an address to the system's browser or store.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };
}

/// <summary>The application's own name, identifier and version.</summary>
public sealed record Product(string Name, string Identifier, string Version);
