using SDL;
using static SDL.SDL3;

namespace Barrow.Desktop;

/// <summary>
/// Puts mouse events in a window's queue as the system would, so that a measurement takes the whole way from the hand to
/// the picture.
/// </summary>
public sealed unsafe class WindowMouse(GameWindow window)
{
    Vector2 place;

    public void Press(Vector2 point) => Click(window.Native.ToWindow(point), down: true);

    public void Release() => Click(place, down: false);

    public void Move(Vector2 point)
    {
        var (from, to) = (place, window.Native.ToWindow(point));
        place = to;
        var motion = new SDL_Event();
        motion.motion.type = SDL_EventType.SDL_EVENT_MOUSE_MOTION;
        motion.motion.windowID = SDL_GetWindowID(window.Native.Handle);
        (motion.motion.x, motion.motion.y, motion.motion.xrel, motion.motion.yrel) = (to.X, to.Y, to.X - from.X, to.Y - from.Y);
        Push(motion);
    }

    /// <param name="point">In the window's own coordinates.</param>
    void Click(Vector2 point, bool down)
    {
        place = point;
        var click = new SDL_Event();
        click.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        click.button.windowID = SDL_GetWindowID(window.Native.Handle);
        (click.button.button, click.button.down, click.button.clicks) = ((byte)SDLButton.SDL_BUTTON_LEFT, down, 1);
        (click.button.x, click.button.y) = (place.X, place.Y);
        Push(click);
    }

    static void Push(SDL_Event happening)
    {
        if (!SDL_PushEvent(&happening))
            throw new InvalidOperationException($"The window took no mouse event ({SDL_GetError()}).");
    }
}
