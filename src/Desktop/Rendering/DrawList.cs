using System.Runtime.InteropServices;

namespace Barrow.Desktop;

/// <summary>One copy of a mesh as the shaders read it: the columns of its world matrix, and its colour.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint)
{
    public static Instance At(in Matrix4x4 world, Color tint)
    {
        var columns = Matrix4x4.Transpose(world);
        return new(columns.X, columns.Y, columns.Z, tint);
    }
}

/// <summary>How a batch is drawn, beyond what its material says.</summary>
[Flags]
public enum DrawStyle
{
    Solid = 0,
    Blended = 1,
    Mirrored = 2,
    TwoSided = 4,
    OnTop = 8,
    InShadowReach = 16,

    /// <summary>A solid through which what <see cref="ShowsThrough"/> behind it is drawn, faded.</summary>
    LetsThrough = 32,

    /// <summary>A solid that is also drawn, faded, where one that <see cref="LetsThrough"/> stands in front of it.</summary>
    ShowsThrough = 64,

    /// <summary>A blended copy that is drawn only where a solid that <see cref="LetsThrough"/> stands in front of it.</summary>
    ThroughOnly = 128,
}

/// <summary>What copies must have in common to be drawn in one call.</summary>
public readonly record struct BatchKey(Mesh Mesh, int Part, Material Material, DrawStyle Style);

/// <summary>Copies that are drawn in one call.</summary>
public sealed class Batch
{
    public BatchKey Key { get; internal set; }

    public List<Instance> Instances { get; } = [];

    internal List<float> Distances { get; } = [];
}

/// <summary>
/// Sorts a pass's copies into few batches: the solid ones from near to far, which saves shading what is hidden, then the
/// blended ones from far to near. Once warm it allocates nothing.
/// </summary>
public sealed class DrawList
{
    readonly Dictionary<BatchKey, Batch> solid = [];
    readonly List<(BatchKey Key, Instance Instance)> blended = [];
    readonly List<(float Nearness, int Index)> blendOrder = [];
    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = new();

    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            batch.Distances.Clear();
            batch.Key = default;
            spare.Push(batch);
        }

        batches.Clear();
        solid.Clear();
        blended.Clear();
        blendOrder.Clear();
    }

    /// <summary>Blended copies at the same distance are drawn in the order in which they came.</summary>
    public void Add(in BatchKey key, in Instance instance, float distance)
    {
        if ((key.Style & DrawStyle.Blended) != 0)
        {
            blendOrder.Add(((key.Style & DrawStyle.OnTop) != 0 ? float.MaxValue : -distance, blended.Count));
            blended.Add((key, instance));
            return;
        }

        var batch = CollectionsMarshal.GetValueRefOrAddDefault(solid, key, out _) ??= Open(key);
        batch.Instances.Add(instance);
        batch.Distances.Add(distance);
    }

    /// <summary>The batches in drawing order. Call it once, after the last <see cref="Add"/>.</summary>
    public ReadOnlySpan<Batch> Finish()
    {
        foreach (var batch in batches)
            CollectionsMarshal.AsSpan(batch.Distances).Sort(CollectionsMarshal.AsSpan(batch.Instances));
        batches.Sort(static (a, b) => a.Distances[0].CompareTo(b.Distances[0]));
        blendOrder.Sort();
        foreach (var (_, index) in blendOrder)
        {
            var (key, instance) = blended[index];
            (batches is [.., var last] && last.Key == key ? last : Open(key)).Instances.Add(instance);
        }

        return CollectionsMarshal.AsSpan(batches);
    }

    Batch Open(in BatchKey key)
    {
        var batch = spare.TryPop(out var used) ? used : new();
        batch.Key = key;
        batches.Add(batch);
        return batch;
    }
}
