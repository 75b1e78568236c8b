using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Rewards.ChefTreasure;

namespace Tovik.Tests.Game.Rewards;

/// <summary>A chef's week: the unlock, its steps claimed in order each way, kills between, and the week's end.</summary>
public sealed class ChefTreasureTests
{
    private static Tovik.Game.Data.Models.Gifts.ChefTreasure Chef => Saves.ChefTreasure.Data;

    [Theory]
    [InlineData("2026-06-21T20:00:00", 14399, 10799)]
    [InlineData("2026-06-21T23:00:00", 3599, null)]
    [InlineData("2026-06-15T00:00:00", 604799, 601199)]
    public void TheWeekEndsOnSundayAtTheLastSecondAndItsReminderAnHourBefore(string now, int week, int? reminder) =>
        Assert.Equal(
            new ChefWeek(week, reminder),
            ChefWeek.From(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture))
        );

    [Fact]
    public void TheChainUnlocksInEndlessPlayAndIsAnnouncedOnceOnTheWayHome()
    {
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.ExpeirencePoint = 490);
        Saves.ChefTreasure.Data.unlockedUIShowed = false;
        Tovik.Game.Meta.Experience.ExperienceSystem.Instance.AddExperience(20, canShowUI: false);
        game.Settle();
        Assert.True(Chef.isUnlocked);
        Assert.True(Ui.Get(UIType.ChefTreasureUnlocked).CanOpen());

        game.TapThrough("Pause", "Home");
        game.WaitUntil(() => Ui.IsShown(UIType.ChefTreasureUnlocked), "the unlock among the start-up popups");
        Assert.False(Ui.Get(UIType.ChefTreasureUnlocked).CanOpen() || Ui.Get(UIType.ChefTreasureB).CanOpen());
        game.TapAndSettle("OK");
        Assert.True(game.CanTap("Chef's Treasure"));
    }

    /// <summary>The home page never offers a chain that is still locked, however far the player has come.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeOffersTheChainOnlyOnceItIsUnlocked(bool unlocked)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Unlock();
            Chef.isUnlocked = unlocked;
            Saves.ChefTreasure.SaveData();
        });

        Assert.Equal(unlocked, game.CanTap("Chef's Treasure"));
    }

    /// <summary>The week runs for days, and its countdown shows them.</summary>
    [Fact]
    public void TheWeeksCountdownShowsTheDaysLeft()
    {
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.ExpeirencePoint = 490);
        Saves.ChefTreasure.Data.unlockedUIShowed = false;
        Tovik.Game.Meta.Experience.ExperienceSystem.Instance.AddExperience(20, canShowUI: false);
        game.Settle();
        game.TapThrough("Pause", "Home");
        game.WaitUntil(() => Ui.IsShown(UIType.ChefTreasureUnlocked), "the unlock among the start-up popups");
        game.TapThrough("OK", "Chef's Treasure");

        // Monday at noon, to the last second of Sunday.
        Assert.Contains("6d 11:59", game.VisibleTexts());
    }

    /// <summary>
    /// Screen A pops in when it announces the unlock. The popup order asking about it beforehand, while the unlock popup
    /// announces it, does not make a later opening from the entry button pop in.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ScreenAPopsInOnlyWhenItAnnouncesTheUnlock(bool announcedMeanwhile, bool popsIn)
    {
        using Playtester game = Playtester.AtHome(Unlock);
        (Chef.uiVersion, Chef.unlockedUIShowed) = ("A", false);
        Assert.True(Ui.Get(UIType.ChefTreasureA).CanOpen());
        Chef.unlockedUIShowed = announcedMeanwhile;

        game.Tap("Chef's Treasure");
        game.Wait(0.1f);
        Assert.Equal(popsIn, !((ISettles)Ui.Get(UIType.ChefTreasureA)).IsSettled);
        Assert.True(Chef.unlockedUIShowed);
    }

    /// <summary>
    /// On screen A the locked text rises lower when more than three steps remain and the tapped step sells the same
    /// pack as the third, which every step without a pack does when the third has none; else from the middle.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 350f)]
    [InlineData(0, 2, 350f)]
    [InlineData(3, 1, 90f)]
    [InlineData(9, 2, 90f)]
    public void ScreenAsLockedTextRisesBesideTheThirdRowWhileMoreStepsWait(int claimed, int row, float from)
    {
        using Playtester game = Playtester.AtHome(() => Unlock(claimed));
        Chef.uiVersion = "A";
        game.TapAndSettle("Chef's Treasure");
        ChefTreasureScreen screen = (ChefTreasureScreen)Ui.Get(UIType.ChefTreasureA);

        ChefStepItem item = screen.FindAll<ChefStepItem>()[row];
        game.Tap(item.FindAll<Button>().Single(button => button.Name == "Locked"));
        Label text = screen.FindAll<Label>().Single(label => label.Text == "Claim previous offer to unlock");
        Assert.InRange(text.LocalPosition.Y, from - 80, from);
    }

    /// <summary>On either screen the title's ribbon, the chef and the first step stand clear of one another.</summary>
    [Theory]
    [InlineData("A", UIType.ChefTreasureA)]
    [InlineData("B", UIType.ChefTreasureB)]
    public void TheTitleTheChefAndTheFirstStepStandApart(string version, UIType type)
    {
        using Playtester game = Playtester.AtHome(Unlock);
        Chef.uiVersion = version;
        game.TapAndSettle("Chef's Treasure");
        Widget screen = Ui.Get(type);
        Rect[] boxes =
        [
            screen.FindAll<TitleRibbon>().Single().ScreenRect,
            screen.FindAll<Image>().Single(image => image.Art == Theme.Icon("cook")).ScreenRect,
            screen.FindAll<ChefStepItem>()[0].ScreenRect,
        ];
        for (int i = 0; i < boxes.Length; i++)
        {
            for (int j = i + 1; j < boxes.Length; j++)
                Assert.False(boxes[i].Intersect(boxes[j]).HasArea, $"{boxes[i]} meets {boxes[j]}");
        }
    }

    /// <summary>The shipped chain: free, video, free, video, free, then a bought step.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachStepIsClaimedOnceInOrderWhicheverWayItIsPaidAndWhenTheGameIsKilled(bool killsAfterEach)
    {
        using Playtester game = Playtester.AtHome(Unlock);
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Chef's Treasure");
        game.Tap("Locked");
        Assert.Contains("Claim previous offer to unlock", game.VisibleTexts());
        Assert.Equal(0, Chef.CurrentPack);

        for (int step = 0; step < 6; step++)
        {
            string claim = Chef.items![step].claimType == TreasureItem.Paid ? "Buy chefstreasure1" : "FREE";
            game.TapWhenReady(claim);
            if (claim != "FREE")
                game.TapWhenReady("Continue");
            game.Settle();
            Assert.Equal(step + 1, Chef.CurrentPack);
            if (killsAfterEach)
            {
                game.KillAndRestart();
                game.Settle();
                game.TapAndSettle("Chef's Treasure");
            }
        }
        // 50 + 50 + 75 coins from the free and video steps, then 1000 from the bought one.
        Assert.Equal(coins + 1175, Saves.Core.Data.TotalCoin);
    }

    [Fact]
    public void ABoughtStepIsClaimedWithItsPurchaseEvenWhenTheGameIsKilledUnderItsPopup()
    {
        using Playtester game = Playtester.AtHome(() => Unlock(claimed: 5));
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Chef's Treasure");
        game.TapAndSettle("Buy chefstreasure1");

        game.KillAndRestart();
        game.Settle();
        Assert.Equal((6, coins + 1000), (Chef.CurrentPack, Saves.Core.Data.TotalCoin));
    }

    /// <summary>
    /// A bought step is booked with its purchase, but the chain moves on before the player's eyes only as the purchase
    /// popup leaves; the last step of the week closes the chain a second after that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtStepMovesTheChainOnAsItsPopupLeaves(bool isLast)
    {
        using Playtester game = Playtester.AtHome(() => Unlock(claimed: 5));
        if (isLast)
        {
            Chef.items!.RemoveRange(6, Chef.items.Count - 6);
            ChefsTreasureManager.Instance.SetChefSettings();
        }
        game.TapAndSettle("Chef's Treasure");
        game.TapAndSettle("Buy chefstreasure1");
        game.Wait(3);
        Assert.Equal(6, Chef.CurrentPack);
        Assert.True(Ui.IsShown(UIType.ChefTreasureB), "The chain waits under the purchase popup.");
        Assert.Equal("chefstreasure1", FirstStep()?.productId);

        game.Tap("Continue");
        game.Wait(5);
        Assert.Equal(!isLast, Ui.IsShown(UIType.ChefTreasureB));
        if (!isLast)
            Assert.NotEqual("chefstreasure1", FirstStep()?.productId);
    }

    [Fact]
    public void TheWeekEndBringsEveryStepBackOnceAndCountsTheWeek()
    {
        using Playtester game = Playtester.AtHome(() => Unlock(claimed: 3, announced: false));
        game.Restart(secondsAway: 8 * 24 * 3600);
        game.Settle();
        game.Wait(3);

        Assert.Equal((0, 2), (Chef.CurrentPack, Chef.missionId));
    }

    /// <summary>A clock set back behind the week's start begins a new week, and a kill before the next claim keeps it whole.</summary>
    [Fact]
    public void AClockSetBackStartsAFreshWeekThatAKillKeeps()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Unlock(claimed: 3);
            TimeData week = ChefsTreasureManager.timeData;
            long later = Clock.EpochSeconds + 3600;
            (week.Data.eventStartSinceEpoch, week.Data.eventEndSinceEpoch) = (later, later + 7 * 24 * 3600);
            week.SaveData();
        });
        Assert.Equal(0, Chef.CurrentPack);

        game.KillAndRestart();
        game.Settle();
        Assert.Equal((0, 1), (Chef.CurrentPack, Chef.missionId));
    }

    /// <summary>
    /// The hour's reminder may fall due while the game is away, and so end at the start, before any screen: it is
    /// shown once the player plays.
    /// </summary>
    [Fact]
    public void AReminderThatFellDueWhileAwayIsShownInTheNextGame()
    {
        var sunday = new PlaytestOptions { Now = new DateTimeOffset(2026, 6, 21, 21, 0, 0, TimeSpan.Zero) };
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.ExpeirencePoint = 490, sunday);
        Tovik.Game.Meta.Experience.ExperienceSystem.Instance.AddExperience(20, canShowUI: false);
        game.Settle();
        game.Restart(secondsAway: 2.5 * 3600);
        game.Settle();
        Assert.True(game.CanTap("Chef's Treasure"));

        game.TapAndSettle("Play");
        game.WaitUntil(
            () => game.VisibleTexts().Contains("The chef's treasure ends in an hour! Claim your gifts."),
            "the reminder in the next game"
        );
    }

    /// <summary>A finished week starts again on points, whatever scores them: the testers' points count as a cake's.</summary>
    [Fact]
    public void EveryPointTheEndlessGameScoresCountsTowardStartingAFinishedWeekAgain()
    {
        using Playtester game = Playtester.InEndlessGame(Unlock);
        ChefsTreasureManager.timeData.Data.eventComplete = true;

        GameManager.Existing!.Delivery.realEndlessScored(120);
        Assert.Equal(120, Chef.CurrentUnlockStep);
    }

    private static TreasureItem? FirstStep() =>
        Ui.Get(UIType.ChefTreasureB).FindAll<ChefStepItem>().FirstOrDefault()?.treasureItem;

    private static void Unlock() => Unlock(claimed: 0);

    private static void Unlock(int claimed, bool announced = true)
    {
        var chef = Saves.ChefTreasure;
        (chef.Data.isUnlocked, chef.Data.unlockedUIShowed, chef.Data.CurrentPack) = (true, announced, claimed);
        chef.SaveData();
        Saves.Core.Data.TotalSkipTicket = 3;
    }
}
