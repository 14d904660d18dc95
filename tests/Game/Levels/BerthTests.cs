using Barrow.Playtest;

namespace Barrow.Game.Tests;

public sealed class BerthTests
{
    /// <summary>
    /// The cart runs straight down the middle past a wall drawn 4 units wide: with 0.15 units between its side and the wall it
    /// gets by, but no person could read the pass from the lines; with 0.3 units, some 14 pixels, or more, one could.
    /// </summary>
    [Theory]
    [InlineData(3.65f, false)]
    [InlineData(3.9f, true)]
    [InlineData(5, true)]
    public void APassIsReadableOnlyWithSomePixelsBetweenTheLinesAndTheHazard(float lane, bool isReadable)
    {
        using var game = TestGame.OnLevel(Track.Straight(30).Walls(lane).Road(40));
        game.TapToStart();
        var berths = new Berths(game);
        game.RunUntil(() => berths.Watch() || game.Runner.DistanceToFinish < 10);
        Assert.False(game.Runner.IsDead);
        Assert.Equal(isReadable, berths.Least >= Berths.LeastReadable);
    }
}
