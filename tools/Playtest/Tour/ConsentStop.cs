/*
 * Walks through the consent screen in one game, with Show tapping its way to a page and then
 * taking the picture. The calls depend on their order, since each way begins at the page where the
 * last one ended. The two closing notices are opened by name instead.
 */
using Mivo;

namespace Barrow.Playtest;

/// <summary>The six pages of the consent screen, and the notices that follow it.</summary>
sealed class ConsentStop() : TourStop(order: 85)
{
    public override void Visit(Tour tour)
    {
        using var game = tour.NewGame();
        game.Open(SceneNames.Level);
        game.OpenConsent();
        Show("welcome");
        Show("details", "DetailsButton", "AnalyticsSwitch", "PartnersToggle");
        Show("reconsider", "AcceptButton");
        Show("not-shared", "SureButton");
        Show("settings", "DoneButton", "ConsentButton", "MyDataButton");
        game.TapThrough("RequestDataButton");
        // Typed before the picture, so that it shows the field filled in.
        game.Type(Scene.Get<ConsentManagementUI>().requestDataEmail, "player@example.org");
        Show("request-data");
        Show("delete-data", "BackButton", "DeleteDataButton");
        // Sending is tried only without a login response, when the notice that it was not sent is
        // due.
        if (MivoPlatformClient.LoginResponse is null)
            Show("not-sent", "SendButton");
        game.TapThrough("CloseButton");

        // Only a logged-in game gets to these two by itself.
        (string, string)[] notices = [("requested", ConsentPages.DataRequested), ("deleted", ConsentPages.DeleteRequested)];
        foreach (var (name, page) in notices)
        {
            MivoGameManager.Instance.UIManager.OpenConsentPopupPageByName(page);
            Show(name);
            game.TapThrough("DoneButton");
        }

        void Show(string name, params string[] way)
        {
            // The buttons are tapped in the order given; "welcome" names none, as its page is
            // already open.
            game.TapThrough(way);
            tour.Snap(game, $"consent-{name}", after: 0.4f);
        }
    }
}
