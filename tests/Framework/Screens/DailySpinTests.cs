/*
 * Spins the daily wheel twice and checks that the slice that ends topmost matches the scripted
 * draw, while the player's 100 coins stay as they were.
 */
namespace Mivo.Tests;

public sealed class DailySpinTests
{
    [Fact]
    public void EachSpinStopsWithItsOwnDrawUnderThePointerAndGrantsNothing()
    {
        using var game = new ScreensRig();
        game.TapNamed("SpinButton");
        var wheel = Scene.Get<UIDailySpinScreen>();
        Assert.All(Scene.FindAll<UIDailySpinPiePart>(), slice => Assert.Equal(0.25f, slice.pieBackground.FillAmount));

        foreach (var prize in new[] { "20", "250" })
        {
            game.TapNamed("FreeSpinButton");
            // A start during a spin must be ignored, or it would use up the next scripted draw.
            wheel.StartSpin();
            Assert.InRange(game.RunUntil(() => !wheel.Spinning), 8, 10);

            var topmost =
                Scene.FindAll<UIDailySpinPiePart>().MaxBy(slice => slice.drawResultPrizeEntry.Object.Rect.ScreenBounds.Centre.Y)!;
            Assert.Equal(($"{prize} gold", prize), (topmost.PayoutName, wheel.drawResultPrizeEntry.prizeAmount.Text));
        }

        Assert.Equal(100, game.Coins);
    }
}
