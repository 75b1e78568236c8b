using Tovik.Game.App.Features;

namespace Tovik.Game.Play.Coins;

/// <summary>Coins, and the popup that sells them.</summary>
public sealed class CoinsFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<BuyCoinUIController>(400)];

    public override IEnumerable<ItemGrant> Grants =>
        [new(ItemType.coin, count => Saves.Core.EarnCoin(count, EconomyTop.IAP))];
}
