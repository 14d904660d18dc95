/*
 * Holds the live particles, ages and moves them, and adds new ones. OnAfterFrame calls Move before
 * Emit leads to Spawn, so newborns first move in the next frame. Begin clears lastOrigin, and
 * OnDisabled empties the pool by setting count to 0.
 */
namespace Barrow.Engine;

public sealed partial class ParticleEmitter
{
    const int MostParticles = 2048;

    static readonly EmitterShape AnyDirection = EmitterShape.Sphere();

    /// <summary>
    /// Only the first count entries are live, in no lasting order.
    /// </summary>
    Particle[] particles = [];
    int count;
    Vector3? lastOrigin;

    /// <summary>
    /// Sizes the first allocation: a burst of 10 and 20 a second for up to 1.5 seconds give 41. The
    /// 1 leaves room even at low rates.
    /// </summary>
    int ExpectedCount => Burst + (int)(Rate * Lifetime.Max) + 1;

    void Move(float seconds)
    {
        if (count == 0)
            return;

        // The exponential makes drag independent of the frame rate: two half steps keep the same
        // share as one whole step.
        var (fall, kept) = (-Vector3.UnitY * Gravity * seconds, MathF.Exp(-Drag * seconds));
        // Runs backwards because a dead particle is replaced by the last live one, which has then
        // already moved this frame.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--count];
        }
    }

    void Spawn(int atOnce, int alongTheWay)
    {
        var space = Object.DrawMatrix;
        // Zero on the first spawn after Begin, when lastOrigin is null. After a move of 3 units, 3
        // births lie 0, 1 and 2 units back.
        var wayBack = lastOrigin - space.Translation ?? Vector3.Zero;
        lastOrigin = space.Translation;

        for (var i = 0; i < atOnce; i++)
            SpawnOne(space, Vector3.Zero);

        // Spread over the way that it came, so that a fast trail is a line and not a row of clumps.
        for (var i = 0; i < alongTheWay; i++)
            SpawnOne(space, wayBack * i / alongTheWay);
    }

    void SpawnOne(in Matrix4x4 space, Vector3 offset)
    {
        var lifetime = Lifetime.At(Rng.Value);
        // A full pool drops the birth. A lifetime of 0 would make Progress divide by zero.
        if (count == MostParticles || lifetime <= 0)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(2 * count, ExpectedCount), MostParticles));

        var (position, direction) = Shape.Place(Draw());
        var spin = Spin.At(Rng.Value);
        particles[count++] = new()
        {
            Position = Vector3.Transform(position, space) + offset,
            Velocity = Vector3.TransformNormal(direction * Speed.At(Rng.Value), space),
            Lifetime = lifetime,
            Size = Size.At(Rng.Value) * space.X.Length(),
            Color = Rng.Pick(Colors),
            Spin = spin,
            SpinAxis = AnyDirection.Place(Draw()).Direction,
            Angle = spin == 0 ? 0 : Rng.Range(0f, 360f),
        };
    }

    static Vector3 Draw() => new(Rng.Value, Rng.Value, Rng.Value);
}
