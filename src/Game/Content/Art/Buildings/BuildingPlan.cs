namespace Barrow.Game.Content;

/// <summary>One brick's place in a finish building. The mesh needs no scaling; the size is for the collider.</summary>
public sealed record BuildingSlot(Vector3 Position, Quaternion Rotation, Vector3 Size, Mesh Mesh, Material Material);

/// <summary>A finish building: its slots from the ground up, drawn up when first asked for.</summary>
public sealed class BuildingPlan
{
    readonly Lazy<IReadOnlyList<BuildingSlot>> slots;

    internal BuildingPlan(string name, Action<Mason> draw)
    {
        Name = name;
        slots = new(() =>
        {
            var mason = new Mason();
            draw(mason);
            return mason.BottomUp();
        });
    }

    public string Name { get; }

    public IReadOnlyList<BuildingSlot> Slots => slots.Value;
}
