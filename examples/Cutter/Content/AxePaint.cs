namespace Mivo.Examples.Games.Cutter;

/// <summary>Paints the axe as the one that the player has equipped, as soon as the shop changes the inventory.</summary>
sealed class AxePaint(Material[] paints) : UIWidget
{
    protected override void OnReady() => Watch(Framework.DataManager.GetInventory(), _ =>
    {
        foreach (var (paint, color) in paints.Zip(Catalogue.Worn(Catalogue.Axes).Colors))
            paint.Color = color;
    });
}
