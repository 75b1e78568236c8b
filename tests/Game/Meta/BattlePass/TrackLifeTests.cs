using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>A track's life in the running game: joined late, counting wins, bought, and ended by its countdown.</summary>
public sealed class TrackLifeTests
{
    private const double Year = 366 * 24 * 3600.0;

    private static BattlePasManager Engine => BattlePasManager.Instance;

    [Fact]
    public void ATrackOpenedInTheSessionIsPreparedAndCountsAtOnce()
    {
        using Playtester game = Playtester.AtHome();
        Assert.Same(PassGiven.Summer, Engine.activeBattlePassData);
        Assert.False(PassGiven.Summer.timeData.CheckIsActive());

        PassGiven.Joined();
        Engine.SetActiveBattlePass();
        Engine.UnlockBattlePass();
        Engine.OnWinLevelSummerEvent();
        Assert.True(PassGiven.Summer.timeData.CheckIsActive());
        Assert.Equal(PassGiven.Levels, PassGiven.Summer.Data.battlePassDataSettings.Count);
        Assert.Equal(5, PassGiven.Summer.Data.currentStarCount);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheCountdownEndsTheTrackUnlessThePremiumIsOwnedOrRewardsWait(bool premium, bool waiting, bool ends)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            PassGiven.Joined();
            PassGiven.Summer.Data.battleTicketDebugUnlocked = premium;
            PassGiven.Summer.SaveData();
        });
        PassGiven.Won(levels: waiting ? 1 : 0);
        game.Restart(secondsAway: Year);
        game.Settle();
        game.Wait(2);
        Assert.True(PassGiven.Summer.timeData.Data.eventComplete);
        Assert.Equal(ends, PassGiven.Summer.Data.battlePassEnded);
        Assert.Equal(waiting ? 1 : 0, PassGiven.Summer.Data.level);
    }

    [Fact]
    public void APremiumTicketGrantedAsAnItemOpensThePremiumSideOfTheActiveTrack()
    {
        using Playtester game = Playtester.AtHome(() => PassGiven.Joined());
        InventoryManager.Instance.AddItems([new ItemWithCount(ItemType.BattlePassTicket, 1)]);
        Assert.True(PassGiven.Summer.Data.battlePassTicketUnlocked);
        game.Restart();
        Assert.True(PassGiven.Summer.Data.battlePassTicketUnlocked);
    }

    [Fact]
    public void WinsPastTheLastLevelAreNotCounted()
    {
        using Playtester game = Playtester.AtHome(() => PassGiven.Joined());
        PassGiven.Won(PassGiven.Levels);
        Assert.True(PassGiven.Summer.LevelsEnded());
        Engine.OnWinLevelSummerEvent();
        Assert.Equal(PassGiven.Levels * PassGiven.Target, PassGiven.Summer.Data.currentStarCount);
        Assert.Equal(PassGiven.Levels - 1, PassGiven.Summer.Data.level);
    }
}
