using SDL;
using Tovik.Game;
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
    private readonly string dataFolder;

    /// <summary>The size to come back to from full screen, and to open at next time.</summary>
    private WindowSize? windowed;

    public GameWindow(string title, string dataFolder)
    {
        this.dataFolder = dataFolder;
        // The click that gives the window focus is a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With X11's extended input, a very short click arrives twice under a window manager that passes clicks on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        window = new GlWindow(title);
        renderer = new Renderer(window.Gl);
        FitToDesktop(WindowSize.Load(dataFolder));
        WindowIcon.ApplyTo(window.Handle);
        SDL_ShowWindow(window.Handle);
        SDL_GL_SetSwapInterval(1);
        ShowBootScreenColours();
    }

    /// <summary>When the boot screen's wallpaper was shown, before the world's first frame.</summary>
    public TimeSpan FirstPictureShown { get; private set; }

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

    /// <summary>Whether the last frame shown drew any of its pixels anew, rather than showing the one before again.</summary>
    public bool DrewAnew => renderer.LastFrame.ScreenPixels > 0;

    /// <summary>What the renderer keeps between frames.</summary>
    public GpuHoldings Holdings => renderer.Holdings;

    public void Show(World world)
    {
        renderer.Draw(world, window.Surface);
        window.Present();
    }

    private bool IsFullScreen => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void SwitchFullScreen()
    {
        bool toFullScreen = !IsFullScreen;
        if (toFullScreen)
            windowed = CurrentSize();
        SDL_SetWindowFullscreen(window.Handle, toFullScreen);
    }

    public void Dispose()
    {
        (IsFullScreen ? windowed : CurrentSize())?.Save(dataFolder);
        window.Dispose();
    }

    /// <summary>The world takes a moment to start: until then the window already wears the boot screen's wallpaper.</summary>
    private void ShowBootScreenColours()
    {
        SDL_SyncWindow(window.Handle);
        renderer.Fill(GameApp.FirstPicture, window.Surface);
        window.Present();
        FirstPictureShown = SinceLaunch.Now;
    }

    private WindowSize CurrentSize()
    {
        int width;
        int height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return new WindowSize(width, height);
    }

    /// <summary>At the size the player left it, as far as this desktop has room; at first as large as fits.</summary>
    private void FitToDesktop(WindowSize? saved)
    {
        Vector2 smallest = Screen.Size * SmallestScale;
        SDL_SetWindowMinimumSize(window.Handle, (int)smallest.X, (int)smallest.Y);
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &desktop))
            return;
        Vector2 room = new(desktop.w, desktop.h);
        Vector2 size = saved is { } last
            ? Vector2.Clamp(new Vector2(last.Width, last.Height), smallest, Vector2.Max(room, smallest))
            : Screen.Size * ShareOfDesktop * MathF.Min(room.X / Screen.Width, room.Y / Screen.Height);
        size = Vector2.Round(size);
        SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
