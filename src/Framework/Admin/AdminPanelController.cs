/*
 * Flips a panel object on and off, and recognises a gesture made of drawn loops. Each call of
 * isGestureDone samples the finger into gestureDetector, then tests whether the points so far form
 * a closed loop. A closed loop empties the points and raises gestureCount, which lasts until the
 * finger doubles back or a frame has no touch.
 */
namespace Mivo;

/// <summary>Keeps the one debug panel across scenes, and shows or hides its content.</summary>
public sealed class AdminPanelController : Component
{
    const int LeastPoints = 10;
    const float LeastStep = 10;
    const int LeastLoopLength = (Screen.Width + Screen.Height) / 4;
    const int WidestLoopGap = (Screen.Width + Screen.Height) / 8;

    public required SceneObject _parentObject;
    public int _numberOfCirclesToShow = 2;

    readonly List<Vector2> gestureDetector = [];
    int gestureCount;

    public static AdminPanelController? Instance => Sole<AdminPanelController>.Instance;

    public void ToggleAdminPanel() => _parentObject.Active = !_parentObject.Active;

    public void ToggleButton() => ToggleAdminPanel();

    /// <summary>For a secret way in: ask once a frame whether the finger has just drawn enough circles.</summary>
    public bool isGestureDone()
    {
        SampleFinger();
        if (gestureDetector.Count < LeastPoints)
            return false;

        var (gestureSum, gestureLength, previous) = (Vector2.Zero, 0f, Vector2.Zero);
        for (var i = 0; i < gestureDetector.Count - 2; i++)
        {
            var step = gestureDetector[i + 1] - gestureDetector[i];
            // A negative dot product means a turn of more than 90 degrees between neighbouring
            // steps, too sharp for a circle. The first step passes, as previous is still zero.
            if (Vector2.Dot(step, previous) < 0)
            {
                StartOver();
                return false;
            }

            (gestureSum, gestureLength, previous) = (gestureSum + step, gestureLength + step.Length(), step);
        }

        // The steps add up to the straight line between the ends, so a closed loop has a long path
        // but a short sum.
        if (gestureLength <= LeastLoopLength || gestureSum.Length() >= WidestLoopGap)
            return false;

        // Without this the same loop would count again on the next call.
        gestureDetector.Clear();
        return ++gestureCount >= _numberOfCirclesToShow;
    }

    protected override void OnCreated() => Sole<AdminPanelController>.ClaimOrDestroy(this, persist: true);

    void SampleFinger()
    {
        if (Input.Touch is not { } touch)
            StartOver();
        else if (!touch.IsDown)
            gestureDetector.Clear();
        else if (touch.Phase == TouchPhase.Moved && IsNewPoint(touch.Position))
            gestureDetector.Add(touch.Position);
    }

    bool IsNewPoint(Vector2 point) => gestureDetector is not [.., var last] || Vector2.Distance(last, point) > LeastStep;

    void StartOver()
    {
        gestureDetector.Clear();
        gestureCount = 0;
    }
}
