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

    [Fact]
    public void OnATrackOfPartsTheButtonsStarShowsThePointsGathered()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            GivenPass.Joined(filled: 1);
            GivenPass.PartsInHand(2);
        });
        Assert.Equal(3, game.World.Scenes.FindAll<BattlePassButton>().Single().PartsShown);
    }

    /// <summary>The bubble counts the rewards waiting up to the current level; "Open" replaces the time once all is done.</summary>
    [Theory]
    [InlineData(2, false, false, "+2", "364d 23h")]
    [InlineData(2, true, false, "+4", "364d 23h")]
    [InlineData(GivenPass.Levels, true, true, "+0", "Open")]
    public void TheButtonCountsWhatWaitsAndSaysWhenEverythingIsDone(
        int filled,
        bool premium,
        bool claimed,
        string bubble,
        string label
    )
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            GivenPass.Joined(filled, premium);
            Data.battlePassDataSettings.ForEach(level => level.normalRewardGived = level.premiumRewardGived = claimed);
            GivenPass.Summer.SaveData();
        });
        game.Wait(2);
        Assert.Contains(bubble, game.VisibleTexts());
        Assert.Contains(label, game.VisibleTexts());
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
        DataFiles.Commit();
        string events = DataFiles.Read(EventLog.FileName)!;
        Assert.Contains("battle_pass_claim_1_free", events);
        Assert.Equal(premium, events.Contains("battle_pass_claim_1_premium"));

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
        int fills = 0;
        FeedbackController.Instance.BattlePassLineFills.OnPlay += () => fills++;
        game.TapAndSettle("Pass");
        game.Wait(3);
        Assert.Equal((1, 1), (Data.lastUIlevel, fills));
        Assert.Contains($"0/{Data.battlePassRewards[1].targetStarCount}", game.VisibleTexts());
        Assert.True(game.CanTap("Claim"));

        game.TapThrough("Close", "Pass");
        game.Wait(3);
        Assert.Equal(1, fills);
    }

    [Fact]
    public void AClaimedChestIsBookedWithTheClaimAndPaidOnceWhenTheGameIsKilledUnderItsScreen()
    {
        using Playtester game = ClaimTheTenthFreeReward();
        Assert.Contains(UIType.ChestUi, game.ShownScreens());
        Assert.Single(Saves.Pending.Data.Rewards);

        game.KillAndRestart();
        game.Settle();
        Assert.Empty(Saves.Pending.Data.Rewards);
        Assert.True(Data.battlePassDataSettings[9].normalRewardGived);
    }

    [Fact]
    public void ThePassComesBackOnceTheClaimedChestIsOpened()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            GivenPass.Joined(filled: 10, premium: true);
            Saves.Core.Data.TotalSkipTicket = 0;
            for (int level = 0; level < 9; level++)
                Data.battlePassDataSettings[level].normalRewardGived = Data.battlePassDataSettings[
                    level
                ].premiumRewardGived = true;
            GivenPass.Summer.SaveData();
        });
        game.TapAndSettle("Pass");
        game.Tap("Claim");
        Assert.True(
            Ui.IsShown(UIType.ChestUi) && !Ui.IsShown(UIType.BattlePass),
            string.Join(",", game.ShownScreens())
        );
        game.TapWhenReady("No Thanks");
        game.Settle();
        Assert.Contains(UIType.BattlePass, game.ShownScreens());
        Assert.True(Data.battlePassDataSettings[9].premiumRewardGived);
    }

    [Fact]
    public void TheTenthFreeClaimWithoutThePremiumRemindsOfIt()
    {
        using Playtester game = ClaimTheTenthFreeReward();
        game.Wait(1);
        Assert.Contains(UIType.BattlePassReminderIAP, game.ShownScreens());
    }

    /// <summary>The tenth level's free reward, a chest, is the only one left to claim.</summary>
    private static Playtester ClaimTheTenthFreeReward()
    {
        Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: 10));
        for (int level = 0; level < 9; level++)
            Data.battlePassDataSettings[level].normalRewardGived = true;
        game.TapAndSettle("Pass");
        game.Tap("Claim");
        return game;
    }
}
