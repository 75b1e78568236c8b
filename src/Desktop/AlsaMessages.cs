using System.Runtime.InteropServices;

namespace Tovik.Desktop;

/// <summary>Linux's sound library prints a screenful of its own when there is no sound card.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>The library stays loaded for good: unloading it would forget the handler.</summary>
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
