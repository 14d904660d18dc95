/*
 * Lists the first scene's objects, with the framework and the persistent objects ahead of the
 * splash screen itself. The logo page, bar, caption and fader are built here only as parts, and
 * SplashScreenMaster gets references to them.
 */
using Mivo;

namespace Barrow.Game.Content;

/// <summary>The first scene: the logo and a loading bar, and behind them everything that lives as long as the game.</summary>
public static class SplashScene
{
    public static IEnumerable<SceneObject> Build(MivoSetup framework)
    {
        // The page goes into the canvas hidden, and SplashScreenMaster holds the reference by
        // which it can be shown.
        var logo = Ui.Page("GameLogoBackground",
            Ui.Rays(1900, Color.White.WithAlpha(0.35f)).At(0, 180),
            Ui.Icon(Icons.Logo, 900).Pinned(Anchor.Centre, 0, 180).SpringingIn(delay: 0.2f),
            Ui.Column(Ui.ProgressBar(out var bar, Look.Reward).Sized(760, 72), Ui.Text(out var caption))
                .Pinned(Anchor.Bottom, 0, 300));
        // Starts the bar empty, so that it shows no progress before any is reported.
        bar.FillAmount = 0;

        return
        [
            MivoFramework.Create(framework),
            .. MetaObjects.Persistent(),
            new SceneObject("MivoIAPManager").With(new MivoIAPManager()),
            new SceneObject("MivoAdsManager").With(new MivoAdsManager()),
            Ui.Canvas("SplashCanvas", logo.Hidden()),
            Widgets.Fader(out var fader),
            new SceneObject("SplashScreenMaster").With(new SplashScreenMaster
            {
                sceneFader = fader,
                gameLogoBackground = logo,
                loadingBar = bar,
                loadingTxt = caption,
            }),
        ];
    }
}
