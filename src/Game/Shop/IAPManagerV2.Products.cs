using Tovik.Game.Ads.AdFree;
using Tovik.Game.Board.Catalogue;

namespace Tovik.Game.Shop;

public sealed partial class IAPManagerV2
{
    public enum ProductType
    {
        Consumable = 0,
        NonConsumable = 1,
    }

    /// <summary>The price side of a paid pack.</summary>
    public sealed record StoreProduct(string bundleId, ProductType productType, string localizedPrice, decimal price);

    /// <summary>The receipt of a paid pack.</summary>
    public sealed record PurchaseRecord(string TransactionId);

    /// <summary>One pack of the catalogue.</summary>
    public sealed record LocalProduct
    {
        private const string IAP_PURCHASED_KEY = "iap_product_";

        public string title { get; init; } = "";
        public string productId { get; init; } = "";

        /// <summary>The store product that carries the price; empty for free and ad-paid packs.</summary>
        public string bundleId { get; init; } = "";
        public string liveOpsId { get; init; } = "";

        /// <summary>Buying it grants neither its lines nor its cakes.</summary>
        public bool giveRewardsOnlyRestore { get; init; }

        /// <summary>The videos that pay for it.</summary>
        public int adsCount { get; init; }
        public bool isFree { get; init; }

        /// <summary>The percentage shown as a sale.</summary>
        public int discount { get; init; }

        /// <summary>The minutes until a free or ad-paid pack can be claimed again.</summary>
        public int refill { get; init; }
        public int backGround { get; init; }
        public string iosAttributionToken { get; init; } = "";
        public string androidAttributionToken { get; init; } = "";
        public IReadOnlyList<ItemWithCount> rewards { get; init; } = [];

        public List<string> cakeIds =>
            [
                .. rewards
                    .Where(line => line.ItemEnumType == ItemType.Cake)
                    .Select(line => line.ObjectId)
                    .OfType<string>(),
            ];

        public bool HasItemInRewards(ItemType itemType) => GetItemFromRewards(itemType) is not null;

        public ItemWithCount? GetItemFromRewards(ItemType itemType) =>
            rewards.FirstOrDefault(line => line.ItemEnumType == itemType);

        /// <summary>Also true after a free or ad-paid claim.</summary>
        public bool HasPurchased() => StoredSettings.Has(IAP_PURCHASED_KEY + productId);

        internal void Purchase()
        {
            if (!giveRewardsOnlyRestore)
            {
                InventoryManager.Instance.AddItems(rewards);
                CakeManager.Instance.UnlockCakesById(cakeIds);
            }
            if (HasItemInRewards(ItemType.NoAds))
                NoAds.Activate();
            StoredSettings.Set(IAP_PURCHASED_KEY + productId, 1);
            SetHideFreeCoins(productId);
            Log.Info(
                $"In-App Purchasing Purchase Complete - Local Product Id : {productId}, Store Product Id : {bundleId}"
            );
        }
    }
}
