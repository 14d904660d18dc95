/*
 * Computes the figure's poses as pure functions of time in seconds, one for each thing it can be
 * doing, with no state between calls. Positions have x to the right, y up and z ahead. Symmetric
 * limbs are worked out for the right side and mirrored by Left, and Blend mixes two poses for a
 * change from one to the other.
 */
namespace Barrow.Game.Content;

/// <summary>Where the figure's hips, hands and feet are, and how it holds its trunk and head in Euler degrees.</summary>
readonly record struct Pose(
    Vector3 Hips, Vector3 Trunk, Vector3 Head, Vector3 LeftHand, Vector3 RightHand, Vector3 LeftFoot, Vector3 RightFoot)
{
    const float Ankle = 0.33f;
    const float Stance = 0.45f;

    static readonly Vector3 RightGrip = CartDesigns.Grip + new Vector3(0, 0, 5.2f);

    public static Pose Stand(float time, bool holdsCart)
    {
        var breath = MathF.Sin(time * 2.6f);
        var hand = holdsCart ? RightGrip : new(1.15f + 0.04f * breath, 2.45f, 0.15f);
        var foot = new Vector3(Stance + 0.1f, Ankle, 0);
        var head = new Vector3(-4, 18 * MathF.Sin(time * 0.9f), 0);
        return new(new(0, 2.45f + 0.05f * breath, 0), new(holdsCart ? 10 : 0, 0, 0), head, Left(hand), hand, Left(foot), foot);
    }

    public static Pose Run(float time)
    {
        var phase = time * 2.7f * MathF.Tau;
        var (sin, cos) = MathF.SinCos(phase);
        // The foot moves ahead while cos is positive and is lifted then; the -sin term lifts the
        // heel behind. At sin = 1 it lands at z = 1 and height Ankle, then slides back on the
        // ground until sin turns negative.
        static Vector3 Foot(float sin, float cos) =>
            new(Stance, Ankle + MathF.Max(0, cos) * 0.9f + MathF.Max(0, -sin) * 0.8f, sin * 1.35f - 0.35f);

        // Negating sin and cos puts the left foot half a stride from the right. The squared sine
        // lifts the hips twice a stride, once for each foot.
        return new(new(0.06f * cos, 2.3f + 0.22f * sin * sin, -0.2f), new(24, 7 * sin, 2 * cos), new(-18, -5 * sin, 0),
            Left(RightGrip), RightGrip, Left(Foot(-sin, -cos)), Foot(sin, cos));
    }

    /// <summary>Flies behind the cart, hanging on by the hands.</summary>
    public static Pose Jump(float time)
    {
        var kick = 0.35f * MathF.Sin(time * 12);
        return new(new(0, 3.3f, -1.2f), new(58, 0, 0), new(-45, 0, 0), Left(RightGrip), RightGrip,
            new(-0.9f, 2.7f + kick, -3), new(0.9f, 2.7f - kick, -3));
    }

    public static Pose Tumble(float time)
    {
        var (sin, cos) = MathF.SinCos(time * 16);
        return new(new(0, 2.5f, 0), new(-14, 10 * sin, 0), new(-15, 0, 12 * cos), new(-1.9f, 4.6f + 0.6f * sin, 0.6f * cos),
            new(1.9f, 4.6f - 0.6f * sin, -0.6f * cos), new(-1.3f, 0.9f, 0.9f * sin), new(1.3f, 0.9f, -0.9f * sin));
    }

    public static Pose Cheer(float time)
    {
        var (sin, cos) = MathF.SinCos(time * 6);
        var hop = MathF.Abs(sin);
        // The feet stay down until hop passes 0.25, so the legs stretch before they leave the
        // ground. At the top lift is 1.125 and the feet are at about 1.62.
        var lift = MathF.Max(0, hop - 0.25f) * 1.5f;
        var hand = new Vector3(1.8f - 0.2f * hop, 4.3f + 2.1f * hop, 0.2f);
        var foot = new Vector3(Stance + 0.4f * hop, Ankle + lift * 1.15f, -0.3f * lift);
        return new(new(0, 2.05f + 1.5f * hop, 0), new(-5 * hop, 0, 4 * cos),
            new(-12, 0, 6 * cos), Left(hand), hand, Left(foot), foot);
    }

    public static Pose Blend(Pose from, Pose to, float share) => new(
        Maths.Blend(from.Hips, to.Hips, share), Maths.Blend(from.Trunk, to.Trunk, share), Maths.Blend(from.Head, to.Head, share),
        Maths.Blend(from.LeftHand, to.LeftHand, share), Maths.Blend(from.RightHand, to.RightHand, share),
        Maths.Blend(from.LeftFoot, to.LeftFoot, share), Maths.Blend(from.RightFoot, to.RightFoot, share));

    static Vector3 Left(Vector3 right) => right with { X = -right.X };
}
