/*
 * Each pass over a roster runs what is ready, then drops what has ended. Routines get two passes,
 * divided by whether they wait for the end of the frame. Timed calls share the first, after the
 * routines, and tweens have their own.
 */
namespace Barrow.Engine;

/// <summary>Keeps an app's routines, timed calls and tweens going, each in the order in which they were started.</summary>
sealed class Scheduler(Timeline time)
{
    readonly Roster<Routine> routines = new();
    readonly Roster<TimedCall> timedCalls = new();
    readonly Roster<Tween> tweens = new();

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        // Runs the routine up to its first wait before the caller gets it back; added first, it
        // stays ahead of routines that it starts itself.
        routine.Resume(time);
        return routine;
    }

    public TimedCall Start(TimedCall call)
    {
        timedCalls.Add(call);
        return call;
    }

    public Tween Start(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void RunRoutinesAndTimedCalls()
    {
        ResumeRoutines(atEndOfFrame: false);
        foreach (var call in timedCalls)
        {
            if (call.IsPending && call.Due <= time.Now)
                call.Fire();
            if (!call.IsPending)
                timedCalls.Remove(call);
        }
    }

    public void RunEndOfFrameRoutines() => ResumeRoutines(atEndOfFrame: true);

    public void RunTweens()
    {
        foreach (var tween in tweens)
        {
            tween.Advance(time);
            if (!tween.IsRunning)
                tweens.Remove(tween);
        }
    }

    void ResumeRoutines(bool atEndOfFrame)
    {
        foreach (var routine in routines)
        {
            if (routine.Wait.IsEndOfFrame == atEndOfFrame)
                routine.Resume(time);
            // Asked in both passes, so a stopped routine goes whatever it waits for.
            if (!routine.IsRunning)
                routines.Remove(routine);
        }
    }
}
