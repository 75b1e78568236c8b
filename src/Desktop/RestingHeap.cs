using System.Diagnostics;
using Tovik.Rendering;

namespace Tovik.Desktop;

/// <summary>
/// Gives back the managed heap that a load or a new screen left behind, once the game stands still, and the pages of
/// the C heap that the scenes' pictures and meshes, or the atlas's pages, no longer use. Loading, opening a screen and
/// laying out a board leave tens of megabytes of garbage, and the collector keeps the room it took for them long after:
/// a window left on one screen would hold it for good, since a frame at rest allocates nothing. The collection runs
/// only while nothing moves and the game is calm, so no motion is seen to stop for it.
/// </summary>
public sealed class RestingHeap(World world)
{
    /// <summary>Less garbage than this is left to the collector: a full collection would gain too little.</summary>
    private const long WorthCollectingBytes = 8 << 20;

    /// <summary>
    /// How long the picture must have stood still. The collection takes a few tens of milliseconds, and this with it
    /// still falls within the pauses of a blinking or beating hint, the shortest of which are 0.3 s.
    /// </summary>
    private static readonly TimeSpan StillFor = TimeSpan.FromSeconds(0.15);

    /// <summary>
    /// The renderer lets go of a scene's meshes and pictures, and of the atlas's pages, half a minute after they were
    /// last drawn, a few at a time; the pages they leave free in the C heap are given back at most this often.
    /// </summary>
    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(5);

    private long allocatedAtLastCollection = GC.GetTotalAllocatedBytes();
    private long changedAt = Stopwatch.GetTimestamp();
    private long gaveBackAt = long.MinValue / 2;
    private GpuHoldings heldBefore;
    private bool rendererLetGo;

    /// <summary>How many times the C heap's free pages were given back.</summary>
    public int GiveBacks { get; private set; }

    /// <summary>After each frame shown, with whether it drew any pixel of the screen anew and what the renderer holds.</summary>
    public void AfterFrame(bool pictureChanged, GpuHoldings held)
    {
        long now = Stopwatch.GetTimestamp();
        if (pictureChanged)
            changedAt = now;
        rendererLetGo |=
            held.Meshes < heldBefore.Meshes
            || held.Pictures < heldBefore.Pictures
            || held.AtlasPages < heldBefore.AtlasPages;
        heldBefore = held;
        if (Stopwatch.GetElapsedTime(changedAt, now) < StillFor || Calm.Liveliness > 0 || world.Scenes.IsBusy)
            return;
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastCollection >= WorthCollectingBytes)
            Collect(now);
        else if (rendererLetGo && Stopwatch.GetElapsedTime(gaveBackAt, now) >= GiveBackEvery)
            GiveBack(now);
    }

    private void Collect(long now)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastCollection = GC.GetTotalAllocatedBytes();
        GiveBack(now);
        Log.Info(
            $"The heap at rest was collected in {Stopwatch.GetElapsedTime(now).TotalMilliseconds:F0} ms, keeping "
                + $"{GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB."
        );
    }

    private void GiveBack(long now)
    {
        NativeHeap.GiveBackFreePages();
        GiveBacks++;
        gaveBackAt = now;
        rendererLetGo = false;
    }
}
