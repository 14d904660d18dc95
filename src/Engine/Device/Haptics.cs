namespace Barrow.Engine;

/// <summary>A pulse of the phone's motor.</summary>
public enum Pulse
{
    Light,
    Medium,
    Heavy,
    Vibration,
}

/// <summary>A motor that can shake the device.</summary>
public interface IHapticMotor
{
    void Play(Pulse pulse);
}

/// <summary>Touch feedback. A desktop has no motor, so there the pulses are accepted and do nothing.</summary>
public static class Haptics
{
    public static void Play(Pulse pulse) => App.FindService<IHapticMotor>()?.Play(pulse);
}
