/*
 * Checks that window pixels and screen points convert both ways.
 */
namespace Barrow.Desktop.Tests;

public sealed class LetterboxTests
{
    /// <summary>
    /// A window of 1540 by 960 has side bars of 500 pixels, so pixel (230, 480), inside one, maps
    /// to x = -540.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1540, 960, 500, 960, 0, 0)]
    [InlineData(270, 1480, 270, 500, 1080, 1920)]
    [InlineData(1540, 960, 230, 480, -540, 960)]
    public void AClickLandsOnTheSameScreenPointInAWindowOfAnyShape(int width, int height, int x, int y, int toX, int toY)
    {
        var picture = Letterbox.Fit(width, height);
        Assert.Equal(new(toX, toY), picture.ToScreen(new(x, y)));
        Assert.Equal(new(x, y), picture.ToPixel(new(toX, toY)));
    }
}
