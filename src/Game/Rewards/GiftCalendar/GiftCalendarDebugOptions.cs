using Tovik.Game.App.Testing;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>The testers end the gift calendar's day at once.</summary>
internal static class GiftCalendarDebugOptions
{
    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(
                "DailyGiftPassTime",
                "DayPass",
                () => DailyGiftManager.Instance.DebugDayComplete(),
                DebugThen.Close
            ),
        ];
}
