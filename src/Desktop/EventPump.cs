/*
 * Each frame, Pump first matches SDL's text input to the stage's focused field, then empties SDL's
 * queue through Handle. Pointer, wheel and text events go straight to the stage's input, while key
 * presses pass through Keyboard. A request to quit or close only calls the given delegate. Focus
 * and minimising are kept in two flags, which together decide the pause.
 */
namespace Tidepool.Desktop;

/// <summary>Hands the window's events to the stage in the order in which they happened.</summary>
internal sealed unsafe class EventPump(SDL_Window* window, Stage stage, Action close)
{
    private readonly Keyboard _keyboard = new(window, stage);
    private bool _hasFocus = true;
    private bool _isMinimised;

    public void Pump()
    {
        _keyboard.FollowFocus();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                UpdatePause();
                break;
            // Maximising clears the flag as restoring does, since a minimised window can come back
            // either way.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                UpdatePause();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Input.Move(ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Press(ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Release(ToPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // StepsOf turns the vertical sign round: y = 1 alone gives -1, while x = 3 with y
                // = 1 gives 3.
                stage.Input.Wheel(ToPixels(happened.wheel.mouse_x, happened.wheel.mouse_y), StepsOf(happened.wheel));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                _keyboard.Press(happened.key);
                break;
        }
    }

    // A list runs one way only, so a sideways swipe on a touchpad moves it too.
    private static float StepsOf(SDL_MouseWheelEvent wheel) => Math.Abs(wheel.x) > Math.Abs(wheel.y) ? wheel.x : -wheel.y;

    /// <summary>
    /// Either flag is enough to pause, so a window restored without focus stays paused until it
    /// gains focus.
    /// </summary>
    private void UpdatePause() => stage.SetPaused(_isMinimised || !_hasFocus);

    /// <summary>
    /// SDL gives mouse positions in window units, but the stage is sized in pixels: at a density of
    /// 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
