using System.Runtime.CompilerServices;

namespace Barrow.Playtest;

/// <summary>
/// The colours that the picture draws things in, as the sight measure reads them: a surface's own colour, before light and
/// shade, faded into the haze as the renderer fades it, and how far apart two colours look.
/// </summary>
public static class Paint
{
    /// <summary>The fog's fade with height starts at this share of its depth below the eye and is whole at its depth.</summary>
    const float HighFadeStart = 0.35f;

    static readonly ConditionalWeakTable<Texture, StrongBox<Color>> TextureMeans = [];
    static readonly ConditionalWeakTable<Mesh, Color[]> PartMeans = [];
    static readonly ConditionalWeakTable<Mesh, Face[]> Faces = [];

    /// <summary>Meshes of more triangles than this are read by their mean colour: none of them is a plain backdrop.</summary>
    const int MostFaces = 64;

    /// <summary>
    /// The colour of a mesh where a ray along <paramref name="direction"/> enters it at <paramref name="point"/>, both in the
    /// mesh's own space: of the triangle facing the ray whose plane passes nearest the point, as on the face of a box.
    /// </summary>
    public static Color At(MeshRenderer renderer, Vector3 point, Vector3 direction)
    {
        var faces = Faces.GetValue(renderer.Mesh, FacesOf);
        if (faces.Length == 0 || faces.Length > MostFaces)
            return Of(renderer);

        var (best, nearest) = (-1, float.MaxValue);
        for (var i = 0; i < faces.Length; i++)
        {
            var face = faces[i];
            var off = MathF.Abs(Vector3.Dot(face.Normal, point) - face.Offset);
            if (Vector3.Dot(face.Normal, direction) < 0 && off < nearest)
                (best, nearest) = (i, off);
        }
        return best < 0 ? Of(renderer) : Of(renderer, faces[best].Part, faces[best].Corners);
    }

    /// <summary>The colour of a mesh as the mean of its parts, each as large a share as it has corners.</summary>
    public static Color Of(MeshRenderer renderer)
    {
        var (sum, count) = (Vector4.Zero, 0);
        var means = PartMeansOf(renderer.Mesh);
        for (var part = 0; part < means.Length; part++)
        {
            var corners = renderer.Mesh.Parts[part].Length;
            sum += (means[part] * Of(MaterialOf(renderer, part))).ToVector() * corners;
            count += corners;
        }
        return count == 0 ? Of(renderer.Material) : FromVector(sum / count);
    }

    /// <summary>The colour of the part of a mesh that a triangle of the given corners belongs to.</summary>
    public static Color Of(MeshRenderer renderer, int part, Color corners) => corners * Of(MaterialOf(renderer, part));

    /// <summary>A material's colour, with the mean of its picture's colours when it has one.</summary>
    public static Color Of(Material material) =>
        material.Texture is { } texture ? material.Color * Mean(texture) : material.Color;

    /// <summary>
    /// How a surface of that colour at <paramref name="point"/> is drawn, seen from <paramref name="eye"/>: faded into the haze
    /// with distance from the fog's start to its end, the nearer part of the fade slower, and with depth below the eye.
    /// </summary>
    public static Color Fogged(Color surface, Fog? fog, Vector3 eye, Vector3 point, float heightOnScreen)
    {
        if (fog is null)
            return surface;

        var toEye = eye - point;
        var near = 1 - Math.Clamp((toEye.Length() - fog.Start) / MathF.Max(fog.End - fog.Start, 0.001f), 0, 1);
        var high = 1 - SmoothStep(HighFadeStart, 1, toEye.Y / fog.Depth);
        return Color.Blend(Haze(fog, heightOnScreen), surface, near * near * high);
    }

    /// <summary>The haze's colour at that height up the picture, from 0 at the bottom to 1 at the top.</summary>
    public static Color Haze(Fog fog, float heightOnScreen)
    {
        if (fog.Grading is not var (top, bottom))
            return fog.Color;

        var height = heightOnScreen - Fog.Horizon;
        var share = height / (height > 0 ? 1 - Fog.Horizon : -Fog.Horizon);
        return Color.Blend(fog.Color, height > 0 ? top : bottom, SmoothStep(0, 1, share));
    }

    /// <summary>How far apart two colours look: their distance in CIE 1976 L*a*b*, where 2.3 is just noticeable.</summary>
    public static float Difference(Color a, Color b) => Vector3.Distance(Lab(a), Lab(b));

    static Material MaterialOf(MeshRenderer renderer, int part) =>
        renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];

    static Color[] PartMeansOf(Mesh mesh) => PartMeans.GetValue(mesh, mesh => [.. mesh.Parts.Select(part => part.Length == 0
        ? Color.White
        : FromVector(part.Aggregate(Vector4.Zero, (sum, at) => sum + mesh.Vertices[at].Color.ToVector()) / part.Length))]);

    static Color Mean(Texture texture) => TextureMeans.GetValue(texture, texture =>
    {
        var (pixels, sum) = (texture.Pixels, Vector4.Zero);
        for (var i = 0; i + 3 < pixels.Length; i += 4)
            sum += new Vector4(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
        return new(pixels.Length < 4 ? Color.White : FromVector(sum / (pixels.Length / 4) / 255));
    }).Value;

    static Face[] FacesOf(Mesh mesh)
    {
        List<Face> faces = [];
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            var indices = mesh.Parts[part];
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]);
                var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                if (normal.LengthSquared() <= 0)
                    continue;
                normal = Vector3.Normalize(normal);
                var corners = (a.Color.ToVector() + b.Color.ToVector() + c.Color.ToVector()) / 3;
                faces.Add(new(normal, Vector3.Dot(normal, a.Position), part, FromVector(corners)));
            }
        }
        return [.. faces];
    }

    /// <summary>One triangle of a mesh, as its plane, the part that it belongs to and the mean colour of its corners.</summary>
    readonly record struct Face(Vector3 Normal, float Offset, int Part, Color Corners);

    static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    static float SmoothStep(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>A colour of the screen, taken as sRGB under daylight, in L*a*b*.</summary>
    public static Vector3 Lab(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = (0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.9505f;
        var y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        var z = (0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.089f;
        var (fx, fy, fz) = (F(x), F(y), F(z));
        return new(116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));

        static float Linear(float c)
        {
            c = Math.Clamp(c, 0, 1);
            return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        }

        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16 / 116f;
    }
}
