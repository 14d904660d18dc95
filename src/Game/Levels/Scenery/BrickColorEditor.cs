/*
 * Carries one brick between its JSON record and an editable scene object: Init copies a record in,
 * and GetJsonData builds a new one from the current values. The rotation is owned by rotX, rotY
 * and rotZ. OnFrame writes them over the object's own rotation, so a turn made directly on the
 * object does not last.
 */
namespace Barrow.Game;

/// <summary>A brick in the level editor: it keeps the brick's record, and now and then shows its colour.</summary>
public sealed class BrickColorEditor : Component
{
    public int color;
    public float rotX, rotY, rotZ;
    public float colorChangeInterval = 5;

    float colorChangeCounter;

    public void Init(LevelJSONBrick data)
    {
        (Object.Position, Object.LocalScale, color) = (data.Position(), data.Scale(), data.c);
        (rotX, rotY, rotZ) = ((float)data.rX, (float)data.rY, (float)data.rZ);
    }

    public LevelJSONBrick GetJsonData()
    {
        var at = GameUtils.Vector3ToJSONPosition(Object.Position);
        var size = GameUtils.Vector3ToJSONPosition(Object.LocalScale);
        // Taken from the fields and not from Object.Rotation, so the angles need no conversion
        // back from a quaternion.
        var turn = GameUtils.Vector3ToJSONPosition(new(rotX, rotY, rotZ));
        return new()
        {
            c = color,
            x = at.x,
            y = at.y,
            z = at.z,
            sX = size.x,
            sY = size.y,
            sZ = size.z,
            rX = turn.x,
            rY = turn.y,
            rZ = turn.z,
        };
    }

    protected override void OnFrame()
    {
        Object.Rotation = Rotations.Euler(rotX, rotY, rotZ);
        colorChangeCounter += Time.Delta;
        if (colorChangeCounter <= colorChangeInterval)
            return;
        colorChangeCounter = 0;
        // An index outside the table gives null, and the brick keeps the material it has.
        if (BrickColorManager.Instance.GetBrickMaterial(color) is { } material)
            Object.Get<MeshRenderer>().Material = material;
    }
}
