using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tovik.Desktop;

/// <summary>Hands the desktop's events to a world. The left mouse button is the finger.</summary>
internal sealed unsafe class EventPump(World world, GameWindow window)
{
    /// <summary>Not the same as the game being in the background, which it also is behind a full-screen ad.</summary>
    public bool IsMinimised { get; private set; }

    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleMouse(next);
            HandleKeyboard(next);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        if (type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            world.RequestQuit();
        else if (type is SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED)
        {
            IsMinimised = type is SDL_EVENT_WINDOW_MINIMIZED;
            world.SetBackground(IsMinimised || world.FrozenBehind is not null);
        }
    }

    private void HandleMouse(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                world.Input.MovePointer(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                Press(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                world.Input.ReleasePointer(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Input.TurnWheel(next.wheel.y);
                break;
        }
    }

    /// <summary>The bars beside the picture are not part of the game, whatever waits off screen behind them.</summary>
    private void Press(Vector2 position)
    {
        if (Screen.Bounds.Contains(position))
            world.Input.PressPointer(position);
    }

    private void HandleKeyboard(in SDL_Event next)
    {
        if (next.Type is SDL_EVENT_TEXT_INPUT && next.text.GetText() is { } text)
            world.Input.Type(text);
        if (next.Type is not SDL_EVENT_KEY_DOWN)
            return;
        if (next.key.key == SDL_Keycode.SDLK_F11 && !next.key.repeat)
        {
            window.SwitchFullScreen();
            return;
        }

        // While typing, keys repeat, and those that make a character arrive as text.
        if (
            window.TakesText ? next.key.key is >= SDL_Keycode.SDLK_SPACE and <= SDL_Keycode.SDLK_TILDE : next.key.repeat
        )
            return;
        if (KeyMap.KeyOf(next.key.key) is { } key)
            world.Input.PressKey(key);
    }
}
