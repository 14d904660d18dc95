namespace Barrow.Game.Content;

/// <summary>An arm or a leg: two bones of one length, each modelled along +z from its joint.</summary>
sealed class Limb(SceneObject upper, SceneObject lower, float boneLength)
{
    /// <summary>Reaches as near the target as it can, the middle joint bending towards <paramref name="bend"/>.</summary>
    /// <returns>Where the limb ends.</returns>
    public Vector3 Reach(Vector3 root, Vector3 target, Vector3 bend)
    {
        var end = Maths.MoveTowards(root, target, 2 * boneLength);
        var along = (end - root).Normalized();
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalized();
        var bulge = MathF.Sqrt(MathF.Max(0, boneLength * boneLength - Vector3.DistanceSquared(root, end) / 4));
        var joint = (root + end) / 2 + aside * bulge;
        (upper.LocalPosition, upper.LocalRotation) = (root, Rotations.Looking(joint - root));
        (lower.LocalPosition, lower.LocalRotation) = (joint, Rotations.Looking(end - joint));
        return end;
    }
}
