using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>
/// Runs the gift calendar's days. A day is one run of the gift countdown, started by its claim; when it ends the next
/// day opens, and it waits however long the player is away. After the seventh the week begins again.
/// </summary>
public sealed class DailyGiftManager : Singleton<DailyGiftManager>
{
    public const string Placement = "daily_gift";
    private const string VideoPlacement = "claim_daily_gift_rv_day";

    /// <summary>The seconds until the coin counter shows a revealed line's coins.</summary>
    private const float GiftRevealDelay = 1.2f;

    /// <summary>Raised when a day opens or the week begins again.</summary>
    public event Action? DayChanged;

    public static TimeData Timer => Timers.Named("DailyGiftTime", TimeHelper.SecondsPerDay);

    public static DailyGift Gift => Saves.DailyGift.Data;

    public static bool IsTodayClaimed => Gift.dayCompleteData[Gift.currentDay];

    public static bool IsRepeatUsed => Gift.dayCompleteExtraData[Gift.currentDay];

    /// <summary>The calendar's own offer of today's repeat. The older layout offers it only on its claim's reveal.</summary>
    public static bool CanRepeat => IsTodayClaimed && !IsRepeatUsed && GiftCalendarLayout.IsVersion3Now;

    public static string RepeatPlacement => $"{VideoPlacement}{Gift.currentDay}";

    /// <summary>Ticks while today's gift is taken and the next one waits.</summary>
    public static bool IsWaiting =>
        !Timer.Data.eventComplete
        && Timer.Data.eventStartSinceEpoch >= 1
        && Timer.Data.eventEndSinceEpoch > Clock.EpochSeconds;

    /// <summary>
    /// Takes today's gift, or its repeat after a video. The mark, the countdown and the gift itself are one moment:
    /// a line is granted at once, and a chest is booked for its screens to pay.
    /// </summary>
    /// <param name="line">What the reveal shows: the line granted, or none when a chest opens.</param>
    /// <returns>False when there was nothing to take: the day or its repeat is taken already.</returns>
    public bool Claim(bool rvWatched, out ChestLoot? line)
    {
        line = null;
        int day = Gift.currentDay;
        bool[] marks = rvWatched ? Gift.dayCompleteExtraData : Gift.dayCompleteData;
        if (marks[day] || rvWatched && !Gift.dayCompleteData[day])
            return false;
        marks[day] = true;
        Saves.DailyGift.SaveData();
        ActivateTimeData();
        Close();
        if (!rvWatched)
            LogEvents(day);
        line = Pay(GiftDay.Of(day), rvWatched);
        return true;
    }

    /// <returns>The line granted, or none for a chest, which its screens pay from its booking.</returns>
    /// <param name="rvWatched">
    /// A repeat's chest is the day's last; the free claim's chest offers its own second opening for a video, which
    /// uses the day's repeat.
    /// </param>
    private static ChestLoot? Pay(GiftDay gift, bool rvWatched)
    {
        if (GiftChest.Fill(gift) is not { } chest)
        {
            LootManager.GiveChestRewards([gift.Line], EconomyTop.DailyReward, GiftRevealDelay);
            return gift.Line;
        }
        ChestManager.Instance.OpenChestWithChestId(
            chest,
            Placement,
            EconomyTop.DailyReward,
            rvWatched,
            GiftCalendarLayout.IsVersion3Now ? MarkRepeatUsed : null,
            owed: GiftChest.Book(gift),
            bookAgain: () => GiftChest.Book(gift)
        );
        // The older layout's week ends with its chest, and the next week's days are rolled.
        if (!GiftCalendarLayout.IsVersion3Now)
        {
            InitRemoteRewards();
            NullCheck();
        }
        return null;
    }

    /// <summary>The chest screen's second opening was the day's repeat: the calendar offers it no more.</summary>
    private static void MarkRepeatUsed()
    {
        Gift.dayCompleteExtraData[Gift.currentDay] = true;
        Saves.DailyGift.SaveData();
    }

    /// <summary>The gate of the main screen's greetings: the next day opens as it is asked, once its wait is over.</summary>
    public static bool CanOpen()
    {
        if (Ui.IsShown(UIType.BattlePass) || IsWaiting)
            return false;
        if (Gift.isFirst)
            Timer.TimeEnd();
        return true;
    }

    public void ActivateTimeData() => Timer.Activate();

    public void Close()
    {
        if (Gift.isFirst)
            return;
        Gift.isFirst = true;
        Saves.DailyGift.SaveData();
    }

    public void Open()
    {
        if (!Gift.isFirst)
            return;
        Gift.isFirst = false;
        Saves.DailyGift.SaveData();
    }

    public void CleanAllData()
    {
        Array.Fill(Gift.dayCompleteData, false);
        Array.Fill(Gift.dayCompleteExtraData, false);
        Gift.currentDay = 0;
        Saves.DailyGift.SaveData();
    }

    /// <summary>Moves the day on at once, for testers.</summary>
    public void DebugDayComplete()
    {
        if (Timer.CheckIsActive())
            Timer.PassTime();
    }

    /// <summary>The next day of the tooltip's local calendar, which it keeps for itself.</summary>
    public static void NoteTooltipShown()
    {
        Gift.showTooltipTime = TimeHelper.TimeToEpoch(Clock.LocalNow.Date.AddDays(1).ToUniversalTime());
        Saves.DailyGift.SaveData();
    }

    protected override void OnCreated()
    {
        TimeData timer = Timer;
        if (timer.BugControl())
        {
            Log.Info("BugTimeProgress");
            timer.ClearData();
            timer.Activate();
        }
        else if (Gift.isFirst)
            timer.Activate();
    }

    protected override void OnStarted()
    {
        Timer.EventComplete += TimeEndEvent;
        // Only the older layout rolls its days; the third keeps its table for good.
        if (!Gift.isInited && !GiftCalendarLayout.IsVersion3Now)
            InitRemoteRewards();
        Gift.isInited = true;
        NullCheck();
    }

    protected override void OnDestroyed() => Timer.EventComplete -= TimeEndEvent;

    private void TimeEndEvent(TimeData timer)
    {
        Open();
        if (Gift.dayCompleteData[Gift.currentDay])
        {
            Gift.currentDay = Math.Clamp(Gift.currentDay + 1, 0, DailyGift.Days);
            Saves.DailyGift.SaveData();
        }
        timer.ClearData();
        if (Gift.currentDay >= DailyGift.Days)
            CleanAllData();
        DayChanged?.Invoke();
    }

    /// <summary>The weighted table's roll for each of six days; a special cake is kept as a refresh.</summary>
    private static void InitRemoteRewards()
    {
        RemoteConfigChestSO table = LootTables.Instance.DailyGift;
        if (!table.Active)
            return;
        Gift.chestloost.Clear();
        for (int day = 0; day < FixedTable.Count; day++)
        {
            if (table.GetItems(true, true).GetRandomLoot(out _, Saves.Energy.Data.active, false) is not { } roll)
                break;
            ChestLoot line = LootManager.CalcLoots([roll], false, false)[0];
            Gift.chestloost.Add(
                line.Type == ItemType.SpecialCake
                    ? new RemoteRewards { itemType = ItemType.refreshBooster, reward = 1 }
                    : new RemoteRewards { itemType = line.Type, reward = roll.amount }
            );
        }
        Saves.DailyGift.SaveData();
    }

    private static void NullCheck()
    {
        if (Gift.chestloost.Count == 0)
            for (int day = 0; day < FixedTable.Count; day++)
            {
                ChestLoot line = FixedTable.Line(day);
                Gift.chestloost.Add(new RemoteRewards { itemType = line.Type, reward = line.amount });
            }
        Saves.DailyGift.SaveData();
    }

    private static void LogEvents(int day)
    {
        Outside.Vendor.LogEvent("daily_gift_claim", new EventData { ["day"] = day });
        new VexaCustomGameEvent("daily_gift_claim", new EventData { ["day"] = day }).Fire();
    }
}
