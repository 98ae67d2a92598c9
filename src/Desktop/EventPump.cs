namespace Ostra.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
static unsafe class EventPump
{
    const ulong EchoNanoseconds = 30_000_000;

    static readonly Vector2 s_Outside = new(-10000);
    static SDL_MouseButtonEvent s_LastRelease;

    public static void Drain(GameWindow window)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e, window);
    }

    static void Handle(in SDL_Event e, GameWindow window)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Runtime.Shutdown();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.OnResized();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Display.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.PointerHeld:
                Input.Post(new InputEvent(InputKind.PointerMove, s_Outside));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent(InputKind.PointerMove, window.ToDesign(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (!e.button.down)
                    s_LastRelease = e.button;
                else if (IsEcho(e.button))
                    break;
                // It came while the last frame was stepped and drawn, maybe before its picture was up: the one before was seen.
                Input.Post(new InputEvent(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, window.ToDesign(e.button.x, e.button.y))
                {
                    SeenFrame = Clock.FrameCount - 1,
                });
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent(InputKind.Wheel, window.ToDesign(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is not Key.None and var key:
                Input.Post(new InputEvent(e.key.down ? InputKind.KeyDown : InputKind.KeyUp, Input.PointerPosition, Key: key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent(InputKind.Text, Input.PointerPosition, Text: e.text.GetText()));
                break;
        }
    }

    /// <summary>Under an X11 window manager that grabs clicks and replays them, a very short click arrives twice, faster than any hand.</summary>
    static bool IsEcho(in SDL_MouseButtonEvent press) =>
        press.timestamp - s_LastRelease.timestamp < EchoNanoseconds && press.x == s_LastRelease.x && press.y == s_LastRelease.y;

    static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        _ => Key.None,
    };
}
