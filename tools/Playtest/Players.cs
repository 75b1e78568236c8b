using Tovik.Game.App.Popups;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Rewards.DailyBoxes;
using Tovik.Game.Rewards.GiftCalendar;

namespace Tovik.Playtest;

/// <summary>Changes to the saves that make a certain kind of player, for the time before a launch.</summary>
public static class Players
{
    /// <summary>Has won these daily challenges of the current month.</summary>
    public static void WinDays(IEnumerable<int> days, int openedChests = 0)
    {
        DailyChallengeMonth month = DailyChallengeSO.Instance.MonthOf(Clock.Today)
            ?? throw new PlaytestException("This month has no challenges.");
        foreach (int day in days)
            month.Data.isLevelsComplete[day - 1] = true;
        Array.Fill(month.Data.isRewardsCollected, true, 0, openedChests);
        month.SaveData();
    }

    /// <summary>Has every booster, and the experience that opens every feature.</summary>
    public static void MakeAdvanced()
    {
        Saves.Core.Data.ExpeirencePoint = 56000;
        foreach (BoosterData stock in Enum.GetValues<ItemType>().Where(Items.IsBooster).Select(Saves.Booster))
        {
            stock.Data.Count = 3;
            stock.Data.IsLock = false;
            stock.SaveData();
        }
    }

    /// <summary>No level-up, review, presentation or ad break comes in the next few hundred points.</summary>
    public static void KeepUninterrupted()
    {
        MakeAdvanced();
        Saves.Core.Data.showedNativeRequest = true;
        Saves.Core.Data.NoAds = true;
        Saves.TurboMode.Data.IsLock = false;
        Saves.TurboMode.SaveData();
    }

    /// <summary>The experience at which the bonus levels are first offered.</summary>
    public static int BonusLevelsOffered => (int)MathF.Ceiling(Saves.HardMode.Data.FirstTimeShow);

    /// <summary>
    /// Starts the run with the experience at which the bonus levels are first offered, far below the first level-up:
    /// their popup came in an earlier run, and does not break into this one's games.
    /// </summary>
    public static void HasMetTheBonusLevels() =>
        Saves.Core.Data.ExpeirencePoint = Math.Max(Saves.Core.Data.ExpeirencePoint, BonusLevelsOffered);

    /// <summary>
    /// Has seen the main screen's greetings of today: the goal is running, so the popups that start it or that come
    /// once a day wait for another day, and the chef's treasure and the Valentine's Day card will need no announcing.
    /// </summary>
    public static void HasBeenGreetedToday()
    {
        Saves.WeeklyReward.Data.weeklyReward = true;
        Saves.WeeklyReward.SaveData();
        DailyGift gift = Saves.DailyGift.Data;
        gift.isFirst = gift.dayCompleteData[0] = gift.dayCompleteExtraData[0] = true;
        Saves.DailyGift.SaveData();
        DailyGiftManager.Timer.Activate();
        DailyBoxesGift.Timer.Activate();
        Saves.ChefTreasure.Data.unlockedUIShowed = true;
        Saves.ChefTreasure.SaveData();
        StoredSettings.Set(ValentinesDayController.ShownKey, 1);
    }
}
