/*
 * Rasterises a model on the CPU into the bytes of a picture. Of only wraps the work in a sprite;
 * when the pixels are wanted, the static Draw claims a set of buffers, and the instance Draw poses
 * the model, fits it to the frame and passes its triangles to Fill. Fill keeps the nearest shaded
 * sample at each place, and Resolve averages the samples into pixels. Each drawing needs blank
 * buffers, which Clear provides.
 */
namespace Barrow.Game.Content;

/// <summary>Draws a model into a small picture without a window, so that a skin's picture is always of the real thing.</summary>
sealed class Portrait
{
    const int Size = 192;
    const int Oversampling = 2;
    const int Side = Size * Oversampling;
    const float Margin = 0.04f;

    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.4f, 0.7f, -0.6f));
    static readonly Vector3 Halfway = Vector3.Normalize(ToLight - Vector3.UnitZ);

    // The buffers of the picture last drawn, kept for the next: at 3 MB they are too large for the collector to reuse their
    // space, and a shop that drew each picture with buffers of its own would leave the heap with tens of MB of holes.
    static Portrait? spare;

    readonly Vector4[] samples = new Vector4[Side * Side];
    readonly float[] depths = new float[Side * Side];

    Portrait() => Clear();

    /// <summary>A picture of the model turned by the yaw and seen from above by the pitch, drawn when first shown.</summary>
    public static Sprite Of(Func<SceneObject> model, float yaw, float pitch) =>
        Sprite.Of(new(Size, Size, () => Draw(model, yaw, pitch)) { Repeats = false });

    static byte[] Draw(Func<SceneObject> model, float yaw, float pitch)
    {
        // The exchange hands the spare to one caller only, so drawings that overlap on two threads
        // never share buffers: the second finds null and makes its own.
        var portrait = Interlocked.Exchange(ref spare, null) ?? new Portrait();
        try
        {
            return portrait.Draw(model(), yaw, pitch);
        }
        finally
        {
            // Blanked even when the drawing throws, and before it is put back, since another
            // thread may claim it at once.
            portrait.Clear();
            spare = portrait;
        }
    }

    void Clear()
    {
        Array.Clear(samples);
        // Smaller z is nearer, so the first surface to reach a blank sample passes the depth test.
        depths.AsSpan().Fill(float.MaxValue);
    }

    byte[] Draw(SceneObject model, float yaw, float pitch)
    {
        model.LocalRotation = Rotations.Euler(-pitch, 0, 0) * Rotations.Euler(0, yaw, 0);
        var parts = model.FindAllInChildren<MeshRenderer>().Where(part => part.Enabled)
            .Select(part => (Renderer: part, Vertices: InView(part))).ToList();

        var points = parts.SelectMany(part => part.Vertices).Select(vertex => vertex.Position).ToList();
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The longer side takes 92% of the 384 samples, about 353, leaving some 15 at each edge.
        // Fill does no clipping and relies on this to stay inside the buffers.
        var zoom = Side * (1 - 2 * Margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        Vertex Framed(Vertex vertex) =>
            vertex with { Position = (vertex.Position - (min + max) / 2) * new Vector3(zoom, -zoom, 1) + new Vector3(Side / 2f) };

        foreach (var (renderer, vertices) in parts)
        {
            foreach (var corners in renderer.Mesh.Parts[0].Chunk(3))
                Fill(Framed(vertices[corners[0]]), Framed(vertices[corners[1]]), Framed(vertices[corners[2]]), renderer.Material);
        }
        return Resolve();
    }

    static Vertex[] InView(MeshRenderer part) => Array.ConvertAll(part.Mesh.Vertices, vertex => vertex with
    {
        Position = part.Object.ToWorld(vertex.Position),
        Normal = part.Object.Rotation.Rotate(vertex.Normal),
    });

    void Fill(Vertex a, Vertex b, Vertex c, Material material)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        var area = Edge(p, q, r.X, r.Y);
        // Corners that run clockwise on screen give a positive area. Faces turned away or seen
        // edge-on stop here, which also spares the division below a zero.
        if (area <= 0)
            return;

        var (min, max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // Each share is one corner's weight, and the three add up to 1. With corners (0,
                // 0), (10, 0) and (0, 10), the point (2, 3) gives 0.5, 0.2 and 0.3.
                var share = new Vector3(Edge(q, r, x, y), Edge(r, p, x, y), Edge(p, q, x, y)) / area;
                var depth = Vector3.Dot(share, new(p.Z, q.Z, r.Z));
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth >= depths[y * Side + x])
                    continue;
                var paint = a.Color.ToVector() * share.X + b.Color.ToVector() * share.Y + c.Color.ToVector() * share.Z;
                var normal = Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z);
                var texel = Texel(material.Texture, a.Uv * share.X + b.Uv * share.Y + c.Uv * share.Z);
                depths[y * Side + x] = depth;
                samples[y * Side + x] = Shade(paint * texel * material.Color.ToVector(), normal, material.Gloss);
            }
        }
    }

    static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    static Vector4 Texel(Texture? texture, Vector2 uv)
    {
        if (texture is null)
            return Vector4.One;
        var column = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        var row = Math.Clamp((int)((1 - uv.Y) * texture.Height), 0, texture.Height - 1);
        var texel = texture.Pixels.AsSpan((row * texture.Width + column) * 4);
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }

    static Vector4 Shade(Vector4 paint, Vector3 normal, float gloss)
    {
        var light = Vector3.Lerp(new(0.56f, 0.56f, 0.7f), new(1.06f), Maths.Clamp01(0.3f + 0.75f * Vector3.Dot(normal, ToLight)));
        var highlight = gloss * 0.6f * MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 24);
        // Alpha is 1 whatever the paint's own, because Resolve counts covered samples by it.
        return new(Vector3.Min(paint.AsVector3() * light + new Vector3(highlight), Vector3.One), 1);
    }

    byte[] Resolve() => Texture.Paint(Size, Size, (u, v) =>
    {
        // The first sample of the pixel's 2 by 2 block: row 1, column 3 gives (384 + 3) * 2 = 774,
        // to which the loop adds 0, 1, 384 and 385.
        var first = ((int)((1 - v) * Size) * Side + (int)(u * Size)) * Oversampling;
        var sum = Vector4.Zero;
        for (var i = 0; i < Oversampling * Oversampling; i++)
            sum += samples[first + i / Oversampling * Side + i % Oversampling];
        // Colour is averaged over covered samples alone, so blank ones do not darken the outline;
        // three covered of four give an alpha of 0.75.
        return sum.W == 0 ? Color.Clear : new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Oversampling * Oversampling));
    }).Pixels;
}
