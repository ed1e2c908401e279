/*
 * Drains SDL's event queue on each pump and turns what matters into calls on the runtime and its
 * input. Mouse and finger positions arrive in different units, and both are brought to window
 * pixels counted from the bottom left. Cursor and focus are remembered here, so that only changes
 * are passed on.
 */
using SDL;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>Passes the window's events on to a runtime: the mouse and each finger are pointers.</summary>
sealed unsafe class WindowInput(GameWindow window, Runtime runtime)
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool showsHand;
    /// <summary>
    /// Starts as true, so a first event that reports focus gained is not passed on.
    /// </summary>
    bool hasFocus = true;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Compared once the queue is empty, so several moves in one pump set the cursor at most
        // once.
        if (showsHand != runtime.Input.IsOverButton)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Post(runtime.RequestQuit);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Mouse(PointerPhase.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Mouse(PointerPhase.Down, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Mouse(PointerPhase.Up, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Finger(PointerPhase.Down, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Finger(PointerPhase.Move, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Finger(PointerPhase.Up, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(PointerPhase.Cancel, e.tfinger);
                break;
            // The repeat check covers both keys, so holding either one goes back once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when !e.key.repeat && e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK:
                runtime.Input.Back();
                break;
        }
    }

    void SetFocus(bool focused)
    {
        if (focused != hasFocus)
            runtime.SetFocus(hasFocus = focused);
    }

    /// <summary>
    /// Mouse events come in window coordinates: at density 2 in a window 1920 pixels high, (100,
    /// 50) becomes (200, 100), then (200, 1820).
    /// </summary>
    void Mouse(PointerPhase phase, float x, float y) =>
        runtime.Input.Pointer(phase, FromBottom(new Vector2(x, y) * window.PixelDensity));

    // SDL never numbers a finger 0, which is the mouse here.
    void Finger(PointerPhase phase, in SDL_TouchFingerEvent touch)
    {
        // Only touch screens pass; a touchpad's fingers have no place in the window. Touches come
        // as fractions of the window, so (0.5, 0.25) in 540x960 becomes (270, 240), then (270,
        // 720). GameWindow turns off the mouse events that SDL makes from touches, or each finger
        // would also act as the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            runtime.Input.Pointer(
                phase,
                FromBottom(new Vector2(touch.x, touch.y) * window.Size.Vector),
                (long)touch.fingerID
            );
    }

    /// <summary>
    /// SDL counts y downwards from the top edge. The height is read anew each time, so resizing
    /// needs no extra step.
    /// </summary>
    Vector2 FromBottom(Vector2 pixel) => pixel with { Y = window.Size.Height - pixel.Y };
}
