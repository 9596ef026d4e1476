/*
 * Drains SDL's event queue into the world's input. Pump takes one event at a time and handles
 * closing the window and pressing F11 itself; the rest go through Translate, which maps keys and
 * buttons and converts positions, and are queued in the order they arrived. Events without a
 * counterpart are dropped. Mouse positions leave here in pixels with y pointing up, where SDL
 * counts from the top in window units.
 */
using SDL;
using static SDL.SDL3;

namespace Ashgrove.Desktop.Windowing;

/// <summary>Turns the window's events into the world's. Reading events rather than state means no quick click is lost.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    public void Pump()
    {
        SDL_Event next;
        // SDL answers false once the queue is empty, which ends the loop. A quit request does not
        // end it, so events behind the request are still handled.
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                world.Quit();
            else if (Translate(next) is not { } inputEvent)
                continue;
            else if (inputEvent == InputEvent.KeyDown(Key.F11))
                window.ToggleFullScreen();
            else
                world.Input.Enqueue(inputEvent);
        }
    }

    /// <summary>
    /// Extra buttons, such as those on the side of a mouse, give null, and Translate then drops
    /// both their press and their release.
    /// </summary>
    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Scancodes name places on the keyboard, not printed letters, so bindings keep their position
    /// on other layouts. The letter and digit ranges rely on Key listing A to Z and D1 to D9 in
    /// unbroken order: the scancode for D is 3 past A and becomes Key.A + 3. Zero has its own case
    /// because SDL puts it after 9. Left and right modifiers become one key.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.D1 + (code - SDL_Scancode.SDL_SCANCODE_1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.D0,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_F11 => Key.F11,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LALT or SDL_Scancode.SDL_SCANCODE_RALT => Key.Alt,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        _ => null,
    };

    /// <summary>
    /// Repeats of a held key are dropped, so holding it yields a single KeyDown. A key or button
    /// without a mapping fails its guard and falls through to null.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.scancode) is { } key => InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button.Button) is { } button =>
            InputEvent.ButtonDown(button, ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button =>
            InputEvent.ButtonUp(button, ToScreen(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(ToScreen(e.motion.x, e.motion.y), ToDelta(e.motion.xrel, e.motion.yrel)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(e.wheel.y, ToScreen(e.wheel.mouse_x, e.wheel.mouse_y)),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => InputEvent.Focus(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => InputEvent.Focus(false),
        _ => null,
    };

    /// <summary>
    /// Scales to pixels first and then flips y against the screen height in pixels: at density 2
    /// and height 1440, (100, 50) becomes (200, 1340). Movements flip only their sign, having no
    /// origin.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * window.PixelDensity, world.Screen.Height - y * window.PixelDensity);

    // A captured mouse reports its own counts, which must turn the view equally on any display.
    private Vector2 ToDelta(float x, float y) => new Vector2(x, -y) * (world.Input.IsPointerCaptured ? 1 : window.PixelDensity);
}
