namespace Barrow.Game;

/// <summary>The materials and the fog of one look of the levels.</summary>
public sealed class GameTheme
{
    public required int themeNumber;
    public required Material ground, groundSide, background, buildings;
    public Material? walls, brick;
    public required Color fogColor;

    /// <summary>Gives an item of a level its material, if the theme has one for that <see cref="ElementCode"/>.</summary>
    public void Dress(SceneObject item, int code)
    {
        if (code is ElementCode.SideGround or ElementCode.Building)
            item.Get<MeshRenderer>().Material = code == ElementCode.Building ? buildings : groundSide;
    }
}
