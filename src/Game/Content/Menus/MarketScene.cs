/*
 * Lays out a screen of two cards, one with two ways to get a life and one with two packs of coins,
 * and below them a button that removes ads. Build makes the MarketMaster first, because the
 * widgets take its methods as click handlers and put themselves into its fields through out
 * parameters and As. Ware, Heart and Heap draw the tiles, and what a click does is left to the
 * master.
 */
namespace Barrow.Game.Content;

/// <summary>The scene of the market for lives and coins, which only the main menu leads to.</summary>
public static class MarketScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var fader = Widgets.Fader(out var sceneFader);
        var market = new MarketMaster { sceneFader = sceneFader, buyClip = Clips.Ring };
        // The price is written into its label once, here, so a later change of lifeCost would not
        // reach the tile. The title starts empty because Localized hangs the text's key on its
        // label.
        var lives = Ui.Card(
            Ui.Title("", Look.Danger).Localized(LocStrings.mrkt_lives),
            Ui.Row(
                Ware("BuyLifeButton", market.OnBuyLife, Look.Quiet,
                    Heart(), Ui.Row(8, Ui.Icon(Icons.Coin, 80), Ui.Text($"{market.lifeCost}", TypeScale.Large))),
                Ware("FreeLifeButton", market.OnGetLifeWithVideo, Look.Reward,
                    Heart(),
                    Ui.Icon(Icons.Video).Named(MarketMaster.VideoIconName),
                    Ui.Text(out market.watchVideoForLifeText, size: 30)).As(out market.watchVideoForLifeBtn)));
        var coins = Ui.Card(
            Ui.Title(out market.coinsPackText),
            Ui.Row(
                Ware("Buy1000Button", market.OnBuy1000Coins, Look.Primary, Heap(3), Ui.Text("1000", TypeScale.Large)),
                Ware("Buy4500Button", market.OnBuy4500Coins, Look.Special, Heap(9), Ui.Text("4500", TypeScale.Large))));

        // The remove-ads button goes through As twice, so that one piece fills two fields of the
        // master.
        return
        [
            new SceneObject("MarketMaster").With(market, new AudioSource { Mixer = Mixers.Effects }),
            Ui.Canvas("MarketCanvas", Ui.Page("Market",
                Ui.Column(0,
                    lives, Ui.Space(130), coins, Ui.Space(60),
                    Ui.Button("", Icons.NoAds, market.OnBuyRemoveAds, Look.Danger).Named("RemoveAdsButton")
                        .As(out market.removeAdsBtn).As(out market.removeAdsText))
                    .Pinned(Anchor.Centre, 0, -90).SpringingIn(),
                MenuWidgets.BackButton(market.Exit),
                Ui.Counter(Icons.Heart, out market.numLivesText).Pinned(Anchor.Top, 0, -60),
                Widgets.Coins(out market.coinsText))),
            fader,
        ];
    }

    static SceneObject Ware(string name, Action clicked, Look look, params ReadOnlySpan<SceneObject> content) =>
        Ui.Tile(clicked, look, content).Named(name).Sized(378, 360);

    static SceneObject Heart() => Ui.Icon(Icons.Heart, 180).Add(Ui.Text("+1", 56).At(0, 6));

    /// <summary>Coins in a sunflower's spiral, the first of them on top.</summary>
    static SceneObject Heap(int count)
    {
        // In radians, about 137.5 degrees, so that neighbouring coins point in widely different
        // directions.
        const float GoldenAngle = 2.4f;

        SceneObject Coin(int index)
        {
            // The square root keeps the spread even as the heap grows: coin 0 lies in the middle,
            // coin 4 on an ellipse of 76 by 32, twice that of coin 1. The flatter height makes the
            // heap seem to lie down.
            var (sin, cos) = MathF.SinCos(index * GoldenAngle);
            return Ui.Icon(Icons.Coin, 124).At(new Vector3(38 * cos, 16 * sin, 0) * MathF.Sqrt(index));
        }

        // Reversed so that coin 0 is added last and covers the others: a count of 3 adds 2, 1, 0.
        return Ui.Group("Heap", [.. Enumerable.Range(0, count).Reverse().Select(Coin)]).Sized(300, 200);
    }
}
