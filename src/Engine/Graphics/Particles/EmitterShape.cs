namespace Barrow.Engine;

/// <summary>Where particles appear and which way they leave, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    readonly Func<Vector3, (Vector3, Vector3)> place;

    EmitterShape(Func<Vector3, (Vector3, Vector3)> place) => this.place = place;

    /// <summary>Outwards in all directions.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(draw =>
    {
        var direction = AroundUp(draw.X, 1 - 2 * draw.Y);
        return (direction * radius * MathF.Cbrt(draw.Z), direction);
    });

    /// <summary>From a disc, at most <paramref name="degrees"/> away from up; 90 is a dome.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(draw => (
        AroundUp(draw.X, 0) * radius * MathF.Sqrt(draw.Z),
        AroundUp(draw.X, float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), draw.Y))));

    /// <summary>The birthplace that three random numbers from 0 to 1 stand for.</summary>
    public (Vector3 Position, Vector3 Direction) Place(Vector3 draw) => place(draw);

    static Vector3 AroundUp(float turns, float height)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var across = MathF.Sqrt(Math.Max(0, 1 - height * height));
        return new(cos * across, height, sin * across);
    }
}
