/*
 * Registers the wheel with the game: its home button, reminder, reward payer, window and remote
 * config key. The window and the button are handed over as recipes, to be built on demand.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>The spin wheel.</summary>
public sealed class WheelFeature : Feature
{
    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(40, new(() => new SpinWheelButton(), HomeSpot.LeftSide))];

    /// <summary>
    /// The timer goes in as a function, so it is read when asked for, not when this list is built.
    /// </summary>
    public override IEnumerable<Placed<Action>> Reminders =>
        [Reminder(20, () => SpinCycle.Timer, "Your daily spin is ready!", "Come and spin it!", "spinwheel")];

    public override IEnumerable<RewardPayer> Payers => [SpinPrize.Payer];

    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<SpinWheelUi>(570)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys => [Key(290, "spinWheelConfig", Record<SpinWheelConfig>)];
}
