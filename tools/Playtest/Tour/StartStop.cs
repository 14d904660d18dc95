namespace Barrow.Playtest;

/// <summary>The splash screen, and a level's menu with what opens over it.</summary>
sealed class StartStop() : TourStop(order: 10)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        tour.Snap(game, "splash", after: 2.2f);
        game.Open(SceneNames.Level);
        tour.Snap(game, "menu", after: 1);
        game.TapButton("HelpButton");
        tour.Snap(game, "help", after: 0.5f);
        game.Tap("OK");
        game.TapToStart();
        game.Run(1);
        game.TapButton("PauseButton");
        tour.Snap(game, "pause", after: 0.5f);
        game.TapButton("ResumeButton");

        // Nothing in play opens these two.
        Scene.Get<NotificationPanel>().ShowNotification("新皮肤已解锁!", 1);
        tour.Snap(game, "notification", after: 0.5f);
        game.Master.sceneFader.Object.Parent!.FindInChildren<RatePanel>()!.OpenPanel();
        tour.Snap(game, "rate", after: 1.1f);
    }
}
