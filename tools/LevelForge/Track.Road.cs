namespace Barrow.LevelForge;

// The stretches that shape the road itself.
public sealed partial class Track
{
    const float CurveRadius = 24;
    const float PadLength = 6;

    // A platform takes a second to slide home, and the runner covers 25 units in that time.
    const float ButtonLead = 32;

    /// <summary>A hole in the road, which takes one brick for each unit of its length.</summary>
    public Track Gap(float length)
    {
        if (cursor > pavedFrom) grounds.Add(Paving(cursor));
        Road(length);
        pavedFrom = cursor;
        return this;
    }

    /// <summary>A jump pad. The flight is 25 units long and 13 high, and begins at the pad's near edge.</summary>
    public Track Jumper(float lane = 0)
    {
        Item(ElementCode.Jumper, Point(lane, 0, PadLength / 2));
        return Road(PadLength);
    }

    /// <summary>The road goes on higher up. Put a jumper and some 8 units of gap before it.</summary>
    public Track Rise(float height)
    {
        Gap(0);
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
    public Track Drawbridge(float length, float buttonLane = 0)
    {
        var button = Point(buttonLane, 0, 3);
        Road(ButtonLead);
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
            st = Point(-RoadWidth - 2, -RoadThickness / 2, length / 2),
            b = button,
        });
        return Gap(length);
    }

    public Track Left() => Curve(ElementCode.CurveLeft, -1);

    public Track Right() => Curve(ElementCode.CurveRight, 1);

    /// <summary>Low rails along both edges of the last stretch.</summary>
    public Track Kerbs()
    {
        var length = cursor - stretchStart;
        foreach (var side in (int[])[-1, 1])
            Item(ElementCode.SideGround, Point(side * (RoadWidth + 1) / 2, -0.5f, -length / 2), new(1, 3, length));
        return this;
    }

    Track Curve(int code, int direction)
    {
        if (deck != 0) throw new InvalidOperationException("Curves lie at ground level.");
        Gap(0);
        var entry = Point(0, 0, 0);
        if (curves is [.., var last] && double.Hypot(entry.x, entry.z) <= double.Hypot(last.x, last.z))
            throw new InvalidOperationException("Each curve must lie further from the start than the last.");
        Item(code, entry);
        curves.Add(new() { x = entry.x, y = entry.y, z = entry.z, sX = 1, sY = 1, sZ = 1, rY = heading, d = direction });
        legStart = GameUtils.JSONPosToVector3(Point(direction * CurveRadius, 0, CurveRadius));
        heading += direction * 90;
        pavedFrom = stretchStart = cursor = 0;
        return this;
    }
}
