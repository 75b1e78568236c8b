using Tovik.Desktop;
using Tovik.Rendering;
using Tovik.Tests.Playtest;

namespace Tovik.Tests.Desktop;

/// <summary>
/// The window collects what a load left behind once the picture stands still, once for each heap of garbage, and
/// never while anything moves: a collection takes a few tens of milliseconds, which motion would show as a jolt. These
/// count full collections, so they run alone.
/// </summary>
[Collection(nameof(MemoryTests))]
public sealed class RestingHeapTests
{
    private const int GarbageMegabytes = 16;

    [Fact]
    public void AStillScreenIsCollectedOnceForEachHeapOfGarbage()
    {
        using Playtester game = Playtester.AtHome();
        game.WaitUntilCalm();
        var heap = new RestingHeap(game.World);

        MakeGarbage();
        Assert.Equal(1, CollectionsOver(game, heap));
        Assert.Equal(0, CollectionsOver(game, heap));
        MakeGarbage();
        Assert.Equal(1, CollectionsOver(game, heap));
    }

    [Fact]
    public void NothingIsCollectedWhileThePictureChangesOrTheGameIsLively()
    {
        using Playtester game = Playtester.AtHome();
        game.WaitUntilCalm();
        var heap = new RestingHeap(game.World);

        MakeGarbage();
        Assert.Equal(0, CollectionsOver(game, heap, pictureChanges: true));
        game.Click(new Vector2(Screen.Width / 2, 700));
        Assert.Equal(0, CollectionsOver(game, heap));
    }

    /// <summary>
    /// The renderer lets go of a scene's meshes a few at a time, half a minute after it was left: the C heap's pages are
    /// given back once for that, and not again at once, though more go.
    /// </summary>
    [Fact]
    public void WhatTheRendererLetsGoIsGivenBackOnceAtRest()
    {
        using Playtester game = Playtester.AtHome();
        game.WaitUntilCalm();
        var heap = new RestingHeap(game.World);
        CollectionsOver(game, heap, held: new(1, 100, 2, 300));
        int before = heap.GiveBacks;

        CollectionsOver(game, heap, held: new(1, 100, 2, 250));
        CollectionsOver(game, heap, held: new(1, 100, 2, 200));

        Assert.Equal(before + 1, heap.GiveBacks);
    }

    private static void MakeGarbage()
    {
        for (int i = 0; i < GarbageMegabytes; i++)
            GC.KeepAlive(new byte[1 << 20]);
    }

    /// <summary>Full collections over a third of a second of frames, in real time as the window has them.</summary>
    private static int CollectionsOver(
        Playtester game,
        RestingHeap heap,
        bool pictureChanges = false,
        GpuHoldings held = default
    )
    {
        int before = GC.CollectionCount(GC.MaxGeneration);
        for (int frame = 0; frame < 20; frame++)
        {
            game.Step();
            heap.AfterFrame(pictureChanges, held);
            Thread.Sleep(TimeSpan.FromSeconds(Playtester.FrameSeconds));
        }
        return GC.CollectionCount(GC.MaxGeneration) - before;
    }
}
