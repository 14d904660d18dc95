/*
 * Checks the reminder that the game schedules when the player leaves, the report of a tap on it,
 * and its way to disk when a write is refused. Start builds a game with a 24 hour reminder and
 * hands it a StoredNotifications as its notification service. The tests then leave or open the
 * game and compare what that service holds with the log, the sent events or the file.
 */
using Barrow.Desktop;

namespace Mivo.Tests;

public sealed class NotificationTests
{
    static readonly TappedNotification Tapped = new(7, "channel", "title", "body");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTwiceKeepsOneReminderDueFromTheLastTimeIfItIsSwitchedOn(bool isActive)
    {
        using var game = Start(isActive, tapped: null, out var phone);
        NotificationInitializer.Init();
        // StayAway covers the first leaving and the return, and losing focus is the second
        // leaving, from which the 24 hours count. Both schedule, hence two log entries, but the
        // later reminder replaces the earlier one.
        game.StayAway(TimeSpan.FromHours(2));
        game.App.SetFocus(false);

        Notification[] expected = isActive ? [new("Barrow Awaits You", "Come back", game.Clock.GetUtcNow().AddHours(24))] : [];
        Assert.Equal(expected, phone.Pending.Select(pending => pending.Notification));
        Assert.Equal(isActive ? 2 : 0, game.Log.Count(entry => entry.Message.EndsWith("New Notification Scheduled")));
        Assert.Empty(game.Sent(GameEventType.OnExternalEventCallback));
    }

    [Fact]
    public void OpeningTheGameFromTheReminderIsReportedOnce()
    {
        using var game = Start(isActive: true, Tapped, out _);
        game.Run(1);

        Assert.Equal(
            [
                "Notification_Callback", "session_id", $"{game.Data.GetTracking().Data.SessionID}", "notification_id", "7",
                "notification_title", "title", "notification_body", "body", "notification_channel", "channel",
            ],
            Assert.Single(game.Sent(GameEventType.OnExternalEventCallback)));
    }

    [Fact]
    public void AReminderThatTheDiskRefusesIsKeptToldAndWrittenOnceTheDiskTakesIt()
    {
        using var game = Start(isActive: true, tapped: null, out var phone);
        NotificationInitializer.Init();
        FileLayer.Refuse = (_, path) => path.Contains("notifications.json", StringComparison.Ordinal);
        game.StayAway(TimeSpan.FromHours(2));
        game.App.SetFocus(false);
        // Forces the queued write through now, so that the refusal has happened before the file is
        // looked for among the unwritten ones.
        App.Writer.Flush();
        Assert.NotEmpty(phone.Pending);
        Assert.Contains("notifications.json", game.App.Unwritten.Keys);

        // The quit's last attempt finds the disk taking writes again.
        FileLayer.Refuse = null;
        game.App.Dispose();
        Assert.Empty(game.App.Unwritten);
        // A second StoredNotifications on the same folder has only the file to go by, so this
        // compares memory with disk.
        Assert.Equal(phone.Pending, new StoredNotifications(game.DataFolder).Pending);
    }

    static TestFramework Start(bool isActive, TappedNotification? tapped, out StoredNotifications phone)
    {
        var game = new TestFramework(() => new() { Reminder = new(isActive, DelayHours: 24, ["Come back"]) });
        // The service and its tap have to be in place before Start, as the tap test does nothing
        // afterwards but let the game run.
        game.App.Provide<INotificationService>(phone = new(game.DataFolder) { LastTapped = tapped });
        return game.Start();
    }
}
