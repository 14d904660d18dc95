/*
 * Checks the generated art by measurement instead of against stored pictures. Building plans and
 * shop pictures are read directly as vertices and pixels, while the figure is put in a scene and
 * stepped by an AppDriver, because its dress and pose are only right once the scene has run.
 */
using Barrow.Game.Content;

namespace Barrow.Game.Tests;

public sealed class ArtTests
{
    [Fact]
    public void BuildingsRiseFromTheGroundAndFitTheCamerasFrame() => Assert.All(Buildings.All, plan =>
    {
        var heights = plan.Slots.Select(slot => slot.Position.Y).ToList();
        var points = plan.Slots.SelectMany(slot =>
            slot.Mesh.Vertices.Select(v => slot.Position + slot.Rotation.Rotate(v.Position)));

        Assert.InRange(plan.Slots.Count, 150, 400);
        // Slots run from the bottom up: each may lie at most 0.11 below the one before it, so 2.0
        // may be followed by 1.9 but not by 1.8.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second > pair.First - 0.11f));
        // Vertices are turned and moved into the building's space first, so a long piece that
        // sticks out fails even when its slot's centre is inside.
        Assert.DoesNotContain(points, point =>
            !(MathF.Abs(point.X) < 14 && MathF.Abs(point.Z) < 14 && point.Y is > -0.5f and < 36));
    });

    [Fact]
    public void EverySkinHasAPictureOfItsOwnWithNoWindowOrApp()
    {
        SkinRecord[] skins = [.. Skins.Characters, .. Skins.Carts, .. Skins.Bricks];
        var pictures = skins.Select(skin => skin.shopSprite!.Texture!.Pixels).ToList();

        // Every fourth byte is alpha. A mean opacity from 0.1 to 0.8 rules out both an empty
        // picture and one filled to its edges.
        Assert.All(pictures, pixels => Assert.InRange(pixels.Chunk(4).Average(pixel => pixel[3] / 255f), 0.1f, 0.8f));
        Assert.Distinct(pictures.Select(Convert.ToBase64String));
    }

    [Fact]
    public void TheFirstChildsMaterialDressesTheWholeFigure()
    {
        using var driver = new AppDriver();
        var figure = Scene.Add(Models.Stickman());
        var headwear = figure.Child("Trunk/Head/Headwear").Get<MeshRenderer>();
        var (hardHat, newSkin) = (headwear.Mesh, Skins.Characters[^1].guyMaterial);

        // Only the first child is given the material; the step must carry it to all the renderers
        // under Body and change the headwear's mesh.
        figure.Children[0].Get<MeshRenderer>().Material = newSkin;
        driver.Step();

        Assert.All(figure.Child("Body").FindAllInChildren<MeshRenderer>(), limb => Assert.Same(newSkin, limb.Material));
        Assert.NotSame(hardHat, headwear.Mesh);
    }

    [Theory]
    [InlineData(0, "Idle")]
    [InlineData(25, "Idle")]
    [InlineData(25, "Jump")]
    public void TheFiguresHandsStayOnTheCartsGrips(float speed, string trigger)
    {
        using var driver = new AppDriver();
        var figure = Scene.Add(Models.Stickman().At(0, 0, -5.2f));
        var hands = figure.Tree().FindAll(part => part.Name == "Hand");
        var animator = figure.Get<Animator>();
        animator.Set("CartB", true);
        animator.Set("speed", speed);
        animator.Fire(trigger);
        // The figure gets 0.3 s to reach its pose; from then on the grips are checked after every
        // step for 1.5 s, not just at the end.
        driver.Run(0.3f);

        driver.Stepped += () =>
        {
            Assert.InRange(Vector3.Distance(hands[0].Position, new(-1, 3, -4)), 0, 0.2f);
            Assert.InRange(Vector3.Distance(hands[1].Position, new(1, 3, -4)), 0, 0.2f);
        };
        driver.Run(1.5f);
    }
}
