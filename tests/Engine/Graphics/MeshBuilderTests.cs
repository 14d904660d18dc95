/*
 * Builds each kind of solid and compares its volume with the one that geometry gives, which also
 * shows whether its surface is whole.
 */
namespace Barrow.Engine.Tests;

public sealed class MeshBuilderTests
{
    static readonly Vector3 OffCentre = new(3, -2, 5);

    /// <summary>
    /// For example, the four-sided cone has a base of area 2 and height 3, so 2 × 3 / 3 = 2. The
    /// capsule is a cylinder of length 5 and a sphere: 5π + 4π/3 ≈ 19.897.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(OffCentre, new(3, 1, 2)), 6),
        ["bevelled box"] = (b => b.Box(OffCentre, new(2), bevel: 0.5f), 17 / 3f),
        ["sphere"] = (b => b.Sphere(OffCentre, 1, sides: 64), 4.189f),
        ["faceted cone"] = (b => b.Faceted().Cone(OffCentre, OffCentre + new Vector3(0, 0, 3), 1, sides: 4), 2),
        ["slanted capsule"] = (b => b.Capsule(Vector3.Zero, new(3, 4, 0), 1, sides: 64), 19.897f),
        ["mirrored boxes"] = (b => b.Mirrored(_ => b.Box(OffCentre, Vector3.One)), 2),
        ["concave clockwise prism"] = (b => b.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 2), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A missing, doubled or inward-facing triangle changes the signed volume.
    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Shape(builder);
        var mesh = builder.Build();

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6.
        var volume = mesh.Parts[0].Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // The ratio allows one per cent, because flat sides only approximate round shapes.
        Assert.Equal(1, volume / Solids[name].Volume, tolerance: 0.01);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), tolerance: 0.001));
    }
}
