namespace Barrow.Playtest;

/// <summary>
/// How near, on the screen, the lines under the cart's sides come to the hazards that it passes, as drawn: where a pilot gets
/// by with a few pixels between a line and a hazard's body, a person cannot tell a pass from a crash, and will not find it.
/// </summary>
public sealed class Berths(Playthrough game)
{
    /// <summary>
    /// The least gap that a person reads as a pass, in pixels of the 1080 by 1920 screen: about a line's width beside the
    /// cart, where a line is drawn some 10 to 20 pixels wide.
    /// </summary>
    public const float LeastReadable = 12;

    static readonly Footprint Cart = RunPilot.CartAndFigure;

    /// <summary>
    /// How far back from its front the cart is as wide as the lines: the figure behind it is narrower, and what is beside
    /// it alone is told by where the lines end.
    /// </summary>
    const float CartDepth = 4.2f;

    /// <summary>A hazard on a road this much higher, or on one lower down, is not beside the cart.</summary>
    const float CartHeight = 3;

    List<Collider>? hazards;

    /// <summary>The least gap seen, in screen pixels; infinite while no hazard has been passed.</summary>
    public float Least { get; private set; } = float.PositiveInfinity;

    /// <summary>The hazard passed by the least gap, and where.</summary>
    public string Where { get; private set; } = "";

    /// <summary>Measures the gaps beside the cart in this frame. Never asks a pilot to stop.</summary>
    public bool Watch()
    {
        hazards ??= [.. Scene.FindAll<Collider>().Where(solid => Course.IsDeadly(solid.Object.Tag))];
        var runner = game.Runner;
        if (!runner.IsUnderWay || runner.IsJumping)
            return false;

        var view = new View(Camera.Main).Matrix;
        var (centre, right) = runner.RoadAt(runner.DistanceTravelled);
        var forward = Vector3.Cross(right, Vector3.UnitY);
        var front = runner.Object.Position;
        foreach (var hazard in hazards)
        {
            if (!hazard.IsRunning)
                continue;
            var box = hazard.Bounds;
            var half = Forgiveness.Drawn(box.Size) / 2;
            var offset = box.Centre - front;
            var (ahead, halfDepth) = (Vector3.Dot(offset, forward), Vector3.Dot(half, Vector3.Abs(forward)));
            if (ahead - halfDepth > Cart.Ahead || ahead + halfDepth < -CartDepth || box.Min.Y > front.Y + CartHeight
                || box.Max.Y < front.Y)
                continue;

            var side = Vector3.Dot(box.Centre - centre, right) - runner.CurrentX;
            var gap = MathF.Abs(side) - Vector3.Dot(half, Vector3.Abs(right)) - Cart.HalfWidth;
            var along = forward * Math.Clamp(ahead, -CartDepth, Cart.Ahead);
            var line = (centre + right * (runner.CurrentX + MathF.CopySign(Cart.HalfWidth, side)) + along) with { Y = front.Y };
            var edge = line + right * MathF.CopySign(gap, side);
            var pixels = MathF.CopySign(Vector2.Distance(OnScreen(line, view), OnScreen(edge, view)), gap);
            if (pixels < Least)
                (Least, Where) = (pixels, $"{(hazard.Object.Tag == Tags.Enemy ? "Saw" : hazard.Object.Name)} "
                    + $"{runner.DistanceTravelled:F0} units in");
        }

        return false;
    }

    public override string ToString() =>
        float.IsPositiveInfinity(Least) ? "no hazard passed" : $"least berth {Least:F0} px, at {Where}";

    static Vector2 OnScreen(Vector3 point, Matrix4x4 view)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view);
        return new Vector2(clip.X / clip.W * Screen.Width, clip.Y / clip.W * Screen.Height) / 2;
    }
}
