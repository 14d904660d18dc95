/*
 * Checks that tracked events reach the backend in order and without loss or repeats, through
 * faults, expired sessions, restarts and kills. Each test tracks numbered events through a
 * PlatformRig, makes the loopback backend fail or refuse in a chosen way, lets time pass or drains
 * the queue, and compares the names that arrived. Events wait in batches in a queue that is also
 * stored in the preferences, so several tests restart or kill the game, or replace the stored text
 * while it is closed. The exceptions are a lost reply, which brings a repeat, and batches that are
 * dropped on purpose.
 */
using System.Text.Json.Nodes;
using Barrow.TestBackend;
using Mivo.Wire;
using static Mivo.Tests.PlatformRig;

namespace Mivo.Tests;

public sealed class DeliveryTests : IDisposable
{
    const string Send = "trackEvents";
    /// <summary>
    /// The preference that holds the unsent queue. Tests read it to see what a kill would leave
    /// behind, and overwrite it while the game is closed.
    /// </summary>
    const string BufferKey = "mivo_platform_RequestBufferData";

    readonly PlatformRig rig = new();

    // A lost reply brings a repeat, which has a test of its own.
    public static TheoryData<Fault> Faults => [.. Enum.GetValues<Fault>().Except([Fault.LoseReply])];

    /// <summary>The size that a login gives, if any, and the batches that 7 and then 25 events make.</summary>
    public static TheoryData<int?, int[]> BatchSizes => new()
    {
        { 10, [10, 10, 10, 2] },
        { 16, [16, 16] },
        { null, [4, 4, 4, 4, 4, 4, 4, 4] },
        { 0, [.. Enumerable.Repeat(1, 32)] },
        { -3, [.. Enumerable.Repeat(1, 32)] },
    };

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// With a size of 10, the first 7 events leave a batch open, 3 of the next 25 fill it, and the
    /// other 22 make 10, 10 and 2. With 16, 9 of the 25 fill the first batch and the other 16 make
    /// the second.
    /// </summary>
    [Theory]
    [MemberData(nameof(BatchSizes))]
    public void EventsFillTheOpenBatchAndThenNewOnesOfTheSizeThatTheLoginGave(int? size, int[] batches)
    {
        MivoPlatformConfig.MaxAnalyticsEventBatchCount = 4;
        rig.Service.AmendLogin = reply =>
        {
            // Clearing the flag leaves the field out of the reply, which is not the same as
            // sending 0: without a size the 4 set above stays in force, while 0 or less gives
            // batches of one event.
            if (size is { } given)
                reply.BatchSize = given;
            else
                reply.__isset.batchSize = false;
        };
        rig.LogIn();
        Track(0, 7);
        Track(7, 25);
        rig.Drain();

        Assert.Equal(batches, rig.Service.Batches.Select(batch => batch.Count));
        Assert.Equal(Names(0, 32), rig.EventNames);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void EveryEventArrivesOnceAndInOrderWhateverTheBackendDoes(Fault fault)
    {
        rig.Backend.Fail("login", fault);
        rig.Backend.Fail(Send, fault, fault);
        Consent();

        // Events keep coming while their elders wait, fail and are sent again.
        for (var number = 0; number < 100; number++)
        {
            Track(number, 1);
            rig.Game.Run(0.75f);
        }

        rig.Drain();
        Assert.Equal(Names(0, 100), rig.EventNames);
        // The two faulty calls deliver nothing, so the calls exceed the batches taken by exactly
        // two. A larger difference would mean that a batch was sent again without need.
        Assert.Equal(rig.Service.Batches.Count + 2, rig.Backend.Calls.Count(call => call.Method == Send));
        Assert.True(rig.Game.HasLogged("Login attempt #1 failed."));
    }

    [Fact]
    public void ABatchThatWaitsToBeSentAgainTakesNoEventsFromBehindANewerOne()
    {
        rig.LogIn();
        rig.Backend.Fail(Send, Fault.Silence);
        Track(0, 1);
        rig.Game.Run(1);
        // The first batch is in flight, so event1 opens a second one. Once the first has failed
        // and waits again it still has room, but event2 must not join it, or it would arrive
        // before event1.
        Track(1, 1);
        rig.Game.RunUntil(() => rig.Game.HasLogged("Request Failed Due To Unknown Error"));
        Track(2, 1);
        rig.Drain();

        Assert.Equal(Names(0, 3), rig.EventNames);
        // The silent call fails after 30 seconds, and the first wait of one second follows.
        Assert.Equal(31, rig.WaitsBetween(Send)[0]);
    }

    [Fact]
    public void FailedSendsWaitEverLongerAndASuccessStartsTheSeriesAfresh()
    {
        rig.LogIn();
        foreach (var failures in new[] { 6, 1 })
        {
            rig.Backend.Fail(Send, [.. Enumerable.Repeat(Fault.HttpError, failures)]);
            Track(0, 1);
            rig.Drain();
        }

        // Six failures wait 1, 2, 4, 8, 16 and 16 seconds, so the wait doubles up to 16. The 0
        // lies between the success and the next new event, whose one failure waits 1 second again.
        Assert.Equal([1, 2, 4, 8, 16, 16, 0, 1], rig.WaitsBetween(Send));
    }

    [Fact]
    public void ADeadBackendIsNotAskedForLoginsEverMoreOften()
    {
        rig.LogIn();
        // A thousand faults for each method outlast the 400 seconds, so neither a login nor a send
        // gets through and the login waits can settle at 64 seconds.
        Array.ForEach(["login", Send], method => rig.Backend.Fail(method, [.. Enumerable.Repeat(Fault.HttpError, 1000)]));
        Track(0, 1);
        rig.Game.Run(400);

        Assert.Equal([64, 64, 64], rig.WaitsBetween("login")[^3..]);
    }

    [Fact]
    public void AnExpiredSessionHoldsTheQueueUntilTheNextLoginAndOnlyInvalidDataIsDropped()
    {
        rig.LogIn();
        rig.Service.ExpireSessions();
        rig.Backend.Fail("login", Fault.HttpError, Fault.HttpError);
        Track(0, 1);
        rig.Drain();
        // The first send meets the expired session. No other send follows until the third new
        // login succeeds, and then event0 goes out from the queue where it was kept.
        Assert.Equal(["login", Send, "login", "login", "login", Send], rig.Backend.Calls.Select(call => call.Method));

        rig.Service.Refusals.Enqueue(ErrorCode.UnknownError);
        rig.Service.Refusals.Enqueue(ErrorCode.InvalidCredentials);
        // Eleven events need two batches. The refusals cost event1 to event10, a whole batch,
        // while event11 behind them still arrives.
        Track(1, 11);
        rig.Drain();
        Assert.Equal(["event0", "event11"], rig.EventNames);
    }

    [Fact]
    public void UnsentEventsOutliveACallInFlightAndRunsThatNeverLogIn()
    {
        rig.LogIn();
        rig.Backend.Fail(Send, Fault.Silence);
        var created = rig.Game.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        const string odd = "\"中\" \\ \n\u2028😀<&>";
        MivoPlatform.TrackAnalyticsEvent("event0", new Dictionary<string, string?> { ["z"] = odd, ["none"] = null });
        Track(1, 24);
        rig.Game.Run(1);
        rig.Game.App.SetFocus(false);
        // Taken while the call is in flight and put back after the game has closed, so that the
        // next run finds what a kill would have left and not what an orderly close wrote.
        var asLeftByAKill = App.Preferences.GetString(BufferKey);

        rig.Game.Restart(whileClosed: () => Store(asLeftByAKill));
        Track(25, 5);
        rig.Game.App.SetFocus(false);
        // Tracked after the pause, yet it has to be in the text read on the next line: that text
        // replaces the stored queue, and event30 is expected to arrive.
        Track(30, 1);
        asLeftByAKill = App.Preferences.GetString(BufferKey);

        rig.Game.Restart(whileClosed: () => Store(asLeftByAKill));
        Track(31, 4);
        rig.Game.Restart(whileClosed: () => rig.Game.Clock.Advance(TimeSpan.FromHours(1)));
        Track(35, 5);
        rig.LogIn();
        rig.Drain();

        Assert.Equal(Names(0, 40), rig.EventNames);
        var first = rig.Service.Events[0];
        Assert.Equal([new("z", odd), new("none", "")], first.Data.ToList());
        // Time and session are those of the tracking, although the event is sent three restarts
        // and more than an hour later.
        Assert.Equal((created, SessionId), (first.Timestamp, first.GameSessionID));
        Assert.Equal(40, rig.Service.Events.DistinctBy(tracked => Guid.ParseExact(tracked.Replay_id, "D")).Count());
    }

    [Fact]
    public void AKillLosesNoEventThatTheBackendHasNotTaken()
    {
        // Neither a login nor a pause came first.
        Track(0, 5);
        rig.Game.Run(1);
        rig.Kill();

        // A login came, but the backend took nothing.
        Track(5, 5);
        rig.Backend.Fail(Send, Fault.HttpError, Fault.HttpError, Fault.HttpError);
        rig.LogIn();
        rig.Game.Run(1);
        rig.Kill();

        rig.LogIn();
        rig.Drain();
        Assert.Equal(Names(0, 10), rig.EventNames);

        // And what it took is not kept.
        rig.Game.Run(1);
        rig.Kill();
        rig.LogIn();
        // Leaves time for a batch that was wrongly kept to be sent again and show up.
        rig.Game.Run(5);
        Assert.Equal(Names(0, 10), rig.EventNames);
    }

    [Fact]
    public void ABatchWhoseReplyWasLostIsSentAgainAfterAKillWithTheSameReplayIds()
    {
        rig.LogIn();
        rig.Backend.Fail(Send, Fault.LoseReply);
        Track(0, 3);
        rig.Game.RunUntil(() => !rig.Service.Batches.IsEmpty);

        // Within a second, what was sent is on disk.
        rig.Game.Run(1);
        rig.Kill();
        rig.LogIn();
        rig.Drain();

        var (taken, again) = (rig.Service.Batches.First(), rig.Service.Batches.Last());
        Assert.Equal(2, rig.Service.Batches.Count);
        // The backend took the batch but the client never learned of it, so a repeat cannot be
        // avoided. Equal ids are what lets a receiver recognise it.
        Assert.Equal(taken.Select(tracked => tracked.Replay_id), again.Select(tracked => tracked.Replay_id));
    }

    /// <summary>The kills above are kills: what the preferences had not yet written is gone.</summary>
    [Fact]
    public void AKillLosesWhatThePreferencesHadNotYetWritten()
    {
        App.Preferences.Set("written", 1);
        rig.Game.Run(1);
        App.Preferences.Set("not yet written", 1);
        rig.Kill();

        Assert.Equal((true, false), (App.Preferences.Has("written"), App.Preferences.Has("not yet written")));
    }

    [Fact]
    public void ABacklogThatIsNeverSentLosesItsOldestBatchesAtTheNextStart()
    {
        Track(0, MivoPlatform.MaxRestoredEvents + 15);
        rig.Game.Restart();

        var queued = MivoPlatformClient.GetRequestBuffer().Cast<TrackAnalyticsEventsRequestHandler>();
        // Whole batches go, oldest first, until no more than the limit is left. Fifteen events are
        // too many: dropping ten leaves five over the limit, so twenty go and the queue starts at
        // event20.
        Assert.Equal(
            Names(20, MivoPlatform.MaxRestoredEvents - 5),
            queued.SelectMany(batch => batch.AnalyticsEvents).Select(tracked => tracked.Name));
    }

    [Fact]
    public void APauseLogsHowManyEventsWaitAndNotTheEventsThemselves()
    {
        Track(0, MivoPlatform.MaxRestoredEvents);
        rig.Game.App.SetFocus(false);
        rig.Game.Step();

        var saved = Assert.Single(rig.Game.Log, entry => entry.Message.StartsWith("Saved request", StringComparison.Ordinal));
        Assert.Matches($@"^Saved request buffer: {MivoPlatform.MaxRestoredEvents} events in \d+ batches\.$", saved.Message);
    }

    [Fact]
    public void WhatWasStoredAtAPauseAndSentSinceIsNotSentAgain()
    {
        rig.LogIn();
        Track(0, 3);
        rig.Game.App.SetFocus(false);
        rig.Drain();
        rig.Game.Restart();
        rig.LogIn();
        rig.Drain();

        Assert.Equal(Names(0, 3), rig.EventNames);
    }

    [Fact]
    public void StoredRequestsThatCannotBeReadAreSkippedAndTheRestIsSent()
    {
        static string Batch(string id, string type = "TrackAnalyticsEvent", int status = 0) => $$"""
            {"RequestType":"{{type}}","RequestId":"{{id}}","Status":{{status}},"AnalyticsEvents":[null,{"name":"{{id}}"}]}
            """;
        static string Record(string buffer) => Json.Write(new RequestBufferData(buffer));
        // Each batch names its one event after its own id, beside a null event that is skipped.
        // The second "a" repeats an id and is not sent again, "c" with status 2 is not sent, and
        // "d" is sent despite its unknown status.
        string?[] requests =
            [Batch("a"), "{", null, "{}", Batch("b", "Login"), Batch("a"), Batch("c", status: 2), Batch("d", status: 9)];

        // The earlier form, and then the array as it is stored now.
        string[] buffers =
            ["not a record", Record("[1"), Record(Json.Write(requests)), $"[{Batch("e")},1,{{}},{Batch("f", "Login")}]"];
        foreach (var stored in buffers)
        {
            rig.Game.Restart(whileClosed: () => Store(stored));
            rig.LogIn();
            rig.Drain();
        }

        Assert.Equal(["a", "d", "e"], rig.EventNames);
        // The nine errors fit two unreadable buffers, four entries of the third ("{", null, "{}"
        // and "b") and three of the fourth (1, {} and "f"). The repeated "a" and the skipped "c"
        // are not among them.
        Assert.Equal(9, rig.Game.Log.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void TheStoredQueueIsAnArrayOfItsBatchesThatReadsBackAsItWas()
    {
        Queue<RequestHandler> queue = [];
        var batch = new TrackAnalyticsEventsRequestHandler([]);
        queue.Enqueue(batch);
        List<string> names = [];
        foreach (var name in (string[])["", "\"中\" \\ \n\u2028😀\u0001<&>", "plain"])
        {
            // The batch grows after it was last written, and then a new one follows.
            names.Add(name);
            Assert.True(batch.TryAdd(new AnalyticsEvent { Name = name, Data = new() { [name] = name } }, int.MaxValue));
            queue.Enqueue(new TrackAnalyticsEventsRequestHandler([new AnalyticsEvent { Name = name }]));

            var text = StoredQueue.SerializeQueue(queue);
            // Parsing the text separately shows that each batch is stored as an object and not as
            // a string that holds JSON, which reading it back through StoredQueue alone would not
            // reveal.
            Assert.All(Assert.IsType<JsonArray>(JsonNode.Parse(text)), stored => Assert.IsType<JsonObject>(stored));
            var read = StoredQueue.DeserializeQueue(text).Cast<TrackAnalyticsEventsRequestHandler>().ToList();
            Assert.Equal(names, read[0].AnalyticsEvents.Select(tracked => tracked.Name));
            Assert.Equal(names, read[0].AnalyticsEvents.Select(tracked => tracked.Data.Single().Value));
            Assert.Equal(queue.Count, read.Count);
        }
    }

    void Store(string requestBuffer)
    {
        // Opens the file of the game with a store of its own and closes it again before returning.
        // Call it only from whileClosed, when no running game works on the same file.
        using var preferences = new PreferenceStore(Path.Combine(rig.Game.DataFolder, PreferenceStore.FileName));
        preferences.Set(BufferKey, requestBuffer);
    }
}
