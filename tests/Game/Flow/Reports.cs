using Mivo;

namespace Barrow.Game.Tests;

/// <summary>Listens to what the game tells the framework.</summary>
static class Reports
{
    /// <summary>A list that grows by a line, the kind and the payload, for each event of these kinds.</summary>
    public static List<string> Of(params GameEventType[] kinds)
    {
        var lines = new List<string>();
        var events = MivoGameManager.Instance.GameEventManager;
        foreach (var kind in kinds)
            events.SubscribeGameEvent(kind, payload => lines.Add($"{kind} {string.Join(' ', payload)}"));
        return lines;
    }
}
