/*
 * Checks how the remote configuration is laid over the shipped one and stored in Saves. Each test
 * calls Start with a JSON text of overrides, which installs the game in a new world that reads
 * them, and then looks at the saves, the warnings and remoteConfigSetted. That flag tells whether
 * the load reached its end. A key that can't be used stops the load with one warning that names
 * it, and leaves earlier values in place.
 */
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Data.Remote;
using Tovik.Game.Play.Boosters;

namespace Tovik.Tests.Game.Data;

public sealed class RemoteConfigTests : WorldTests
{
    [Fact]
    public void TheShippedFileLoadsToItsLastStep()
    {
        // An empty override leaves the shipped values alone to be tested.
        Start("{}");

        Assert.Empty(world.Warnings);
        Assert.True(RemoteConfigInit.Instance.remoteConfigSetted);
        // The two objects are compared as JSON text, which covers their written members without
        // needing an Equals.
        Assert.Equal(SaveJson.Write(new DifficultyAdjustments()), SaveJson.Write(Saves.Difficulty.Data));
        Assert.True(Saves.Core.Data is { BoardSize: 4, mergeReward: true, missionsAvailable: true });
        Assert.All(
            new[]
            {
                Saves.TurboMode.Data.active,
                Saves.Suprise.Data.Active,
                Saves.LockSlots.Data.isActive,
                Saves.AdShield.Data.isActive,
                Saves.Credits.Data.CreditSystemActive,
                Saves.NoAdsTime.Data.NoAdsTimeActive,
                Saves.Core.Data.outOfMovesIsActive && Saves.OutOfMove.coinActiveForNonPurchasers,
                Saves.HardMode.Data.active && Saves.Hearts.Data.challengingLevelsActive,
                Saves.ChefTreasure.Data.isActive,
                Saves.Cosmetics.active && Saves.CakeDecoration.Data.isActive,
            },
            Assert.True
        );
        Assert.False(Saves.Energy.Data.active || Saves.FpsLogger.Data.active);
        Assert.Contains(ItemType.rocketBooster, BoosterConfig.Instance.normalModeUsableBoosters);
        Assert.All(LootTables.Instance.All, table => Assert.NotEmpty(table.Items));
        Assert.Equal(30, Saves.SummerPass.Data.battlePassDataSettings.Count);
        Assert.Equal(2, (int?)Assert.Single(Outside.Events.Named("firstDaySessionCount")).Data["count"]);
    }

    /// <summary>The client answers later than the start asks it, so the session is counted before any value arrives.</summary>
    [Fact]
    public void TheSessionIsCountedBeforeTheConfigurationIsApplied()
    {
        // Both events are filtered out of the log in the order they were sent, so swapping the
        // steps would fail the comparison.
        Start("""{"experiment_name":"plates","experiment_cohort":"b"}""");

        Assert.Equal(
            ["firstDaySessionCount", "ab_cohort"],
            Outside
                .Events.Read()
                .Select(entry => entry.Name)
                .Where(name => name is "firstDaySessionCount" or "ab_cohort")
        );
    }

    [Fact]
    public void ASwitchThatIsTakenAwayReadsAsItsDefault()
    {
        // A null isn't the same as a missing key: with no override mergeReward loads as true, and
        // with null it falls back to its own default, false.
        Start("""{"missionsAvailable":null,"mergeReward":null}""");

        Assert.True(RemoteConfigInit.Instance.remoteConfigSetted);
        Assert.True(Saves.Core.Data is { missionsAvailable: true, mergeReward: false });
    }

    /// <summary>
    /// The cases cover a wrong type, broken JSON, null, unknown names, empty lists and numbers out
    /// of range. Each value is inserted as raw JSON, so it carries its own quotes where it needs
    /// them.
    /// </summary>
    [Theory]
    [InlineData("gameDifficultyAdjustments", """{"CakeUnlocks":[]}""")]
    [InlineData("adsSettings", "\"{broken\"")]
    [InlineData("piggyBank", "null")]
    [InlineData("valentinesBattlePass", """{"battlePassRewards":[]}""")]
    [InlineData("normalModeBoosters", """["spoon"]""")]
    [InlineData("spinWheelRewards", """{"Items":["coin,many,1"]}""")]
    [InlineData("gameDifficultyAdjustments", """{"CakeCountsByScore":[{"Score":0,"Count":0}]}""")]
    [InlineData("gameDifficultyAdjustments", """{"MaxDifferentCakeCount":-2}""")]
    [InlineData("boosterPrices", """{"allBoosterPrices":[169,-300]}""")]
    [InlineData("boosterEconomyConfig", """{"coinBasePrice":-300}""")]
    [InlineData("heartSystemSettings", """{"HeartBuyPrice":-200}""")]
    [InlineData("cakeAnimationSettings", """{"baseDuration":1e9}""")]
    [InlineData("energySystemVariables", """{"PriceStarts":-300}""")]
    [InlineData("turboModeData", """{"PriceIncrementValue":-2.5}""")]
    [InlineData("turboModeData", """{"DurationOfBuy":2000000000}""")]
    [InlineData(
        "piggyBank",
        """{"levels":[{"maxCoinAmount":0,"halfCoinAmount":0,"iapProductId":"p","iapProductIdStep2":"p"}]}"""
    )]
    public void AnUnusableKeyStopsTheLoadAndIsNamed(string key, string value)
    {
        Start($$"""{"adBreakCoinRv":77,"boardSize":2,"{{key}}":{{value}}}""");

        Assert.Contains(key, Assert.Single(world.Warnings));
        Assert.False(RemoteConfigInit.Instance.remoteConfigSetted);
        // The 77 was applied before the load stopped and isn't rolled back, while the board size
        // remains 4.
        Assert.Equal((77, 4), (Saves.Core.Data.AdBreakCoinRv, Saves.Core.Data.BoardSize));
    }

    /// <summary>
    /// A valid row on its own. The refused lists below fail because of how many rows there are or
    /// because of a bad row among them.
    /// </summary>
    private const string Row1500 = """{"maxCoinAmount":1500,"halfCoinAmount":1000,"iapProductId":"piggybankunlock"}""";

    /// <summary>Sizes that the bank cannot climb through are refused whole, and the bank keeps the sizes it ships with.</summary>
    [Theory]
    [InlineData("[]")]
    [InlineData($"[{Row1500},{Row1500}]")]
    [InlineData($"[{Row1500},{Row1500},{{\"maxCoinAmount\":0,\"halfCoinAmount\":0}}]")]
    [InlineData($"[{Row1500},{{\"maxCoinAmount\":3300,\"halfCoinAmount\":3301}},{Row1500}]")]
    public void PiggySizesTheBankCannotClimbAreRefusedAndTheShippedOnesStay(string levels)
    {
        // The valid rvCoinGiveAmount beside the bad list must be refused with it, which is why 150
        // is still expected below.
        Start($$$"""{"piggyBank":{"rvCoinGiveAmount":999,"levels":{{{levels}}}}}""");

        Assert.Contains("piggyBank", Assert.Single(world.Warnings));
        Assert.Equal(PiggyBankData.ShippedLevels, Saves.PiggyBank.piggylevels);
        Assert.Equal(150, Saves.PiggyBank.rvCoinGiveAmount);
    }

    [Fact]
    public void MorePiggySizesThanShippedAreTaken()
    {
        Start($$$"""{"piggyBank":{"levels":[{{{Row1500}}},{{{Row1500}}},{{{Row1500}}},{{{Row1500}}}]}}""");

        Assert.Empty(world.Warnings);
        Assert.Equal(4, Saves.PiggyBank.piggylevels.Count);
    }

    [Fact]
    public void ANegativePriceIsRefusedAndThePriceBeforeStays()
    {
        // The prices are copied into a new array first; a mere reference would also show a change
        // made in place, and the comparison would prove nothing.
        int[] prices = [.. Saves.BoosterPrices.Data.boosterPrices];
        Start("""{"boosterPrices":{"allBoosterPrices":[-300,-300,-300,-300,-300]}}""");

        Assert.Equal(prices, Saves.BoosterPrices.Data.boosterPrices);
        Assert.Contains("allBoosterPrices[0] is -300", Assert.Single(world.Warnings));
    }

    [Fact]
    public void SomeSwitchesAreNotTheConfigurationsToFlip()
    {
        Saves.DebugOverrides.Data.bannerShowDebug = true;
        Saves.DebugOverrides.SaveData();
        Start(
            """
            {"trashSettings":{"Active":true},"adventureIsActive":true,"energySystemVariables":{"EnergyActive":true},
             "stPatricsBattlePass":{"isActive":false,"TargetCookieScores":[],"battlePassRewards":[{"targetStarCount":9}]}}
            """
        );

        // These three stay off although the configuration, or for the banner the debug override,
        // asks for them.
        Assert.False(Saves.Trash.Data.Active || Saves.Adventure.Data.isActive || Saves.Core.Data.bannerShow);
        // The Patrick pass ignores both its switch and the star target of 9. The energy switch, by
        // contrast, is obeyed, and turning it on brings a count of 30.
        Assert.True(Saves.PatrickPass.Data is { isActive: true, battlePassRewards: [{ targetStarCount: 0 }] });
        Assert.True(Saves.Energy.Data is { active: true, currentCount: 30, firstPlay: false });
    }

    /// <summary>Only a new round of adventures reads their switch, so only then does an unreadable one stop the load.</summary>
    [Theory]
    [InlineData("3", false)]
    [InlineData("", true)]
    public void TheAdventureSwitchIsReadWithANewRound(string version, bool loads)
    {
        // The saved version is empty, so "3" starts a new round and "" doesn't. The unreadable
        // "maybe" is therefore reached in the first case alone.
        Start($$$"""{"adventureIsActive":"maybe","adventureSettings":{"version":"{{{version}}}"}}""");

        Assert.Equal(loads, RemoteConfigInit.Instance.remoteConfigSetted);
        // The warning names adventureSettings, the key being handled, and not the switch that
        // couldn't be read.
        string[] stops = loads ? [] : ["The configuration stops at the key \"adventureSettings\""];
        Assert.Equal(stops, world.Warnings.Select(warning => warning.Split(':')[0]));
        // A failed load must not record version 3, or the round would count as already begun.
        Assert.Equal("", Saves.AdventureRemote.Data.version);
    }

    [Theory]
    [InlineData(Core.NoBoard, 2)]
    [InlineData("a,b,c", 4)]
    public void ANewBoardSizeWaitsForTheSavedBoardToGo(string board, int size)
    {
        Saves.Core.Data.PlayerString = board;
        Saves.Core.SaveData();
        Start("""{"boardSize":2}""");
        // The size is put to use after a restart. With a board still saved, BoardSize stays 4 and
        // the 2 waits in NewBoardSize.
        world.Restart();
        Assert.Equal((size, 2), (Saves.Core.Data.BoardSize, Saves.Core.Data.NewBoardSize));
    }

    [Fact]
    public void SummerProgressOutlivesTheNextLoad()
    {
        Start("{}");
        // Both a player's progress and an altered target are saved, so the second load shows that
        // neither is reset to the shipped rows.
        Saves.SummerPass.Data.battlePassDataSettings[3].completed = true;
        Saves.SummerPass.Data.battlePassRewards[3].targetStarCount = 10;
        Saves.SummerPass.SaveData();
        Start("{}");

        Assert.Equal(1, Saves.SummerPass.Data.battlePassDataSettings.Count(level => level.completed));
        Assert.Equal(10, Saves.SummerPass.Data.battlePassRewards[3].targetStarCount);
    }

    [Fact]
    public void AFreshInstallGetsTheFreeCakesOnce()
    {
        for (int start = 0; start < 2; start++)
        {
            // Three cakes cost 0 and the fourth 100, so kinds 0, 1 and 2 are free. On the second
            // start UnlockedCake must still be 3, not 6.
            Start("""{"gameDifficultyAdjustments":{"CakeUnlocks":[0,0,0,100]}}""");
            World.Current.Quit();
            Assert.Equal([0, 1, 2], CakeManager.Instance.GetUsableCakes().Select(usable => usable.Kind));
            Assert.Equal(3, Saves.Core.Data.UnlockedCake);
        }
    }

    /// <summary>
    /// Writes the overrides to a file and builds a world whose options are those of the test's
    /// world with ConfigFile changed. The first Commit puts the file on the disk before the world
    /// is given its path. The last one puts there what the load has saved, so a restart or a second
    /// Start finds it.
    /// </summary>
    private void Start(string overrides)
    {
        DataFiles.Write("config.json", overrides);
        DataFiles.Commit();
        GameData.Install(
            new World(world.World.Options with { ConfigFile = DataFiles.PathOf("config.json") }).Scenes.Persistent
        );
        DataFiles.Commit();
    }
}
