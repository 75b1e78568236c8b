using Tovik.Playtest.Galleries;

namespace Tovik.Tests.Playtest;

/// <summary>These run alone, so that only their own collections happen.</summary>
[Collection(nameof(MemoryTests))]
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
public sealed class MemoryTests
{
    [Fact]
    public void ABoardAtRestAllocatesNothing()
    {
        using Playtester game = Playtester.InEndlessGame(Players.KeepUninterrupted);
        game.Auto(3);
        game.Wait(15);
        var quads = new List<Quad>(capacity: 1000);
        game.World.Ui.Collect(quads);
        GC.Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            game.World.Ui.Collect(quads);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The endless game's plates refill on a countdown in its header, which writes a new text every second.</summary>
    [Fact]
    public void ACountdownOnABoardTicksWithoutAllocating()
    {
        using Playtester game = Gallery.Exhibits.Single(each => each.Name == "Energy-Counter").Stage();
        game.Wait(3);
        List<string> before = game.VisibleTexts();
        var quads = new List<Quad>(capacity: 1000);
        game.World.Ui.Collect(quads);
        GC.Collect();

        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 5 / Playtester.FrameSeconds; frame++)
        {
            game.Step();
            game.World.Ui.Collect(quads);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.NotEqual(before, game.VisibleTexts());
    }

    /// <summary>
    /// The pages with a scene of their own, left at rest, allocate only in the frames where a countdown writes its
    /// next second: a few frames in each second at the most, where a fault allocates in every frame.
    /// </summary>
    [Theory]
    [InlineData("JourneyUI")]
    [InlineData("AdventureMap")]
    [InlineData("CakeDecorationMap")]
    [InlineData("Decoration-home")]
    [InlineData("SummerEventMap")]
    [InlineData("PatrickEventMap")]
    [InlineData("CollectionUI")]
    public void AMapAtRestAllocatesOnlyAsItsCountdownsTick(string exhibit)
    {
        const int seconds = 5;
        const int mostTicksASecond = 5;
        using Playtester game = Gallery.Exhibits.Single(each => each.Name == exhibit).Stage();
        game.Wait(3);
        var quads = new List<Quad>(capacity: 1000);
        game.World.Ui.Collect(quads);
        GC.Collect();

        int allocating = 0;
        for (int frame = 0; frame < seconds / Playtester.FrameSeconds; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            game.World.Ui.Collect(quads);
            if (GC.GetAllocatedBytesForCurrentThread() > before)
                allocating++;
        }
        Assert.InRange(allocating, 0, seconds * mostTicksASecond);
    }

    [Fact]
    public void SceneChangesLeaveNothingBehind()
    {
        using Playtester game = Playtester.AtHome();
        var counts = new List<int>();
        var boards = new List<WeakReference>();
        for (int round = 0; round < 8; round++)
        {
            game.TapAndSettle("Play");
            boards.Add(WatchTheBoard(game));
            game.TapAndSettle("Pause");
            game.TapAndSettle("Home");
            counts.Add(game.World.Scenes.FindAll<Behaviour>(includeInactive: true).Count);
        }

        GC.Collect();
        Assert.Equal(counts[1], counts[^1]);
        Assert.DoesNotContain(boards[..^1], board => board.IsAlive);
    }

    private static WeakReference WatchTheBoard(Playtester game) => new(game.Table);
}
