/*
 * Plugs the reward track into the game by listing its managers, screens, home button, remote
 * settings, debug options and reward handling. The screens, the home button and the settings are
 * given as factories or callbacks, so reading those lists builds no widget and applies no setting.
 * The settings callbacks write into the saved passes, while the ticket grant goes through the
 * manager.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>The reward tracks: points from the events, levels, free and premium rewards, and the bonus bank.</summary>
public sealed class BattlePassFeature : Feature
{
    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<BattlePasManager>(227)];

    public override IEnumerable<Placed<Func<Component>>> ScreenManagers => [Manager<EndlessSide>(111)];

    /// <summary>
    /// Both notices are the same class and differ only in the constructor argument, so they need
    /// explicit factories where the other screens are named by type alone.
    /// </summary>
    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<BattlePassUIController>(578),
            Screen<BattlePassRewardsUI>(579),
            Screen<BonusBankUI>(579),
            new(579, () => new PassNotice(PassNotice.Completed)),
            new(579, () => new PassNotice(PassNotice.Ended)),
            Screen<BattlePassReminderIAP>(579),
        ];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(43, new(() => new BattlePassButton(), HomeSpot.LeftSide))];

    /// <summary>
    /// Every key parses to the same settings type but lands in its own saved pass; the Patrick and
    /// summer keys also use their own apply method.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(360, "chineeseNewYearSettings", value =>
                value.Json<BattlePassSettings>().ApplyToSeason(Saves.MainPass)
            ),
            Key(370, "valentinesBattlePass", value =>
                value.Json<BattlePassSettings>().ApplyToSeason(Saves.ValentinesPass)
            ),
            Key(380, "stPatricsBattlePass", value =>
                value.Json<BattlePassSettings>().ApplyToPatrick(Saves.PatrickPass)
            ),
            Key(390, "easterBattlePassSettings", value =>
                value.Json<BattlePassSettings>().ApplyToSeason(Saves.EasterPass)
            ),
            Key(400, "summerBattlePass", value => value.Json<BattlePassSettings>().ApplyToSummer(Saves.SummerPass)),
        ];

    public override IEnumerable<DebugOption> DebugOptions => PassDebugOptions.All;

    public override IEnumerable<RewardPayer> Payers => [BonusBank.Payer];

    /// <summary>
    /// The argument is ignored: a ticket unlocks, whatever the amount. The manager is looked up
    /// when the grant runs, not when the list is read.
    /// </summary>
    public override IEnumerable<ItemGrant> Grants =>
        [new(ItemType.BattlePassTicket, _ => BattlePasManager.Instance.BattlePassTicketUnlocked())];
}
