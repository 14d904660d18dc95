/*
 * Opens a straight track once for each building plan, all in one game, and takes its picture when
 * the tap hint shows.
 */
using Barrow.Game.Content;

namespace Barrow.Playtest;

/// <summary>Every finish building, whole and about to be bombed.</summary>
sealed class BuildingStop() : TourStop(order: 50)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        foreach (var (index, plan) in Buildings.All.Index())
        {
            game.Open(Track.Straight().Theme(index % Themes.All.Length), () =>
            {
                GameDataManager.SetInt(FinishObjectManager.IndexKey, index);
                // As many bricks done as the plan has slots makes the building whole before the
                // level starts.
                GameDataManager.SetInt(FinishObjectManager.BricksDoneKey, plan.Slots.Count);
            });
            game.TapToStart();
            game.WaitFor("TapHint");
            tour.Snap(game, plan.Name.ToLowerInvariant(), after: 1);
        }
    }
}
