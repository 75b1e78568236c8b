using Tovik.Game.Ads;
using Tovik.Game.Play.Coins;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>
/// An offer's price in the form that its store item asks for: free, a few videos, coins, or money. Taking it grants
/// the offer's own reward lines, through the catalogue.
/// </summary>
public sealed class LiveOpsIAPPopUpUIActionButton : Widget
{
    private const float ButtonHeight = 140;
    private const float ButtonWidth = 460;

    private readonly TextButton normalButton;
    private readonly Label discountText = new("", Theme.Heading(40));
    private readonly TextButton rvButton;
    private readonly Caption rvButtonProgressText = new("", 40);
    private readonly TextButton coinButton;
    private MyStoreItem? myStoreItem;
    private ActiveOffer? offerInfo;

    public LiveOpsIAPPopUpUIActionButton()
    {
        normalButton = new TextButton("", Tone.Green, Process, height: ButtonHeight)
        {
            Width = ButtonWidth,
            Name = "Take Offer",
        };
        rvButton = new TextButton("GET", Tone.Purple, AdButtonClick, Theme.Icon("video"), ButtonHeight)
        {
            Width = ButtonWidth,
            Name = "Take Offer",
        };
        rvButton.Add(rvButtonProgressText.Pinned(Anchors.Bottom, 0, 30));
        coinButton = new TextButton("", Tone.Green, BuyWithCoin, Theme.Icon("coin"), ButtonHeight)
        {
            Width = ButtonWidth,
            Name = "Take Offer",
        };
        this.With(
            new Column(
                discountText,
                new Widget(normalButton, rvButton, coinButton) { Width = ButtonWidth, Height = ButtonHeight }
            )
            {
                Spacing = 6,
            }
        );
    }

    /// <summary>The offer was taken for free, for videos or for coins; a bought one closes with its purchase popup.</summary>
    public event Action? Claimed;

    /// <summary>The offer was bought with money, with its purchase and what it granted.</summary>
    public event Action<IAPManagerV2.PurchaseRecord, ItemWithCount[]>? Bought;

    private Price? Price => myStoreItem?.Price;

    public void SetDisplay(MyStoreItem storeItem, ActiveOffer offer)
    {
        (myStoreItem, offerInfo) = (storeItem, offer);
        normalButton.Active = rvButton.Active = coinButton.Active = discountText.Active = false;
        if (storeItem.IsFree)
            (normalButton.Active, normalButton.Label.Text) = (true, "FREE");
        else if (Price is { Type: PriceType.Ads } ads)
        {
            rvButton.Active = true;
            rvButtonProgressText.Active = ads.Ads >= 2;
            rvButtonProgressText.Text = $"{Outside.LiveOps.AdsWatchedFor(storeItem)}/{ads.Ads}";
        }
        else if (Price is { Type: PriceType.Soft } soft)
        {
            coinButton.Active = true;
            if (soft.Items is [var coins, ..])
            {
                coinButton.Label.Text = $"{coins.Count}";
                coinButton.Available = Wallet.CanPay(coins.Count);
            }
        }
        else
            ShowPrice(storeItem, offer.StoreItem.OfferUI?.Discount ?? 0);
    }

    private void ShowPrice(MyStoreItem storeItem, int discount)
    {
        normalButton.Active = true;
        IAPManagerV2.StoreProduct? entry = IAPManagerV2.Instance.GetStoreProductByLocalProductId(storeItem.ProductId);
        normalButton.Label.Text = entry?.localizedPrice ?? "";
        // From 100 on there is no old price to show, and none to work out.
        discountText.Active = discount is >= 1 and < 100 && entry is not null;
        if (discountText.Active)
            discountText.Text = $"<s>{entry!.price / (100 - discount) * 100:0.##}</s>";
    }

    private List<ItemWithCount> RewardLines => LiveOpsMapper.MapToItemWithCount(myStoreItem?.Reward ?? []);

    private void Process()
    {
        if (myStoreItem is { IsFree: true })
            PurchaseFree();
        else
            Purchase();
    }

    private void Purchase()
    {
        if (myStoreItem is not { } item)
            return;
        string bundle = Price?.Product?.ProductId ?? item.ProductId;
        IAPManagerV2.Instance.Purchase(bundle, item.ProductId, OnPurchased, RewardLines);
    }

    private void PurchaseFree()
    {
        if (myStoreItem is { } item)
            IAPManagerV2.Instance.PurchaseFree(item.ProductId, OnPurchased, RewardLines);
    }

    private void OnPurchased(IAPManagerV2.PurchaseRecord? record, ItemWithCount[] items)
    {
        if (offerInfo is { } offer)
            Outside.LiveOps.OfferTaken(offer);
        if (record is not null)
            Bought?.Invoke(record, items);
        else
            Claimed?.Invoke();
    }

    private void AdButtonClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (myStoreItem is { } item && adsManager.Instance.isRewardedReady())
            adsManager.Instance.showRewarded($"liveops store item {item.Name}", 1, Rewarded_OnAdReceivedRewardEvent);
    }

    private void Rewarded_OnAdReceivedRewardEvent()
    {
        if (myStoreItem is not { } item || offerInfo is not { } offer)
            return;
        if (Outside.LiveOps.AdWatchedFor(item) < (Price?.Ads ?? 0))
            SetDisplay(item, offer);
        else
            PurchaseFree();
    }

    private void BuyWithCoin()
    {
        if (Price is not { Items: [var coins, ..] } || myStoreItem is not { } item)
            return;
        coinButton.Label.Text = $"{coins.Count}";
        if (!Wallet.CanPay(coins.Count))
            return;
        Wallet.Pay(coins.Count, $"liveops store item {item.Name}");
        PurchaseFree();
    }
}
