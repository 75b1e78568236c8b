/*
 * Shows the coin pack named in the save as a popup, which closes on a purchase, on its close
 * button or on a tap beside it.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Packs;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Shop.Offers;

/// <summary>For players who keep watching videos: every few videos, a pack of coins on offer.</summary>
public sealed class CoinPackOfferUi : PopupScreen
{
    private readonly SetIapData setIapData = new();

    public CoinPackOfferUi()
        : base(UIType.CoinPackOffer)
    {
        Popup(
            "Coin Pack",
            Close,
            new Showcase(new Image(PackPictures.Find("coins-4"), 380), 420),
            new Paragraph("You love a reward! Fill your wallet at once with this pack.", 46) { Width = 760 },
            setIapData
        ).Body.Spacing = 30;
        setIapData.OnPurchased += BuyIapEvent;
        OnBackdropTap(Close);
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    public void BuyIapEvent() => Hide();

    protected override void OnShown()
    {
        // The backdrop closes the popup, so it takes no taps until OnEntered; a tap meant for the
        // screen below cannot dismiss the offer while it comes in.
        Backdrop.Interactable = false;
        // Set at each showing, so the popup follows the pack that the save holds now.
        setIapData.SetIapProduct(Saves.CoinPackOffer.iapPack);
        FeedbackController.Instance.JourneyUnlock.PlayFeedbacks();
    }

    protected override void OnEntered() => Backdrop.Interactable = true;

    private void Close()
    {
        Hide();
    }
}
