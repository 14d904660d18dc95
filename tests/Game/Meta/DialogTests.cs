/*
 * Opens dialogs in the otherwise empty scene of MetaGame and checks how they are answered and
 * closed. What is on screen is read as the list of shown texts, so an empty list means that the
 * dialog is gone.
 */
namespace Barrow.Game.Tests;

public sealed class DialogTests
{
    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void AButtonAnswersOnceEvenWhenTappedTwice(string button)
    {
        using var game = new MetaGame();
        var answers = new List<string>();
        var dialog = DialogPanel.Create();
        dialog.OpenDialog("Sure?", "Yes", "No", () => answers.Add("Yes"), () => answers.Add("No"));
        game.Run(0.5f);

        game.Tap(button);
        game.Tap(button);
        game.Run(0.5f);

        Assert.Equal([button], answers);
        Assert.True(dialog.IsDestroyed);
    }

    [Fact]
    public void AnAlertHasOneButtonAndWorksWhileTheGameIsStopped()
    {
        using var game = new MetaGame();
        // With the time scale at 0, the dialog can only appear and close if it does not depend on
        // scaled time.
        Time.Scale = 0;
        DialogPanel.Create().OpenAlert("Hello", "OK");
        game.Run(0.5f);
        Assert.Equal(["Hello", "OK"], AppDriver.ShownTexts());

        game.Tap("OK");
        game.Run(0.5f);

        Assert.Empty(AppDriver.ShownTexts());
    }

    [Fact]
    public void ATimedAlertHasNoButtonsAndClosesWithoutItsCallback()
    {
        using var game = new MetaGame();
        DialogPanel.Create().OpenAlert("Done", 3, () => Assert.Fail("The callback ran."));

        // Still open at 2.9 seconds, gone by 3.4: the alert closes around its 3 seconds.
        game.Run(2.9f);
        Assert.Equal(["Done"], AppDriver.ShownTexts());
        game.Run(0.5f);
        Assert.Empty(AppDriver.ShownTexts());
    }
}
