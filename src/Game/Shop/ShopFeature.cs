/*
 * Declares what the shop adds to the app: its screens, home button, managers, config keys, debug
 * options and live-ops service. It keeps no state, and screens and managers are given as
 * factories, so listing them builds none of them.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.Testing;
using Tovik.Game.Data.Remote;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.HomeSale;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Shop;

/// <summary>The shop, its purchases and the live operations that price them.</summary>
public sealed class ShopFeature : Feature
{
    public override IEnumerable<KeyValuePair<Type, Func<object>>> StandIns => [StandIn<ILiveOps, LocalLiveOps>()];

    public override IEnumerable<Placed<Func<UIController>>> Screens =>
        [
            Screen<ShopUI>(410),
            Screen<FirstPurchaseBonusInfoPopUp>(420),
            Screen<IAPSuccessUiController>(430),
            Screen<HomeSaleUI>(432),
        ];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(48, new(() => new HomeSaleButton(), HomeSpot.LeftSide))];

    /// <summary>
    /// The shop page and the offers reach both managers through their Instance; ShopUI also waits
    /// for IAPManagerV2 before it builds any row.
    /// </summary>
    public override IEnumerable<Placed<Func<Component>>> Managers =>
        [Manager<IAPManagerV2>(160), Manager<LiveOpsManager>(170)];

    /// <summary>
    /// Each key name is paired with the record type its value is read into.
    /// </summary>
    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(320, "coinPackOfferPopUp", Record<CoinPackOfferConfig>), Key(330, "piggyBank", Record<PiggyBankConfig>)];

    public override IEnumerable<DebugOption> DebugOptions => LiveOpsDebugOptions.All;
}
