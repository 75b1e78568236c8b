using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Rewards.Chests;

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

    /// <summary>
    /// An ended track with every free reward taken: bought or out of time, the button goes; ended by completing every
    /// level with time left and no premium, it stays, and leads to the pass, where the premium bought now opens the bank.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AnEndedTracksButtonStaysWhileThePremiumCanStillBeBought(bool premium, bool outOfTime, bool shown)
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(filled: GivenPass.Levels, premium));
        Data.battlePassDataSettings.ForEach(level => level.normalRewardGived = level.premiumRewardGived = true);
        Data.battlePassEnded = true;
        GivenPass.Summer.timeData.Data.eventComplete = outOfTime;
        BattlePasManager.Instance.RefreshProgressBar();
        game.Settle();
        Assert.Equal(shown, game.CanTap("Pass"));
        if (!shown)
            return;
        game.TapAndSettle("Pass");
        game.TapAndSettle("Buy summerpass");
        game.TapAndSettle("Continue");
        Assert.Contains(UIType.BonusBank, game.ShownScreens());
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

    /// <summary>The progress counts the level's points no higher than its target, a level without one as "0/0".</summary>
    [Theory]
    [InlineData(40, 30, "30/30")]
    [InlineData(0, 0, "0/0")]
    public void TheProgressShowsTheLevelsPointsUpToItsTarget(int points, int target, string shown)
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        (Data.battlePassRewards[0].targetStarCount, Data.battlePassDataSettings[0].starCount) = (target, points);
        Ui.Show(UIType.BattlePass);
        game.Settle();
        Assert.Contains(shown, game.VisibleTexts());
    }

    /// <summary>The pass shown for the clover event once the summer pass has been shown, as the clover map leaves it.</summary>
    private static Playtester CloverPassAfterTheSummerOne()
    {
        var game = Playtester.AtHome(() => GivenPass.Joined(filled: 1));
        game.TapAndSettle("Pass");
        game.TapAndSettle("Close");
        BattlePasManager.Instance.SetActiveBattlePass(PatrickEventSystem.Instance);
        Ui.Show(UIType.BattlePass);
        game.Settle();
        return game;
    }

    /// <summary>Once an event's map has made its own track the active one, the pass lists that track's levels.</summary>
    [Fact]
    public void AfterAnotherEventsMapThePassListsThatEventsLevels()
    {
        using Playtester game = CloverPassAfterTheSummerOne();
        BattlePassRow first = Ui.Get<BattlePassUIController>().Rows[0];
        Assert.Contains($"{PatrickEventSystem.ItemRequireds[1]}", first.FindAll<Label>().Select(label => label.Text));
    }

    /// <summary>The clover map's pass sells the clover premium, and buying it opens that track's premium only.</summary>
    [Fact]
    public void AfterAnotherEventsMapThePassSellsThatEventsPremium()
    {
        using Playtester game = CloverPassAfterTheSummerOne();
        Assert.False(game.CanTap("Buy summerpass"));
        game.TapAndSettle("Buy patrickpass");
        game.TapAndSettle("Continue");
        Assert.Equal(
            (true, false),
            (Saves.PatrickPass.Data.battlePassTicketUnlocked, Saves.SummerPass.Data.battlePassTicketUnlocked)
        );
    }

    /// <summary>A claim pays the kinds a pass pays and passes over every other, such as a skip ticket or the premium.</summary>
    [Fact]
    public void AClaimPaysOnlyTheKindsAPassPays()
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        (int tickets, int credits) = (Saves.Core.Data.TotalSkipTicket, Saves.Credits.Data.CreditCount);
        BattlePasManager.Instance.AddReward([
            Line(ItemType.SkipTicket, 3),
            Line(ItemType.BattlePassTicket, 1),
            Line(ItemType.Credit, 2),
        ]);
        Assert.Equal(
            (tickets, false, credits + 2),
            (Saves.Core.Data.TotalSkipTicket, Data.battlePassTicketUnlocked, Saves.Credits.Data.CreditCount)
        );
    }

    /// <summary>A chest line shows the chest it names, and one that names no chest we have stands for the metal chest,
    /// the first of the chests a reward can name.</summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(99, 1)]
    public void AChestLineShowsAndOpensTheChestItNames(int named, int opened)
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        RemoteItemWithCount chest = Line(ItemType.Chest, 1);
        chest.chestId = named;
        Assert.Same(ChestManager.Instance.Find(opened)!.Icon, RewardSide.Icon(chest));
        BattlePasManager.Instance.AddReward([chest]);
        Assert.Contains(UIType.ChestUi, game.ShownScreens());
        Assert.Equal((int)ChestManager.Instance.Find(opened)!.ChestName, Saves.Pending.Data.Rewards.Single().Amount);
    }

    private static RemoteItemWithCount Line(ItemType type, int count)
    {
        var line = new RemoteItemWithCount();
        line.ChangeItem(type, count);
        return line;
    }

    /// <summary>The button's bar shows the level as the star cycle last noted it, or the level in play before that.</summary>
    [Theory]
    [InlineData(5, 10, 0.5f)]
    [InlineData(12, 10, 1f)]
    [InlineData(7, 0, 0.2f)]
    public void TheButtonFillsAsTheStarCycleLastNotedTheLevel(int noted, int notedTarget, float fill)
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined());
        (Data.lastCurent, Data.lastTarget) = (noted, notedTarget);
        (Data.battlePassDataSettings[0].starCount, Data.battlePassRewards[0].targetStarCount) = (3, 15);
        Assert.Equal(fill, BattlePassButton.Fill(GivenPass.Summer), 3);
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

    /// <summary>A claim reads the track's level, the row's points and what was claimed, and nothing else: not even
    /// whether the event has opened the track.</summary>
    [Theory]
    [InlineData(true, 0, 0, 15, 15, false, false, true)]
    [InlineData(false, 0, 0, 15, 15, false, false, true)]
    [InlineData(true, 0, 0, 40, 30, false, false, true)]
    [InlineData(true, 0, 0, 14, 15, false, false, false)]
    [InlineData(true, 0, 1, 15, 15, false, false, false)]
    [InlineData(true, 3, 1, 0, 0, false, false, true)]
    [InlineData(true, 0, 0, 15, 15, true, false, false)]
    [InlineData(true, 0, 0, 15, 15, true, true, true)]
    public void WhetherARowCanBeClaimed(
        bool opened,
        int level,
        int row,
        int points,
        int target,
        bool freeClaimed,
        bool premium,
        bool claimable
    )
    {
        using Playtester game = Playtester.AtHome(() => GivenPass.Joined(premium: premium));
        (Data.isUnlock, Data.level) = (opened, level);
        BattlePassDataSettings progress = Data.battlePassDataSettings[row];
        (progress.starCount, progress.normalRewardGived) = (points, freeClaimed);
        Data.battlePassRewards[row].targetStarCount = target;
        Assert.Equal(claimable, PassClaims.CanClaim(GivenPass.Summer, row));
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
