namespace Barrow.Game;

/// <summary>An element with a world position, a scale per axis and Euler angles in degrees.</summary>
public interface IPlacedElement
{
    Vector3 Position();
    Vector3 Scale();
    Vector3 Angles();
}

/// <summary>A bare point.</summary>
public sealed class LevelJSONPosition
{
    public double x, y, z;
}

/// <summary>A coin; with <c>m</c> it patrols sideways at speed <c>s</c>.</summary>
public sealed class LevelJSONCoin
{
    public double x, y, z;
    public bool m;
    public double s;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
}

/// <summary>A piece of road.</summary>
public sealed class LevelJSONGround : IPlacedElement
{
    public double x, y, z, sX, sY, sZ, rX, rY, rZ;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
    public Vector3 Scale() => GameUtils.ToVector3(sX, sY, sZ);
    public Vector3 Angles() => GameUtils.ToVector3(rX, rY, rZ);
}

/// <summary>Anything that is chosen by its <see cref="ElementCode"/>, <c>t</c>.</summary>
public sealed class LevelJSONItem : IPlacedElement
{
    public int t;
    public double x, y, z, sX, sY, sZ, rX, rY, rZ;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
    public Vector3 Scale() => GameUtils.ToVector3(sX, sY, sZ);
    public Vector3 Angles() => GameUtils.ToVector3(rX, rY, rZ);
}

/// <summary>A brick to collect; only the editor shows its colour index <c>c</c>.</summary>
public sealed class LevelJSONBrick : IPlacedElement
{
    public int c;
    public double x, y, z, sX, sY, sZ, rX, rY, rZ;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
    public Vector3 Scale() => GameUtils.ToVector3(sX, sY, sZ);
    public Vector3 Angles() => GameUtils.ToVector3(rX, rY, rZ);
}

/// <summary>A platform that waits at <c>st</c> and slides to its position when the button at <c>b</c> is pressed.</summary>
public sealed class LevelJSONPlatform : IPlacedElement
{
    public double x, y, z, sX, sY, sZ, rY;
    public LevelJSONPosition? st, b;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
    public Vector3 Scale() => GameUtils.ToVector3(sX, sY, sZ);
    public Vector3 Angles() => GameUtils.ToVector3(0, rY, 0);
}

/// <summary>A saw of scale <c>sc</c> that shuttles between <c>t1</c> and <c>t2</c> at speed <c>sp</c>.</summary>
public sealed class LevelJSONObstacle : IPlacedElement
{
    public int ty;
    public bool c;
    public double x, y, z, sc, sp, rY;
    public LevelJSONPosition? t1, t2;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
    public Vector3 Scale() => new((float)sc);
    public Vector3 Angles() => GameUtils.ToVector3(0, rY, 0);
}

/// <summary>The editor's record of a curve piece, which turns right when <c>d</c> is 1.</summary>
public sealed class LevelJSONCurvyRoad : IPlacedElement
{
    public double x, y, z, sX, sY, sZ, rY;
    public int d;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
    public Vector3 Scale() => GameUtils.ToVector3(sX, sY, sZ);
    public Vector3 Angles() => GameUtils.ToVector3(0, rY, 0);
}

/// <summary>The finish line.</summary>
public sealed class LevelJSONEnd
{
    public double x, y, z, rY;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
}

/// <summary>The editor's marker of the runner's start, with its scale <c>s</c> and speed <c>sp</c>.</summary>
public sealed class LevelJSONGuy
{
    public double x, y, z, s, sp;

    public Vector3 Position() => GameUtils.ToVector3(x, y, z);
}

/// <summary>The start scale of the bonus level's roller.</summary>
public sealed class LevelJSONSpiral
{
    public double s;
}
