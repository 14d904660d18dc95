namespace Barrow.Game.Content;

/// <summary>The shared meshes, each modelled when first asked for.</summary>
public static partial class Meshes
{
    internal static Mesh Model(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return builder.Build();
    }

    // Meshes are told apart by reference, so threads that race here must all end up with the same one.
    static Mesh Shared(ref Mesh? cache, Action<MeshBuilder> shapes) =>
        cache ?? Interlocked.CompareExchange(ref cache, Model(shapes), null) ?? cache;
}
