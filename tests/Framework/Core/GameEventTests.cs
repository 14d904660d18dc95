/*
 * Checks the layout in which game reports travel as events, the order of state notifications, and
 * how numbers and times are written as text. Reports go through a started framework that records
 * the events sent, while the state and number tests call their classes directly.
 */
using System.Globalization;
using static Mivo.GameEventType;

namespace Mivo.Tests;

public sealed class GameEventTests
{
    [Fact]
    public void EachReportTravelsInItsOwnLayoutWhateverTheLanguage()
    {
        // With a decimal comma in the culture, a number written by its rules would show as 0,1
        // instead of 0.1.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        using var game = TestFramework.Started();
        // A failed level carries its progress, a passed one its score; a purchase that did not
        // succeed sends No_Receipt instead of r. True in the last column means that
        // OnLevelStateUpdate follows the report.
        var report = game.Report;
        (Action Call, GameEventType Type, string Payload, bool UpdatesLevel)[] cases =
        [
            (() => report.StartLevel(3, 120), OnLevelStarted, "3|120", true),
            (() => report.SetLevelProgress(3, 1), OnLevelProgress, "3|1", false),
            (() => report.TrackLevelProgress(3, 0.1f), OnTriggerTrackLevelProgress, "3|0.1", true),
            (() => report.ResumeLevel(3, 0.25f, IntegrationEvents.ResumeLevelSource.GameCoin),
                OnLevelResumed, "3|0.25|GameCoin", true),
            (() => report.FinishLevel(false, 3, 120, 0.5f), OnLevelFailed, "3|0.5", true),
            (() => report.FinishLevel(true, 3, 120, 0.5f, [new("a", "1"), new("b", "2")]), OnLevelPassed, "3|120|a|1|b|2", true),
            (() => report.NewTrackingEvent("e", [new("a", "1")]), OnCustomTrackingEvent, "e|a|1", false),
            (() => report.IAPRequest("TRY", 0.59f, "t", "p", "c", 0.087f), OnIAPRequest, "TRY|0.59|t|p|c|0.087", false),
            (() => report.IAPResponse("r", "TRY", 2, "t", "p", "c", false, 1),
                OnIAPResponse, "No_Receipt|TRY|2|t|p|c|1|False", false),
            (() => report.SubscriptionRequest("TRY", 2, "t", "p", 1), OnSubscriptionRequest, "TRY|2|t|p|1", false),
            (() => report.SubscriptionResponse("r", "TRY", 2, "t", "p", true, 1),
                OnSubscriptionResponse, "r|TRY|2|t|p|1|True", false),
        ];

        foreach (var (call, type, payload, updatesLevel) in cases)
        {
            // Earlier events would shift index 0, where the report itself is expected.
            game.Events.Clear();
            call();
            Assert.Equal(updatesLevel ? [type, OnLevelStateUpdate] : [type], game.Events.Select(sent => sent.Type));
            Assert.Equal(payload, string.Join('|', game.Events[0].Payload));
        }
    }

    [Fact]
    public void AReportBeforeTheSetUpIsRefused()
    {
        using var game = TestFramework.Started();

        // This manager was never set up; the started game supplies the log that is read below.
        new GameEventManager().IntegrationEvents.StartLevel(1, 0);

        Assert.Empty(game.Sent(OnLevelStarted));
        Assert.True(game.HasLogged("[Mivo Game Event] Start Level called before Mivo SDK initialized."));
    }

    [Fact]
    public void AStateSetFromInsideANotificationDoesNotChangeWhatTheOuterOneSays()
    {
        var states = new GameStateManager();
        var heard = new List<GameState>();
        states.SubscribeStateChange(state =>
        {
            // The inner change runs to its end first, so CoreGame is heard before AdBreak; the
            // outer round must still pass its own state and not the current one.
            if (state == GameState.AdBreak)
                states.SetCurrentState(GameState.CoreGame);
        });
        states.SubscribeStateChange(heard.Add);
        states.SubscribeStateChange(heard.Add);
        // Each heard.Add makes a new delegate that equals the others by target and method, so this
        // takes off one of the two subscriptions.
        states.UnsubscribeStateChange(heard.Add);

        states.SetCurrentState(GameState.AdBreak);

        Assert.Equal([GameState.CoreGame, GameState.AdBreak], heard);
        Assert.Equal(GameState.CoreGame, states.GetCurrentState());
    }

    /// <summary>
    /// The boxed type decides: floats get 7 digits, so 123456789 becomes 123456800, and doubles 15,
    /// so 0.1 + 0.2 loses its tail. A tiny negative number becomes 0 without a sign.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-0.25f, "-0.25")]
    [InlineData(100f, "100")]
    [InlineData(2.71828182f, "2.718282")]
    [InlineData(0.99999997f, "0.9999999")]
    [InlineData(1.5e-7f, "0.00000015")]
    [InlineData(123456789f, "123456800")]
    [InlineData(float.NaN, "NaN")]
    [InlineData(float.NegativeInfinity, "-Infinity")]
    [InlineData(0.1 + 0.2, "0.3")]
    [InlineData(Math.PI, "3.14159265358979")]
    [InlineData(-1e-200, "0")]
    public void RealsAreWrittenWith7Or15DigitsAndNoExponent(object number, string text) =>
        Assert.Equal([text], Payload.Of(number));

    /// <summary>
    /// Fractions round up, so 59.2 becomes 60 and shows as 1 m 0 s; units below the largest are
    /// kept even at zero. 90,061 is 86,400 + 3,600 + 60 + 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0 s")]
    [InlineData(59.2f, "1 m 0 s")]
    [InlineData(3600, "1 h 0 m 0 s")]
    [InlineData(90_061, "1 d 1 h 1 m 1 s")]
    public void ATimerStartsAtItsLargestUnit(float seconds, string text) =>
        Assert.Equal(text, MivoExtensions.GetTimerText(seconds));
}
