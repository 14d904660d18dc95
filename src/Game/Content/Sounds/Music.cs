using static Barrow.Engine.Instruments;

namespace Barrow.Game.Content;

/// <summary>The game's tune: a marimba over a skipping band in C major, 32 bars that lead back into the first.</summary>
static class Music
{
    const float Beat = 60f / 120;
    const int BeatsInBar = 4;

    // How late the second eighth of each beat comes, as a share of the beat.
    const float Swing = 0.08f;
    const string Scale = "c d ef g a bC D EF G A B";
    const string VerseChords = "cafgcagc";
    const string BridgeChords = "fgeadgfg";

    // A bar is eight eighths: small letters are the octave above middle C, capitals the next, and a dot is a rest.
    const string Verse = "e.gg.e.c e.aa.e.c f.aCa.f. g..d.ef. e.gg.e.g a.CC.a.e d.g.fed. c.e.c...";
    const string Answer = "e.gg.e.c e.aa.bC. C.afa.C. D..b.g.. E.Cg.gC. E.Ca.aC. D.b.gab. C...g...";
    const string Bridge = "a..C..a. b..D..b. g..b..ge a...e... f..a..f. g..b..D. C.a.f.a. g...gfed";

    static readonly (string Tune, string Chords, bool IsFull)[] Form =
    [
        (Verse, VerseChords, false),
        (Answer, VerseChords, true),
        (Bridge, BridgeChords, false),
        (Answer, VerseChords, true),
    ];

    public static float Seconds => Form.Sum(section => section.Chords.Length) * BeatsInBar * Beat;

    public static float[] Record(float peakDecibels)
    {
        var band = new Band(new Tape(Seconds, loops: true));
        foreach (var (tune, chords, isFull) in Form)
        {
            foreach (var (notes, chord) in tune.Split(' ').Zip(chords))
                band.PlayBar(notes, Triad(chord), isFull);
        }

        return band.Tape.Echo(Beat * 0.19f, 0.16f).Master(peakDecibels);
    }

    /// <summary>The chord on a note of the scale, root first.</summary>
    static int[] Triad(char root)
    {
        const string Steps = "cdefgabCDEFG";
        return [.. Enumerable.Range(0, 3).Select(i => Scale.IndexOf(Steps[Steps.IndexOf(root) + 2 * i]))];
    }

    sealed class Band(Tape tape)
    {
        readonly Dictionary<(Func<float, float[]>, float), float[]> notes = [];
        readonly float[] kick = Kick();
        readonly float[] clap = Noise(0.12f, 900, 2600, decay: 34);
        readonly float[] shaker = Noise(0.06f, 4000, 7000, decay: 55, attack: 0.008f);
        int bar;

        public Tape Tape => tape;

        public void PlayBar(string tune, int[] chord, bool isFull)
        {
            // The chord's notes are folded into one octave, so that the harmony moves in small steps under the tune.
            int[] close = [.. chord.Select(pitch => (pitch + 5) % 12 - 5)];
            var root = (chord[0] + 8) % 12 - 20;
            foreach (var pitch in close)
                Play(0, Pad, pitch, 0.06f);

            for (var eighth = 0; eighth < 2 * BeatsInBar; eighth++)
            {
                var isOffBeat = eighth % 2 == 1;
                if (tune[eighth] != '.')
                    Play(eighth, Marimba, Scale.IndexOf(tune[eighth]) + 12, isOffBeat ? 0.34f : 0.42f);
                if (eighth is 0 or 3 or 4 or 6)
                    Play(eighth, Bass, eighth == 6 ? root + chord[2] - chord[0] : root, isOffBeat ? 0.22f : 0.34f);
                if (isOffBeat && (isFull || eighth % 4 == 3))
                    Array.ForEach(close, pitch => Play(eighth, Pluck, pitch, 0.1f));
                Drum(eighth, isFull);
            }

            bar++;
        }

        void Drum(int eighth, bool isFull)
        {
            tape.Add(TimeOf(eighth), shaker, eighth % 2 == 1 ? 0.11f : 0.05f);
            if (eighth % 4 == 0)
                tape.Add(TimeOf(eighth), kick, 0.4f);
            else if (eighth % 4 == 2)
                tape.Add(TimeOf(eighth), clap, isFull ? 0.3f : 0.14f);
        }

        void Play(int eighth, Func<float, float[]> instrument, float pitch, float gain)
        {
            if (!notes.TryGetValue((instrument, pitch), out var note))
                notes[(instrument, pitch)] = note = instrument(pitch);
            tape.Add(TimeOf(eighth), note, gain);
        }

        float TimeOf(int eighth) => (bar * BeatsInBar + eighth / 2f + eighth % 2 * Swing) * Beat;
    }
}
