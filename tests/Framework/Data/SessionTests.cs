using static Mivo.GameEventType;

namespace Mivo.Tests;

public sealed class SessionTests
{
    static readonly TimeSpan LongestBreak = TimeSpan.FromMinutes(10);

    [Fact]
    public void ASessionSurvivesABreakOfTenMinutesButNotALongerOne()
    {
        using var game = TestFramework.Started();
        var (tracking, start) = (game.Data.GetTracking().Data, Timestamp.Now);
        var id = tracking.SessionID;
        Assert.InRange(id, start * 10_000, start * 10_000 + 9998);

        game.Clock.Advance(TimeSpan.FromSeconds(30));
        game.StayAway(LongestBreak);
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        game.StayAway(LongestBreak + TimeSpan.FromMilliseconds(1));

        Assert.Equal(
            [
                $"OnSessionStart 1.8.0 {id} {start} True 1",
                "SignUp 1.0.0 Desktop",
                $"OnSessionPause 1.8.0 {id} {start + 30_000} 30000 1",
                $"OnSessionContinue 1.8.0 {id} {start + 630_000} 30000 False 1",
                $"OnSessionPause 1.8.0 {id} {start + 635_000} 35000 1",
                $"OnSessionEnd 1.8.0 {id} {start + 635_000} 35000 1",
                $"OnSessionStart 1.8.0 {tracking.SessionID} {start + 1_235_001} False 2",
            ],
            game.Events.Where(sent => sent.Type != OnSessionStateUpdate)
                .Select(sent => $"{sent.Type} {string.Join(' ', sent.Payload)}"));
        Assert.Equal($"{id} {start} -1 35000 0 600000 635000 1", string.Join(' ', game.Sent(OnSessionStateUpdate)[3]));
        Assert.NotEqual(id, tracking.SessionID);
        Assert.False(tracking.IsFirstSession());
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(9, new[] { OnSessionContinue })]
    [InlineData(11, new[] { OnSessionEnd, OnSessionStart })]
    public void QuittingCountsAsAPause(int minutesClosed, GameEventType[] expected)
    {
        using var game = TestFramework.Started();

        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromMinutes(minutesClosed)));

        Assert.Equal(expected, game.Events.Select(sent => sent.Type).Where(type => type != OnSessionStateUpdate));
        Assert.Equal("True", game.Sent(expected[^1])[0][^2]);
    }

    [Fact]
    public void AfterAKillTheSessionGoesOnWithoutCountingTheTimeBetween()
    {
        using var game = TestFramework.Started();
        var whenKilled = App.Preferences.GetString(TrackingData.storageKey);
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        App.Preferences.Set(TrackingData.storageKey, whenKilled);

        game.Start();

        Assert.Equal("0", Assert.Single(game.Sent(OnSessionPause))[3]);
        Assert.Single(game.Sent(OnSessionContinue));
    }

    [Fact]
    public void InterstitialsAreCountedBySessionAndByDay()
    {
        using var game = TestFramework.Started();
        var tracking = game.Data.GetTracking().Data;
        (int, int) ShowAfter(TimeSpan away)
        {
            game.StayAway(away);
            tracking.ProcessInterstitialShow();
            return (tracking.InterstitialCountForCurrentSession, tracking.InterstitialCountForCurrentDay);
        }

        Assert.Equal(
            [(1, 1), (2, 2), (1, 3), (1, 1)],
            new[] { 1, 1, 60, 24 * 60 }.Select(minutes => ShowAfter(TimeSpan.FromMinutes(minutes))));
    }
}
