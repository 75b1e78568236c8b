using System.Runtime;
using System.Runtime.InteropServices;
using SkiaSharp;
using Tovik.Rendering;

namespace Tovik.Playtest;

/// <summary>
/// The process's memory split by what holds it, to tell the growth that goes on from the growth that stops. It is read
/// after the full collection that the window makes once it stands still, which gives back the room that the collector
/// keeps beyond the live objects: after ordinary collections that room comes and goes by tens of megabytes with the
/// moment of reading, more than all the rest moves over hundreds of changes of scene.
/// </summary>
/// <param name="Resident">The process's resident memory.</param>
/// <param name="HeapLive">The managed objects that are still reachable.</param>
/// <param name="HeapCommitted">What the managed heap holds of the system's memory.</param>
/// <param name="CompiledCode">
/// The resident part of the executable memory that the runtime maps for the code it compiles as the game runs: the
/// methods met for the first time, and those compiled again, faster, once they have run often. The native window
/// compiles nothing as it runs.
/// </param>
/// <param name="NativeHeap">
/// The C allocator's memory in use: the graphics library's and the driver's, and the runtime's own records of what it
/// compiled.
/// </param>
/// <param name="PaintCaches">What the painting library keeps of letters' outlines and of pictures, within its limits.</param>
/// <param name="MethodsCompiled">How many methods the runtime has compiled since the process started.</param>
/// <param name="Gpu">What the renderer keeps on the GPU, when the trips are drawn.</param>
internal readonly record struct MemoryReading(
    long Resident,
    long HeapLive,
    long HeapCommitted,
    long CompiledCode,
    long NativeHeap,
    long PaintCaches,
    long MethodsCompiled,
    GpuHoldings? Gpu
)
{
    public const double Megabyte = 1024.0 * 1024;

    /// <summary>The runtime maps its compiled code twice, writable and executable, from one memory file of this name.</summary>
    private const string CodeMapping = "doublemapper";

    public static MemoryReading Now(GpuHoldings? gpu)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        MallocInfo heap = mallinfo2();
        return new MemoryReading(
            Environment.WorkingSet,
            GC.GetTotalMemory(forceFullCollection: false),
            GC.GetGCMemoryInfo().TotalCommittedBytes,
            ResidentOfCode(),
            (long)(heap.InUse + heap.Mapped),
            SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed(),
            JitInfo.GetCompiledMethodCount(),
            gpu
        );
    }

    /// <summary>The figures in megabytes, each as grown since <paramref name="start"/>, for a line of the report.</summary>
    public Dictionary<string, double> GrownSince(MemoryReading start, int changes)
    {
        var figures = new Dictionary<string, double>
        {
            ["changes"] = changes,
            ["residentMb"] = (Resident - start.Resident) / Megabyte,
            ["heapLiveMb"] = (HeapLive - start.HeapLive) / Megabyte,
            ["heapCommittedMb"] = (HeapCommitted - start.HeapCommitted) / Megabyte,
            ["compiledCodeMb"] = (CompiledCode - start.CompiledCode) / Megabyte,
            ["nativeHeapMb"] = (NativeHeap - start.NativeHeap) / Megabyte,
            ["paintCachesMb"] = (PaintCaches - start.PaintCaches) / Megabyte,
            ["methodsCompiled"] = MethodsCompiled - start.MethodsCompiled,
        };
        if (Gpu is { } gpu)
        {
            figures["atlasPages"] = gpu.AtlasPages;
            figures["atlasMegapixels"] = gpu.AtlasPixels / 1e6;
            figures["pictures"] = gpu.Pictures;
            figures["meshes"] = gpu.Meshes;
        }
        return figures;
    }

    /// <summary>Adds up the resident kilobytes of the compiled code's mappings in the kernel's list of them.</summary>
    private static long ResidentOfCode()
    {
        long kilobytes = 0;
        bool inCode = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is [var first, ..] && !first.EndsWith(':'))
                inCode = line.Contains(CodeMapping);
            else if (inCode && words is ["Rss:", var size, _])
                kilobytes += long.Parse(size);
        }
        return kilobytes * 1024;
    }

    [DllImport("libc")]
    private static extern MallocInfo mallinfo2();

    /// <summary>The two figures of the C allocator's report that are read: the bytes handed out from its heaps, and the
    /// bytes of the large blocks that it maps on their own.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 10 * sizeof(ulong))]
    private readonly struct MallocInfo
    {
        [FieldOffset(4 * sizeof(ulong))]
        public readonly ulong Mapped;

        [FieldOffset(7 * sizeof(ulong))]
        public readonly ulong InUse;
    }
}
