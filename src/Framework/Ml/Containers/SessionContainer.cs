/*
 * Records when sessions start, pause, continue and end. A start fills the blank last entry or
 * opens a new one; an end closes the entry and opens the next blank. Pause and continue pass
 * through IsOpenTo, and these two and the end through CheckStarted, which repairs a missing start.
 * A wrong session ID is only logged: the call still applies to the current entry.
 */
namespace Mivo.Ml;

/// <summary>One entry for each session.</summary>
public sealed class SessionContainer : PlayTimeContainer
{
    public override string ContainerKey => "session-container";

    public override CollectionEntry CreateEntry() => EntryOf(new IdentifierDetail(), new TimeDetail());

    /// <summary>When the player last left the game.</summary>
    public long LastChurnTime() => MivoGameManager.Instance.DataManager.GetTracking().Data.LastFocusLostTime;

    /// <summary>The session is recorded as starting now, whatever the time given.</summary>
    public void StartSession(long sessionID, long time)
    {
        var last = Current.Timer;
        // Repairs the last entry before it is left behind: a session still running ends now, and
        // one with an end but no start gets its end as its start, so that an end at 5000 gives a
        // length of zero.
        if (ComplainIf(last.IsRunning(), "Trying to start a new session while last session was started but it was not ended."))
            last.Stop();
        else if (ComplainIf(!last.IsStarted() && last.IsStopped(), "Last session was ended before it was started."))
            last.StartAt(last.FinishedAt);

        // Must come before OpenEntry, after which Current is another entry.
        Current.SaveDetails();
        var entry = last.IsStarted() ? OpenEntry() : Current;
        entry.Timer.Start();
        entry.Identifier.EntryID = sessionID;
        Write(entry);
    }

    public void PauseSession(long sessionID, long time)
    {
        if (!IsOpenTo("pause", sessionID, time)
            || ComplainIf(Current.Timer.IsPaused(), "A session was paused after it was already paused!"))
            return;

        Current.Timer.PauseAt(time);
        Write(Current);
        Log.Info("[ML] successfully paused a session.");
    }

    public void ContinueSession(long sessionID, long time)
    {
        if (!IsOpenTo("continue", sessionID, time)
            || ComplainIf(!Current.Timer.IsPaused(), "A session was continue before it was paused!"))
            return;

        Current.Timer.ContinueAt(time);
        Write(Current);
        Log.Info("[ML] successfully continued a session.");
    }

    public void EndSession(long sessionID, long time)
    {
        var entry = Current;
        // A session first heard of here is started at the given time and stopped at the same time
        // below, so its length is zero.
        CheckStarted("end", "ended", sessionID, time);
        ComplainIf(entry.Timer.IsStopped(), "A session was ended after it was already ended!");
        entry.Timer.StopAt(time);
        OpenEntry();
        Write(entry);
    }

    public void Verbose()
    {
        foreach (var timer in Collection.Entries.Select(entry => entry.Timer))
        {
            List<string> lines =
            [
                "SessionCard -",
                $"Started At: {Stamp(timer.StartedAt)}",
                $"Finished At: {Stamp(timer.FinishedAt)}",
                "Paused At: ",
                .. timer.PausedAt.Select(Stamp),
                "Continued At: ",
                .. timer.ContinuedAt.Select(Stamp),
            ];
            lines.ForEach(line => Log.Info($"[MLVerbose] - {line}"));
        }

        static string Stamp(long time) => $"{time.ToDateTime()} -";
    }

    bool IsOpenTo(string verb, long sessionID, long time)
    {
        Log.Info($"[ML] trying to {verb} a session.");
        // Runs before the callers look at pauses, so a missing start is repaired by then. Adding a
        // "d" suits "pause" and "continue" but not "end", so EndSession calls CheckStarted itself.
        CheckStarted(verb, $"{verb}d", sessionID, time);
        return !ComplainIf(Current.Timer.IsStopped(), $"A session was {verb}d after it is ended!");
    }

    void CheckStarted(string verb, string participle, long sessionID, long time)
    {
        ComplainIf(Current.Identifier.EntryID != sessionID, $"Session ID Mismatch while trying to {verb} a session.");
        if (!ComplainIf(!Current.Timer.IsStarted(), $"A session was {participle} before it is started!"))
            return;

        Current.Timer.StartAt(time);
        // Saved here because ContinueSession can still return without writing, when the session
        // was not paused.
        Current.SaveDetails();
    }
}
