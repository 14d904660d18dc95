namespace Barrow.Game;

/// <summary>One element of a level in the editor: it is placed from a record, and writes a new one to two decimals.</summary>
public abstract class ElementEditor : Component
{
    protected LevelJSONPosition At => GameUtils.Vector3ToJSONPosition(Object.Position);

    protected LevelJSONPosition Size => GameUtils.Vector3ToJSONPosition(Object.LocalScale);

    protected static double Round(float value) => GameUtils.RoundDecimals((double)value, 2);
}

/// <summary>An element that turns about the vertical. The field is the truth: a turn of the object lasts one frame.</summary>
public abstract class HeadingEditor : ElementEditor
{
    public float rotY;

    protected virtual Vector3 Angles => new(0, rotY, 0);

    protected virtual void Place(IPlacedElement data)
    {
        (Object.Position, Object.LocalScale, rotY) = (data.Position(), data.Scale(), data.Angles().Y);
        Face();
    }

    protected override void OnFrame() => Face();

    // Setting the same rotation again would have the colliders of a whole level refitted in every frame.
    void Face()
    {
        if (Rotations.Euler(Angles) is var rotation && rotation != Object.LocalRotation)
            Object.LocalRotation = rotation;
    }
}

/// <summary>An element that turns about all three axes.</summary>
public abstract class PoseEditor : HeadingEditor
{
    public float rotX, rotZ;

    protected override Vector3 Angles => new(rotX, rotY, rotZ);

    protected LevelJSONPosition Turn => GameUtils.Vector3ToJSONPosition(Angles);

    protected override void Place(IPlacedElement data)
    {
        (rotX, rotZ) = (data.Angles().X, data.Angles().Z);
        base.Place(data);
    }
}
