namespace Barrow.Driver;

public partial class AppDriver
{
    /// <summary>Presses and lets go, and runs until the game has seen both.</summary>
    public void Tap(Vector2 position)
    {
        App.Input.Press(position);
        Step();
        App.Input.Release();
        Step();
    }

    /// <summary>Draws the finger along a line, and lets go at its end.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        App.Input.Press(from);
        Step();
        var frames = Math.Max(1, (int)(seconds * FrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        App.Input.Release();
        Step();
    }

    public void Press(Key key)
    {
        App.Input.KeyDown(key);
        App.Input.KeyUp(key);
        Step();
    }
}
