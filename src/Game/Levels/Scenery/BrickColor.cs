namespace Barrow.Game;

/// <summary>A brick's index in the colour table.</summary>
public sealed class BrickColor : Component
{
    public int color;
}

/// <summary>The table of materials by which the level editor shows brick colours.</summary>
public sealed class BrickColorManager : Component
{
    public required Material[] brickColors;

    public static BrickColorManager Instance => Sole<BrickColorManager>.Required;

    public Material? GetBrickMaterial(int colorIndex) => brickColors.ElementAtOrDefault(colorIndex);

    /// <summary>0 for a material that is not in the table.</summary>
    public int GetMaterialIndex(Material mat) => Math.Max(0, Array.IndexOf(brickColors, mat));

    protected override void OnCreated() => Sole<BrickColorManager>.ClaimOrDestroy(this);
}
