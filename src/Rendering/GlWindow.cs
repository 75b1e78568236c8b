using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tovik.Rendering;

/// <summary>An SDL window with an OpenGL 3.3 context. It starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int DisplayAttempts = 10;
    private const int DisplayRetryMilliseconds = 130;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>Without any of these Wayland cannot be there, and looking for it makes its library complain.</summary>
    private static readonly string[] WaylandVariables = ["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"];

    /// <summary>
    /// SDL's video system is one for the whole process and not safe to start, stop or make windows in from two threads
    /// at once, as tests and tools with a renderer each would.
    /// </summary>
    private static readonly Lock VideoGate = new();

    private readonly SDL_GLContextState* context;

    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title)
    {
        using Lock.Scope gate = VideoGate.EnterScope();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, (int)Screen.Width / 2, (int)Screen.Height / 2, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var error = PlatformException.FromSdl("start OpenGL 3.3");
            Dispose();
            throw error;
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>The window's own framebuffer, at its present size in pixels.</summary>
    public Surface Surface
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Surface(0, 0, 0, width, height);
        }
    }

    /// <summary>A context that needs no display.</summary>
    public static GlWindow Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GlWindow("");
    }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Frees the context, and with it everything that was created in it.</summary>
    public void Dispose()
    {
        using Lock.Scope gate = VideoGate.EnterScope();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static void StartVideo()
    {
        try
        {
            DriverThread.Request();
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"); // Signals are the runtime's and the host's to handle.
            if (OperatingSystem.IsLinux() && Array.TrueForAll(WaylandVariables, IsUnset))
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            for (int attempt = 1; !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO); attempt++)
            {
                // An X server turns clients away for a moment after its last one has left.
                if (IsUnset("DISPLAY") || attempt == DisplayAttempts)
                    throw PlatformException.FromSdl("find a display");
                Thread.Sleep(DisplayRetryMilliseconds);
            }
        }
        catch (DllNotFoundException error)
        {
            throw new PlatformException("load SDL", error.Message);
        }
    }
}
