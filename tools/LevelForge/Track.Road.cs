namespace Barrow.LevelForge;

// The stretches that shape the road itself.
public sealed partial class Track
{
    /// <summary>
    /// The road between a button and its platform, which takes a second, or 25 units of running, to slide home.
    /// </summary>
    public const float ButtonLead = 26;

    const float CurveRadius = 24;
    const float PadLength = 6;

    LevelJSONPosition? button;

    /// <summary>A hole in the road, which takes one brick for each unit of its length.</summary>
    public Track Gap(float length)
    {
        Audit.Bridge(Travelled + length, length);
        return Unpaved(length);
    }

    /// <summary>The road narrows to one strip for each lane. Whoever strays off them lays bricks.</summary>
    public Track Planks(float length, float width, params float[] lanes)
    {
        Unpaved(0);
        grounds.AddRange(lanes.Select(lane => Paving(cursor + length, lane, width)));
        Audit.Balance(length);
        return Unpaved(length);
    }

    /// <summary>A jump pad. The flight is 25 units long and 13 high, and begins at the pad's near edge.</summary>
    public Track Jumper(float lane = 0)
    {
        Item(ElementCode.Jumper, Point(lane, 0, PadLength / 2));
        return Road(PadLength);
    }

    /// <summary>Two pads side by side, which nobody can miss.</summary>
    public Track Jumpers() => Jumper(-3.5f).Beside(track => track.Jumper(3.5f));

    /// <summary>A gap that only costs bricks when the pad or the button before it was missed.</summary>
    public Track AvoidableGap(float length)
    {
        Audit.Risk(length);
        return Unpaved(length);
    }

    /// <summary>The road goes on higher up. Put a jumper and some 8 units of gap before it.</summary>
    public Track Rise(float height)
    {
        Unpaved(0);
        deck += height;
        return this;
    }

    /// <summary>A faller at the edge of a raised road, which goes on at ground level, and room to land.</summary>
    public Track Drop()
    {
        Item(ElementCode.Faller, Point(0, 0, -1));
        return Rise(-deck).Road(24);
    }

    /// <summary>A button, then a gap that its platform closes from the side.</summary>
    public Track Drawbridge(float length, float buttonLane = 0) => Button(buttonLane).Road(ButtonLead).Platform(length);

    /// <summary>The button of the next platform, which must lie at least <see cref="ButtonLead"/> further on.</summary>
    public Track Button(float lane)
    {
        button = Point(lane, 0, PadLength / 2);
        return Road(PadLength);
    }

    /// <summary>A gap, and a platform that waits in another lane or depth for the last button to be pressed.</summary>
    public Track Platform(float length, float fromLane = -RoadWidth - 2, float fromDepth = 0)
    {
        var home = Point(0, -RoadThickness / 2, length / 2);
        platforms.Add(new()
        {
            x = home.x,
            y = home.y,
            z = home.z,
            sX = RoadWidth,
            sY = RoadThickness,
            sZ = length,
            rY = heading,
            st = Point(fromLane, -RoadThickness / 2 - fromDepth, length / 2),
            b = button ?? throw new InvalidOperationException("A platform needs a button before it."),
        });
        button = null;
        return AvoidableGap(length);
    }

    /// <summary>A quarter turn, with a line of bricks round it when a lane is given.</summary>
    public Track Left(float? brickLane = null) => Curve(ElementCode.CurveLeft, -1, brickLane);

    /// <inheritdoc cref="Left"/>
    public Track Right(float? brickLane = null) => Curve(ElementCode.CurveRight, 1, brickLane);

    /// <summary>Low rails along both edges of the last stretch.</summary>
    public Track Kerbs()
    {
        var length = cursor - stretchStart;
        foreach (var side in (int[])[-1, 1])
            Item(ElementCode.SideGround, Point(side * (RoadWidth + 1) / 2, -0.5f, -length / 2), new(1, 3, length));
        return this;
    }

    /// <summary>A gap that is never bridged, such as the one after pads that cannot be missed.</summary>
    public Track Unpaved(float length)
    {
        if (cursor > pavedFrom) grounds.Add(Paving(cursor));
        Road(length);
        pavedFrom = cursor;
        return this;
    }

    Track Curve(int code, int direction, float? brickLane)
    {
        if (deck != 0) throw new InvalidOperationException("Curves lie at ground level.");
        Unpaved(0);
        var entry = Point(0, 0, 0);
        if (curves is [.., var last] && double.Hypot(entry.x, entry.z) <= double.Hypot(last.x, last.z))
            throw new InvalidOperationException("Each curve must lie further from the start than the last.");
        Item(code, entry);
        curves.Add(new() { x = entry.x, y = entry.y, z = entry.z, sX = 1, sY = 1, sZ = 1, rY = heading, d = direction });
        if (brickLane is { } lane) BricksRoundCurve(direction * handedness, lane);
        legStart = GameUtils.JSONPosToVector3(Point(direction * handedness * CurveRadius, 0, CurveRadius));
        earlierLegs += cursor + CurveRadius * MathF.PI / 2;
        heading += direction * 90;
        pavedFrom = stretchStart = cursor = 0;
        return this;
    }
}
