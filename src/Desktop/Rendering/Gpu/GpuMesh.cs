/*
 * Uploads a mesh once, with the indices of its parts end to end in one buffer, and then draws one
 * part per call, instanced. The vertex array keeps the layout: attributes 0 to 3 read the mesh's
 * own vertices, and 4 to 7 read the caller's instance buffer. Draw points the latter anew each
 * time, because the buffer and the first instance may differ between calls.
 */
using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>A mesh on the graphics card, drawn many times over from a buffer of <see cref="Instance"/>s.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint FirstInstanceAttribute = 4, InstanceAttributes = 4;

    /// <summary>
    /// Floats per attribute, which must follow the field order of Vertex: the byte offsets come to
    /// 0, 12, 24 and 32.
    /// </summary>
    static readonly int[] VertexFloats = [3, 3, 2, 4];

    readonly GL gl;
    readonly uint layout, vertices, indices;
    readonly (int First, int Count)[] parts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records this binding, so it has to be bound first, and Draw need not
        // bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        int[] allParts = [.. mesh.Parts.SelectMany(part => part)];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, allParts, BufferUsageARB.StaticDraw);

        var first = 0;
        // Parts of 6 and 9 indices become (0, 6) and (6, 9).
        parts = Array.ConvertAll(mesh.Parts, part => ((first += part.Length) - part.Length, part.Length));

        var offset = 0;
        for (var i = 0u; i < VertexFloats.Length; offset += VertexFloats[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            Point(i, VertexFloats[i], sizeof(Vertex), offset);
        }

        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // Advances the attribute once per instance instead of once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public void Draw(int part, uint instanceBuffer, int firstInstance, int instances)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);

        // OpenGL 3.3 cannot start at a given instance, so the attributes are pointed there.
        for (var i = 0; i < InstanceAttributes; i++)
            Point(FirstInstanceAttribute + (uint)i, 4, sizeof(Instance), firstInstance * sizeof(Instance) + i * sizeof(Vector4));

        var (first, count) = parts[part];
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)instances);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    /// <summary>
    /// The attribute takes its data from whichever buffer is bound to ArrayBuffer at this moment.
    /// </summary>
    void Point(uint attribute, int floats, int stride, int offset) =>
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
}
