using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>The pass through the pointer: from the main screen's button to its rows, claims and premium.</summary>
public sealed class PassScreenTests
{
    /// <summary>The first level of the shipped summer pass: 40 coins free, 150 with the premium.</summary>
    private const int FirstFree = 40;
    private const int FirstPremium = 150;

    private static Tovik.Game.Data.Models.Passes.BattlePass Data => GivenPass.Summer.Data;

    [Fact]
    public void TheButtonShowsOnlyForAJoinedPlayerAndLeadsToThePass()
    {
        using (Playtester stranger = Playtester.AtHome())
            Assert.False(stranger.CanTap("Pass"));

        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 1));
        game.TapAndSettle("Pass");
        Assert.Contains(UIType.BattlePass, game.ShownScreens());
        Assert.Contains("Summer Pass", game.VisibleTexts());
        Assert.Equal(GivenPass.Levels, Ui.Get<BattlePassUIController>().Rows.Count);
        game.TapAndSettle("Close");
        Assert.DoesNotContain(UIType.BattlePass, game.ShownScreens());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneClaimTakesEverySideThatCanBeClaimedAndIsSavedWithItsGrant(bool premium)
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 1, premium));
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Pass");
        game.Tap("Claim");
        int paid = FirstFree + (premium ? FirstPremium : 0);
        Assert.Equal(coins + paid, Saves.Core.Data.TotalCoin);

        game.KillAndRestart();
        game.Settle();
        Assert.Equal(
            (true, premium),
            (Data.battlePassDataSettings[0].normalRewardGived, Data.battlePassDataSettings[0].premiumRewardGived)
        );
        Assert.Equal(coins + paid, Saves.Core.Data.TotalCoin);
        game.TapAndSettle("Pass");
        Assert.False(game.CanTap("Claim"));
    }

    [Fact]
    public void WithoutThePremiumTheClaimLeavesItsSideAndBuyingItOpensTheLocks()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 1));
        game.TapAndSettle("Pass");
        game.TapAndSettle("Claim");
        Assert.False(game.CanTap("Claim"));
        game.Tap("VIP 1");
        Assert.Contains("Activate the Summer Pass\n to collect this reward!", game.VisibleTexts());

        game.TapAndSettle("Buy summerpass");
        game.TapAndSettle("Continue");
        Assert.True(Data.battlePassTicketUnlocked);
        Assert.False(game.CanTap("Buy summerpass"));
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Claim");
        Assert.Equal(coins + FirstPremium, Saves.Core.Data.TotalCoin);
    }

    [Fact]
    public void AWonLevelFillsTheWidgetAndTheNextShowPlaysTheCompletionOnce()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        GivenPass.Won(levels: 1);
        Assert.Equal(1, Data.level);
        game.TapAndSettle("Pass");
        game.Wait(3);
        Assert.Equal(1, Data.lastUIlevel);
        Assert.Contains($"0/{Data.battlePassRewards[1].targetStarCount}", game.VisibleTexts());
        Assert.True(game.CanTap("Claim"));
    }

    [Fact]
    public void AClaimedChestIsBookedWithTheClaimAndPaidOnceWhenTheGameIsKilledUnderItsScreen()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 10));
        for (int level = 0; level < 9; level++)
            Data.battlePassDataSettings[level].normalRewardGived = true;
        game.TapAndSettle("Pass");
        game.Tap("Claim");
        Assert.Contains(UIType.ChestUi, game.ShownScreens());
        Assert.Single(Saves.Pending.Data.Rewards);

        game.KillAndRestart();
        game.Settle();
        Assert.Empty(Saves.Pending.Data.Rewards);
        Assert.True(Data.battlePassDataSettings[9].normalRewardGived);
    }

    [Fact]
    public void TheTenthFreeClaimWithoutThePremiumRemindsOfIt()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 10));
        for (int level = 0; level < 9; level++)
            Data.battlePassDataSettings[level].normalRewardGived = true;
        game.TapAndSettle("Pass");
        game.Tap("Claim");
        game.Wait(1);
        Assert.Contains(UIType.BattlePassReminderIAP, game.ShownScreens());
    }
}
