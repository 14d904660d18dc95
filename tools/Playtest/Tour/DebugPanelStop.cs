/*
 * Runs both games against one loopback backend whose login replies switch the debug panel on, and
 * photographs the panel in each. The backend and the settings that lead to it are made first and
 * shared, and each game is attached before its first step. The example game is disposed when
 * VisitExample returns, before the main game starts.
 */
using Barrow.TestBackend;
using Mivo;
using static Mivo.Examples.Games.Cutter.CutController;

namespace Barrow.Playtest;

/// <summary>The debug panel, unlocked by a backend of the tour's own, over the example game and over the main one.</summary>
sealed class DebugPanelStop() : TourStop(order: 210)
{
    static readonly string[] Pages =
        ["ML", "Level", "Features", "Models", "High Value", "Ad Tolerator", "Serial Churner", "Ad Networks", "Remote"];

    public override void Visit(Tour tour)
    {
        using var backend = new LoopbackBackend();
        // The service calls this on each login reply before returning it, so it has to be set
        // before a game logs in.
        backend.Service.AmendLogin = reply => reply.DebugPanel = true;
        var options = new PlayOptions(tour.Options.Seed, Settings: backend.Settings);
        VisitExample(tour, backend, options);

        using var game = new Playthrough(options);
        backend.Attach(game);
        game.Open(SceneNames.Level, () => MivoPlatform.UpdateUserConsent(true, true));
        game.WaitFor("AdminPanelButton");
        tour.Snap(game, "debug-button", after: 1);
        game.TapToStart();
        game.TapButton("AdminPanelButton");
        tour.Snap(game, "debug-log-main-game", after: 0.2f);
    }

    static void VisitExample(Tour tour, LoopbackBackend backend, PlayOptions options)
    {
        using var game = new CutterPlaythrough(options);
        backend.Attach(game);
        game.TapButton("SettingsButton");
        game.TapButton("PrivacyButton");
        game.TapButton("AcceptAllButton");
        game.WaitFor("AdminPanelButton");

        game.TapToStart();
        game.Win();
        game.TapButton("RejectButton");
        game.TapToStart();
        game.Chop(HitType.WHITE_ZONE);
        game.TapButton("RejectButton");

        game.TapButton("AdminPanelButton");
        tour.Snap(game, "debug-log", after: 0.2f);
        ScrollBackToWarning(game);
        tour.Snap(game, "debug-stack-trace", after: 0.2f);
        foreach (var page in Pages)
        {
            game.Tap(page);
            // The page's name becomes part of the file name: "High Value" gives
            // "debug-high-value".
            tour.Snap(game, $"debug-{page.ToLowerInvariant().Replace(' ', '-')}", after: 0.2f);
        }
    }

    /// <summary>
    /// Each check of the condition also acts: it drags 300 down the screen while no warning line is
    /// found, and otherwise taps the last one found and ends the wait. A text whose control cannot
    /// be found is passed over.
    /// </summary>
    static void ScrollBackToWarning(AppDriver game) => game.RunUntil(() =>
    {
        var warning = AppDriver.ShownTexts().Where(text => text.Contains("Warning: "))
            .Select(AppDriver.FindControl).LastOrDefault(line => line is not null);
        if (warning is null)
            game.Drag(Screen.Centre, Screen.Centre - new Vector2(0, 300));
        else
            game.Tap(warning);
        return warning is not null;
    });
}
