using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.DailyBoxes;

/// <summary>The boxes' day: one gift a run of their countdown, from the second day after install on.</summary>
public static class DailyBoxesGift
{
    public const string Placement = "daily_reward";

    public static TimeData Timer => Timers.Named("DailyRewardTime", TimeHelper.SecondsPerDay);

    /// <summary>
    /// A day's boxes are taken and the next wait. A period whose end has passed is over, though no tick has said so
    /// yet in this run.
    /// </summary>
    public static bool IsWaiting =>
        Timer.Data.eventStartSinceEpoch >= 1
        && !Timer.Data.eventComplete
        && Timer.Data.eventEndSinceEpoch > Clock.EpochSeconds;

    public static bool IsInstallDay => Saves.Core.Data.TotalDateFromStarts().Days == 0;

    /// <summary>The gate of the boxes, for the main screen's greetings and its button alike.</summary>
    public static bool CanOpen()
    {
        if (IsInstallDay)
            return false;
        if (!IsWaiting)
            return true;
        Timer.Activate();
        return false;
    }

    /// <summary>
    /// Takes a day's gift: its level moves on, the countdown starts, and the gift is booked, in one moment; the reward
    /// screen grants it and settles the booking. A video's repeat pays the same lines and moves the level on again.
    /// </summary>
    /// <param name="repeated">The gift that a video repeats.</param>
    public static BoxGift Claim(BoxGift? repeated = null)
    {
        BoxLevels levels = BoxLevels.Instance;
        ChestReward progress = Saves.ChestReward.Data;
        int level = repeated?.Level ?? levels.NextLevel();
        List<ChestLoot> lines = repeated?.Opening.Loots ?? levels.LinesOf(level);
        int owed = Saves.Pending.Book(BoxLevels.Kind, level, EconomyTop.WeeklyContest.ToString());
        progress.dailyReward = (repeated is null ? level : progress.dailyReward) + 1;
        Saves.ChestReward.SaveData();
        if (!IsWaiting)
            Timer.ClearData();
        Timer.Activate();
        // The reward screen reveals a chest's opening; the boxes' gift is one, drawn from their own table.
        var opening = new ChestOpening(
            ChestManager.Instance.GetChestSOById(ChestNames.DailyGift),
            Placement,
            EconomyTop.WeeklyContest,
            repeated is not null,
            lines,
            () => { },
            owed
        );
        return new BoxGift(opening, level);
    }
}

/// <summary>A gift of the boxes, and the level of the table that it came from.</summary>
public sealed record BoxGift(ChestOpening Opening, int Level);
