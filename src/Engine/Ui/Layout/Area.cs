namespace Barrow.Engine;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area WholeScreen => new(Vector2.Zero, Screen.Size);

    public Vector2 Size => Max - Min;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point && !IsEmpty;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest area that holds this one after the transform.</summary>
    public Area Transformed(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return new(centre - reach, centre + reach);
    }
}

/// <summary>Margins inside the edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float sides, float ends) : this(sides, sides, ends, ends) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>The nine places of a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns places into numbers.</summary>
public static class Anchors
{
    /// <summary>The place as shares of the width and height, from the bottom left.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
