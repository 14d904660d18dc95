/*
 * Drains SDL's event queue and turns the events into input, focus changes or a recorded request to
 * close. DeliverTo polls until the queue is empty and Deliver picks the handler; clicks and fresh
 * key presses also count as gaining focus. Await takes nothing from the queue, so the event that
 * woke it is still there for the next DeliverTo.
 */
using SDL;
using static SDL.SDL3;

namespace Barrow.Desktop;

/// <summary>Turns what happens to the window into what would happen to a phone.</summary>
sealed unsafe class WindowEvents(NativeWindow window)
{
    public bool IsClosing { get; private set; }

    /// <summary>Sleeps until there is an event, and says whether there is.</summary>
    public static bool Await(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    public void DeliverTo(App app)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next, app);
    }

    void Deliver(in SDL_Event happening, App app)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(app, false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(app, true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button, app);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Strike(happening.key, app);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            // While the app is paused the wheel matches no case and is dropped; motion, clicks and
            // text still go through.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when !app.IsPaused:
                app.Input.Scroll(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                app.Input.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    void Click(in SDL_MouseButtonEvent click, App app)
    {
        // With no window manager, a click does not bring the focus back by itself.
        if (click.down)
            SetFocus(app, true);
        // Other buttons can bring the focus back, but go no further.
        if (click.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        var point = window.ToScreen(click.x, click.y);
        if (click.down)
        {
            app.Input.Press(point);
        }
        else
        {
            // Release takes no position, so the pointer is first moved to where the button came
            // up.
            app.Input.Move(point);
            app.Input.Release();
        }
    }

    static void Strike(in SDL_KeyboardEvent stroke, App app)
    {
        if (stroke.down && !stroke.repeat)
            SetFocus(app, true);
        // Keys outside the table stop here, after a fresh press has already asked for the focus.
        if (KeyAt(stroke.scancode) is not { } key)
            return;

        // SDL repeats the down event while a key is held. Only Backspace passes the repeats on, so
        // holding it gives many KeyDown calls and one KeyUp.
        if (!stroke.down)
            app.Input.KeyUp(key);
        else if (!stroke.repeat || key == Key.Backspace)
            app.Input.KeyDown(key);
    }

    static void SetFocus(App app, bool hasFocus)
    {
        // Equal values mean a paused app gaining focus or a running one losing it, so a click in a
        // running app logs nothing.
        if (app.IsPaused == hasFocus)
            Log.Info(hasFocus ? "Resumed." : "Paused.");
        app.SetFocus(hasFocus);
    }

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their positions on
    /// any layout.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_B => Key.B,
        SDL_Scancode.SDL_SCANCODE_C => Key.C,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_R => Key.R,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_T => Key.T,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        _ => null,
    };
}
