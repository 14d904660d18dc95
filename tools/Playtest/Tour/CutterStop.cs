/*
 * Plays the example game in a single session and photographs its screens on the way. The calls
 * form one script: each tap relies on the screen that the steps before it left open, so moving one
 * can strand those after it. Pictures go through Snap and Open, local functions that share the
 * running game and put "cutter-" before the name.
 */
using Mivo;
using static Mivo.Examples.Games.Cutter.CutController;

namespace Barrow.Playtest;

/// <summary>The example game, and with it the framework's own screens.</summary>
sealed class CutterStop() : TourStop(order: 200)
{
    const float Settled = 0.6f;

    public override void Visit(Tour tour)
    {
        using var game = new CutterPlaythrough(tour.Options);
        game.WaitFor(GameState.MainMenu);
        Snap("menu");
        Open("HelpButton", "popup");
        game.TapButton("ConfirmButton");

        game.TapToStart();
        game.Chop(HitType.COLOR_ZONE);
        // The swing is held back until the colour zone is under the line, so that the aim can be
        // photographed before the blow.
        game.RunUntil(() => game.UnderLine == HitType.COLOR_ZONE);
        Snap("aim", after: 0.2f);
        game.Swing(HitType.COLOR_ZONE);
        Snap("chop", after: 0.17f);
        game.Run(Settled);
        game.Chop(HitType.WHITE_ZONE);
        Snap("retry", after: 1.2f);
        Open("RetryButton", "advertisement");
        game.WaitFor(GameState.CoreGame);
        game.Win();
        Snap("result");
        game.TapButton("AdWatchButton");

        Open("ShopButton", "shop");
        game.TapButton("Fire Axe Offer");
        Open("PurchaseButton", "shop-bought");
        game.Tap("Jellies");
        Snap("shop-jellies");
        game.TapButton("BackButton");

        Open("SpinButton", "wheel");
        game.TapButton("FreeSpinButton");
        // The wheel gets ten seconds to stop instead of the usual 0.6.
        Snap("wheel-stopped", after: 10);
        game.TapButton("CloseButton");
        Open("RateUsButton", "rate-us");
        game.Tap("Not now");
        Snap("rate-us-feedback");
        game.TapButton("ConfirmButton");

        Open("SettingsButton", "settings");
        Open("DataButton", "data-collection");
        game.TapButton("ConfirmButton");
        Open("PrivacyButton", "consent");

        void Snap(string name, float after = Settled) => tour.Snap(game, $"cutter-{name}", after);

        void Open(string button, string name)
        {
            game.TapButton(button);
            Snap(name);
        }
    }
}
