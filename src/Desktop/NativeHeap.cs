using System.Runtime.InteropServices;

namespace Tovik.Desktop;

/// <summary>
/// The C heap, where the graphics driver and the picture library keep what a scene needed. Memory they free stays
/// with the process until it is given back, and the driver's thread asks the allocator to keep a large spare top.
/// </summary>
internal static class NativeHeap
{
    /// <summary>Gives the operating system every free page of the C heap; on other systems there is nothing to do.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one: it keeps its own ways.
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);
}
