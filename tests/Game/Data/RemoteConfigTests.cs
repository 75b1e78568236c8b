using Tovik.Game.Board.Catalogue;
using Tovik.Game.Data.Remote;
using Tovik.Game.Play.Boosters;

namespace Tovik.Tests.Game.Data;

public sealed class RemoteConfigTests : WorldTests
{
    [Fact]
    public void The_shipped_file_loads_to_its_last_step()
    {
        Start("{}");

        Assert.Empty(world.Warnings);
        Assert.True(RemoteConfigInit.Instance.remoteConfigSetted);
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

    [Fact]
    public void A_switch_that_is_taken_away_reads_as_its_default()
    {
        Start("""{"missionsAvailable":null,"mergeReward":null}""");

        Assert.True(RemoteConfigInit.Instance.remoteConfigSetted);
        Assert.True(Saves.Core.Data is { missionsAvailable: true, mergeReward: false });
    }

    [Theory]
    [InlineData("gameDifficultyAdjustments", """{"CakeUnlocks":[]}""")]
    [InlineData("adsSettings", "\"{broken\"")]
    [InlineData("piggyBank", "null")]
    [InlineData("valentinesBattlePass", """{"battlePassRewards":[]}""")]
    [InlineData("normalModeBoosters", """["spoon"]""")]
    [InlineData("spinWheelRewards", """{"Items":["coin,many,1"]}""")]
    public void An_unusable_key_stops_the_load_and_is_named(string key, string value)
    {
        Start($$"""{"adBreakCoinRv":77,"boardSize":2,"{{key}}":{{value}}}""");

        Assert.Contains(key, Assert.Single(world.Warnings));
        Assert.False(RemoteConfigInit.Instance.remoteConfigSetted);
        Assert.Equal((77, 4), (Saves.Core.Data.AdBreakCoinRv, Saves.Core.Data.BoardSize));
    }

    [Fact]
    public void Some_switches_are_not_the_configurations_to_flip()
    {
        Saves.DebugOverrides.Data.bannerShowDebug = true;
        Saves.DebugOverrides.SaveData();
        Start(
            """
            {"trashSettings":{"Active":true},"adventureIsActive":true,"energySystemVariables":{"EnergyActive":true},
             "stPatricsBattlePass":{"isActive":false,"TargetCookieScores":[],"battlePassRewards":[{"targetStarCount":9}]}}
            """
        );

        Assert.False(Saves.Trash.Data.Active || Saves.Adventure.Data.isActive || Saves.Core.Data.bannerShow);
        Assert.True(Saves.PatrickPass.Data is { isActive: true, battlePassRewards: [{ targetStarCount: 0 }] });
        Assert.True(Saves.Energy.Data is { active: true, currentCount: 30, firstPlay: false });
    }

    [Theory]
    [InlineData(Core.NoBoard, 2)]
    [InlineData("a,b,c", 4)]
    public void A_new_board_size_waits_for_the_saved_board_to_go(string board, int size)
    {
        Saves.Core.Data.PlayerString = board;
        Saves.Core.SaveData();
        Start("""{"boardSize":2}""");
        world.Restart();
        Assert.Equal((size, 2), (Saves.Core.Data.BoardSize, Saves.Core.Data.NewBoardSize));
    }

    [Fact]
    public void Summer_progress_outlives_the_next_load()
    {
        Start("{}");
        Saves.SummerPass.Data.battlePassDataSettings[3].completed = true;
        Saves.SummerPass.Data.battlePassRewards[3].targetStarCount = 10;
        Saves.SummerPass.SaveData();
        Start("{}");

        Assert.Equal(1, Saves.SummerPass.Data.battlePassDataSettings.Count(level => level.completed));
        Assert.Equal(10, Saves.SummerPass.Data.battlePassRewards[3].targetStarCount);
    }

    [Fact]
    public void A_fresh_install_gets_the_free_cakes_once()
    {
        for (int start = 0; start < 2; start++)
        {
            Start("""{"gameDifficultyAdjustments":{"CakeUnlocks":[0,0,0,100]}}""");
            World.Current.Quit();
            Assert.Equal([0, 1, 2], CakeManager.Instance.GetUsableCakes().Select(usable => usable.Kind));
            Assert.Equal(3, Saves.Core.Data.UnlockedCake);
        }
    }

    private void Start(string overrides)
    {
        DataFiles.Write("config.json", overrides);
        PlayerData.Install(
            new World(world.World.Options with { ConfigFile = DataFiles.PathOf("config.json") }).Scenes.Persistent
        );
    }
}
