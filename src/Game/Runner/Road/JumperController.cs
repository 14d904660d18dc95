/*
 * Gives the cube a copy of its material at the start, then sets that copy's texture offset from
 * the clock each frame, wrapped within one texture length.
 */
namespace Barrow.Game;

/// <summary>Scrolls the arrows of a jump pad.</summary>
public sealed class JumperController : Component
{
    public float scrollSpeed = -1.5f;

    Material surface = null!;

    protected override void OnStarted()
    {
        var rend = Object.Child("Cube").Get<MeshRenderer>();
        rend.Material = surface = rend.Material.Copy();
    }

    protected override void OnFrame() => surface.TextureOffset = new(0.25f, (float)(Time.Now * scrollSpeed % 1));
}
