namespace Barrow.Game;

/// <summary>Draws the arc of a throw along the x axis of its line, from the launch until it is back at that height.</summary>
public sealed class TrajectoryController : Component
{
    public required LineStrip line;
    public required float velocity, gravity;

    /// <summary>In degrees above the horizontal.</summary>
    public required float angle;

    /// <summary>The number of segments.</summary>
    public required int resolution;

    protected override void OnFrame()
    {
        var launch = GameUtils.angleToVector2(angle) * velocity;
        var flightSeconds = 2 * launch.Y / gravity;
        line.Points.Clear();
        for (var i = 0; i <= resolution; i++)
        {
            var seconds = flightSeconds * i / resolution;
            line.Points.Add(line.Object.ToWorld(new(launch.X * seconds, (launch.Y - gravity * seconds / 2) * seconds, 0)));
        }
    }
}
