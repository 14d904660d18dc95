namespace Barrow.Game.Content;

/// <summary>
/// Adds the core's girth to a roll whose parent is scaled to its size, so that a spent roll is still seen; its solids, on an
/// unturned sibling, grow with it.
/// </summary>
sealed class RollCore(SceneObject solids) : Component
{
    /// <summary>In units of the roll's size.</summary>
    const float Girth = 8;

    protected override void OnAfterFrame()
    {
        var swelling = 1 + Girth / MathF.Max(Object.Parent!.LocalScale.Y, 0.01f);
        Object.At(0, Meshes.RollRadius * swelling).Scaled(swelling, swelling, 1);
        solids.Scaled(1, swelling, swelling);
    }
}
