/*
 * Holds the two lists that describe what can be sold, local packs and priced store products, and
 * answers questions about them. Both lists stay empty until InitializePurchasing stores them and
 * raises OnStoreInitialized; Purchase does nothing before then. A pack reaches its price through
 * its bundleId, while the record of having obtained it lives in StoredSettings, so the purchase
 * queries combine both sources. Purchase and PurchaseFree look a pack up here, and the pack then
 * writes its own key and calls back into SetHideFreeCoins.
 */
using Tovik.Game.Board.Catalogue;

namespace Tovik.Game.Shop;

/// <summary>The catalogue of packs, and everything that happens when one is obtained. Prices are pretend.</summary>
public sealed partial class IAPManagerV2 : Singleton<IAPManagerV2>, IPurchases
{
    public const string NoAdsProductId = "noads";
    public const string RemoveAdsPackId = "removeadspack";
    private const string HideFreeCoinsKey = "hideFreeCoins";

    private List<StoreProduct> storeProducts = [];
    private List<LocalProduct> localProducts = [];
    private bool isInitialized;

    public event Action? OnStoreInitialized;

    /// <summary>Raised at once for a free or ad-paid pack, and for a paid one when its success popup closes.</summary>
    public event Action? OnPurchased;

    protected override void OnEnteredWorld()
    {
        base.OnEnteredWorld();
        World.Current.Provide<IPurchases>(this);
    }

    public void InitializePurchasing(List<StoreProduct> storeProducts, List<LocalProduct> localProducts)
    {
        // Only the first catalogue counts; a later call changes nothing and raises nothing. The
        // flag is set before the event, so a handler already sees the store as ready.
        if (isInitialized)
            return;
        this.storeProducts = storeProducts;
        this.localProducts = localProducts;
        isInitialized = true;
        OnStoreInitialized?.Invoke();
    }

    public bool IsInitialized() => isInitialized;

    /// <summary>Makes the call now, or once when the catalogue becomes ready, however often it is asked for.</summary>
    public void WhenInitialized(Action call)
    {
        // Taking the call off first keeps a repeated request from being subscribed twice. This
        // works for an equal delegate, such as the same method on the same object.
        OnStoreInitialized -= call;
        if (isInitialized)
            call();
        else
            OnStoreInitialized += call;
    }

    public LocalProduct? GetLocalProduct(string? productId) =>
        localProducts.Find(entry => entry.productId == productId);

    public LocalProduct? GetLocalProductByBundleID(string bundleId) =>
        localProducts.Find(entry => entry.bundleId == bundleId);

    public StoreProduct? GetStoreProduct(string bundleId) =>
        storeProducts.Find(product => product.bundleId == bundleId);

    /// <summary>
    /// Null has two causes: an unknown pack, which is logged, and a known pack without a store
    /// product, which is not.
    /// </summary>
    public StoreProduct? GetStoreProductByLocalProductId(string productId)
    {
        if (GetLocalProduct(productId) is { } entry)
            return GetStoreProduct(entry.bundleId);
        Log.Warning($"local product not found {productId}");
        return null;
    }

    /// <summary>Whether the pack may still be shown.</summary>
    public bool ItemAvailable(string productId)
    {
        // A pack goes as soon as one of its cakes is unlocked, even if its other lines would still
        // be of use.
        if (GetLocalProduct(productId) is not { } entry || CakeManager.Instance.AnyUnlocked(entry.cakeIds))
            return false;
        // Free and ad-paid packs stay available after a claim; their refill time plays no part
        // here.
        if (entry.isFree || entry.adsCount > 0)
            return true;
        // A paid pack needs a store product. A consumable can be bought repeatedly, a
        // non-consumable once, and the remove-ads pack also goes when ads are already off by
        // another route.
        return GetStoreProduct(entry.bundleId) is { } product
            && !(product.productType == ProductType.NonConsumable && entry.HasPurchased())
            && !(productId == RemoveAdsPackId && InventoryManager.Instance.IsNoAds);
    }

    public bool IsPurchased(string? productId) => GetLocalProduct(productId)?.HasPurchased() == true;

    /// <summary>
    /// Free and ad-paid claims count too, as they set the same key. Only packs in the current
    /// catalogue are checked.
    /// </summary>
    public bool IsPurchaser() => localProducts.Exists(entry => entry.HasPurchased());

    public bool HideFreeCoins() => StoredSettings.Has(HideFreeCoinsKey);

    /// <summary>Reward lines as the publisher's analytics want them.</summary>
    public Product GetRewardsForVA(IEnumerable<ItemWithCount>? rewards)
    {
        List<ProductLine> currencies = [];
        List<ProductLine> items = [];
        // Coins and hearts go to the first list, everything else to the second: 500 coins become
        // ("coin", "softcurrency", 500). A cake is sent by its ObjectId with a count of 1,
        // whatever the line's count. Null rewards give two empty lists.
        foreach (ItemWithCount line in rewards ?? [])
        {
            string name = line.ItemEnumType.ToString();
            if (line.ItemEnumType is ItemType.coin or ItemType.Heart)
                currencies.Add(new(name, "softcurrency", line.Count));
            else
                items.Add(
                    line.ItemEnumType == ItemType.Cake ? new("cake", line.ObjectId ?? "", 1) : new(name, "", line.Count)
                );
        }
        return new Product(currencies, items);
    }

    /// <summary>
    /// Runs for each pack obtained, free ones included; only the plain no-ads pack leaves the key
    /// unset. HideFreeCoins tests that the key exists, not its value.
    /// </summary>
    private static void SetHideFreeCoins(string productId)
    {
        if (productId != NoAdsProductId)
            StoredSettings.Set(HideFreeCoinsKey, 1);
    }
}
