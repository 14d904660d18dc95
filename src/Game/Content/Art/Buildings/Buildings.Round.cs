/*
 * Draws three round buildings as calls on a Mason, which collects the bricks; BuildingPlan runs
 * such a drawing once and takes the slots from the ground up. Each body is a stack of rings whose
 * radius changes by course, topped by a spire, with details added in a frame turned by ToCamera.
 * Heights are fixed numbers that build on one another, so changing a course count or height means
 * moving everything above it.
 */
using static Barrow.Game.Content.Paints;

namespace Barrow.Game.Content;

public static partial class Buildings
{
    static void Lighthouse(Mason mason)
    {
        // Course 0 has radius 6.8 and course 9 has 4.37. The portholes use the same formula to sit
        // 0.3 outside the wall.
        static float RadiusOf(int course) => 6.8f - 0.27f * course;

        mason.Ring(0, 0, 1.4f, 10.4f, 16, Slate.Lighter(0.15f), thickness: 3);
        mason.Ring(0, 0, 2.4f, 8.2f, 14, Steel, thickness: 3);
        // Ten courses of 2.1 from 2.4 end at 23.4, where the gallery starts. Halving the course
        // gives bands two courses high: 0 and 1 are red, 2 and 3 snow.
        for (var course = 0; course < 10; course++)
            mason.Ring(course, 2.4f, 2.1f, RadiusOf(course), 12, course / 2 % 2 == 0 ? Red : Snow);
        mason.Ring(0, 23.4f, 0.9f, 6.2f, 12, Slate, thickness: 3.6f);
        mason.Ring(0, 24.3f, 1.1f, 6.2f, 12, Snow, thickness: 0.5f);
        mason.Ring(0, 24.3f, 1.4f, 3.4f, 8, Slate);
        mason.Around(6, () => mason.Block(new(0, 28.2f, -3), new(0.5f, 5, 0.5f), Snow));
        var lamp = Ornament.Model(new(4), b => b.Paint(Lemon).Sphere(Vector3.Zero, 2.7f));
        mason.Add(lamp with { Material = Materials.Luminous }, new(0, 27.6f, 0));
        mason.Add(Ornament.Spire(Red, 3.7f, 3.4f), new(0, 32.4f, 0));

        var porthole = Ornament.Porthole(Gold, 1.15f);
        mason.At(Vector3.Zero, ToCamera, () =>
        {
            mason.Add(Ornament.Door(Snow, Navy, 3.6f, 4.8f), new(0, 4.8f, -7));
            foreach (var course in (int[])[4, 7])
                mason.Add(porthole, new(0, 3.4f + 2.1f * course, -RadiusOf(course) - 0.3f));
        });
    }

    static void Windmill(Mason mason)
    {
        for (var course = 0; course < 9; course++)
            mason.Ring(course, 0, 2.2f, 7.4f - 0.33f * course, 12, course < 2 ? Clay : Cream);
        for (var course = 0; course < 3; course++)
            mason.Ring(course, 19.8f, 1.6f, 5.7f - 0.8f * course, 10, Navy, thickness: 2.4f);
        mason.Add(Ornament.Spire(Navy, 3.7f, 3), new(0, 26.1f, 0));

        var tulips = new[] { Ornament.Bush(Red), Ornament.Bush(Gold) };
        // Ten tulips 33 degrees apart run from 2 to 299, leaving a wider gap of 63 before the
        // first. The lambda reads the loop variable, so At must run it at once.
        for (var i = 0; i < 10; i++)
            mason.At(Vector3.Zero, new(0, 2 + 33 * i, 0), () => mason.Add(tulips[i % 2], new(0, 1, -9.4f)));

        mason.At(Vector3.Zero, ToCamera, () =>
        {
            mason.Add(Ornament.Door(Snow, Oak, 4, 5.6f), new(0, 2.8f, -7.6f));
            mason.Add(Ornament.Window(Oak, 2.4f, 2.6f), new(0, 10, -6.4f));
            mason.At(new(0, 21.4f, -7.2f), new(12, 0, 0), () =>
            {
                mason.Add(Ornament.Spire(Red, 1.6f, 3.4f), new(0, 0, -0.2f), new(-90, 0, 0));
                for (var sail = 0; sail < 4; sail++)
                    mason.At(Vector3.Zero, new(0, 0, 40 + 90 * sail), () => Sail(mason));
            });
        });
    }

    static void Sail(Mason mason)
    {
        // The spar reaches from 0.8 to 12.8 along the sail. The two cloth rows span 0.4 to 2.2 and
        // 2.2 to 4 across it, so they meet edge to edge.
        mason.Row(new(6.8f, 0, -0.2f), new(12, 0.8f, 0.9f), 3, Oak);
        mason.Row(new(8, 1.3f, 0), new(9.4f, 1.8f, 0.4f), 4, Snow);
        mason.Row(new(8, 3.1f, 0), new(9.4f, 1.8f, 0.4f), 4, Red);
    }

    static void Rocket(Mason mason)
    {
        // One radius for each course, widest in the middle. Eleven courses of 2.1 from 4.4 end at
        // 27.5, where the nose, 7 high and centred on 31, begins.
        float[] hull = [3.8f, 4.6f, 5.2f, 5.5f, 5.7f, 5.7f, 5.6f, 5.3f, 4.9f, 4.3f, 3.6f];
        mason.Ring(0, 0, 1, 11.5f, 16, Slate, thickness: 3.4f);
        mason.Ring(0, 0, 2.2f, 3.6f, 8, Amber);
        mason.Ring(1, 0, 2.2f, 2.8f, 8, Slate);
        for (var course = 0; course < hull.Length; course++)
            mason.Ring(course, 4.4f, 2.1f, hull[course], 12, course is 2 ? Navy : course >= 9 ? Red : Snow);
        mason.Add(Ornament.Spire(Red, 3.4f, 7, 12), new(0, 31, 0));

        Vector2[] outline =
            [new(-3.6f, -1.5f), new(0.4f, -3), new(2, -6.5f), new(3.2f, -6.5f), new(3.2f, -0.5f), new(1.4f, 3), new(-2.4f, 6.5f)];
        var fin = Ornament.Model(new(6, 12, 1.2f), b => b.Paint(Red).Extrude(outline, 1.2f));
        var porthole = Ornament.Porthole(Gold, 2.1f);
        mason.At(Vector3.Zero, ToCamera, () =>
        {
            mason.Around(4, () => mason.Add(fin, new(7.6f, 7.5f, 0)), startDegrees: 45);
            mason.Add(porthole, new(0, 19.6f, -5.7f));
            mason.Add(porthole, new(0, 14.2f, -5.9f));
        });
    }
}
