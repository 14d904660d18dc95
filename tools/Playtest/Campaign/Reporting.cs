using Mivo;

namespace Barrow.Playtest;

/// <summary>Lets a game that is played far faster than life report to a backend that answers in real time.</summary>
public sealed class Reporting
{
    static readonly TimeSpan LongestCall = TimeSpan.FromSeconds(15);
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    readonly Playthrough game;
    bool isBackendSilent;

    Reporting(Playthrough game) => this.game = game;

    /// <summary>Gives both consents by tapping, in the first menu that the game comes to.</summary>
    public static Reporting Begin(Playthrough game)
    {
        var reporting = new Reporting(game);
        game.Stepped += reporting.HoldClock;
        game.GiveConsent();
        return reporting;
    }

    /// <summary>Runs on until the backend has every event, for a real minute at most, and says how that went.</summary>
    public string Finish()
    {
        if (!MivoPlatform.LoadDefaultSettings().HasBackend)
            return "consent given; the settings name no backend";

        game.Stepped -= HoldClock;
        return SpinWait.SpinUntil(StepUntilTaken, LongestWait)
            ? "the backend has taken every event"
            : "the backend has NOT taken every event after a minute; the rest are kept for the next run";
    }

    bool StepUntilTaken()
    {
        // While a call is under way, the clock keeps to real time.
        SpinWait.SpinUntil(IsAtRest, TimeSpan.FromSeconds(1 / game.FrameRate));
        game.Step();
        return MivoPlatformClient.AllEventsTaken;
    }

    // Calls time out on the game's clock, which would otherwise run past them. A backend that has once hung is not waited for.
    void HoldClock() => isBackendSilent = isBackendSilent || !SpinWait.SpinUntil(IsAtRest, LongestCall);

    static bool IsAtRest() => MivoPlatformClient.BusyLoops == 0;
}
