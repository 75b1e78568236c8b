/*
 * Translates store products, store items and rewards into the types that purchasing and the reward
 * screens use. MapToLocalProduct builds an entry with its reward lines and then adds what its kind
 * of price calls for; MapToItemWithCount keeps the rewards listed in ItemTypes and turns each into
 * a line through ToLine.
 */
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.LiveOps;

/// <summary>Turns the service's records into catalogue entries and reward lines.</summary>
public static class LiveOpsMapper
{
    /// <summary>What is not listed gives no reward line.</summary>
    private static readonly Dictionary<GameItemType, ItemType> ItemTypes = new()
    {
        [GameItemType.Hammer] = ItemType.breakerBooster,
        [GameItemType.Refresh] = ItemType.refreshBooster,
        [GameItemType.Replace] = ItemType.replaceBooster,
        [GameItemType.SuperHammer] = ItemType.superBreakerBooster,
        [GameItemType.Coin] = ItemType.coin,
        [GameItemType.NoAds] = ItemType.NoAds,
        [GameItemType.Credit] = ItemType.Credit,
        [GameItemType.NoAdsTime] = ItemType.NoAdsTime,
        [GameItemType.Heart] = ItemType.Heart,
        [GameItemType.Rocket] = ItemType.rocketBooster,
        [GameItemType.Cake] = ItemType.Cake,
        [GameItemType.BattlePassTicket] = ItemType.BattlePassTicket,
        [GameItemType.Coin_M] = ItemType.coin,
        [GameItemType.Coin_L] = ItemType.coin,
        [GameItemType.SkipTicket] = ItemType.SkipTicket,
        [GameItemType.SummerEventCakePack] = ItemType.SummerEventCakePack,
    };

    public static IAPManagerV2.StoreProduct MapToStoreProduct(LiveOpsProduct product) =>
        new(
            product.ProductId,
            product.IsConsumable ? IAPManagerV2.ProductType.Consumable : IAPManagerV2.ProductType.NonConsumable,
            product.LocalizedPrice,
            product.Price
        );

    public static IAPManagerV2.LocalProduct MapToLocalProduct(MyStoreItem item)
    {
        var entry = new IAPManagerV2.LocalProduct
        {
            title = item.Name,
            productId = item.ProductId,
            liveOpsId = item.Id,
            refill = item.Refill,
            backGround = (int)item.BackGround,
            iosAttributionToken = item.IosAttributionToken,
            androidAttributionToken = item.AndroidAttributionToken,
            giveRewardsOnlyRestore = item.GiveRewardsOnlyRestore,
            rewards = MapToItemWithCount(item.Reward),
        };
        // The first match wins, so a priced item marked free stays free even if its price is in
        // videos. A price of type Ads with Ads at 3 gives adsCount 3, and a price with a product
        // gives its bundle id and the discount. Anything else keeps the plain entry.
        return item.Price switch
        {
            not null when item.IsFree => entry with { isFree = true },
            { Type: PriceType.Ads, Ads: var ads } => entry with { adsCount = ads },
            { Product: { } product } => entry with { bundleId = product.ProductId, discount = item.Discount },
            _ => entry,
        };
    }

    /// <summary>
    /// The filter has to come before ToLine, whose dictionary lookup throws for a type that is not
    /// listed. The order of the rewards is kept.
    /// </summary>
    public static List<ItemWithCount> MapToItemWithCount(IEnumerable<ItemWithAmount> items) =>
        [.. items.Where(each => ItemTypes.ContainsKey(each.Item.ItemType)).Select(ToLine)];

    private static ItemWithCount ToLine(ItemWithAmount each)
    {
        var line = new ItemWithCount(
            ItemTypes[each.Item.ItemType],
            each.Count,
            (each.Item as FamilyTree.CakeItem)?.CakeId
        );
        // Both coin sizes become the same coin type, so the item's own icon is what tells them
        // apart. The picture may arrive after the line is returned and is then set on that same
        // line.
        if (each.Item is { ItemType: GameItemType.Coin_M or GameItemType.Coin_L, Icon: { } icon })
            Outside.LiveOps.LoadPicture(icon, line.SetDynamicSprite);
        return line;
    }
}
