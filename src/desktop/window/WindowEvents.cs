/*
 * Drains SDL's event queue and turns what it finds into calls on the app and its input. Pump
 * passes each waiting event to Handle, which leaves mouse buttons to HandleButton; afterwards the
 * app gets the window's current size. A request to close only sets CloseRequested, which stays set
 * and does not stop the pumping.
 */
using SDL;
using static SDL.SDL3;

namespace Tundrel.Desktop;

/// <summary>Passes the window's events on to an app.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, App app)
{
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // The size is polled here, not taken from resize events. A paused app keeps its last size
        // until the first pump that finds it running.
        if (!app.IsPaused)
            app.DisplaySize = window.DrawableSize;
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.MovePointer(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Input.TurnWheel(happened.wheel.y);
                break;
            // Repeats match no case, so holding a key down sets it once, until its release.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                // Scan codes and keys are both numbered by their USB usage codes.
                app.Input.SetKey((Key)happened.key.scancode, happened.key.down);
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent click)
    {
        // The pointer moves first, so that the button changes at the click's own position. Buttons
        // other than left and right do only this.
        app.Input.MovePointer(window.ToPixels(click.x, click.y));
        if (click.Button == SDLButton.SDL_BUTTON_LEFT)
            app.Input.SetButton(MouseButton.Left, click.down);
        else if (click.Button == SDLButton.SDL_BUTTON_RIGHT)
            app.Input.SetButton(MouseButton.Right, click.down);
    }
}
