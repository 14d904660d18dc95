/*
 * Carries coins, typed items and saws between the level editor's scene and their JSON records. The
 * Init methods that take a record copy it onto the object and its fields, and GetJsonData builds a
 * new record from the state at the time of the call, so it includes edits made since.
 */
namespace Barrow.Game;

/// <summary>A coin in the level editor.</summary>
public sealed class CoinEditor : ElementEditor
{
    public bool movable;
    public float speed = 4;

    public void Init(LevelJSONCoin data) => (Object.Position, movable, speed) = (data.Position(), data.m, (float)data.s);

    public LevelJSONCoin GetJsonData() => new() { x = At.x, y = At.y, z = At.z, m = movable, s = Round(speed) };
}

/// <summary>Anything in the level editor that is chosen by its <see cref="ElementCode"/>.</summary>
public sealed class GameItemEditor : PoseEditor
{
    public int type = ElementCode.Brick;

    public void Init(int type) => this.type = type;

    /// <summary>
    /// The code comes from the argument and data.t is not read, so a later GetJsonData writes the
    /// type passed here.
    /// </summary>
    public void Init(LevelJSONItem data, int type)
    {
        Place(data);
        Init(type);
    }

    public LevelJSONItem GetJsonData() => new()
    {
        t = type,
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
}

/// <summary>A saw in the level editor, with the two ends of its patrol.</summary>
public sealed class ObstacleEditor : HeadingEditor
{
    public float speed;
    public bool cycle = true;
    public Vector3 target1, target2;

    public void Init(LevelJSONObstacle data)
    {
        Place(data);
        (speed, cycle) = ((float)data.sp, data.c);
        // A record that lacks an end leaves the point already held, which is the origin on a new
        // saw.
        target1 = data.t1 is null ? target1 : GameUtils.JSONPosToVector3(data.t1);
        target2 = data.t2 is null ? target2 : GameUtils.JSONPosToVector3(data.t2);
    }

    /// <summary>
    /// The record has one sc for all three axes, so only the x size is written.
    /// </summary>
    public LevelJSONObstacle GetJsonData()
    {
        var (t1, t2) = (GameUtils.Vector3ToJSONPosition(target1), GameUtils.Vector3ToJSONPosition(target2));
        return new()
        {
            x = At.x,
            y = At.y,
            z = At.z,
            sc = Size.x,
            sp = Round(speed),
            rY = Round(rotY),
            c = cycle,
            t1 = t1,
            t2 = t2,
        };
    }

    public void OnSelect() { }

    public void OnDeselect() { }
}
