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
        AddBox(height: 0).MotionType = MotionType.Static;
        AddBox(height: 1.01f).AngularVelocity = Vector3.One;
        for (var step = 0; step < 10; step++)
            scratch.Step(0.02f, multiThread: false);

        RigidBody AddBox(float height)
        {
            var body = scratch.CreateRigidBody();
            body.Position = Vector3.UnitY * height;
            body.AddShape(new Hull(new BoxCollider(), new(Vector3.One / 2, 0), Vector3.Zero, Quaternion.Identity));
            return body;
        }
    }
}
