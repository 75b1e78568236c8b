using Tovik.Playtest.Galleries;
using Tovik.Rendering;

namespace Tovik.Tests.Playtest;

/// <summary>
/// These run alone, so that only their own collections happen, and no other renderer draws beside theirs. The tests
/// that draw or stage the whole gallery join them: native drawing on two test threads at once has crashed the test
/// process.
/// </summary>
[Collection(nameof(MemoryTests))]
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
public sealed class MemoryTests
{
    /// <summary>The renderer gives back a mesh that no frame drew for half a minute.</summary>
    private const float MeshLifetimeSeconds = 31;

    /// <summary>
    /// The bonus levels' window stays shut: while it is open its countdown is kept every few seconds, which is a write
    /// and not the board's doing, and whether the first moves open it depends on the cakes they happen to finish.
    /// </summary>
    [Fact]
    public void ABoardAtRestAllocatesNothing()
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            Players.KeepUninterrupted();
            Saves.HardMode.Data.nextMileStone = float.MaxValue;
            Saves.HardMode.SaveData();
        });
        game.Auto(3);
        game.Wait(15);
        Assert.Equal(0, BytesOver(game, seconds: 5));
    }

    /// <summary>
    /// A level board left alone from its first frames: the no-ads button's pulse begins its first round in them, and
    /// the levels' own countdowns tick.
    /// </summary>
    [Theory]
    [InlineData("daily")]
    [InlineData("journey")]
    [InlineData("hard")]
    [InlineData("adventure")]
    [InlineData("patrick")]
    public void ALevelBoardAllocatesNothingFromItsFirstFrames(string mode)
    {
        using Playtester game = BoardModes.Start(mode);
        game.ClearTheWay();
        game.Wait(1);
        Assert.Equal(0, BytesOver(game, seconds: 8));
    }

    /// <summary>
    /// The endless game's plates refill on a countdown in its header, and the bakery deals run out on one: each writes
    /// a new text every second. The daily goals' countdown grows and shrinks as it ticks, and lays out the wrapping
    /// texts around it again.
    /// </summary>
    [Theory]
    [InlineData("Energy-Counter")]
    [InlineData("HomeSale")]
    [InlineData("DailyGoalUI")]
    public void ACountdownTicksWithoutAllocating(string exhibit)
    {
        using Playtester game = Gallery.Stage(exhibit);
        game.Wait(3);
        List<string> before = game.VisibleTexts();
        Assert.Equal(0, BytesOver(game, seconds: 5));
        Assert.NotEqual(before, game.VisibleTexts());
    }

    /// <summary>
    /// The pages with a scene of their own, left at rest with their countdowns running, allocate nothing: not as a
    /// second ticks, nor for what pulses on the main page behind them.
    /// </summary>
    [Theory]
    [InlineData("JourneyUI")]
    [InlineData("AdventureMap")]
    [InlineData("CakeDecorationMap")]
    [InlineData("Decoration-home")]
    [InlineData("SummerEventMap")]
    [InlineData("PatrickEventMap")]
    [InlineData("CollectionUI")]
    public void AMapAtRestAllocatesNothing(string exhibit)
    {
        using Playtester game = Gallery.Stage(exhibit);
        game.Wait(3);
        Assert.Equal(0, BytesOver(game, seconds: 5));
    }

    /// <summary>
    /// Screens left alone with something still going on: the testers' frame rate counting, a plate held still over a
    /// taken cell, where the board asks every frame where it would land.
    /// </summary>
    [Theory]
    [InlineData("DebugOptions-Overlay")]
    [InlineData("Board-Dragging")]
    public void AScreenAtRestAllocatesNothing(string exhibit)
    {
        using Playtester game = Gallery.Stage(exhibit);
        game.WaitUntilCalm();
        Assert.Equal(0, BytesOver(game, seconds: 3));
    }

    /// <summary>
    /// Drawn through the renderer, a popup of many short texts: asking once a frame whether each text holds figures
    /// was enough to allocate.
    /// </summary>
    [Fact]
    public void APageDrawnAtRestAllocatesNothing()
    {
        using var renderer = new OffscreenRenderer(540, 960);
        using Playtester game = Gallery.Stage("AdShieldPopUpTimed");
        game.WaitUntilCalm();
        DrawnBytesOver(game, renderer, seconds: 3);
        Assert.Equal(0, DrawnBytesOver(game, renderer, seconds: 2));
    }

    /// <summary>
    /// Drawn through the renderer, the screens whose needle swings over the multipliers: the video button writes the
    /// multiplied coins each time the needle enters a segment, and the screen is never still.
    /// </summary>
    [Theory]
    [InlineData("GameOverUI")]
    [InlineData("HardModeLevelComplete")]
    [InlineData("CakeUnlockedUI")]
    public void ANeedleSwingsWithoutAllocating(string exhibit)
    {
        using var renderer = new OffscreenRenderer(540, 960);
        using Playtester game = Gallery.Stage(exhibit);
        game.WaitUntilCalm();
        DrawnBytesOver(game, renderer, seconds: 3);
        var shown = new HashSet<string>();
        for (int second = 0; second < 4; second++)
        {
            shown.Add(string.Join("|", game.VisibleTexts()));
            Assert.Equal(0, DrawnBytesOver(game, renderer, seconds: 1));
        }
        Assert.True(shown.Count > 1, "The needle never showed another multiplier.");
    }

    /// <summary>
    /// An event map's countdown shows new digits every second. They are all painted when it first shows, so the
    /// seconds after it paint nothing: painting is what made a map at rest allocate as its clock ticked.
    /// </summary>
    [Theory]
    [InlineData("SummerEventMap")]
    [InlineData("PatrickEventMap")]
    public void AMapsCountdownPaintsNothingNewAsItTicks(string exhibit)
    {
        using var renderer = new OffscreenRenderer(540, 960);
        using Playtester game = Gallery.Stage(exhibit);
        renderer.Draw(game.World);
        int painted = 0;
        for (int frame = 0; frame < 3 / Playtester.FrameSeconds; frame++)
        {
            game.Step();
            renderer.Draw(game.World);
            painted += renderer.LastFrame.ArtsPainted;
        }
        Assert.Equal(0, painted);
    }

    /// <summary>
    /// The busiest chain of the endless game, on its full board: each move plans over every pair of neighbours and
    /// starts a flight of slices with its tweens. Only what each move must add to the scene should be left to allocate;
    /// planning with queries, or tweens built from closures, came to over four kilobytes a frame.
    /// </summary>
    [Fact]
    public void AFullBoardsChainAllocatesLittleAFrame()
    {
        using Playtester game = Playtester.BeforeAFullBoardsChain(variant: 1);
        game.WaitUntil(game.Table.Plates.anyMerging, "the chain");
        const float seconds = 4;
        long bytes = BytesOver(game, seconds);
        Assert.True(game.Table.Plates.anyMerging(), "The chain was over before the frames were counted.");
        Assert.InRange(bytes * Playtester.FrameSeconds / seconds, 0, 400);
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

    /// <summary>
    /// Drawn frame by frame as a window draws them, trips to the board and to the journeys' map leave the renderer
    /// holding what the first one left, once the game has stood at home for as long as an unused mesh is kept: the
    /// pictures of cameras that went with their scene, and the meshes that only those scenes showed, are given back.
    /// </summary>
    [Fact]
    public void DrawnSceneChangesLeaveTheRendererAsTheFirstDid()
    {
        using var renderer = new OffscreenRenderer(540, 960);
        using Playtester game = Playtester.AtHome(() =>
        {
            Players.KeepUninterrupted();
            JourneyPlayers.Reach(1);
        });
        game.FrameEnded += () => renderer.Draw(game.World);
        var held = new List<GpuHoldings>();
        for (int round = 0; round < 3; round++)
        {
            game.TapThrough("Play", "Pause", "Home", "Journey", "Home");
            game.Wait(MeshLifetimeSeconds);
            held.Add(renderer.Holdings);
        }
        Assert.Equal(held[0], held[^1]);
    }

    /// <summary>
    /// The art that only a screen seen once needed (the bakery's cakes, the shop's packs) leaves the atlas once the home
    /// page has stood alone for half a minute, while the home page's own art stays painted through it all.
    /// </summary>
    [Fact]
    public void PagesOfArtThatOnlyALeftScreenUsedAreGivenBack()
    {
        using var renderer = new OffscreenRenderer(540, 960);
        using Playtester game = Playtester.AtHome(Players.KeepUninterrupted);
        game.FrameEnded += () => renderer.Draw(game.World);
        game.Wait(MeshLifetimeSeconds);
        GpuHoldings atHome = renderer.Holdings;
        game.TapThrough("Bakery", "Shop", "Home");
        game.WaitUntilCalm();
        Assert.True(renderer.Holdings.AtlasPages > atHome.AtlasPages);
        game.Wait(MeshLifetimeSeconds);
        Assert.Equal(atHome.AtlasPages, renderer.Holdings.AtlasPages);
        Assert.Equal(0, DrawnBytesOver(game, renderer, seconds: 2));
    }

    private static long DrawnBytesOver(Playtester game, OffscreenRenderer renderer, float seconds)
    {
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < seconds / Playtester.FrameSeconds; frame++)
        {
            game.Step();
            renderer.Draw(game.World);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static WeakReference WatchTheBoard(Playtester game) => new(game.Table);

    /// <summary>What the frames of some seconds allocate, each with the interface's pictures collected as a window does.</summary>
    private static long BytesOver(Playtester game, float seconds)
    {
        var quads = new List<Quad>(capacity: 1000);
        game.World.Ui.Collect(quads);
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < seconds / Playtester.FrameSeconds; frame++)
        {
            game.Step();
            game.World.Ui.Collect(quads);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
