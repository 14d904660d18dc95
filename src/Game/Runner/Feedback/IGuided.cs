namespace Barrow.Game;

/// <summary>What goes down a road that <see cref="PathGuide"/> marks ahead of it: the cart, or a bonus level's roll.</summary>
public interface IGuided
{
    SceneObject Object { get; }

    /// <summary>True between the start and the finish, except while dead.</summary>
    bool IsUnderWay { get; }

    /// <summary>How far along the road it has come.</summary>
    float DistanceTravelled { get; }

    /// <summary>How much of the road is left before the finish.</summary>
    float DistanceToFinish { get; }

    /// <summary>How far right of the road's centre line it is.</summary>
    float CurrentX { get; }

    LayerMask GroundLayer { get; }

    /// <summary>The road's centre line at that distance along it, and which way is to the right of it there.</summary>
    (Vector3 Centre, Vector3 Right) RoadAt(float distance);
}
