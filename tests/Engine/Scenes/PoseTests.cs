/*
 * Checks how positions pass from parent to child, how motion made in physics steps is drawn
 * between them, and how a camera maps between pixels and rays. An object has a position, which
 * code and physics use, and a draw matrix, which blends the last steps' motion. The drawing tests
 * watch a child of the moving object, so they also show that blending and offsets reach children.
 */
namespace Barrow.Engine.Tests;

public sealed class PoseTests : IDisposable
{
    readonly AppDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChildrenFollowTheirParentsAndKeepTheirPlaceWhenTheyLeave()
    {
        var parent = Scene.Add(new SceneObject("Parent", new SceneObject("Child").At(0, 0, 1).As(out var child)).Scaled(2));
        Near.Equal(new(0, 0, 2), child.Position);

        // A turn of 90 degrees about Y takes +Z to +X, so the child's offset of 1 * 2 lands at 10
        // + 2 = 12 on X.
        parent.At(10, 0).Turned(0, 90, 0);
        Near.Equal(new(12, 0, 0), child.Position);
        Near.Equal(new(0, 0, 1), parent.ToLocal(child.Position));

        // The world pose becomes the local one, including the parent's scale of 2 and its turn.
        child.SetParent(null);
        Near.Equal(new(12, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new(2), child.LocalScale);
    }

    [Fact]
    public void MotionInPhysicsStepsIsDrawnEvenlyAtAnyFrameRateButATeleportIsNot()
    {
        var mover = new SceneObject("Mover", new SceneObject("Rider").As(out var rider));
        Scene.Add(mover.With(new Probe { Stepped = () => mover.Position += Vector3.UnitZ * 50 * Time.Delta }));
        // Frames are shorter than physics steps, so some frames have no step. The drawn place must
        // still advance 50 / 144 = 0.347 in each.
        game.FrameRate = 144;
        game.Run(0.1f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = rider.DrawMatrix.Translation;
            game.Step();
            Near.Equal(new(0, 0, 50f / 144), rider.DrawMatrix.Translation - before);
        }

        mover.Teleport(new(100, 0, 0));
        // No step has run since the teleport, so the draw matrix must show the new place at once
        // and not blend towards it.
        Near.Equal(new(100, 0, 0), rider.DrawMatrix.Translation);
    }

    [Fact]
    public void AMoveShownAtOnceOrAheadIsDrawnInFullWhileTheRestOfTheStepsMotionStaysEven()
    {
        var mover = new SceneObject("Mover", new SceneObject("Rider").As(out var rider));
        Scene.Add(mover.With(new Probe
        {
            Stepped = () =>
            {
                mover.Position += new Vector3(1, 0, 50 * Time.Delta);
                // Takes the X part of the move out of the blending, so X is drawn where the
                // position is while Z stays even.
                mover.ShowAtOnce(Vector3.UnitX);
            },
        }));
        game.FrameRate = 144;
        game.Run(0.1f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = rider.DrawMatrix.Translation;
            mover.DrawOffset = new(0, frame, 0);
            game.Step();
            Near.Equal(new(mover.Position.X, frame, before.Z + 50f / 144), rider.DrawMatrix.Translation);
        }

        // Leaving the parent drops the offset and any blending, and so does the teleport below,
        // although the mover still had an offset of 19 on Y.
        rider.DrawOffset = Vector3.One;
        rider.SetParent(null);
        Near.Equal(rider.Position, rider.DrawMatrix.Translation);
        mover.Teleport(new(100, 0, 0));
        Near.Equal(new(100, 0, 0), mover.DrawMatrix.Translation);
    }

    [Fact]
    public void ACamerasRaysAndProjectionAgree()
    {
        var camera = Scene.Add(new SceneObject("Camera").At(3, 20, -30).Turned(30, -10, 0)).Attach(new Camera());
        var pixel = new Vector2(900, 300);

        Near.Equal(new(pixel, 0), new(camera.ToScreen(camera.RayThrough(pixel).At(40))!.Value, 0), 0.1f);
        // The round trip above would also pass if both directions were mirrored; this pins the
        // right side of the screen to +X.
        Assert.True(camera.RayThrough(pixel).Direction.X > camera.Object.Forward.X);
        Assert.Null(camera.ToScreen(new(0, 20, -100)));
    }
}
