/*
 * Plugs coins into the app through the lists that it overrides: a reminder on the daily free coin
 * timer, the home button, the popup that this button opens, the grant for bought coins and the
 * remote config keys. Two of the keys write a flag straight into the saved core data.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Play.Coins;

/// <summary>Coins, and the popup that sells them.</summary>
public sealed class CoinsFeature : Feature
{
    public override IEnumerable<Placed<Action>> Reminders =>
        [Reminder(30, () => Timers.DailyFreeCoin, "Daily free coin is ready!", "Come and take it!", "dailycoin")];

    public override IEnumerable<Placed<HomeEntry>> HomeEntries =>
        [new(30, new(() => new FreeCoinsButton().At(Anchors.BottomRight, -44, -160)))];

    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<BuyCoinUIController>(400)];

    /// <summary>
    /// Books bought coins under EconomyTop.IAP, apart from the popup's video coins, which are
    /// booked as DailyCoin.
    /// </summary>
    public override IEnumerable<ItemGrant> Grants =>
        [new(ItemType.coin, count => Saves.Core.EarnCoin(count, EconomyTop.IAP))];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [
            Key(140, "freeCoinSettins", Record<DailyFreeCoinSettings>),
            Key(410, "coinMultiplierActive", value => Saves.Core.Data.CoinMultiplierStatus = value.Bool),
            Key(540, "hideFreeCoinsOnPurchase", value => Saves.Core.Data.hideFreeCoinsOnPurchase = value.Bool),
        ];
}
