/*
 * Lays out the finish buildings as slots on a Mason. All pairs each name with a layout method,
 * which returns nothing: the slots it adds are the result. Inside At and Around, positions are
 * relative to the frame set there. The order of calls matters, because Mason picks a block's tone
 * and texture half from the number of slots already laid, so an extra slot changes the look of the
 * blocks after it.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

/// <summary>The finish buildings. Their ornaments face the camera, which is in front (-z) and to the right.</summary>
public static partial class Buildings
{
    // The yaw that turns a front towards the camera.
    static readonly Vector3 ToCamera = new(0, -30, 0);

    public static IReadOnlyList<BuildingPlan> All { get; } =
    [
        new("Cottage", Cottage), new("Lighthouse", Lighthouse), new("Castle", Castle),
        new("Windmill", Windmill), new("Pagoda", Pagoda), new("Rocket", Rocket),
    ];

    static void Cottage(Mason mason)
    {
        for (var course = 0; course < 5; course++)
            mason.Course(course, 0, new(20, 2.2f, 14), 4, course == 0 ? Steel : Cream);

        // The 90-degree start puts the two gables over the short walls at x = ±9.1, the centre
        // line of a wall 1.8 thick in a house 20 wide. The rows shrink from 11.4 to 7.4 to 3.4 as
        // the block count falls from 3 to 1.
        mason.Around(2, startDegrees: 90, lay: () =>
        {
            for (var course = 0; course < 3; course++)
                mason.Row(new(0, 12 + 2 * course, -9.1f), new(11.4f - 4 * course, 2, 1.8f), 3 - course, Cream);
        });
        // Each slope is a frame hung at the ridge and tilted by 45 degrees, so the rows only have
        // to step along its -z to run down the roof.
        mason.Around(2, () => mason.At(new(0, 18.6f, 0), new(-45, 0, 0), () =>
        {
            for (var row = 0; row < 4; row++)
            {
                // Tiles 3.1 deep at a spacing of 2.7 overlap by about 0.4; the extra 7 degrees
                // lifts each lower edge over the row below.
                mason.At(new(0, 0, -1.6f - 2.7f * row), new(7, 0, 0),
                    () => mason.Row(Vector3.Zero, new(22.4f, 0.9f, 3.1f), 6, Red, isStaggered: row % 2 == 1));
            }
        }));
        mason.Row(new(0, 18.8f, 0), new(23, 1.2f, 1.8f), 5, Wine);
        for (var course = 0; course < 3; course++)
            mason.Block(new(-5.5f, 17 + 2 * course, -2.4f), new(2.8f, 2, 2.8f), Clay);
        mason.Block(new(-5.5f, 22.4f, -2.4f), new(3.5f, 0.8f, 3.5f), Slate);

        var window = Ornament.Window(Oak, 3.8f, 3.8f);
        var bush = Ornament.Bush(Pink);
        mason.Add(Ornament.Door(Oak, Jade, 4.6f, 7), new(0, 3.5f, -7.2f));
        mason.Add(Ornament.Porthole(Oak, 1.4f), new(10.1f, 12.8f, 0), new(0, -90, 0));
        // Here side mirrors x for the front wall and z for the right-hand wall.
        foreach (var side in (int[])[-1, 1])
        {
            mason.Add(window, new(6.2f * side, 5.4f, -7.2f));
            mason.Add(window, new(10.2f, 5.4f, 3.2f * side), new(0, -90, 0));
            mason.Add(bush, new(4.8f * side, 1, -8.8f));
            mason.Add(bush, new(7.8f * side, 1, -8.8f));
        }
    }

    static void Castle(Mason mason)
    {
        var stone = Color.Hex(0xC3CBE0);
        var turretRoof = Ornament.Spire(Navy, 4, 6);
        var slit = Ornament.Door(Slate, Ink, 1.6f, 2.8f);
        // Each quarter turn lays one wall, the turret at its right end and one slit of the keep,
        // so every corner is built once.
        mason.Around(4, () =>
        {
            for (var course = 0; course < 4; course++)
                mason.Row(new(0, 1.1f + 2.2f * course, -9), new(12.6f, 2.2f, 1.8f), 3, stone, isStaggered: course % 2 == 1);
            for (var merlon = -1; merlon <= 1; merlon++)
                mason.Block(new(3.8f * merlon, 9.7f, -9), new(2.1f, 1.8f, 1.8f), Silver);
            mason.At(new(9, 0, -9), Vector3.Zero, () =>
            {
                for (var course = 0; course < 5; course++)
                    mason.Ring(course, 0, 2.7f, course == 4 ? 3.3f : 2.8f, 6, course == 4 ? Silver : stone);
                mason.Add(turretRoof, new(0, 16.5f, 0));
            });
            mason.Add(slit, new(0, 15.4f, -4.6f));
        });

        for (var course = 0; course < 7; course++)
            mason.Course(course, 0, new(9, 2.7f, 9), 4.5f, stone);
        mason.Row(new(0, 19.4f, -2.6f), new(10.4f, 1, 5.2f), 2, Silver);
        mason.Row(new(0, 19.4f, 2.6f), new(10.4f, 1, 5.2f), 2, Silver);
        mason.Around(4, () =>
        {
            mason.Block(new(0, 20.7f, -4.3f), new(1.8f, 1.6f, 1.8f), Silver);
            mason.Block(new(4.3f, 20.7f, -4.3f), new(1.8f, 1.6f, 1.8f), Silver);
        });
        mason.Add(Ornament.Spire(Red, 3.4f, 7), new(0, 23.4f, 0));
        mason.Add(Ornament.Flag(Gold), new(0, 29, 0), ToCamera);
        mason.Add(Ornament.Door(Slate, Oak, 6, 7.4f), new(0, 3.7f, -10.1f));
    }

    static void Pagoda(Mason mason)
    {
        const float TierHeight = 7.2f;
        var lantern = Ornament.Model(new(1.4f), b => b
            .Paint(Amber).Ellipsoid(Vector3.Zero, new(0.85f, 0.7f, 0.85f), 8)
            .Paint(Red).Cylinder(new(0, -1.1f, 0), new(0, 1.2f, 0), 0.2f, 6));
        Vector2[] ridge =
            [new(-3.6f, 1.3f), new(0, -0.5f), new(1.2f, -0.2f), new(2, 1.4f), new(0.9f, 0.6f), new(0, 0.5f), new(-3.6f, 2)];
        // The profile is drawn in x and y. The quarter turn points its +x end to the front, and
        // the yaw of -45 given with each horn then turns that end out to the corner.
        var horn = Ornament.Model(new(1, 2, 3),
            b => b.Place(Vector3.Zero, new(0, 90, 0), _ => b.Paint(Gold).Extrude(ridge, 0.7f)));
        var window = Ornament.Porthole(Gold, 1.15f);

        for (var tier = 0; tier < 4; tier++)
        {
            // Here eaves is the half-width of the tier's roof. Tier 3, for example, starts at 21.6
            // with a width of 6.4, eaves of 5.4 and 3 tiles a side.
            var (floor, width) = (tier * TierHeight, 16 - 3.2f * tier);
            var (eaves, tiles) = (width / 2 + 2.2f, 6 - tier);
            // Three courses of 2.4 add up to TierHeight, so the next tier rests on this one;
            // change them together.
            for (var course = 0; course < 3; course++)
                mason.Course(course, floor, new(width, 2.4f, width), 4.5f, course == 2 ? Cream : Red);
            mason.Around(4, () =>
            {
                mason.At(new(0, floor + 6.6f, 1.9f - eaves), new(-24, 0, 0),
                    () => mason.Row(Vector3.Zero, new(2 * eaves - 0.6f, 0.7f, 4.4f), tiles, Jade));
                mason.Add(horn, new(eaves - 0.4f, floor + 6.3f, 0.4f - eaves), new(0, -45, 0));
                if (floor == 0)
                    mason.Add(lantern, new(eaves - 0.6f, 4.2f, 0.6f - eaves));
                else
                    mason.Add(window, new(0, floor + 2.2f, -width / 2 - 0.1f));
            });
        }
        mason.Add(Ornament.Door(Gold, Wine, 4.4f, 4.8f), new(0, 2.4f, -8.2f));
        mason.Add(Ornament.Spire(Jade, 4.4f, 3, 4), new(0, 30.1f, 0), new(0, 45, 0));
        mason.Add(Ornament.Spire(Gold, 0.9f, 4), new(0, 33, 0));
    }
}
