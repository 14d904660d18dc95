namespace Barrow.Game;

/// <summary>Slow motion. The physics step shrinks with the time scale, so that movement stays smooth.</summary>
public sealed class TimeManager : Component
{
    const float NormalStep = 0.02f;

    Routine? slowDownCoroutine;

    public static TimeManager? instance => Sole<TimeManager>.Instance;

    public void Stop() => Hold(0);

    public void Resume() => Hold(1);

    public void ResumeTime() => Resume();

    /// <summary>A slow motion that is under way goes on changing the scale.</summary>
    public void StartSlowDown(float newTimeScale) => EditTimeScale(newTimeScale);

    /// <summary>Slows down at once, and after a while speeds up again.</summary>
    public void SlowDownToNormal(float newTimeScale, float secondsToWait, float secondsToNormal) =>
        SlowDownAnimation(newTimeScale, 1, 0, secondsToWait, secondsToNormal);

    /// <summary>Counts real seconds. A call during a slow motion is ignored.</summary>
    public void SlowDownAnimation(
        float startTimeScale, float endTimeScale, float secondsToStartTimeScale, float secondsToWait, float secondsToEndTimeScale)
    {
        if (slowDownCoroutine is not { IsRunning: true })
            slowDownCoroutine = Run(SlowDown());

        IEnumerable<Wait> SlowDown()
        {
            foreach (var wait in Ramp(startTimeScale, secondsToStartTimeScale))
                yield return wait;
            yield return Wait.RealSeconds(secondsToWait);
            foreach (var wait in Ramp(endTimeScale, secondsToEndTimeScale))
                yield return wait;
        }
    }

    protected override void OnCreated() => Sole<TimeManager>.Claim(this);

    protected override void OnStarted() => Resume();

    void Hold(float scale)
    {
        slowDownCoroutine?.Stop();
        EditTimeScale(scale);
    }

    // A positive rate leads towards normal speed, and a negative one away from it.
    static IEnumerable<Wait> Ramp(float goal, float seconds)
    {
        var rate = (goal - Time.Scale) / seconds;
        for (var elapsed = Time.RealDelta; elapsed < seconds; elapsed += Time.RealDelta)
        {
            var step = rate * Time.RealDelta;
            EditTimeScale(MathF.Abs(1 - Time.Scale) <= step ? 1 : Time.Scale + (Time.Scale <= 1 ? step : -step));
            yield return Wait.NextFrame;
        }
        EditTimeScale(goal);
    }

    static void EditTimeScale(float scale) => (Time.Scale, Time.PhysicsStep) = (scale, scale * NormalStep);
}
