/*
 * Carries a brick's pose and colour number from its record to the editor and back, and repaints
 * the brick from that number at intervals, so a changed colour shows after a short delay.
 */
namespace Barrow.Game;

/// <summary>A brick in the level editor, which now and then shows its colour.</summary>
public sealed class BrickColorEditor : PoseEditor
{
    public int color;
    public float colorChangeInterval = 5;

    float colorChangeCounter;

    public void Init(LevelJSONBrick data)
    {
        Place(data);
        color = data.c;
    }

    public LevelJSONBrick GetJsonData() => new()
    {
        c = color,
        x = At.x,
        y = At.y,
        z = At.z,
        sX = Size.x,
        sY = Size.y,
        sZ = Size.z,
        rX = Turn.x,
        rY = Turn.y,
        rZ = Turn.z,
    };

    protected override void OnFrame()
    {
        base.OnFrame();
        colorChangeCounter += Time.Delta;
        if (colorChangeCounter <= colorChangeInterval)
            return;
        colorChangeCounter = 0;
        // A number without a material leaves the brick painted as it was.
        if (BrickColorManager.Instance.GetBrickMaterial(color) is { } material)
            Object.Get<MeshRenderer>().Material = material;
    }
}
