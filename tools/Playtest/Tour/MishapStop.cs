/*
 * Stages three deaths on tracks built for them, then follows the last one on to the revive offer
 * and the lose panel.
 */
namespace Barrow.Playtest;

/// <summary>The three ways to die, the revive, and both lose panels.</summary>
sealed class MishapStop() : TourStop(order: 30)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        Die("hit-a-ledge", Track.Straight().Bricks(12).Rise(6).Road(20));
        Die("fall", Track.Straight().Bricks(8).Gap(24).Road(20));
        Die("hit-a-saw", Track.Straight().Bricks(24).Saw(0).Road(50).Walls(-2, 2));
        game.RunUntil(game.Master.IsGameFinished);
        // Without an offer the visit goes straight on to wait for the retry button.
        if (game.Shows("ReviveButton"))
        {
            tour.Snap(game, "revive-offer", after: 1.5f);
            // When the offer does not go through, the visit ends here, without the "lost" picture.
            if (!game.TryOffer("ReviveButton", otherwise: "GiveUpButton"))
                return;
            tour.Snap(game, "revived");
        }

        game.WaitFor("RetryButton");
        tour.Snap(game, "lost", after: 0.6f);

        void Die(string name, Track track)
        {
            game.Open(track);
            game.TapToStart();
            game.RunUntil(() => game.Runner.IsDead);
            tour.Snap(game, name, after: 0.25f);
        }
    }
}
