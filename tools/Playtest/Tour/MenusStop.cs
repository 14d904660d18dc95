/*
 * Walks one game through the settings, the credits, the main menu and the market. Its steps form a
 * chain: what opens over a screen is closed before the walk goes on, and the taps that lead to
 * another scene go through Leave.
 */
namespace Barrow.Playtest;

/// <summary>The settings, the credits, and the main menu with its market.</summary>
sealed class MenusStop() : TourStop(order: 80)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(SceneNames.Level);
        game.TapButton("SettingsButton");
        tour.Snap(game, "settings-panel", after: 0.6f);
        game.Leave(() => game.TapButton("MoreSettingsButton"));
        tour.Snap(game, "settings", after: 0.6f);
        game.Tap("Italiano");
        game.TapButton("NotificationSwitch");
        tour.Snap(game, "settings-italian", after: 0.5f);
        game.TapButton("DataSwitch");
        tour.Snap(game, "settings-consent", after: 0.5f);
        game.TapButton("CancelButton");
        game.Leave(() => game.TapButton("BackButton"));

        game.Open(SceneNames.Credits);
        tour.Snap(game, "credits", after: 0.6f);

        // The free life's date is set to the current time of App.Clock as part of opening the
        // menu.
        game.Open(SceneNames.MainMenu, () => GameDataManager.SetFreeLifeGetDate(App.Clock.GetLocalNow().DateTime));
        tour.Snap(game, "privacy-notice", after: 0.6f);
        game.Tap("OK");
        tour.Snap(game, "main-menu", after: 0.5f);
        game.Leave(() => game.TapButton("MarketButton"));
        tour.Snap(game, "market", after: 0.6f);
    }
}
