using static Barrow.Engine.Instruments;
using static Barrow.Engine.Tape;

namespace Barrow.Game.Content;

/// <summary>
/// Every sound of the game, synthesised in the music's key. The more often one is heard, the softer and rounder it is.
/// </summary>
public static class Clips
{
    public static AudioClip BrickPop { get; } = Record("brick_pop", 0.11f, peak: -11, tape => tape
        .Add(0, Glide(0.11f, t => Hertz(12) * (1 - 0.4f * MathF.Exp(-70 * t)), decay: 42, overtones: 0.12f))
        .Add(0, Noise(0.02f, 800, 2200, decay: 220), 0.35f));

    public static AudioClip Coin { get; } = Record("coin", 0.55f, peak: -11, tape => tape.Run(0, 0.06f, Chime, 1, 24, 31));

    public static AudioClip Ring { get; } =
        Record("take_ring", 0.7f, peak: -9, tape => tape.Run(0, 0.05f, Chime, 1, 12, 16, 19, 24));

    public static AudioClip FloorButton { get; } = Record("button", 0.6f, peak: -7, tape => tape
        .Add(0, Glide(0.12f, t => 130 + 170 * MathF.Exp(-50 * t), decay: 30, overtones: 0.3f))
        .Add(0, Noise(0.03f, 600, 2400, decay: 140), 0.7f)
        .Run(0.09f, 0.09f, Marimba, 0.6f, 7, 14));

    /// <summary>A bonk and a wobbling slide down: comic, since it is heard after every mistake.</summary>
    public static AudioClip Scream { get; } = Record("scream", 0.95f, peak: -6, tape => tape
        .Add(0, Kick())
        .Add(0, Noise(0.1f, 300, 1800, decay: 45), 0.8f)
        .Add(0.04f, Glide(0.9f, Wail, decay: 3, overtones: 0.4f), 0.55f));

    public static AudioClip Win { get; } = Record("win", 1.9f, peak: -5, tape => tape
        .Run(0, 0.11f, Marimba, 0.9f, 7, 12, 16, 19)
        .Run(0.55f, 0.11f, Marimba, 0.8f, 16, 19)
        .Run(0.77f, 0.025f, Chime, 0.45f, 12, 16, 19, 24)
        .Run(0, 0.77f, Bass, 0.6f, -17, -12)
        .Run(0.7f, 0, Pad, 0.14f, 0, 4, 7)
        .Echo(0.11f, 0.2f));

    /// <summary>A rising jingle, a note for each pulse of the reward's count.</summary>
    public static AudioClip CoinCount { get; } = Record("coin_count", 2.1f, peak: -10, tape => tape
        .Run(0.1f, 0.1f, Chime, 1, 12, 16, 14, 19, 16, 21, 19, 24, 21, 26, 24, 28, 26, 28, 31));

    /// <summary>The soft rumble of the bonus level's roll.</summary>
    public static AudioClip Roll { get; } = Record("roll", 2, peak: -17, loops: true, play: tape =>
    {
        for (var turn = 0; turn < 8; turn++)
            tape.Add(turn / 4f, Noise(0.9f, 70, 380, decay: 4, attack: 0.15f, seed: turn));
    });

    /// <summary>The bubbling of the roll while it grows.</summary>
    public static AudioClip Bigger { get; } = Record("bigger", 1, peak: -13, loops: true, play: tape => tape
        .Run(0, 1 / 12f, Pluck, 1, 7, 9, 12, 14, 16, 19, 12, 14, 16, 19, 21, 24));

    public static AudioClip Tune { get; } = new("bgm", Music.Seconds, () => Music.Record(peakDecibels: -10));

    static float Wail(float t) =>
        760 * (1 - 0.35f * MathF.Exp(-30 * t)) * MathF.Exp(-1.25f * t) * (1 + 0.045f * MathF.Sin(MathF.Tau * 11 * t));
}
