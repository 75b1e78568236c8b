/*
 * Stages the daily goal, weekly streak, gift calendar and daily boxes. Each exhibit first writes
 * the save for a given day, through GoalWeek, GiftWeek, NewToTheGoal or SecondDay, or starts from
 * a default player, and then opens its screen once home is up. Claim state lives in both the saved
 * data and the timers, so the helpers that prepare gifts and boxes set the two together.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.DailyBoxes;
using Tovik.Game.Rewards.DailyGoal;
using Tovik.Game.Rewards.GiftCalendar;

namespace Tovik.Playtest.Galleries;

internal sealed class DailyRewardsRoom : IGalleryRoom
{
    /// <summary>
    /// Reveal and Chest share ClaimGift and differ in day, 0 against 5, and in Seconds. Picked and
    /// Reward differ in Seconds alone, showing an early and a late moment of the same box.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            new(
                "DailyGoalUI",
                () => Playtester.AtHome(() => GoalWeek(3, 0, 2)),
                _ => DailyGoalUi.Open(isMainMenu: true)
            ),
            new("DailyGoalUI-HowToPlay", () => Playtester.AtHome(), _ => DailyGoalUi.Open(isMainMenu: true))
            {
                Seconds = 2.5f,
            },
            new("DailyGoalUI-Choose", () => Playtester.AtHome(), ChooseGoal) { Seconds = 1.5f },
            new("DailyGoalUI-Video", () => Playtester.AtHome(() => GoalWeek(3, 0, 2)), OfferVideo),
            new(
                "DailyGoalUI-Chest",
                () => Playtester.AtHome(() => GoalWeek(7, 0, 1, 2, 4)),
                _ => DailyGoalUi.Open(isMainMenu: true)
            ),
            new("WeeklyStreak", () => Playtester.AtHome(() => GoalWeek(4, 0, 1, 3)), _ => WeeklyStreakUI.Open()),
            new("WeeklyStreak-Intro", () => Playtester.AtHome(() => NewToTheGoal())),
            new(
                "DailyGiftUI",
                () => Playtester.AtHome(() => GiftWeek(3, claimed: false)),
                _ => Ui.Show(UIType.DailyGiftUI)
            ),
            new(
                "DailyGiftUI-OlderLayout",
                () =>
                    Playtester.AtHome(
                        () => GiftWeek(2, claimed: true),
                        new PlaytestOptions { BeforeLaunch = _ => GiftCalendarLayout.Current.IsVersion3 = false }
                    ),
                _ => Ui.Show(UIType.DailyGiftUI)
            ),
            new(
                "DailyGiftUI-Claimed",
                () => Playtester.AtHome(() => GiftWeek(3, claimed: true)),
                _ => Ui.Show(UIType.DailyGiftUI)
            ),
            new("DailyGiftUI-Reveal", () => Playtester.AtHome(() => GiftWeek(0, claimed: false)), ClaimGift)
            {
                Seconds = 2.5f,
            },
            new("DailyGiftUI-Chest", () => Playtester.AtHome(() => GiftWeek(5, claimed: false)), ClaimGift)
            {
                Seconds = 7,
            },
            new("DailyRewardUi", () => Playtester.AtHome(SecondDay), _ => Ui.Show(UIType.DailyRewardUi)),
            new("DailyRewardUi-Picked", () => Playtester.AtHome(SecondDay), PickABox) { Seconds = 0.9f },
            new("DailyRewardUi-Reward", () => Playtester.AtHome(SecondDay), PickABox) { Seconds = 4 },
            new("DailyGoal-InGame", () => Playtester.InEndlessGame(() => GoalWeek(2, 0)), game => game.Auto(3)),
        ];

    /// <summary>A goal chosen long ago, on day <paramref name="currentDay"/> of a week with these days made.</summary>
    private static void GoalWeek(int currentDay, params int[] made)
    {
        WeeklyReward week = Saves.WeeklyReward.Data;
        week.weeklyReward = week.isDailyGoalChoose = true;
        week.currentDay = currentDay;
        // Days count from zero: GoalWeek(3, 0, 2) is on day 3 with days 0 and 2 made and day 1
        // missed. Days not listed are left as they were.
        foreach (int day in made)
            week.dayCompleteData[day] = true;
        // Experience is raised to at least 2000 but never lowered, which leaves room for the 200
        // taken off below.
        Saves.Core.Data.ExpeirencePoint = Math.Max(Saves.Core.Data.ExpeirencePoint, 2000);
        // The day's start and its progress must agree: at 2000 experience the day began at 1800,
        // which makes the 200 of dayProgress.
        week.firstStartExperienceOfDay = Saves.Core.Data.ExpeirencePoint - 200;
        week.dayProgress = 200;
        Saves.WeeklyReward.SaveData();
    }

    /// <summary>On day <paramref name="today"/> of the gift calendar, with every day before it taken once.</summary>
    private static void GiftWeek(int today, bool claimed)
    {
        DailyGift gift = Saves.DailyGift.Data;
        // Both arrays are cleared first so that no day from earlier data stays taken; the extra
        // gifts remain untaken throughout.
        Array.Fill(gift.dayCompleteData, false);
        Array.Fill(gift.dayCompleteExtraData, false);
        gift.currentDay = today;
        // The third argument is the start and the last a count. Day 3 unclaimed marks 0 to 2,
        // claimed marks 0 to 3, and day 0 unclaimed marks none. The count must fit the array, or
        // Array.Fill throws.
        Array.Fill(gift.dayCompleteData, true, 0, today + (claimed ? 1 : 0));
        gift.isFirst = claimed;
        Saves.DailyGift.SaveData();
        // The timer is cleared in both cases and started again only for a claimed gift, so an
        // unclaimed one is not held back by a running wait.
        DailyGiftManager.Timer.ClearData();
        if (claimed)
            DailyGiftManager.Timer.Activate();
    }

    private static void ClaimGift(Playtester game)
    {
        Ui.Show(UIType.DailyGiftUI);
        game.Settle();
        game.Tap("Claim");
    }

    /// <summary>Past the goal's experience, and yet to be shown the streak: it greets on the main screen.</summary>
    private static void NewToTheGoal()
    {
        // The experience is set together with weeklyReward false, the pair that makes the streak
        // introduce itself; the exhibit has no opening step of its own.
        Saves.Core.Data.ExpeirencePoint = 1200;
        Saves.WeeklyReward.Data.weeklyReward = false;
        Saves.WeeklyReward.SaveData();
    }

    /// <summary>A day after install, with today's boxes still to open.</summary>
    private static void SecondDay()
    {
        // Moves the install time back by a day and a minute, so a full day has passed with a
        // little to spare.
        Saves.Core.Data.InstalledAt -= TimeHelper.SecondsPerDay + 60;
        // Without a running timer today's boxes can be opened.
        DailyBoxesGift.Timer.ClearData();
    }

    private static void PickABox(Playtester game)
    {
        Ui.Show(UIType.DailyRewardUi);
        game.Settle();
        game.Tap("Box 2");
    }

    private static void ChooseGoal(Playtester game)
    {
        DailyGoalUi.Open(isMainMenu: true);
        game.Settle();
        game.Tap("Got it");
    }

    /// <summary>
    /// Needs a week with a past day not made; the exhibit's GoalWeek(3, 0, 2) leaves index 1 open.
    /// The page must settle before the day is tapped.
    /// </summary>
    private static void OfferVideo(Playtester game)
    {
        DailyGoalUi.Open(isMainMenu: true);
        game.Settle();
        game.Tap("Day 2");
    }
}
