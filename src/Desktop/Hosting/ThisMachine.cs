using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Barrow.Desktop;

/// <summary>Describes the computer to the game, and keeps an eye on its network.</summary>
sealed class ThisMachine : IDisposable
{
    static readonly TimeSpan NetworkCheckInterval = TimeSpan.FromSeconds(5);

    readonly Timer networkCheck;
    volatile bool isOnline = true;

    public ThisMachine() => networkCheck = new(_ => isOnline = HasNetwork(), null, TimeSpan.Zero, NetworkCheckInterval);

    public Device Device => new()
    {
        Model = $"Desktop {RuntimeInformation.OSArchitecture}",
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = CultureInfo.CurrentUICulture.Name is { Length: > 0 } language ? language : "en-US",
        IsOnline = () => isOnline,
        OpenLink = OpenLink,
    };

    public void Dispose() => networkCheck.Dispose();

    static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not tell may still have one.
            return true;
        }
    }

    static void OpenLink(string address)
    {
        // The system would as gladly start a program, and some addresses come from a server.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"A desktop cannot open the link \"{address}\".");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"The link {link} did not open: {SDL_GetError()}");
    }
}
