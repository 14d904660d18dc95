namespace Barrow.Desktop.Tests;

public sealed class DesktopHostTests
{
    [Fact]
    public void AQuitExitsWithThreeOnlyWhileProgressIsNotOnDisk()
    {
        // As the host quits: the app is disposed, and what it could not write is asked of it afterwards.
        using var game = new AppDriver();
        App.Preferences.Set("coins", 120);
        FileLayer.Refuse = (_, _) => true;
        var quitting = game.App;
        game.Restart();
        Assert.Equal(3, DesktopHost.ExitCodeAfterQuit(quitting.Unwritten));

        App.Preferences.Set("coins", 120);
        quitting = game.App;
        game.Restart();
        Assert.Equal(0, DesktopHost.ExitCodeAfterQuit(quitting.Unwritten));
    }
}
