namespace Barrow.Game;

/// <summary>The materials and the fog of one look of the levels.</summary>
public sealed class GameTheme
{
    public required int themeNumber;
    public required Material ground, groundSide, background, buildings;
    public Material? walls, brick;
    public required Color fogColor;
}
