namespace Barrow.Game;

/// <summary>Every few seconds gives a detailed mesh to what is near the player, and a simple one to the rest.</summary>
public sealed class MeshSwap(Mesh high, Mesh low, float nearDistance, float interval)
{
    readonly List<MeshRenderer> renderers = [];
    float counter;

    public void Add(SceneObject item) => renderers.Add(item.Get<MeshRenderer>());

    public void Advance(Vector3 player)
    {
        counter += Time.Delta;
        if (counter <= interval)
            return;
        counter = 0;
        Check(player);
    }

    public void Check(Vector3 player)
    {
        foreach (var renderer in renderers)
        {
            if (!renderer.IsDestroyed && (renderer.Mesh == high || renderer.Mesh == low))
                renderer.Mesh = GameUtils.IsDistanceLessThan(player, renderer.Object.Position, nearDistance) ? high : low;
        }
    }
}
