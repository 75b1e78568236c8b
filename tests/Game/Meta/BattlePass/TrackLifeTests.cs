using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Patrick;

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
        Assert.Same(GivenPass.Summer, Engine.activeBattlePassData);

        GivenPass.Joined();
        Engine.SetActiveBattlePass();
        Engine.UnlockBattlePass();
        Engine.OnWinLevelSummerEvent();
        Assert.True(GivenPass.Summer.timeData.CheckIsActive());
        Assert.Equal(GivenPass.Levels, GivenPass.Summer.Data.battlePassDataSettings.Count);
        Assert.Equal(5, GivenPass.Summer.Data.currentStarCount);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheCountdownEndsTheTrackUnlessThePremiumIsOwnedOrRewardsWait(bool premium, bool waiting, bool ends)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            GivenPass.Joined();
            GivenPass.Summer.Data.battleTicketDebugUnlocked = premium;
            GivenPass.Summer.SaveData();
        });
        GivenPass.Won(levels: waiting ? 1 : 0);
        game.Restart(secondsAway: Year);
        game.Settle();
        game.Wait(2);
        Assert.True(GivenPass.Summer.timeData.Data.eventComplete);
        Assert.Equal(ends, GivenPass.Summer.Data.battlePassEnded);
        Assert.Equal(waiting ? 1 : 0, GivenPass.Summer.Data.level);
    }

    /// <summary>
    /// A countdown that has run out stays out, on the clover pass as on the summer one: with the premium owned the track
    /// stays open for claiming, but counts nothing more, and a later start does not begin a new countdown.
    /// </summary>
    [Fact]
    public void ABoughtCloverPassOutOfTimeCountsNoMoreCakesAndItsCountdownDoesNotStartAgain()
    {
        using Playtester game = Playtester.InPatrickEvent(() =>
        {
            Saves.PatrickPass.Data.battleTicketDebugUnlocked = true;
            Saves.PatrickPass.SaveData();
        });
        game.TapAndSettle("Clover");
        BattlePassData clover = Saves.PatrickPass;
        Assert.Same(clover, Engine.activeBattlePassData);
        game.Minimise(TimeSpan.FromDays(15).TotalSeconds);
        game.Wait(2);
        Assert.True(clover.timeData.Data.eventComplete);
        Assert.False(clover.Data.battlePassEnded);

        int clovers = clover.Data.currentStarCount;
        Engine.OnCollectCake(1);
        Assert.Equal(clovers, clover.Data.currentStarCount);
        game.Restart();
        game.Settle();
        // What the clover map does as it opens, under the greetings of a new day.
        PatrickEventSystem.Instance.OnRefreshProgressBar();
        Assert.True(clover.timeData.Data.eventComplete);
        Engine.OnCollectCake(1);
        Assert.Equal(clovers, clover.Data.currentStarCount);
    }

    /// <summary>
    /// The clover pass's countdown runs out while the summer pass is the active one, the game closed: the clover pass
    /// ends by its own rule, and the summer pass, still running, is left as it was.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ATrackWhoseCountdownRunsOutWhileAnotherIsActiveEndsByItsOwnRule(bool premium, bool ends)
    {
        using Playtester game = Playtester.InPatrickEvent(() =>
        {
            Saves.PatrickPass.Data.battleTicketDebugUnlocked = premium;
            Saves.PatrickPass.SaveData();
        });
        Assert.Same(Saves.SummerPass, Engine.activeBattlePassData);
        game.Restart(secondsAway: TimeSpan.FromDays(15).TotalSeconds);
        game.Settle();
        game.Wait(2);
        Assert.Same(Saves.SummerPass, Engine.activeBattlePassData);
        Assert.True(Saves.PatrickPass.timeData.Data.eventComplete);
        Assert.Equal(ends, Saves.PatrickPass.Data.battlePassEnded);
        Assert.False(Saves.SummerPass.Data.battlePassEnded);
    }

    [Fact]
    public void APremiumTicketGrantedAsAnItemOpensThePremiumSideOfTheActiveTrack()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        InventoryManager.Instance.AddItems([new ItemWithCount(ItemType.BattlePassTicket, 1)]);
        Assert.True(GivenPass.Summer.Data.battlePassTicketUnlocked);
        game.Restart();
        Assert.True(GivenPass.Summer.Data.battlePassTicketUnlocked);
    }

    [Fact]
    public void WinsPastTheLastLevelAreNotCounted()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        GivenPass.Won(GivenPass.Levels);
        Assert.True(GivenPass.Summer.LevelsEnded());
        Engine.OnWinLevelSummerEvent();
        Assert.Equal(GivenPass.Levels * GivenPass.Target, GivenPass.Summer.Data.currentStarCount);
        Assert.Equal(GivenPass.Levels - 1, GivenPass.Summer.Data.level);
    }
}
