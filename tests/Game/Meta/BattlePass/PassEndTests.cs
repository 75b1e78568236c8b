using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>The end of a track: time running out, what is left claimed in one go, and the bank paid once.</summary>
public sealed class PassEndTests
{
    private static Tovik.Game.Data.Models.Passes.BattlePass Data => GivenPass.Summer.Data;

    /// <summary>The countdown is the year from the first launch, whatever the year, and its end needs no window.</summary>
    [Theory]
    [InlineData(2026)]
    [InlineData(2099)]
    public void AYearAfterTheFirstLaunchWhatIsLeftIsClaimedInOneGoAndTheTrackEnds(int year)
    {
        using Playtester game = Playtester.AtHome(
            () => GivenPass.Joined(filled: 2),
            new() { Now = new(year, 7, 1, 10, 0, 0, TimeSpan.Zero) }
        );
        // Away for most of the year; the last minute of the countdown runs out while the player is at home.
        game.Minimise(TimeSpan.FromDays(365).TotalSeconds - 60);
        Assert.False(GivenPass.Summer.timeData.Data.eventComplete);
        game.Wait(62);
        Assert.True(GivenPass.Summer.timeData.Data.eventComplete);
        Assert.False(Data.battlePassEnded);
        int coins = Saves.Core.Data.TotalCoin;

        game.TapAndSettle("Pass");
        Assert.Contains(UIType.BattlePassEnded, game.ShownScreens());
        game.TapAndSettle("Continue");
        // Killed while the rewards shrink away: the claim, its marks and the end were saved with the grant.
        game.Tap("Claim all");
        game.KillAndRestart();
        game.Settle();
        Assert.True(Data.battlePassEnded);
        // The free rewards of the two filled levels and of the level in progress: 40, 45 and a hammer.
        Assert.Equal(coins + 85, Saves.Core.Data.TotalCoin);
        Assert.All(Data.battlePassDataSettings, level => Assert.True(level.normalRewardGived));
        Assert.False(game.CanTap("Pass"));
    }

    /// <summary>After the claim the items shrink away one by one and the popup goes with the last; at once when empty.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0.7f)]
    public void TheClaimedRewardsPopupGoesOnceItsLastItemHasShrunk(int filled, float seconds)
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled));
        Data.battlePassDataSettings.ForEach(level => level.normalRewardGived = filled == 0);
        Ui.Show(UIType.BonusBankUnclaimedRewards);
        game.Settle();
        game.Tap("Claim all");
        game.Wait(seconds);
        Assert.DoesNotContain(UIType.BonusBankUnclaimedRewards, game.ShownScreens());
    }

    /// <summary>The bank's row says how it opens at every stage of the track; the completed notice keeps its wording.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, GivenPass.Levels - 1)]
    public void TheBankAndTheCompletedNoticeSayWhatTheyAlwaysHave(bool premium, int filled)
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled, premium));
        Ui.Show(UIType.BattlePass);
        game.Settle();
        BonusBankButton bank = game.World.Scenes.FindAll<BonusBankButton>().Single();
        Assert.Contains(
            "Activate the Summer Pass to unlock the Bonus Bank at the end of the stages!",
            bank.FindAll<Label>().Select(label => label.Text)
        );
        Ui.Hide(UIType.BattlePass);
        GivenPass.Won(levels: 1);
        game.TapAndSettle("Pass");
        Assert.Equal(premium, game.ShownScreens().Contains(UIType.BattlePassCompleted));
        if (premium)
            Assert.Contains("You finished the SummerPass. Collect the claimed rewards!", game.VisibleTexts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBankIsClaimedAsItOpensAndPaysOnceWhetherItsRevealEndsOrTheGameIsKilledBeforeIt(
        bool killedBeforeThePayout
    )
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            GivenPass.Joined(filled: GivenPass.Levels, premium: true);
            Data.battlePassDataSettings.ForEach(level => level.normalRewardGived = level.premiumRewardGived = true);
            GivenPass.Summer.SaveData();
        });
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Pass");
        Assert.Contains(UIType.BattlePassCompleted, game.ShownScreens());
        game.TapAndSettle("Continue");
        // Opening the bank claims it: the completed notice will not open it again.
        Assert.True(Data.hasClaimBonusBankReward);
        if (killedBeforeThePayout)
        {
            game.KillAndRestart();
            game.Settle();
            Assert.Equal(coins + 2000, Saves.Core.Data.TotalCoin);
            game.TapAndSettle("Pass");
            game.TapAndSettle("Continue");
            Assert.DoesNotContain(UIType.BonusBank, game.ShownScreens());
        }
        else
        {
            game.TapAndSettle("Open");
            game.TapWhenReady("Continue");
            game.Settle();
            Assert.True(Data.battlePassEnded);
        }
        // The shipped bank: 2000 coins, two super hammers and five skip tickets.
        Assert.Equal(coins + 2000, Saves.Core.Data.TotalCoin);

        game.KillAndRestart();
        game.Settle();
        Assert.Equal(coins + 2000, Saves.Core.Data.TotalCoin);
    }
}
