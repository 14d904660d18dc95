/*
 * Turns two sources of events into effects: the cutter's Struck event, subscribed in OnCreated,
 * and the state changes that GameStateListener passes on. The clips are synthesised once into
 * static fields and then replayed. A hit goes through OnStruck to Impact or straight to Sound, and
 * both read the player's record at each use, so a changed switch counts from the next effect.
 */
using static Barrow.Engine.Instruments;
using static Mivo.Examples.Games.Cutter.CutController;

namespace Mivo.Examples.Games.Cutter;

/// <summary>Lets the player hear and feel the game, as far as the switches in their record allow.</summary>
sealed class Feedback(CutController cutter) : GameStateListener
{
    /// <summary>Each cut of a level rings one note higher, up a pentatonic scale.</summary>
    static readonly AudioClip[] Chops = Array.ConvertAll([0, 2, 4, 7, 9, 12, 14, 16, 19, 21], (int pitch) =>
        Tape.Record("chop", 0.7f, peak: -7, tape => tape
            .Add(0, Noise(0.1f, 500, 4000, decay: 45), 0.8f).Add(0, Marimba(7 + pitch))));

    static readonly AudioClip Swish = Tape.Record("swish", 0.2f, peak: -18, tape => tape
        .Add(0, Noise(0.2f, 900, 3000, decay: 18, attack: 0.04f)));

    static readonly AudioClip Thud = Tape.Record("thud", 0.7f, peak: -6, tape => tape
        .Add(0, Kick()).Run(0.05f, 0.14f, Bass, 0.7f, -8, -13));

    static readonly AudioClip Fanfare = Tape.Record("fanfare", 1.5f, peak: -7, tape => tape
        .Run(0.15f, 0.1f, Chime, 1, 12, 16, 19, 24));

    /// <summary>
    /// Index of the next note in Chops. Only the main menu resets it, so a revive, which goes from
    /// AdBreak back to CoreGame, carries on up the scale.
    /// </summary>
    int cuts;

    static PlayerData Player => MivoGameManager.Instance.DataManager.GetPlayerData().Data;

    protected override void OnCreated() => cutter.Struck += OnStruck;

    protected override void OnStateChanged(GameState state)
    {
        if (state == GameState.MainMenu)
            cuts = 0;
        else if (state == GameState.GameOverVictory)
            Sound(Fanfare);
    }

    void OnStruck(HitType hit)
    {
        // The increment comes after the read: the first cut plays Chops[0], the tenth Chops[9],
        // and later ones repeat that top note.
        if (hit == HitType.COLOR_ZONE)
            Impact(Chops[Math.Min(cuts++, Chops.Length - 1)], Pulse.Light, shake: 1.5f);
        else if (hit == HitType.WHITE_ZONE)
            Impact(Thud, Pulse.Heavy, shake: 5);
        else
            Sound(Swish);
    }

    void Impact(AudioClip clip, Pulse pulse, float shake)
    {
        Sound(clip);
        CameraShake.Shake(shake, roughness: 14, fadeIn: 0.02f, fadeOut: 0.3f);
        if (Player.isVibrationOn)
            Haptics.Play(pulse);
    }

    void Sound(AudioClip clip)
    {
        if (Player.isSoundOn)
            Object.Get<AudioSource>().PlayOneShot(clip);
    }
}
