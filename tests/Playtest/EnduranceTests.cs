namespace Tovik.Tests.Playtest;

/// <summary>Short runs of the driver's long checks.</summary>
public sealed class EnduranceTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void RandomPlayLogsNoErrorAndAlwaysHasAWayOn(int seed, bool isAdvanced)
    {
        var options = new PlaytestOptions { Seed = seed };
        using Playtester game = isAdvanced ? Playtester.AtHome(Players.MakeAdvanced, options) : new Playtester(options);
        new Monkey(game, seed).Play(600);
    }

    [Fact]
    public void TheMostUsedSavesCanBeDamagedInEveryWay()
    {
        using Playtester game = Playtester.InEndlessGame();
        game.Auto(10);
        game.Quit();
        var sweep = new SaveDamage(game.DataFolder, new PlaytestOptions { Now = game.Clock.GetLocalNow() });
        Assert.Empty(sweep.Sweep(randomActions: 20, "CoreData", "ScoreData", "LockSlotData", "stored-settings"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenLeavesTheOldFileWhole()
    {
        using var test = new TestWorld();
        Saves.Core.Data.TotalCoin = 70;
        Saves.Core.SaveData();
        Directory.CreateDirectory(Saves.Core.GetFilePath() + DataFiles.TemporarySuffix);

        Saves.Core.Data.TotalCoin = 90;
        Saves.Core.SaveData();
        Assert.Single(test.Warnings);
        test.Restart();
        Assert.Equal(70, Saves.Core.Data.TotalCoin);
    }

    [Fact]
    public void ABoardAtRestAllocatesNothing()
    {
        using Playtester game = Playtester.InEndlessGame(Players.KeepUninterrupted);
        game.Auto(3);
        game.Wait(15);
        var quads = new List<Quad>(capacity: 1000);

        // Tests running alongside can disturb one count; what the game itself allocates shows in all three.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesInFiveSeconds()));

        long BytesInFiveSeconds()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 300; frame++)
            {
                game.Step();
                game.World.Ui.Collect(quads);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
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
