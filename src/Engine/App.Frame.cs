/*
 * Step runs one frame in a fixed order: input, pending logs and messages, newcomers, physics,
 * pointer, callbacks, routines and tweens. Destruction and the scene change come last, after the
 * frame's callbacks have run. SetFocus flips IsPaused, which makes Step return before the timeline
 * advances or anything is delivered.
 */
namespace Barrow.Engine;

public sealed partial class App
{
    /// <summary>True while the app is in the background, where time stands still.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Advances the game by one frame.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        if (IsPaused)
            return;

        Timeline.BeginFrame(seconds);
        Input.BeginFrame();
        Log.DeliverPending();
        Messages.DeliverPending();
        Stage.StartNewcomers();
        RunPhysicsSteps();
        State<UiPointer>().Dispatch();
        Stage.Run(Callback.Frame);
        Scheduler.RunRoutinesAndTimedCalls();
        Stage.Run(Callback.Animate);
        Scheduler.RunTweens();
        Stage.Run(Callback.AfterFrame);
        Scheduler.RunEndOfFrameRoutines();
        Stage.DestroyDoomed();
        Stage.ChangeScene();
    }

    /// <summary>Sends the app to the background, or brings it back.</summary>
    public void SetFocus(bool hasFocus)
    {
        // IsPaused equals hasFocus only when there is a change to make, so a repeated call
        // broadcasts nothing.
        if (IsPaused != hasFocus)
            return;

        MakeCurrent();
        IsPaused = !hasFocus;
        Stage.Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
        Stage.Broadcast(hasFocus ? Callback.Resumed : Callback.Paused);
        if (hasFocus)
            return;

        Input.Cancel();
        preferences.Flush();
    }

    void RunPhysicsSteps()
    {
        while (Timeline.BeginStep())
        {
            // StepsLeft is read before EndStep closes this step, and the physics callbacks run
            // before the world moves.
            Input.BeginStep(Timeline.StepsLeft);
            Stage.Run(Callback.PhysicsStep);
            FindService<PhysicsWorld>()?.Step(Timeline.StepLength);
            Timeline.EndStep();
        }

        if (Timeline.IsFrozen)
            Input.SkipSteps();
    }
}
