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
        using Playtester game = Playtester.AtHome(() =>
        {
            Saves.Core.Data.ExpeirencePoint = 1000;
            Saves.Core.Data.InstalledAt -= 2 * 86400;
            Saves.WeeklyReward.Data.weeklyReward = false;
            Saves.WeeklyReward.SaveData();
            Saves.DailyGift.Data.isFirst = false;
            Array.Fill(Saves.DailyGift.Data.dayCompleteData, false);
            Saves.DailyGift.SaveData();
            DailyGiftManager.Timer.ClearData();
            DailyBoxesGift.Timer.ClearData();
        });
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

    private static UIType? Greeting(Playtester game) =>
        game.ShownScreens()
            .Cast<UIType?>()
            .FirstOrDefault(screen => screen is UIType.DailyGiftUI or UIType.DailyRewardUi or UIType.WeeklyStreak);
}
