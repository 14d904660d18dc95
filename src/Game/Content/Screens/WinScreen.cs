/*
 * Builds the hidden object tree that a win panel works with. Build passes the panel's own fields
 * as out arguments, so they are filled while the tree is put together, and the panel is attached
 * after that. The two buttons call back into GetBonus and RejectBonus, and the decline button
 * fills both continueBtn and noThankTxt. Currency and FlyingCoin share PulseSeconds, which is both
 * the length of the counter's pulse and the gap between two arriving coins.
 */
namespace Barrow.Game.Content;

/// <summary>The look of both win panels.</summary>
public static class WinScreen
{
    const int FlyingCoins = 16;
    const float PulseSeconds = 0.1f;

    // From the middle of the screen.
    static readonly Vector3 Prize = new(-130, -40, 0);
    /// <summary>
    /// Fixed here, not read from the counter, so it has to be moved along with the place where
    /// Widgets.Coins pins that.
    /// </summary>
    static readonly Vector3 Purse = new(284, 856, 0);

    /// <summary>Builds the screen, hidden, and hands its parts to the panel.</summary>
    public static SceneObject Build(WinPanelBase panel, string title) =>
        Ui.Group("WinPanel",
            Ui.Backdrop("Prize",
                Ui.Rays(1300).At(0, 300),
                Ui.Title(title).Pinned(Anchor.Centre, 0, 600),
                Ui.Icon(Icons.Trophy, 420).Pinned(Anchor.Centre, 0, 280).SpringingIn(delay: 0.15f),
                Ui.Row(16, Ui.Icon(Icons.Coin, 150), Ui.Heading(out panel.coinsEarnedText).Tinted(Palette.Gold))
                    .Pinned(Anchor.Centre, 0, Prize.Y),
                Widgets.VideoButton("TripleButton", panel.GetBonus,
                    Ui.Text("×3", TypeScale.Title),
                    Ui.Icon(Icons.Coin),
                    Ui.Text(out panel.coinsMultipliedText, size: TypeScale.Title))
                    .Pinned(Anchor.Centre, 0, -290).As(out panel.getBonusBtn),
                Widgets.DeclineButton("ContinueButton", Icons.Next, panel.RejectBonus).Pinned(Anchor.Centre, 0, -520)
                    .As(out panel.continueBtn).As(out panel.noThankTxt)),
            Currency(out panel.topCoinsText).As(out panel.currency),
            Ui.Group("Effects", CoinFlight().Hidden()).Hidden().As(out panel.effectCamera))
        .With(panel).Hidden();

    static SceneObject Currency(out Label total)
    {
        var counter = Widgets.Coins(out total);
        return counter.With(
            new AudioSource { Clip = Clips.CoinCount, Mixer = Mixers.Effects },
            new Animator(
                new("Still"),
                new("Pulse", seconds => counter.Scaled(float.Lerp(1.14f, 1, seconds / PulseSeconds)))
                {
                    Trigger = "Pulse",
                    Seconds = PulseSeconds,
                }));
    }

    static SceneObject CoinFlight() => Ui.Group("CoinFlight", [.. Enumerable.Range(0, FlyingCoins).Select(FlyingCoin)]);

    /// <summary>Bursts out of the prize, hovers, and reaches the purse just as its share is counted.</summary>
    static SceneObject FlyingCoin(int index)
    {
        const float GoldenAngle = 2.4f, BurstSeconds = 0.6f, FlightSeconds = 0.7f, FirstArrival = 1.5f;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        // The spread widens by 14 with each coin, and all of it is shifted down by 330: coin 0
        // settles at (160, -330) from the prize.
        var scatter = new Vector3(1.2f * cos + 0.4f, 0.6f * sin, 0) * (100 + 14 * index) - Vector3.UnitY * 330;
        var coin = Ui.Icon(Icons.Coin, 110).Pinned(Anchor.Centre);
        return coin.Moving(seconds =>
        {
            var burst = Ease.OutBack(Maths.Clamp01(seconds / BurstSeconds));
            // Goes from 0 to 1 in the 0.7 seconds before the coin is due. Coin 0 leaves at 0.8,
            // after its burst has ended at 0.6, and lands at 1.5; coin 15 leaves at 2.3 and lands
            // at 3.
            var flight = Maths.Clamp01(1 + (seconds - FirstArrival - index * PulseSeconds) / FlightSeconds);
            var hover = Prize + scatter * burst + Vector3.UnitY * 12 * MathF.Sin(5 * seconds + index);
            // A coin that has landed is scaled to 0, so it vanishes at the purse.
            coin.At(Vector3.Lerp(hover, Purse, Ease.InQuad(flight))).Scaled(flight < 1 ? burst : 0);
        });
    }
}
