using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.GiftCalendar;

namespace Tovik.Tests.Game.Rewards;

/// <summary>The gift calendar's week, claimed day by day among the main screen's greetings.</summary>
public sealed class GiftCalendarTests
{
    private const int Day = 86400;

    /// <summary>Two days before a month's end.</summary>
    private static readonly PlaytestOptions NearMonthEnd = new() { Now = new(2027, 2, 26, 20, 0, 0, TimeSpan.Zero) };

    private static DailyGift Gift => Saves.DailyGift.Data;

    private static (int Coins, int Hammers, int Replaces, int Refreshes, int SuperHammers) Stock =>
        (
            Saves.Core.Data.TotalCoin,
            Count(ItemType.breakerBooster),
            Count(ItemType.replaceBooster),
            Count(ItemType.refreshBooster),
            Count(ItemType.superBreakerBooster)
        );

    /// <summary>What each day pays: a line, or the first pool of its chest.</summary>
    private static readonly (int Coins, int Hammers, int Replaces, int Refreshes, int SuperHammers)[] Days =
    [
        (60, 0, 0, 0, 0),
        (0, 1, 0, 0, 0),
        (0, 0, 1, 0, 0),
        (0, 0, 0, 1, 0),
        (80, 0, 0, 0, 0),
        (60, 0, 0, 0, 1),
        (60, 1, 1, 0, 0),
    ];

    [Fact]
    public void AWeekOfGiftsIsClaimedOneDayAtATimeAndBeginsAgain()
    {
        using Playtester game = Playtester.AtHome(NotYetGreeted, NearMonthEnd);
        for (int day = 0; day < Days.Length; day++)
        {
            Assert.True(Ui.IsShown(UIType.DailyGiftUI), $"The calendar greets on day {day + 1}.");
            Assert.Equal(day, Gift.currentDay);
            var before = Stock;
            ClaimAndClose(game);
            var paid = Days[day];
            Assert.Equal(
                (
                    before.Coins + paid.Coins,
                    before.Hammers + paid.Hammers,
                    before.Replaces + paid.Replaces,
                    before.Refreshes + paid.Refreshes,
                    before.SuperHammers + paid.SuperHammers
                ),
                Stock
            );

            game.Restart(secondsAway: Day / 2);
            game.Settle();
            Assert.False(Ui.IsShown(UIType.DailyGiftUI));
            // However long the player is away, the calendar moves on by one day.
            game.Restart(secondsAway: 3 * Day);
            game.Settle();
        }
        Assert.Equal(0, Gift.currentDay);
        Assert.DoesNotContain(true, Gift.dayCompleteData);
        Assert.True(Ui.IsShown(UIType.DailyGiftUI));
    }

    [Fact]
    public void TheOlderLayoutPaysItsRolledDaysThenItsChestAndRollsAnotherWeek()
    {
        var olderLayout = new PlaytestOptions { BeforeLaunch = _ => GiftCalendarLayout.Current.IsVersion3 = false };
        using Playtester game = Playtester.AtHome(NotYetGreeted, olderLayout);
        Assert.Equal(6, Gift.chestloost.Count);
        for (int day = 0; day < 6; day++)
        {
            RemoteRewards rolled = Gift.chestloost[day];
            (int coins, int boosters) = (Saves.Core.Data.TotalCoin, Boosters);
            Assert.Contains("Today's reward is ready", game.VisibleTexts());
            game.TapAndSettle("Claim");
            // The calendar's card waits behind the reveal, already telling of the next reward.
            Assert.Contains(Ui.Get(UIType.DailyGiftUI).FindAll<Label>(), label =>
                label.Text == "Next Reward" && label.IsActiveInWorld
            );
            game.TapAndSettle("No thanks");
            Assert.False(Ui.IsShown(UIType.DailyGiftUI), "The way out of the reveal closes the calendar.");
            Assert.True(Gift.dayCompleteData[day]);
            bool isCoins = rolled.itemType == ItemType.coin;
            Assert.Equal(
                (coins + (isCoins ? rolled.reward : 0), boosters + (isCoins ? 0 : rolled.reward)),
                (Saves.Core.Data.TotalCoin, Boosters)
            );
            game.Restart(secondsAway: Day + 60);
            game.Settle();
        }
        List<RemoteRewards> firstWeek = [.. Gift.chestloost];
        int before = Saves.Core.Data.TotalCoin + Boosters;
        game.TapAndSettle("Claim");
        game.TapAndSettle("No Thanks");
        Assert.True(Saves.Core.Data.TotalCoin + Boosters > before);
        Assert.False(game.CanTap("Claim again"));
        Assert.NotEqual(
            firstWeek.Select(line => (line.itemType, line.reward)),
            Gift.chestloost.Select(line => (line.itemType, line.reward))
        );
    }

    /// <summary>The older layout offers a day's repeat on the reveal of its claim, and nowhere once that is closed.</summary>
    [Fact]
    public void TheOlderLayoutOffersTheRepeatOnlyOnTheReveal()
    {
        var olderLayout = new PlaytestOptions { BeforeLaunch = _ => GiftCalendarLayout.Current.IsVersion3 = false };
        using Playtester game = Playtester.AtHome(NotYetGreeted, olderLayout);
        game.TapAndSettle("Claim");
        Assert.True(game.CanTap("Claim again"));
        game.TapAndSettle("No thanks");
        game.TapAndSettle("Gifts");
        Assert.Contains("COLLECTED", game.VisibleTexts());
        Assert.False(game.CanTap("Claim again"));
    }

    /// <summary>
    /// The streak's first chest is the fifth day's. It pays its own pool, 100 coins and a hammer, until the fifth day's
    /// claim fills it with that day's bundle, 80 coins, for the rest of the run.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 1)]
    [InlineData(true, 80, 0)]
    public void TheStreaksFirstChestPaysItsOwnPoolUntilTheFifthDayFillsIt(bool fifthDayFirst, int coins, int hammers)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            NotYetGreeted(4);
            StreakChestDue();
        });
        if (fifthDayFirst)
            ClaimAndClose(game);
        else
            game.TapAndSettle("Close");
        var before = Stock;
        WeeklyStreakUI.Open();
        game.Settle();
        game.TapAndSettle("Open Chest");
        game.TapAndSettle("No Thanks");
        Assert.Equal((before.Coins + coins, before.Hammers + hammers), (Stock.Coins, Stock.Hammers));
    }

    /// <summary>
    /// The reveal takes the calendar's card away while it shows, so that its title is the only one read, and the card
    /// is back at the next opening.
    /// </summary>
    [Fact]
    public void AVideoRepeatsTheDayOnceAndTheRevealShowsBothClaims()
    {
        using Playtester game = Playtester.AtHome(NotYetGreeted);
        int coins = Saves.Core.Data.TotalCoin;
        Assert.Contains("x60", game.VisibleTexts());
        game.TapAndSettle("Claim");
        Assert.Contains("+60", game.VisibleTexts());
        Assert.DoesNotContain("Daily Gifts", game.VisibleTexts());
        game.Tap("Claim again");
        game.WatchAd();
        game.Wait(0.3f);
        Assert.Contains("+120", game.VisibleTexts());
        game.Settle();
        Assert.Equal(coins + 120, Saves.Core.Data.TotalCoin);
        Assert.False(game.CanTap("Claim again"));
        game.TapAndSettle("Close");
        Assert.False(Ui.IsShown(UIType.DailyGiftUI));
        game.TapAndSettle("Gifts");
        Assert.Single(Outside.Events.Named("daily_gift_claim"), logged => logged.Service == "vendor");
        Assert.Contains("Next reward is in", game.VisibleTexts());
        Assert.Contains("Daily Gifts", game.VisibleTexts());
        // Both of today's claims are taken: it is a day done like the others, no longer "Today".
        Assert.Contains("Day 1", game.VisibleTexts());
        Assert.DoesNotContain("Today", game.VisibleTexts());
    }

    /// <summary>The repeat taken later from the calendar reveals the day's line once, with only a way to close.</summary>
    [Fact]
    public void ARepeatFromTheCalendarRevealsItsOwnLineAndOnlyCloses()
    {
        using Playtester game = Playtester.AtHome(NotYetGreeted);
        game.TapAndSettle("Claim");
        game.TapAndSettle("No thanks");
        game.TapAndSettle("Gifts");
        game.Tap("Claim again");
        game.WatchAd();
        game.Wait(2);
        Assert.Contains("+60", game.VisibleTexts());
        Assert.Contains("Close", game.VisibleTexts());
        Assert.DoesNotContain("NO THANKS", game.VisibleTexts());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 0.6f)]
    [InlineData(0, 3)]
    [InlineData(4, 0)]
    [InlineData(4, 1)]
    [InlineData(4, 4)]
    [InlineData(4, 9)]
    public void AClaimIsPaidOnceWheneverTheGameIsKilled(int day, float secondsAfterClaiming)
    {
        using Playtester game = Playtester.AtHome(() => NotYetGreeted(day));
        int coins = Saves.Core.Data.TotalCoin;
        game.Tap("Claim");
        game.Wait(secondsAfterClaiming);

        game.KillAndRestart();
        game.Settle();
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(coins + (day == 0 ? 60 : 80), Saves.Core.Data.TotalCoin);
        Assert.True(Gift.dayCompleteData[day]);
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>
    /// The fifth day's chest once more, from the calendar or from the chest's own second opening: either is the day's
    /// one repeat, booked with its video like the claim.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 3f)]
    [InlineData(false, 9f)]
    [InlineData(true, 0f)]
    [InlineData(true, 3f)]
    [InlineData(true, 9f)]
    public void AChestDaysRepeatIsPaidOnceWheneverTheGameIsKilled(bool fromTheChest, float secondsAfterTheVideo)
    {
        using Playtester game = Playtester.AtHome(() => NotYetGreeted(4));
        int coins = Saves.Core.Data.TotalCoin;
        game.TapAndSettle("Claim");
        if (fromTheChest)
            game.Tap("Open Again");
        else
        {
            game.TapAndSettle("No Thanks");
            game.TapAndSettle("Gifts");
            game.Tap("Claim again");
        }
        game.WatchAd();
        game.Wait(secondsAfterTheVideo);

        game.KillAndRestart();
        game.Settle();
        Assert.Equal((coins + 2 * 80, true), (Saves.Core.Data.TotalCoin, Gift.dayCompleteExtraData[4]));
        Assert.Empty(Saves.Pending.Data.Rewards);
        game.TapAndSettle("Gifts");
        Assert.False(game.CanTap("Claim again"));
    }

    [Fact]
    public void AClockSetBackBeforeTheClaimWaitsAWholeDayFromNow()
    {
        using Playtester game = Playtester.AtHome(NotYetGreeted);
        game.TapAndSettle("Claim");
        game.Quit();
        game.Clock.Advance(-6 * 3600);
        game.Restart();
        game.Settle();
        Assert.Equal((0, true), (Gift.currentDay, DailyGiftManager.IsWaiting));
        // The wait ends a day after the moment the clock was found set back: six hours before a day from the claim.
        game.Restart(secondsAway: Day + 3600);
        game.Settle();
        Assert.Equal(1, Gift.currentDay);
    }

    private static int Boosters => Enum.GetValues<ItemType>().Where(Items.IsBooster).Sum(Count);

    private static int Count(ItemType type) => Saves.Booster(type).Data.Count;

    private static void NotYetGreeted() => NotYetGreeted(0);

    private static void NotYetGreeted(int day)
    {
        Saves.Core.Data.TotalSkipTicket = 0;
        Gift.isFirst = false;
        Array.Fill(Gift.dayCompleteData, false);
        Array.Fill(Gift.dayCompleteExtraData, false);
        Array.Fill(Gift.dayCompleteData, true, 0, day);
        Gift.currentDay = day;
        Saves.DailyGift.SaveData();
        DailyGiftManager.Timer.ClearData();
    }

    /// <summary>Three days of the goal made, so the streak offers its first chest.</summary>
    private static void StreakChestDue()
    {
        WeeklyReward week = Saves.WeeklyReward.Data;
        Saves.Core.Data.ExpeirencePoint = 3000;
        week.weeklyReward = week.isDailyGoalChoose = true;
        week.currentDay = 4;
        Array.Fill(week.dayCompleteData, true, 0, 3);
        Saves.WeeklyReward.SaveData();
    }

    private static void ClaimAndClose(Playtester game)
    {
        bool isChest = GiftDay.Of(Gift.currentDay).IsChest;
        game.TapAndSettle("Claim");
        // A chest day's claim closes the calendar: the chest's own screens reveal it.
        Assert.NotEqual(isChest, Ui.IsShown(UIType.DailyGiftUI));
        game.TapAndSettle(isChest ? "No Thanks" : "No thanks");
    }
}
