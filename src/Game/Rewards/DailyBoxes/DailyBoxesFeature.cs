/*
 * Plugs the daily boxes into the game's screens, home page, startup popups, payers and reminders.
 * The home button, the popup and the reminder all follow the one countdown in DailyBoxesGift.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Popups;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Pending;

namespace Tovik.Game.Rewards.DailyBoxes;

/// <summary>Three boxes a day from the second day on, each holding the same gift.</summary>
public sealed class DailyBoxesFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<DailyRewardUi>(546)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(47, new(() => new DailyRewardOpenButton(), HomeSpot.LeftSide))];

    public override IEnumerable<Placed<UiOrder>> StartupPopups => [new(20, new(UIType.DailyRewardUi))];

    /// <summary>
    /// Pays a gift that was booked by a claim but never settled by the reward screen.
    /// </summary>
    public override IEnumerable<RewardPayer> Payers => [BoxLevels.Payer];

    public override IEnumerable<Placed<Action>> Reminders =>
        [Reminder(25, () => DailyBoxesGift.Timer, "Your daily reward is ready!", "Come and take it!", "dailyreward")];
}
