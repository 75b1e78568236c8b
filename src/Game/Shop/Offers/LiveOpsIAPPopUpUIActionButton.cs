using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Shop.Offers;

/// <summary>
/// An offer's price: the shop's price block on the offer's own terms, with the old price struck out above a price
/// on discount. Taking it grants the offer's own reward lines.
/// </summary>
public sealed class LiveOpsIAPPopUpUIActionButton : Widget
{
    private const float ButtonHeight = 140;
    private const float ButtonWidth = 460;

    private readonly Label discountText = new("", Theme.Heading(40));
    private readonly PurchaseButtonGroup priceBlock = new(ButtonWidth, ButtonHeight)
    {
        // The popup shows the discount on its own badge; the block shows the plain price.
        textButton = true,
        ButtonName = "Take Offer",
    };
    private ActiveOffer? offerInfo;

    public LiveOpsIAPPopUpUIActionButton() => this.With(new Column(discountText, priceBlock) { Spacing = 6 });

    /// <summary>The offer was taken for free, for videos or for coins; a bought one closes with its purchase popup.</summary>
    public event Action? Claimed;

    /// <summary>The offer was bought with money, with its purchase and what it granted.</summary>
    public event Action<IAPManagerV2.PurchaseRecord, ItemWithCount[]>? Bought;

    public void SetDisplay(MyStoreItem storeItem, ActiveOffer offer)
    {
        offerInfo = offer;
        PackTerms terms = OfferTerms.Of(storeItem);
        priceBlock.SetTerms(terms, OnPurchased);
        ShowOldPrice(terms, offer.StoreItem.OfferUI?.Discount ?? 0);
    }

    private void ShowOldPrice(PackTerms terms, int discount)
    {
        IAPManagerV2.StoreProduct? entry =
            terms.BundleId == "" ? null : IAPManagerV2.Instance.GetStoreProduct(terms.BundleId);
        // From 100 on there is no old price to show, and none to work out.
        discountText.Active = discount is >= 1 and < 100 && entry is not null;
        if (discountText.Active)
            discountText.Text = $"<s>{entry!.price / (100 - discount) * 100:0.##}</s>";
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
}
