namespace Barrow.Engine;

/// <summary>An app's clocks, and the division of its frames into physics steps.</summary>
sealed class Timeline
{
    const float LongestFrame = 0.1f;
    const int MostStepsPerFrame = 10;

    // Rounding must not make a frame of exactly one step's length skip that step.
    const double Slack = 1e-7;

    double unstepped;
    int stepsThisFrame;

    public float Scale { get; set; } = 1;

    public float StepLength { get; set; } = 0.02f;

    public int TargetFrameRate { get; set; } = 60;

    public float FrameDelta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public long Step { get; private set; }

    public bool IsInStep { get; private set; }

    /// <summary>In a step, the steps that this frame runs from this one on.</summary>
    public int StepsLeft { get; private set; }

    /// <summary>True while no physics step can come.</summary>
    public bool IsFrozen => Scale <= 0 || StepLength <= 0;

    /// <summary>How far this frame has got towards the next step, from 0 to 1.</summary>
    public float StepShare { get; private set; } = 1;

    public void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        FrameDelta = RealDelta * MathF.Max(Scale, 0);
        RealNow += RealDelta;
        Now += FrameDelta;
        unstepped += FrameDelta;
        stepsThisFrame = 0;
        Frame++;
    }

    public bool BeginStep()
    {
        if (StepLength <= 0 || stepsThisFrame == MostStepsPerFrame)
            unstepped = 0;

        IsInStep = StepLength > 0 && unstepped > 0 && unstepped + Slack >= StepLength;
        if (!IsInStep)
        {
            StepShare = StepLength > 0 ? Maths.Clamp01((float)(unstepped / StepLength)) : 1;
            return false;
        }

        unstepped -= StepLength;
        stepsThisFrame++;
        Step++;
        StepsLeft = 1 + Math.Min(MostStepsPerFrame - stepsThisFrame, (int)((unstepped + Slack) / StepLength));
        return true;
    }

    public void EndStep() => IsInStep = false;
}
