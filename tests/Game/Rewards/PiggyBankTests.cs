using Tovik.Game.App.Screens;
using Tovik.Game.Play.Header;
using Tovik.Game.Rewards.Piggy;

namespace Tovik.Tests.Game.Rewards;

/// <summary>The bank from locked to broken: its threshold, the combos and videos that fill it, and a purchase.</summary>
public sealed class PiggyBankTests
{
    private static Tovik.Game.Data.Holders.PiggyBankData Bank => Saves.PiggyBank;

    [Theory]
    [InlineData(1079, 1080)]
    [InlineData(1080, 1380)]
    [InlineData(5000, 5300)]
    public void TheThresholdIsSetOnceFromWhereThePlayerStands(int experience, int needed)
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = experience);
        Assert.Equal(needed, Bank.Data.neededExperience);

        Bank.newPlayerPopupTriggerExp = 10;
        game.Restart();
        game.Settle();
        Assert.Equal(needed, Bank.Data.neededExperience);
    }

    /// <summary>The pack sold in place of one nobody sells breaks the bank all the same.</summary>
    [Theory]
    [InlineData("piggybankunlockt2", "piggybankunlockt2")]
    [InlineData("nosuchpack", "piggybankunlock")]
    public void ARowNamingAProductNobodySellsFallsBackToTheShippedOne(string named, string sold)
    {
        using Playtester game = Playtester.AtHome(() => Open(1200));
        Bank.piggylevels =
        [
            Bank.piggylevels[0] with
            {
                iapProductId = named,
                iapProductIdStep2 = named,
            },
            .. Bank.piggylevels.Skip(1),
        ];
        Assert.Equal(sold, PiggyBankRules.ProductId);

        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Piggy Bank");
        game.TapAndSettle("Buy " + sold);
        game.Tap("Continue");
        game.WaitUntil(() => Ui.IsShown(UIType.RewardUi), "the reward");
        game.Settle();
        game.TapAndSettle("Continue");
        Assert.Equal((coins + 1000, 0, 1), (Saves.Core.Data.TotalCoin, Bank.Data.currentCount, Bank.Data.level));
    }

    /// <summary>The full bank sells its level's second pack; a level past the rows sells the first row's first pack.</summary>
    [Theory]
    [InlineData(0, 1200, "piggybankunlock")]
    [InlineData(0, 1500, "piggybankunlockt2")]
    [InlineData(2, 0, "piggybankunlock")]
    [InlineData(2, 3300, "piggybankunlock")]
    public void TheBankSellsThePackOfItsLevelAndFill(int level, int held, string sold)
    {
        using Playtester game = Playtester.AtHome(() => Open(held));
        Bank.piggylevels =
        [
            new(1500, 1000, "piggybankunlock", "piggybankunlockt2"),
            new(3300, 2200, "piggybankunlockt3", "piggybankunlockt3"),
        ];
        Bank.Data.level = level;

        Assert.Equal(sold, PiggyBankRules.ProductId);
    }

    /// <summary>
    /// A close of the popup without a purchase is reported as abandoned, but not the first close after a purchase: the
    /// purchase was reported after the popup last hid.
    /// </summary>
    [Fact]
    public void TheFirstCloseAfterAPurchaseIsNotReportedAsAbandoned()
    {
        using Playtester game = Playtester.AtHome(() => Open(1200));
        game.BreakThePiggyBank();
        int Abandoned() => Outside.Events.Named("mission_abandon").Count();
        int before = Abandoned();

        game.TapAndSettle("Piggy Bank");
        game.TapAndSettle("Close");
        Assert.Equal(before, Abandoned());
        game.TapAndSettle("Piggy Bank");
        game.TapAndSettle("Close");
        Assert.Equal(before + 1, Abandoned());
    }

    [Fact]
    public void TheBankUnlocksAtADeliveryOnceTheExperienceIsThereAndShowsItsButtons()
    {
        using Playtester game = Playtester.OnBoard(Given.OneCake, prepare: () => Open(0, isActive: false, needed: 1));
        Assert.False(game.CanTap("Piggy Bank"));
        game.Drop(0, 1, 1);
        game.Settle();

        Assert.True(Bank.Data.isActive);
        Assert.True(game.CanTap("Piggy Bank"));
        Assert.Equal(0, Bank.Data.currentCount);
    }

    /// <summary>A combo of two pours two coins of 4 at the first level; a kill under their flight loses none.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACombosCoinsReachTheBankEvenWhenTheGameIsKilledUnderTheirFlight(bool killed)
    {
        using Playtester game = Playtester.OnBoard(Given.OneCake, prepare: () => Open(0));
        Saves.Core.Data.ComboCount = 1;
        game.Drop(0, 1, 1);
        game.WaitUntil(() => Saves.Score.Data.score > 0);
        if (killed)
        {
            game.Wait(0.3f);
            game.KillAndRestart();
        }
        game.Settle();
        game.Wait(3);

        Assert.Equal(8, Bank.Data.currentCount);
        Assert.DoesNotContain(Saves.Pending.Data.Rewards, reward => reward.Kind == PiggyCoins.Kind);
    }

    /// <summary>Each landing coin bumps the header's pig, and play goes on under the bumps: it is back at its size after.</summary>
    [Fact]
    public void TheHeadersPigKeepsItsSizeThroughAGamesCombos()
    {
        using Playtester game = Playtester.InEndlessGame(() => Open(0));
        game.Auto(30);
        game.Settle();
        game.Wait(3);

        PiggyBankShow pig = Ui.Get<InGameUIController>().FindAll<PiggyBankShow>().Single();
        Assert.True(Bank.Data.currentCount > 8);
        Assert.Equal(1, pig.Face.LocalScale.X, 0.001);
    }

    /// <summary>
    /// With the header away the combo's coins go straight in without their flight: the bank's buttons are still
    /// switched on, though none is in sight.
    /// </summary>
    [Fact]
    public void ACombosCoinsGoStraightInWhileTheHeaderIsAway()
    {
        using Playtester game = Playtester.OnBoard(Given.OneCake, prepare: () => Open(0));
        Saves.Core.Data.ComboCount = 1;
        game.Drop(0, 1, 1);
        Ui.Hide(UIType.InGameUI);
        game.WaitUntil(() => Saves.Score.Data.score > 0);
        game.Settle();

        Assert.Equal(8, Bank.Data.currentCount);
    }

    /// <summary>The bank pays the half mark between the half and full, and breaks whatever the moment of a kill.</summary>
    [Theory]
    [InlineData(1200, 1000, -1)]
    [InlineData(1500, 1500, -1)]
    [InlineData(1200, 1000, 0)]
    [InlineData(1200, 1000, 1)]
    [InlineData(1200, 1000, 2)]
    [InlineData(1200, 1000, 3)]
    public void ABoughtBankPaysItsCoinsOnceAndMovesUpALevel(int held, int paid, int killAtStep)
    {
        using Playtester game = Playtester.AtHome(() => Open(held));
        int coins = Saves.Core.Data.TotalCoin;
        Action[] steps =
        [
            () => game.TapAndSettle("Buy " + PiggyBankRules.ProductId),
            () => game.Tap("Continue"),
            () => game.Wait(1),
            () => game.WaitUntil(() => Ui.IsShown(UIType.RewardUi), "the reward"),
        ];
        game.TapAndSettle("Piggy Bank");
        for (int step = 0; step < steps.Length; step++)
        {
            steps[step]();
            if (step == killAtStep)
            {
                game.KillAndRestart();
                break;
            }
        }
        if (killAtStep < 0)
        {
            game.Settle();
            game.TapAndSettle("Continue");
            Assert.True(Ui.IsShown(UIType.PiggyBankLevelUp), "The level-up popup follows the break.");
            Assert.Contains("Piggy Bank Level 2", game.VisibleTexts());
        }
        game.Settle();
        game.KillAndRestart();
        game.Settle();

        Assert.Equal((coins + paid, 0, 1), (Saves.Core.Data.TotalCoin, Bank.Data.currentCount, Bank.Data.level));
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>The new level's number reads on the card, not over the pig or the line below it.</summary>
    [Fact]
    public void TheLevelUpsNumberStandsClearOfThePigAndItsLines()
    {
        using Playtester game = Playtester.AtHome();
        Bank.Data.level = 1;
        PiggyBankLevelUpUI popup = Ui.Get<PiggyBankLevelUpUI>();
        popup.Show();
        game.Settle();
        Rect number = popup.FindAll<Caption>().Single(caption => caption.Text == "2").ScreenRect;
        Rect pig = popup.FindAll<Image>().Single(image => image.Art == PiggyArt.Whole).ScreenRect;
        Rect line = popup.FindAll<Heading>().First(heading => heading.Text.Contains("more valuable")).ScreenRect;
        Assert.All([pig, line], other => Assert.False(other.Intersect(number).HasArea, $"{number} meets {other}"));
    }

    [Fact]
    public void TwoVideosTopTheBankUpAndTheyComeBackFourHoursAfterTheFirst()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Open(100);
            Saves.Core.Data.TotalSkipTicket = 0;
        });
        game.TapAndSettle("Piggy Bank");
        for (int video = 0; video < 2; video++)
        {
            game.Tap("Video");
            game.WatchAd();
            game.Settle();
        }
        Assert.Equal(400, Bank.Data.currentCount);
        Assert.False(game.CanTap("Video"));

        game.Restart(secondsAway: 4 * 3600 + 5);
        game.WaitUntil(() => Ui.IsShown(UIType.CoinPackOffer), "the coin pack that the videos brought");
        game.Settle();
        game.TapAndSettle("Close");
        Assert.Equal(1, Bank.Data.rvWatchCount);
        game.TapAndSettle("Piggy Bank");
        Assert.True(game.CanTap("Video"));
    }

    [Fact]
    public void AFullBankIsToldOncePerFill()
    {
        using Playtester game = Playtester.InEndlessGame(() => Open(1490));
        Bank.AddCoin(12);
        game.Wait(1);
        Bank.AddCoin(12);
        game.Wait(1);
        Assert.Equal(1500, Bank.Data.currentCount);
        Assert.True(Bank.toasterShowed);
        Bank.ResetCoin();
        Assert.False(Bank.toasterShowed);
    }

    private static void Open(int coins, bool isActive = true, int needed = 1080)
    {
        (Bank.Data.isActive, Bank.Data.currentCount, Bank.Data.neededExperience) = (isActive, coins, needed);
        Bank.SaveData();
    }
}
