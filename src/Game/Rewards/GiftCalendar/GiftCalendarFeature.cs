/*
 * Registers the gift calendar's popup, manager, home button, startup popup, testers' option and
 * payer with the game, so the rest of the calendar is reached through these entries.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;

namespace Tovik.Game.Rewards.GiftCalendar;

/// <summary>The gift calendar: a gift a day for a week, and each once more for a video.</summary>
public sealed class GiftCalendarFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<CalendarPopUpController>(545)];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<DailyGiftManager>(127)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(45, new(() => new DailyGiftButtonController(), HomeSpot.LeftSide))];

    /// <summary>
    /// A booking holds only the day's index, so the payer rebuilds the day from the save and the
    /// current layout when it pays.
    /// </summary>
    public override IEnumerable<RewardPayer> Payers => [GiftChest.Payer];

    public override IEnumerable<Placed<UiOrder>> StartupPopups => [new(10, new(UIType.DailyGiftUI))];

    public override IEnumerable<DebugOption> DebugOptions => GiftCalendarDebugOptions.All;
}
