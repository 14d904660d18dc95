/*
 * Lists the objects of the main menu: its master, a canvas with the logo and buttons, and the
 * fader. The buttons call methods of the master, which in turn is given the fader and two of the
 * buttons.
 */
namespace Barrow.Game.Content;

/// <summary>The scene of the main menu, which no screen leads to.</summary>
public static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var fader = Widgets.Fader(out var sceneFader);
        var master = new MainMenuMaster { sceneFader = sceneFader };
        // The master goes into the list first, but its startBtn and creditsBtn are filled in while
        // the canvas after it is built. Both are set by the time Build returns, provided the As
        // calls stay.
        return
        [
            new SceneObject("MainMenuMaster").With(master),
            Ui.Canvas("MainMenuCanvas", Ui.Page("MainMenu",
                MenuWidgets.Glow(1900).At(0, 380),
                Ui.Icon(Icons.Logo, 900).Pinned(Anchor.Centre, 0, 380).SpringingIn(),
                Ui.Column(56,
                    Ui.Button("", Icons.Play, master.GoToPlayGame).Named("StartButton").Pulsing().As(out master.startBtn),
                    Ui.Row(60,
                        Ui.IconButton(Icons.Settings, master.GoToSettings, size: 160).Named("SettingsButton"),
                        Ui.IconButton(Icons.Shop, master.GoToMarket, Look.Special, 160).Named("MarketButton"),
                        Ui.IconButton(Icons.Help, master.ShowHelp, size: 160).Named("HelpButton")),
                    Ui.Button("", Icons.Info, master.GoToCredits, Look.Quiet).Named("CreditsButton").As(out master.creditsBtn))
                    .Pinned(Anchor.Bottom, 0, 200))),
            fader,
        ];
    }
}
