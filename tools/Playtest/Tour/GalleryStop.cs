/*
 * Opens one track per character skin and takes a picture once the cart is loaded; theme, cart and
 * brick skin change along with the character.
 */
using Barrow.Game.Content;

namespace Barrow.Playtest;

/// <summary>Every theme and skin, as they look in play.</summary>
sealed class GalleryStop() : TourStop(order: 90)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        foreach (var (index, skin) in Skins.Characters.Index())
        {
            var track = Track.Straight().Bricks(32).Coins(3, lane: 4).Saw(-4).Bombs(5).Posts(-6).Key().SawCubes(5).Walls(-6, -2);
            // The remainder wraps a shorter list round: with 5 themes, index 7 would get theme 2.
            game.Open(track.Road(120).Theme(index % Themes.All.Length), () =>
            {
                GameDataManager.SetCurrentSkin(skin.skinID);
                GameDataManager.SetCurrentCartSkin(Skins.Carts[index % Skins.Carts.Length].skinID);
                GameDataManager.SetCurrentBrickSkin(Skins.Bricks[index % Skins.Bricks.Length].skinID);
            });
            game.TapToStart();
            // At least 24, so that a count that jumps past it still ends the wait.
            game.RunUntil(() => game.Cart.BrickCount >= 24);
            tour.Snap(game, $"skin-{skin.skinID}");
        }
    }
}
