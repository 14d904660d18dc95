namespace Barrow.Playtest;

/// <summary>Sideways distances as the main camera draws them, in screen pixels.</summary>
static class ScreenLane
{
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
