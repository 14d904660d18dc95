namespace Barrow.Game.Content;

/// <summary>
/// A mark on the road under a hazard. When the level wakes it leaves the hazard for the road, so that under a saw it holds
/// still and stretches over the whole of the saw's patrol; it goes when the hazard goes.
/// </summary>
sealed class RoadMark : Component
{
    SceneObject owner = null!;

    protected override void OnStarted()
    {
        owner = Object.Parent!;
        var patrol = owner.FindInParents<MovableObstacle>();
        var hazard = patrol?.Object ?? owner;
        Object.SetParent(hazard.Parent, keepWorldPose: true);
        if (patrol is not { Targets: [var from, var to] })
            return;

        // The patrol runs between the two points, so the mark spans both ends of it, wherever the saw stood when built.
        var (middle, sweep) = ((from + to) / 2, to - from);
        Object.Position += middle.ChangeY(hazard.Position.Y) - hazard.Position;
        Object.LocalScale += new Vector3(
            MathF.Abs(Vector3.Dot(sweep, Object.Right)), 0, MathF.Abs(Vector3.Dot(sweep, Object.Forward)));
    }

    protected override void OnFrame()
    {
        if (owner.IfAlive() is not { IsActiveInScene: true })
            Object.Destroy();
    }
}
