namespace Barrow.Engine;

/// <summary>The running app's time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The game time that this frame covers or, within a physics step, the step's length.</summary>
    public static float Delta => Timeline is var time && time.IsInStep ? time.StepLength : time.FrameDelta;

    public static float RealDelta => Timeline.RealDelta;

    public static double Now => Timeline.Now;

    public static double RealNow => Timeline.RealNow;

    public static long Frame => Timeline.Frame;

    /// <summary>Game seconds for each real second; 0 stops the game.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = value;
    }

    /// <summary>The length of a physics step in game time; with 0 there are none.</summary>
    public static float PhysicsStep
    {
        get => Timeline.StepLength;
        set => Timeline.StepLength = value;
    }

    static Timeline Timeline => App.Current.Timeline;
}
