/*
 * Registers the bank's popups, manager, two buttons, coin payer and testers' option with the game,
 * mostly as factories.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Pending;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>The piggy bank: a coin jar filled by combos and videos, broken by buying its pack.</summary>
public sealed class PiggyFeature : Feature
{
    private const float HomeButton = 150;

    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<PiggyBankBreakUi>(555),
            Screen<PiggyBankUi>(565),
            Screen<PiggyBankLevelUpUI>(566),
            Screen<PiggyBankUnlockUi>(567),
        ];

    public override IEnumerable<Placed<Func<Component>>> Managers => [Manager<PiggyBankManager>(225)];

    /// <summary>
    /// Adds the second PiggyBankShow, in the game's header; the home page gets its own below.
    /// </summary>
    public override IEnumerable<Placed<Func<Component>>> ScreenManagers => [Manager<PiggyHeaderButton>(70)];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(45, new(() => new PiggyBankShow(HomeButton), HomeSpot.RightSide))];

    /// <summary>
    /// Pays coins booked under PiggyCoins.Kind into the bank, so the Kind used for booking must
    /// match this payer's.
    /// </summary>
    public override IEnumerable<RewardPayer> Payers => [PiggyCoins.Payer];

    public override IEnumerable<DebugOption> DebugOptions => PiggyDebugOptions.All;
}
