namespace Barrow.Game.Content;

/// <summary>The colour of a body part: u runs round it from the back (0) by the front (0.5), v upwards.</summary>
delegate Color Cloth(BodyPart part, float u, float v);

/// <summary>A look for the figure: a material for its body, and things worn on its head and its trunk.</summary>
sealed class Outfit(Cloth cloth, Action<MeshBuilder> onHead, Action<MeshBuilder>? onTrunk = null, float gloss = 0.2f)
{
    readonly Lazy<Mesh> headwear = new(() => Meshes.Model(onHead));
    readonly Lazy<Mesh?> backwear = new(() => onTrunk is null ? null : Meshes.Model(onTrunk));

    public Material Material { get; } = new(Color.White)
    {
        Gloss = gloss,
        Glow = 0.15f,
        Texture = Texture.Paint(128, 48 * Anatomy.Bands,
            (u, v) => cloth((BodyPart)(v * Anatomy.Bands), u, Maths.Clamp01((v * Anatomy.Bands % 1 - 0.1f) / 0.8f))),
    };

    public Mesh Headwear => headwear.Value;

    public Mesh? Backwear => backwear.Value;
}
