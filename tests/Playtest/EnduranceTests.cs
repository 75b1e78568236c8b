/*
 * Runs the random player and the save damage sweep for a short while, from new, running and far
 * advanced games. Random play has no assertion of its own here and fails by throwing, while the
 * sweep returns its findings, which must be empty.
 */
namespace Tovik.Tests.Playtest;

/// <summary>Short runs of the driver's long checks.</summary>
public sealed class EnduranceTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void RandomPlayLogsNoErrorAndAlwaysHasAWayOn(int seed, bool isAdvanced)
    {
        // One seed feeds both the game and the random player, so a failing run can be repeated.
        var options = new PlaytestOptions { Seed = seed };
        using Playtester game = isAdvanced ? Playtester.AtHome(Players.MakeAdvanced, options) : new Playtester(options);
        new Monkey(game, seed).Play(600);
    }

    /// <summary>Every feature open and every event joined, with the testers' panel and the adventures.</summary>
    [Fact]
    public void RandomPlayFarIntoTheGameAddsUpAgainstTheSaves()
    {
        var options = new PlaytestOptions
        {
            Seed = 3,
            Debug = true,
            PrepareSaves = () => GivenAdvanced.Write(withAdventures: true),
        };
        using var game = new Playtester(options);
        new Monkey(game, options.Seed).Play(600);
    }

    [Fact]
    public void TheMostUsedSavesCanBeDamagedInEveryWay()
    {
        using Playtester game = Playtester.InEndlessGame();
        game.Auto(10);
        // The game is quit before its folder is handed to the sweep, so the two do not use the
        // saves at once. The sweep gets the game's own time, so the saves are not read at an
        // unrelated date.
        game.Quit();
        var sweep = new SaveDamage(game.DataFolder, new PlaytestOptions { Now = game.Clock.GetLocalNow() });
        Assert.Empty(sweep.Sweep(randomActions: 20, "CoreData", "ScoreData", "LockSlotData", "stored-settings"));
    }

    /// <summary>The decoration's save holds the brushes that the checks count against what was given.</summary>
    [Fact]
    public void TheDecorationsSaveOfAPlayerFarInCanBeDamagedInEveryWay()
    {
        using Playtester game = Playtester.AtHome(() => GivenAdvanced.Write(withAdventures: false));
        game.Quit();
        var sweep = new SaveDamage(game.DataFolder, new PlaytestOptions { Now = game.Clock.GetLocalNow() });
        Assert.Empty(sweep.Sweep(randomActions: 20, "CakeDecorationData"));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenLeavesTheOldFileWhole()
    {
        using var test = new TestWorld();
        Saves.Core.Data.TotalCoin = 70;
        Saves.Core.SaveData();
        test.Step();
        // The first save of 70 is written normally; this folder then takes the temporary file's
        // name, so the save of 90 fails with one warning. The restart must read 70, which shows
        // that the failed write did not touch the old file.
        Directory.CreateDirectory(Saves.Core.GetFilePath() + DataFiles.TemporarySuffix);

        Saves.Core.Data.TotalCoin = 90;
        Saves.Core.SaveData();
        test.Step();
        Assert.Single(test.Warnings);
        test.Restart();
        Assert.Equal(70, Saves.Core.Data.TotalCoin);
    }
}
