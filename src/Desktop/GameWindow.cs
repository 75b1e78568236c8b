using SDL;
using Tovik.Rendering;
using static SDL.SDL3;

namespace Tovik.Desktop;

/// <summary>The resizable portrait window that the game is played in.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDesktop = 0.9f;
    private const float SmallestScale = 1 / 6f;

    private readonly GlWindow window;
    private readonly Renderer renderer;

    public GameWindow(string title)
    {
        // The click that gives the window focus is a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With X11's extended input, a very short click arrives twice under a window manager that passes clicks on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        window = new GlWindow(title);
        renderer = new Renderer(window.Gl);
        FitToDesktop();
        WindowIcon.ApplyTo(window.Handle);
        SDL_ShowWindow(window.Handle);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Asks the desktop for typed text, which may bring up its input method or on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
            field = value;
        }
    }

    /// <summary>From the window coordinates of a mouse event to screen units.</summary>
    public Vector2 ToScreen(float x, float y) =>
        window.Surface.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    public void Show(World world)
    {
        renderer.Draw(world, window.Surface);
        window.Present();
    }

    public void Dispose() => window.Dispose();

    private void FitToDesktop()
    {
        SDL_SetWindowMinimumSize(
            window.Handle,
            (int)(Screen.Width * SmallestScale),
            (int)(Screen.Height * SmallestScale)
        );
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &desktop))
            return;
        Vector2 size = Screen.Size * ShareOfDesktop * MathF.Min(desktop.w / Screen.Width, desktop.h / Screen.Height);
        size = Vector2.Round(size);
        SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
