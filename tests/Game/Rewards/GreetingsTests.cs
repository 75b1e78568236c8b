using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.DailyBoxes;
using Tovik.Game.Rewards.GiftCalendar;

namespace Tovik.Tests.Game.Rewards;

/// <summary>The main screen's greetings: each daily popup in its turn, once the one before it is closed.</summary>
public sealed class GreetingsTests
{
    [Fact]
    public void TheCalendarTheBoxesAndTheStreakGreetInTurnAndOnlyOnceADay()
    {
        using Playtester game = Playtester.AtHome(() => AllDue(giftDay: 0));
        Assert.Equal(UIType.DailyGiftUI, Greeting(game));
        game.TapAndSettle("Close");
        Assert.Equal(UIType.DailyRewardUi, Greeting(game));
        game.Tap("Box 1");
        game.Settle();
        game.TapAndSettle("No Thanks");
        Assert.Equal(UIType.WeeklyStreak, Greeting(game));
        game.TapAndSettle("Next");
        Assert.Null(Greeting(game));

        game.TapAndSettle("Play");
        game.TapAndSettle("Pause");
        game.TapAndSettle("Home");
        Assert.Null(Greeting(game));
        Assert.True(game.CanTap("Gifts"));
    }

    /// <summary>
    /// A chest day's claim closes the calendar, and its chest has the screen to itself: the next greeting waits until
    /// the chest's screens have closed, then opens on its own.
    /// </summary>
    [Fact]
    public void AChestDaysChestHasItsTurnBeforeTheNextGreeting()
    {
        using Playtester game = Playtester.AtHome(() => AllDue(giftDay: 4));
        Assert.Equal(UIType.DailyGiftUI, Greeting(game));
        game.Tap("Claim");
        for (int frame = 0; !game.CanTap("No Thanks"); frame++)
        {
            Assert.True(frame < 900, "The chest's reward screen never offered its way on.");
            Assert.Null(Greeting(game));
            Assert.True(Ui.IsShown(UIType.ChestUi));
            game.Step();
        }
        game.TapAndSettle("No Thanks");
        Assert.False(Ui.IsShown(UIType.ChestUi));
        Assert.Equal(UIType.DailyRewardUi, Greeting(game));
    }

    /// <summary>
    /// The streak opened by its own button in the moment before its turn is that turn: once it is closed it does not
    /// open again, and nothing else is left to greet.
    /// </summary>
    [Fact]
    public void AGreetingThePlayerOpenedJustBeforeItsTurnDoesNotComeAgain()
    {
        using Playtester game = Playtester.AtHome(() => AllDue(giftDay: 0));
        game.TapAndSettle("Close");
        game.Tap("Box 1");
        game.Settle();
        game.Tap("No Thanks");
        Assert.Null(Greeting(game));
        game.Tap("Streak");
        game.Wait(1);
        Assert.Equal(UIType.WeeklyStreak, Greeting(game));

        game.TapAndSettle("Next");
        game.Wait(1);
        Assert.Null(Greeting(game));
    }

    /// <summary>
    /// Play pressed in the moment between two greetings: the game starts with nothing over it, and the greetings go on
    /// from the one whose turn it was when the player comes home, although one of them was closed today.
    /// </summary>
    [Fact]
    public void GreetingsCutShortByPlayGoOnAtTheNextComingHome()
    {
        using Playtester game = Playtester.AtHome(() => AllDue(giftDay: 0));
        game.Tap("Close");
        game.Tap("Play");
        game.Settle();
        Assert.Null(Greeting(game));

        game.TapAndSettle("Pause");
        game.TapAndSettle("Home");
        Assert.Equal(UIType.DailyRewardUi, Greeting(game));
    }

    /// <summary>The calendar, the daily boxes and the streak each due, the calendar on the given day.</summary>
    private static void AllDue(int giftDay)
    {
        Saves.Core.Data.ExpeirencePoint = 1000;
        Saves.Core.Data.InstalledAt -= 2 * 86400;
        Saves.WeeklyReward.Data.weeklyReward = false;
        Saves.WeeklyReward.SaveData();
        DailyGift gift = Saves.DailyGift.Data;
        gift.isFirst = false;
        Array.Fill(gift.dayCompleteData, false);
        Array.Fill(gift.dayCompleteData, true, 0, giftDay);
        gift.currentDay = giftDay;
        Saves.DailyGift.SaveData();
        DailyGiftManager.Timer.ClearData();
        DailyBoxesGift.Timer.ClearData();
    }

    private static UIType? Greeting(Playtester game) =>
        game.ShownScreens()
            .Cast<UIType?>()
            .FirstOrDefault(screen => screen is UIType.DailyGiftUI or UIType.DailyRewardUi or UIType.WeeklyStreak);
}
