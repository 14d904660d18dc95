/*
 * Turns the game's level events into a history of attempts. StartLevel first closes whatever is
 * still running, then fills the blank last entry; FinishLevel and ChurnAtLevel close the attempt
 * and open the next blank one. State and timer are checked and repaired separately, since calls
 * can come out of order, and each change is written at once. Pauses and continuations reach a
 * level through the session events.
 */
namespace Mivo.Ml;

/// <summary>One entry for each attempt at a level.</summary>
public sealed class LevelContainer : PlayTimeContainer
{
    public override string ContainerKey => "level-container";

    public override CollectionEntry CreateEntry() => EntryOf(new IdentifierDetail(), new TimeDetail(), new LevelDetail());

    public bool IsCurrentLevelRunning() => Current.Level.LevelState == LevelState.Running;

    public void StartLevel(int levelID)
    {
        if (IsCurrentLevelRunning())
        {
            // A level that was restarted within the game began after the last loss of focus, and ends now.
            var left = MivoGameManager.Instance.MLManager.SessionCollectionContainer.LastChurnTime();
            // With the timer started at 1000, a focus loss at 1600 ends the attempt at 1600, while
            // one at 900 came before it, so the attempt ends now.
            ChurnAtLevel(left < Current.Timer.StartedAt ? Timestamp.Now : left);
        }

        if (ComplainIf(Current.Timer.IsRunning(), "A new level has started before previous one's timer is stopped"))
            SanityFixFinishLevel(Current);

        // Churning has left a blank entry to fill. SanityFixFinishLevel opens none but leaves the
        // state at Unknown, so a new one is opened here. The flags are cleared because
        // RetryAtLevel and SkippedLevel can mark a blank entry.
        var entry = Current.Level.LevelState == LevelState.NotStarted ? Current : OpenEntry();
        (entry.Level.LevelState, entry.Level.Retried, entry.Level.Skipped) = (LevelState.Running, false, false);
        entry.Identifier.EntryID = levelID;
        entry.Timer.Start();
        Write(entry);
    }

    public void FinishLevel(int levelID, bool success)
    {
        // Held in a variable, because OpenEntry below makes another entry the current one.
        var entry = Current;
        var state = entry.Level.LevelState;
        ComplainIf(entry.Identifier.EntryID != levelID, "Level id missmatch.");
        ComplainIf(state == LevelState.NotStarted, "A level entry has finished before it is started.");
        var isOver = state is not (LevelState.Running or LevelState.NotStarted);
        if (!ComplainIf(isOver, "A level that has already finished before has ended again."))
            entry.Level.LevelState = success ? LevelState.Success : LevelState.Failed;

        if (!ComplainIf(entry.Timer.IsStopped(), "A levels timer was stopped after it is already been stopped."))
        {
            if (ComplainIf(!entry.Timer.IsStarted(), "A levels timer was stopped before it was started."))
                entry.Timer.Start();
            entry.Timer.Stop();
        }

        // Opened before the write, so that one save stores both the outcome and the blank entry.
        OpenEntry();
        Write(entry);
    }

    public void ChurnAtLevel(long actualChurnTime)
    {
        var entry = Current;
        ComplainIf(!entry.Timer.IsStarted(), "Churn at level called for a level whose timer was not started.");
        ComplainIf(!IsCurrentLevelRunning(), "Churn at level called for a level that was not running.");
        entry.Timer.StopAt(actualChurnTime);
        entry.Level.LevelState = LevelState.Churned;
        OpenEntry();
        Write(entry);
    }

    public void SanityFixFinishLevel(CollectionEntry entry)
    {
        entry.Level.LevelState = LevelState.Unknown;
        if (!entry.Timer.IsStarted())
            entry.Timer.Start();
        if (!entry.Timer.IsStopped())
            entry.Timer.Stop();
        Write(entry);
    }

    /// <summary>A game may report a death as a failure and then revive the player. What follows is a new attempt.</summary>
    public void ReopenFailedLevel()
    {
        // The last entry is the blank one, so the failure is looked for just before it, and fewer
        // than two entries do not match. The failed attempt keeps its outcome.
        if (!IsCurrentLevelRunning() && Collection.Entries is [.., { Level.LevelState: LevelState.Failed } failed, _])
            StartLevel((int)failed.Identifier.EntryID);
    }

    public void RetryAtLevel()
    {
        Current.Level.Retried = true;
        Write(Current);
    }

    public void SkippedLevel()
    {
        Current.Level.Skipped = true;
        Write(Current);
    }

    public void PauseLevel(long levelPauseTime) => StampIfRunning(Current.Timer.PauseAt, levelPauseTime);

    public void ContinueLevel(long levelContinueTime) => StampIfRunning(Current.Timer.ContinueAt, levelContinueTime);

    /// <summary>
    /// Silent when nothing runs, as sessions also pause between levels.
    /// </summary>
    void StampIfRunning(Action<long> stamp, long time)
    {
        if (!Current.Timer.IsRunning())
            return;

        stamp(time);
        Write(Current);
    }
}
