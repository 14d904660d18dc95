namespace Barrow.Engine;

/// <summary>What a <see cref="Routine"/> yields: when it wants to go on.</summary>
public readonly struct Wait
{
    readonly long frame;
    readonly double gameTime;
    readonly double realTime;
    readonly Func<bool>? condition;

    Wait(long frame, double gameTime = 0, double realTime = 0, Func<bool>? condition = null, bool isEndOfFrame = false)
    {
        (this.frame, this.gameTime, this.realTime, this.condition) = (frame, gameTime, realTime, condition);
        IsEndOfFrame = isEndOfFrame;
    }

    public static Wait NextFrame => new(Time.Frame + 1);

    /// <summary>Until the after-frame callbacks have run.</summary>
    public static Wait EndOfFrame => new(Time.Frame, isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    public static Wait Seconds(float seconds) => new(Time.Frame + 1, gameTime: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(Time.Frame + 1, realTime: Time.RealNow + seconds);

    /// <summary>Asks at once, and then once a frame. A condition that holds already costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => condition() ? default : new(Time.Frame + 1, condition: condition);

    internal bool IsOver(Timeline time) =>
        time.Frame >= frame && time.Now >= gameTime && time.RealNow >= realTime && condition?.Invoke() != false;
}
