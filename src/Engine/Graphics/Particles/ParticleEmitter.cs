namespace Barrow.Engine;

/// <summary>Throws out short-lived specks. Playing, stopping and being alive cover all emitters under its object.</summary>
public sealed partial class ParticleEmitter : ListedComponent<ParticleEmitter>
{
    List<ParticleEmitter>? family;
    bool isEmitting, hasBurst, hasPlayed;
    float clock, owed;

    /// <summary>How many are thrown at once when it starts, and at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow a second, for <see cref="Duration"/> or, if it <see cref="Loops"/>, until stopped.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }

    public float Delay { get; set; }

    public bool Loops { get; set; }

    public bool PlaysAtOnce { get; set; } = true;

    /// <summary>Whether its object is destroyed once it has played out.</summary>
    public bool RemovesObject { get; set; }

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>A mesh's scale, or a soft spot's width.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>Degrees a second, about an axis of the particle's own.</summary>
    public Between Spin { get; set; }

    /// <summary>The downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows them: the share of their speed lost each second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle draws one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Factors, spaced evenly from birth to end.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Factors, spaced evenly from birth to end.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>With none, each particle is a soft spot (or the material's texture) that faces the camera.</summary>
    public Mesh? Mesh { get; init; }

    public Material? Material { get; set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>True while it emits or any particle is left.</summary>
    public bool IsAlive => Family.Exists(static member => member.isEmitting || member.count > 0);

    List<ParticleEmitter> Family => family ??= Object.FindAllInChildren<ParticleEmitter>();

    public void Play() => Family.ForEach(static member => member.Begin());

    /// <summary>Ends the emitting; the particles in the air live out their time.</summary>
    public void Stop() => Family.ForEach(static member => member.isEmitting = false);

    public float SizeOf(in Particle particle)
    {
        var (from, to, share) = Along(SizeOverLife, particle.Progress);
        return particle.Size * float.Lerp(from, to, share);
    }

    public Color ColorOf(in Particle particle)
    {
        var (from, to, share) = Along(ColorOverLife, particle.Progress);
        return particle.Color * Color.Blend(from, to, share);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysAtOnce)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (isEmitting, count) = (false, 0);
    }

    protected override void OnAfterFrame()
    {
        Move(Time.Delta);
        if (isEmitting)
            Emit(Time.Delta);
        if (RemovesObject && hasPlayed && !IsAlive)
            Object.Destroy();
    }

    void Begin()
    {
        (isEmitting, hasPlayed, hasBurst) = (true, true, false);
        (clock, owed, lastOrigin) = (-Delay, 0, null);
    }

    void Emit(float seconds)
    {
        var before = Math.Max(clock, 0);
        clock += seconds;
        if (clock < 0)
            return;

        owed += Rate * ((Loops ? clock : Math.Min(clock, Duration)) - before);
        Spawn(hasBurst ? 0 : Burst, (int)owed);
        (hasBurst, owed) = (true, owed % 1);
        if (clock < Duration)
            return;

        isEmitting = Loops;
        if (Duration > 0)
            (clock, hasBurst) = (clock % Duration, false);
        else
            clock = 0;
    }

    static (T From, T To, float Share) Along<T>(T[] keys, float progress)
    {
        var last = keys.Length - 1;
        var index = Math.Min((int)(progress * last), last);
        return (keys[index], keys[Math.Min(index + 1, last)], progress * last - index);
    }
}
