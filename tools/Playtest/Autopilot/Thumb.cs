namespace Barrow.Playtest;

/// <summary>A thumb that steers by dragging sideways, no faster than the given speed in pixels a second.</summary>
public sealed class Thumb(AppDriver game, float topSpeed = Thumb.TopSpeed)
{
    public const float TopSpeed = 2500;

    /// <summary>
    /// The fastest that a person's thumb slides while it aims, rather than flicks: some 10 cm a second, on a phone whose 1080
    /// pixels span about 7 cm. It crosses the road in about 0.4 s.
    /// </summary>
    public const float HandSpeed = 1500;

    const float Margin = 40;

    /// <summary>Closing a gap over two physics steps does not overshoot, whether a frame holds many steps or none.</summary>
    const float ResponseSeconds = 0.04f;

    Vector2? position;

    /// <summary>One frame of a drag that has this many pixels still to go. It starts afresh at the screen's edge.</summary>
    public void Steer(float pixels)
    {
        if (position is not { } at)
        {
            position = Playthrough.PlayArea;
            game.App.Input.Press(position.Value);
            return;
        }

        var speed = Math.Clamp(pixels / MathF.Max(ResponseSeconds, 1 / game.FrameRate), -topSpeed, topSpeed);
        position = at = at with { X = at.X + speed / game.FrameRate };
        if (at.X is < Margin or > Screen.Width - Margin)
            Lift();
        else
            game.App.Input.Move(at);
    }

    public void Lift()
    {
        position = null;
        game.App.Input.Release();
    }
}
