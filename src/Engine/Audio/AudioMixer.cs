namespace Barrow.Engine;

/// <summary>A fader that several sources share.</summary>
public sealed class AudioMixer
{
    public const float Silent = -80;

    public float Decibels { get; set; }

    public float Gain => Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20);
}
