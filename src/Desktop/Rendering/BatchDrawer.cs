using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>Sends a pass's batches to the card in one buffer, and draws them with whichever program is in use.</summary>
sealed class BatchDrawer(Gpu gpu)
{
    readonly GL gl = gpu.Gl;
    readonly uint buffer = gpu.Gl.GenBuffer();
    readonly List<Instance> instances = [];
    readonly Dictionary<Batch, int> firsts = [];

    public void Upload(ReadOnlySpan<Batch> batches)
    {
        instances.Clear();
        firsts.Clear();
        foreach (var batch in batches)
        {
            firsts[batch] = instances.Count;
            instances.AddRange(batch.Instances);
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws an uploaded batch as its style asks.</summary>
    public void DrawNext(Batch batch)
    {
        var (mesh, part, _, style) = batch.Key;
        gl.Switch(EnableCap.Blend, (style & DrawStyle.Blended) != 0);
        gl.DepthMask((style & DrawStyle.Blended) == 0);
        gl.Switch(EnableCap.DepthTest, (style & DrawStyle.OnTop) == 0);
        gl.Switch(EnableCap.CullFace, (style & DrawStyle.TwoSided) == 0);
        gl.FrontFace((style & DrawStyle.Mirrored) == 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Meshes[mesh].Draw(part, buffer, firsts[batch], batch.Instances.Count);
    }

    /// <summary>Draws an uploaded batch once more, in whatever blending and depth the caller has set.</summary>
    public void DrawAgain(Batch batch)
    {
        var (mesh, part, _, style) = batch.Key;
        gl.Switch(EnableCap.CullFace, (style & DrawStyle.TwoSided) == 0);
        gl.FrontFace((style & DrawStyle.Mirrored) == 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Meshes[mesh].Draw(part, buffer, firsts[batch], batch.Instances.Count);
    }
}
