/*
 * Paints whole numbers as flat faces in the builder's current paint and frame. Number looks up the
 * path of each digit in Strokes, puts a disc on every point and a bar along each segment, so that
 * corners and ends come out round. The paths are made once, with Bowl supplying their arcs.
 */
using System.Globalization;

namespace Barrow.Game.Content;

/// <summary>Digits as flat round strokes, for painting numbers on the ground.</summary>
static class Numerals
{
    /// <summary>
    /// From one digit's middle to the next. A digit 1 wide grows to 1.34 with its stroke, which
    /// leaves 0.11 between two.
    /// </summary>
    const float Advance = 1.45f;
    /// <summary>
    /// Half the thickness of a line: the radius of the discs and the reach of a bar to either side.
    /// </summary>
    const float Stroke = 0.17f;

    // Each digit is one stroke, 1 wide and 2 tall round the origin.
    static readonly Vector2[][] Strokes =
    [
        [.. Bowl(0.5f, 0, 180), .. Bowl(-0.5f, 180, 360), new(0.5f, 0.5f)],
        [new(-0.35f, 0.65f), new(0.1f, 1), new(0.1f, -1)],
        [.. Bowl(0.5f, 170, -35), new(-0.5f, -1), new(0.5f, -1)],
        [.. Bowl(0.5f, 155, -90), .. Bowl(-0.5f, 90, -155)],
        [new(0.25f, -1), new(0.25f, 1), new(-0.55f, -0.45f), new(0.55f, -0.45f)],
        [new(0.45f, 1), new(-0.35f, 1), .. Polygon.Arc(new(-0.05f, -0.4f), 0.6f, 125, -140, 10)],
        [new(0.25f, 1), .. Bowl(-0.5f, 150, 510)],
        [new(-0.5f, 1), new(0.5f, 1), new(-0.15f, -1)],
        [.. Bowl(0.5f, -90, 270), .. Bowl(-0.5f, 90, 450)],
        [new(-0.25f, -1), .. Bowl(0.5f, -30, 330)],
    ];

    /// <summary>Paints a number 2 units tall on the plane y = 0, centred and upright to someone looking along +z.</summary>
    public static MeshBuilder Number(this MeshBuilder builder, int number)
    {
        // The sign is dropped, since Strokes has entries for '0' to '9' alone: -7 is painted as 7.
        // Math.Abs throws for int.MinValue.
        var digits = Math.Abs(number).ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < digits.Length; i++)
        {
            // Centres the row: two digits stand at -0.725 and 0.725, a single one at 0.
            var x = (i - (digits.Length - 1) / 2f) * Advance;
            Vector3 OnGround(Vector2 point) => new(x + point.X, 0, point.Y);

            var stroke = Strokes[digits[i] - '0'];
            // Ten corners, 36 degrees apart; the arc stops at 324 because 360 would repeat the
            // first.
            foreach (var point in stroke)
                builder.Face(Vector3.UnitY, [.. Polygon.Arc(point, Stroke, 0, 324, 9).Select(OnGround)]);
            // Pairs each point with the next. In 3 and 8 the two bowls meet at the same point, and
            // normalizing that zero length would give NaN.
            foreach (var (from, to) in stroke.Zip(stroke[1..]).Where(pair => Vector2.Distance(pair.First, pair.Second) > 0.01f))
            {
                var side = Vector2.Normalize(new(to.Y - from.Y, from.X - to.X)) * Stroke;
                builder.Face(Vector3.UnitY, OnGround(from - side),
                    OnGround(from + side), OnGround(to + side), OnGround(to - side));
            }
        }
        return builder;
    }

    static Vector2[] Bowl(float y, float fromDegrees, float toDegrees) =>
        Polygon.Arc(new(0, y), 0.5f, fromDegrees, toDegrees, 12);
}
