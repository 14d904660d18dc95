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
