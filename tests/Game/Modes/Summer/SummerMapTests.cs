using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Scenery;
using Tovik.Game.Modes.Summer.Map;
using Tovik.Game.Modes.Summer.Screens;
using Tovik.Tests.Playtest;

namespace Tovik.Tests.Game.Modes.Summer;

/// <summary>The beach map: it opens on the level to play, marks the pads, drags under the finger, and rests still.</summary>
[Collection(nameof(MemoryTests))]
public sealed class SummerMapTests
{
    private const float GlideSeconds = 3;

    private static SummerMapView Map => Ui.Get<SummerEventMap>().Map;

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(90)]
    public void OpeningGlidesToTheLevelToPlayMarksThePadsAndLightsTheNewestStep(int level)
    {
        using Playtester game = SummerPlayTests.AtMap(level: level);
        Assert.Equal(Math.Max(level - 2, 0), Map.LitWay.Reach);
        game.Wait(GlideSeconds);
        Assert.Equal(BeachModels.Places[level - 1].Z, Map.FocusZ, 0.01f);
        game.Wait(0.5f);
        Assert.Equal(level - 1, Map.LitWay.Reach);
        Assert.Equal([level], Map.Pads.Where(pad => pad.IsCurrent).Select(pad => pad.Level));
        Assert.Equal([level], Map.Pads.Where(pad => pad.IsPulsing).Select(pad => pad.Level));
        Assert.Equal([level], Map.Pads.Where(ShowsARing).Select(pad => pad.Level));
        Assert.Equal(level - 1, Map.Pads.Count(pad => pad.IsWon));
    }

    /// <summary>The prize machine's odds stand in two columns, each prize's icon above the next whatever its amount.</summary>
    [Fact]
    public void ThePrizeMachinesOddsStandInColumns()
    {
        using Playtester game = SummerPlayTests.AtMap(level: 12);
        Ui.Show(UIType.SummerEventReward);
        game.Settle();
        Grid odds = Ui.Get<SummerEventRewardUI>().FindAll<Grid>().Single();
        float[] lefts = [.. odds.FindAll<Image>().Select(icon => MathF.Round(icon.ScreenRect.TopLeft.X))];
        Assert.Equal(2, lefts.Distinct().Count());
    }

    private static bool ShowsARing(SummerMapPad pad) => pad.FindAll<Model>().Any(model => model.Mesh == DotMeshes.Ring);

    [Fact]
    public void AFingerDraggedDownTheBeachShowsTheWayAheadButNotOverTheButtons()
    {
        using Playtester game = SummerPlayTests.AtMap(level: 12);
        game.Wait(GlideSeconds);
        float start = Map.FocusZ;
        game.Drag(new(540, 1650), new(540, 1850));
        game.Wait(1);
        Assert.Equal(start, Map.FocusZ);

        game.Drag(new(540, 600), new(540, 1200));
        game.Wait(1);
        Assert.True(Map.FocusZ > start, $"{start} {Map.FocusZ}");
    }

    [Fact]
    public void TheBeachsCameraIsNotTakenForTheJourneys()
    {
        using Playtester game = SummerPlayTests.AtMap();
        Assert.Null(DragCamera.Existing);
    }

    /// <summary>The home page behind has allocations of its own, so the map is measured against it, closed.</summary>
    [Fact]
    public void ARestingMapAllocatesNothingOfItsOwn()
    {
        using Playtester game = SummerPlayTests.AtMap(level: 40);
        game.Wait(GlideSeconds + 2);
        long open = BytesOverFrames(game);
        Ui.Get<SummerEventMap>().Hide();
        game.Wait(2);
        // The home page behind it may write a countdown now and then; the map itself adds nothing frame by frame.
        Assert.InRange(open, 0, BytesOverFrames(game) + AllowedNoise);
    }

    /// <summary>Far less than one small allocation in each of the 300 frames.</summary>
    private const long AllowedNoise = 1024;

    private static long BytesOverFrames(Playtester game)
    {
        var quads = new List<Quad>(capacity: 1000);
        game.World.Ui.Collect(quads);
        game.Step();
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            game.Step();
            quads.Clear();
            game.World.Ui.Collect(quads);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
