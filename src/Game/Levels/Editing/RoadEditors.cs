namespace Barrow.Game;

/// <summary>A piece of road in the level editor.</summary>
public sealed class GroundControllerEditor : PoseEditor
{
    public void Init(LevelJSONGround data) => Place(data);

    public LevelJSONGround GetJsonData() =>
        new() { x = At.x, y = At.y, z = At.z, sX = Size.x, sY = Size.y, sZ = Size.z, rX = Turn.x, rY = Turn.y, rZ = Turn.z };
}

/// <summary>A curve in the level editor. Its direction is set with the object, and not read from the record.</summary>
public sealed class CurvyRoadEditor : HeadingEditor
{
    public int direction = 1;

    public void Init(LevelJSONCurvyRoad data) => (Object.Position, Object.LocalScale, rotY) =
        (GameUtils.ToVector3(data.x, data.y, data.z), GameUtils.ToVector3(data.sX, data.sY, data.sZ), (float)data.rY);

    public LevelJSONCurvyRoad GetJsonData() =>
        new() { x = At.x, y = At.y, z = At.z, sX = Size.x, sY = Size.y, sZ = Size.z, rY = Round(rotY), d = direction };
}

/// <summary>A platform in the level editor, with a marker for its button and one for where it waits.</summary>
public sealed class PlatformEditor : HeadingEditor
{
    public required SceneObject button, target;

    public void Init(LevelJSONPlatform data)
    {
        Place(data);
        target.Position = GameUtils.JSONPosToVector3(data.st ?? At);
        button.Position = GameUtils.JSONPosToVector3(data.b ?? At);
    }

    public LevelJSONPlatform GetJsonData()
    {
        var (st, b) = (GameUtils.Vector3ToJSONPosition(target.Position), GameUtils.Vector3ToJSONPosition(button.Position));
        return new() { x = At.x, y = At.y, z = At.z, sX = Size.x, sY = Size.y, sZ = Size.z, rY = Round(rotY), st = st, b = b };
    }
}

/// <summary>The runner's start in the level editor.</summary>
public sealed class GuyEditor : ElementEditor
{
    public float speed = 40;

    public void Init(LevelJSONGuy data) =>
        (Object.Position, Object.LocalScale, speed) = (data.Position(), new((float)data.s), (float)data.sp);

    public LevelJSONGuy GetJsonData() => new() { x = At.x, y = At.y, z = At.z, s = Size.x, sp = Round(speed) };
}

/// <summary>The finish line in the level editor.</summary>
public sealed class LevelEndEditor : HeadingEditor
{
    public void Init(LevelJSONEnd data) => (Object.Position, rotY) = (data.Position(), (float)data.rY);

    public LevelJSONEnd GetJsonData() => new() { x = At.x, y = At.y, z = At.z, rY = Round(rotY) };
}
