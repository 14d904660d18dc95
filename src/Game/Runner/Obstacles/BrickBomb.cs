namespace Barrow.Game;

/// <summary>A bomb on the road, which goes off once.</summary>
public sealed class BrickBomb : Component
{
    public required Template explosionEffect;

    public void Explode()
    {
        if (Object.IsDoomed)
            return;
        explosionEffect.Spawn(Object.Position);
        Object.Destroy();
    }
}
