/*
 * Offers another ad-free pack when the bought time runs out. Each showing picks a pack from the
 * saved product ids, activates the purchase tile only if there is one, then plays the
 * special-offer feedback. A purchase closes the popup.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;
using LocalProduct = Tovik.Game.Shop.IAPManagerV2.LocalProduct;

namespace Tovik.Game.Ads.AdFree;

/// <summary>The ad-free time has run out; offers more, if the shop has any.</summary>
public sealed class AdBlockOverUIController : InterruptingPopup
{
    private const int LongPackHours = 12;

    private readonly SetIapData setIapData = new();
    private LocalProduct? product;

    public AdBlockOverUIController()
        : base(UIType.AdBlockOver)
    {
        Popup(
            "Time's Up!",
            Hide,
            new Showcase(new Icon("no-ads", 280), 360),
            new Paragraph("Your ad-free time is over."),
            setIapData
        );
        setIapData.OnPurchased += Hide;
    }

    protected override void OnShown()
    {
        base.OnShown();
        ChooseProduct();
        setIapData.Active = product is not null;
        if (product is not null)
            setIapData.SetIapProduct(product.productId);
        FeedbackController.Instance.SpecialOffer.PlayFeedbacks();
    }

    private void ChooseProduct()
    {
        // On a first showing the first pack is the fallback; a later one replaces it if it holds
        // at least 12 hours, or if the fallback's hours exceed those last bought. With packs of 1,
        // 3 and 12 hours, a last purchase of 0 picks 3 and one of 1 picks 12.
        foreach (string id in Saves.NoAdsTime.Data.productIds ?? [])
        {
            // An id without a local product ends the search and keeps the choice made so far.
            if (IAPManagerV2.Instance.GetLocalProduct(id) is not { } pack)
                return;
            bool settles = HoursOf(pack) >= LongPackHours || HoursOf(product) > Saves.Core.Data.lastBuyNoAdsHour;
            if (settles || product is null)
                product = pack;
            if (settles)
                return;
        }
    }

    private static int HoursOf(LocalProduct? pack) => pack?.rewards is [var first, ..] ? first.Count : 0;
}
