namespace Barrow.Playtest;

/// <summary>Sideways distances as the main camera draws them, in screen pixels.</summary>
static class ScreenLane
{
    /// <summary>Long enough for every drag of a benchmark, with a cart loaded as in play.</summary>
    const float RoadLength = 1500;
    const int Bricks = 40;
    const float SettleSeconds = 1;

    /// <summary>Starts a run on a straight road and lets it get under way, for drags to be measured on the screen.</summary>
    public static void StartStraightRun(Playthrough game)
    {
        game.Open(Track.Straight(RoadLength).ToLevel());
        game.Cart.RestoreFallenBricks(Bricks);
        game.TapToStart();
        game.Run(SettleSeconds);
    }

    /// <summary>Quarter turns, left and right by turns, enough for every drag of a benchmark to be made on one.</summary>
    const int Bends = 24;

    /// <summary>Starts a run on a road of nothing but bends, each turning the other way from the last.</summary>
    public static void StartBendingRun(Playthrough game)
    {
        var track = Track.Straight(SettleSeconds * 40);
        for (var bend = 0; bend < Bends; bend++)
            track = bend % 2 == 0 ? track.Left() : track.Right();
        game.Open(track.Road(RoadLength / 10).ToLevel());
        game.Cart.RestoreFallenBricks(Bricks);
        game.TapToStart();
        game.Run(SettleSeconds);
    }

    /// <summary>
    /// The screen pixels that a point was steered sideways, as drawn now: from where it would be drawn had it kept its place
    /// across the road, each place read against the road where it was, to where it is. On a bend the road turns under the
    /// camera, so only its own sideways move is counted, as a player sees it against the road. Give places where the
    /// physics left them: one drawn between two steps is turned as it was a step before, which on a bend moves the cart,
    /// five units behind the runner, a tenth of a unit sideways.
    /// </summary>
    public static float Steered(Vector3 from, Road fromRoad, Vector3 to, Road toRoad)
    {
        var moved = Vector3.Dot(to - toRoad.Centre, toRoad.Right) - Vector3.Dot(from - fromRoad.Centre, fromRoad.Right);
        var view = new View(Camera.Main).Matrix;
        return OnScreen(to, view) - OnScreen(to - toRoad.Right * moved, view);
    }

    /// <summary>The road's centre line at some place along it, and which way is to the right of it there.</summary>
    public readonly record struct Road(Vector3 Centre, Vector3 Right);

    /// <summary>The screen pixels from where a point would be drawn to where another is, in the latter's lane alone.</summary>
    public static float Across(Vector3 from, Vector3 to) => Across(from, to, new View(Camera.Main).Matrix);

    public static float Across(Vector3 from, Vector3 to, Matrix4x4 view) =>
        OnScreen(to, view) - OnScreen(to with { X = from.X }, view);

    static float OnScreen(Vector3 point, Matrix4x4 view)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view);
        return (clip.X / clip.W + 1) / 2 * Screen.Width;
    }
}
