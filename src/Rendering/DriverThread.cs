using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tovik.Rendering;

/// <summary>
/// Without a graphics card, Mesa transforms every vertex inside the draw call. This moves that work to a thread of the
/// driver's own, as drivers for real cards do by themselves.
/// </summary>
internal static class DriverThread
{
    private const int MallocTopPad = -2;
    private const int SpareHeapBytes = 64 << 20;

    /// <summary>Must come before the first context. What the player's environment already says is left alone.</summary>
    public static void Request()
    {
        if (!OperatingSystem.IsLinux() || !KeepSpareHeap())
            return;
        SDL_setenv_unsafe("mesa_glthread", "true", overwrite: 0);
        SDL_setenv_unsafe("MESA_DEBUG", "silent", overwrite: 0); // Or Mesa announces the line above.
    }

    /// <summary>Otherwise that thread gives its memory back after every draw, and large frames take twice as long.</summary>
    private static bool KeepSpareHeap()
    {
        try
        {
            return mallopt(MallocTopPad, SpareHeapBytes) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int option, int value);
}
