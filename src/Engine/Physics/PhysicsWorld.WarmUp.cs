using Jitter2;
using Jitter2.Dynamics;

namespace Barrow.Engine;

sealed partial class PhysicsWorld
{
    // Compiling the solver takes several frames' time. Left until a body first moves, that would freeze the moment of a crash.
    static PhysicsWorld() => Task.Run(DropABox);

    static void DropABox()
    {
        using var scratch = new World { SolveMode = SolveMode.Deterministic };
        var (ground, box) = (AddBox(height: 0), AddBox(height: 1.01f));
        ground.RigidBody.MotionType = MotionType.Static;
        box.RigidBody.AngularVelocity = Vector3.One;
        ground.Overlaps(box.Form, box.Centre, box.Rotation);
        PointOn(ground, box, box.Form);
        for (var step = 0; step < 10; step++)
            scratch.Step(0.02f, multiThread: false);

        Hull AddBox(float height)
        {
            var body = scratch.CreateRigidBody();
            body.Position = Vector3.UnitY * height;
            var hull = new Hull(new BoxCollider(), new(Vector3.One / 2, 0), Vector3.Zero, Quaternion.Identity);
            body.AddShape(hull);
            return hull;
        }
    }
}
