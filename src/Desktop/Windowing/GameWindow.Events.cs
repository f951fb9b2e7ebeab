namespace Brackwen.Desktop;

// Input comes from the event queue and never from polled state, which would miss a click that is shorter than a frame.
public sealed unsafe partial class GameWindow
{
    private static readonly Vector2 Nowhere = new(-1);

    private bool hasFocus = true;
    private bool isFirstPump = true;

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private bool IsFullScreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Queues for the engine what has happened since the last call.</summary>
    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        isFirstPump = false;

        if (Screen.KeepAwake && SDL_ScreenSaverEnabled())
            SDL_DisableScreenSaver();
        else if (!Screen.KeepAwake && !SDL_ScreenSaverEnabled())
            SDL_EnableScreenSaver();
    }

    // A and D go by their place on the keyboard, so they work with any layout.
    private static Key? KeyOf(in SDL_KeyboardEvent key) => key.scancode switch
    {
        _ when key.key == SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => null,
    };

    private void Handle(in SDL_Event item)
    {
        switch (item.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(ToScreen(item.motion.x, item.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.QueueMove(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(item.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(item.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !item.key.repeat:
                HandleKey(item.key);
                break;

            // Making the renderer takes the focus away for a moment. That is not the player leaving.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !isFirstPump:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED when SDL_GetKeyboardFocus() == handle:
                SetFocus(true);
                break;

            // A compositor keeps a window from tearing; in full screen that is up to the game.
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                Renderer.WaitsForDisplay = IsFullScreen;
                break;
            case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                Renderer.ForgetTextures();
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            Input.QueueButton(ToScreen(button.x, button.y), button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            Input.QueueKey(Key.RightMouseButton, button.down);
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        if (KeyOf(key) is { } known)
            Input.QueueKey(known, key.down);
        else if (key.key == SDL_Keycode.SDLK_F11 && key.down)
            SDL_SetWindowFullscreen(handle, !IsFullScreen);
    }

    private void SetFocus(bool focused)
    {
        if (focused == hasFocus)
            return;
        hasFocus = focused;
        Input.QueueFocus(focused);
    }

    private Vector2 ToScreen(float x, float y) =>
        Renderer.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));
}
