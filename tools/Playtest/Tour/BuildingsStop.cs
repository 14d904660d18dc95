/*
 * Starts a fresh game for each building plan, with the save arranged so that the track's bricks
 * are just those still missing. Each building gets two pictures, one after LayBricks and one at
 * the tap hint.
 */
using Barrow.Game.Content;

namespace Barrow.Playtest;

/// <summary>Every finish building, as its last bricks are laid and as it is aimed at.</summary>
sealed class BuildingsStop() : TourStop(order: 42)
{
    const int Bricks = 60;

    public override void Visit(Tour tour)
    {
        foreach (var (index, plan) in Buildings.All.Index())
        {
            using var game = tour.NewGame();
            game.Open(Track.Straight().Bricks(Bricks).Theme(index % Themes.All.Length), () =>
            {
                GameDataManager.SetInt(FinishObjectManager.IndexKey, index);
                // A plan of 200 slots starts with 140 done, which leaves 60 for this level.
                GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, plan.Slots.Count - Bricks);
            });
            var name = plan.Name.ToLowerInvariant();
            game.TapToStart();
            game.WaitFor("HoldHint");
            game.Run(1.5f);
            game.LayBricks();
            tour.Snap(game, $"{name}-built", after: 0.5f);
            game.WaitFor("TapHint");
            tour.Snap(game, $"{name}-aimed-at", after: 1.5f);
        }
    }
}
