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
        Object.SetParent(owner.Parent, keepWorldPose: true);
        if (owner.FindInParents<MovableObstacle>() is not { Targets: [var from, var to] })
            return;

        // The patrol runs between the two points, so the mark spans both ends of it, wherever the saw stood when built.
        var (middle, sweep, stood) = ((from + to) / 2, to - from, owner.FindInParents<MovableObstacle>()!.Object.Position);
        Object.Position += middle.ChangeY(stood.Y) - stood;
        var scale = Object.LocalScale;
        Object.LocalScale = scale + new Vector3(
            MathF.Abs(Vector3.Dot(sweep, Object.Right)), 0, MathF.Abs(Vector3.Dot(sweep, Object.Forward)));
    }

    protected override void OnFrame()
    {
        if (owner.IfAlive() is not { IsActiveInScene: true })
            Object.Destroy();
    }
}
