/*
 * Picks one action from what the game shows at each call of Move, in a fixed order of precedence.
 * Chests come before buttons, buttons before a run or roll under way, and a plain press in the
 * play area is the last resort. No progress is kept between calls, so it can begin on any screen.
 */
namespace Barrow.Playtest;

/// <summary>A player who takes over at any moment, sees what is on the screen, and does something that leads on.</summary>
public sealed class Wayfinder(Playthrough game, Random random)
{
    const float GlanceSeconds = 0.4f;
    const float StretchSeconds = 3;

    static readonly HashSet<string> OnwardButtons =
    [
        "ResumeButton", "CancelButton", "CloseButton", "DoneButton", "BackButton", "StartButton",
        "AcceptButton", "SureButton", "SaveButton",
        "ReviveButton", "GiveUpButton", "RetryButton",
        "MoreBombsButton", "MoreKeysButton", "NoThanksButton", "ClaimButton", "TripleButton", "ContinueButton",
    ];

    /// <summary>Makes one move, which takes a few seconds at most.</summary>
    public void Move()
    {
        var onward = AppDriver.ReachableControls().FindAll(control => OnwardButtons.Contains(control.Object.Name));
        // Tested before the buttons, since BackButton is itself an onward button and tapping it
        // would leave with keys unspent.
        if (CanOpenChest(onward))
            game.TapChest(random.Pick(ChestPilot.ClosedChests));
        else if (onward.Count > 0)
            game.Tap(random.Pick(onward));
        else if (PilotUnderWay() is { } pilot)
            Drive(pilot);
        else if (game.Shows("TapHint"))
            game.Tap(FinishPilot.BestAim());
        else
            game.Drag(Playthrough.PlayArea, Playthrough.PlayArea, GlanceSeconds);
    }

    /// <summary>
    /// BackButton must be the sole onward button; with any other reachable, the pattern fails and
    /// Move taps a button instead.
    /// </summary>
    static bool CanOpenChest(List<Control> onward) =>
        Scene.Find<ChestRoomController>() is { Keys: > 0 } && ChestPilot.ClosedChests.Count > 0
        && onward is [{ Object.Name: "BackButton" }];

    Pilot? PilotUnderWay() =>
        Scene.Find<CartGuyController>() is { IsUnderWay: true } ? new RunPilot(game)
        : Scene.Find<SpiralController>() is { IsUnderWay: true } ? new RollPilot(game)
        : null;

    void Drive(Pilot pilot)
    {
        // Counting loads also notices a scene that is loaded again under the same name.
        var (visit, end) = (Scene.Loads, Time.RealNow + StretchSeconds);
        pilot.Drive(until: () => Scene.Loads != visit || Time.RealNow >= end);
    }
}

static class RandomChoice
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
