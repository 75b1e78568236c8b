using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Buttons;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>
/// An offer's store item as terms of the price block: its own reward lines always, and its price as free, videos
/// counted by the live operations, coins, or the money of its store product.
/// </summary>
public static class OfferTerms
{
    public static PackTerms Of(MyStoreItem item)
    {
        var terms = new PackTerms
        {
            ProductId = item.ProductId,
            IsFree = item.IsFree,
            Rewards = LiveOpsMapper.MapToItemWithCount(item.Reward ?? []),
        };
        return item.Price switch
        {
            _ when item.IsFree => terms,
            { Type: PriceType.Ads } ads => terms with
            {
                Videos = ads.Ads,
                Tally = new OfferVideoTally(item),
                VideoPlacement = $"liveops store item {item.Name}",
                VideoText = "GET",
                VideoClicks = true,
            },
            { Type: PriceType.Soft, Items: [var coins, ..] } => terms with
            {
                Coins = coins.Count,
                CoinReason = $"liveops store item {item.Name}",
            },
            var price => terms with { BundleId = price?.Product?.ProductId ?? BundleOf(item.ProductId) },
        };
    }

    private static string BundleOf(string productId) =>
        IAPManagerV2.Instance.GetLocalProduct(productId)?.bundleId ?? productId;

    /// <summary>The live operations count an offer's videos, so that they follow the offer wherever it is shown.</summary>
    private sealed class OfferVideoTally(MyStoreItem item) : IVideoTally
    {
        public int Watched => Outside.LiveOps.AdsWatchedFor(item);

        public void Count() => Outside.LiveOps.AdWatchedFor(item);

        // The offer ends when it is taken, and its count with it.
        public void Reset() { }
    }
}
