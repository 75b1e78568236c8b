/*
 * Shows an offer and settles the interstitial it stands in for. SetUI must run before the screen
 * is shown; it stores the offer and passes its terms to AdShieldManager. Watched videos add
 * progress until the shield starts, and whichever way the screen closes, OnHiding decides what
 * happens to the ad held back.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Shield;

/// <summary>Offers the shield in place of an interstitial, which is shown or blocked when the offer closes.</summary>
public sealed class AdShieldPopUp : ShieldScreen
{
    private readonly Badge bubleInfoText = new Badge("", Tone.Green, 110).Pinned(Anchors.BottomRight, -50, -70);
    private ShieldOffer? offer;

    public AdShieldPopUp()
        : base(UIType.AdShieldPopUp, "Ad Shield", ShieldArt.Whole) => Picture.Add(bubleInfoText);

    public void SetUI(ShieldOffer offer)
    {
        this.offer = offer;
        offer.ReportOffered();
        singlePurchaseButton.Active = offer.ShowNoAds;
        AdButton.Active = offer.RvCount > 0;
        RvCountBar.Active = offer.RvCount > 1;
        if (offer.SkipType == AdShield.SkipType.timeBased)
            OfferMinutes(offer.Value, offer.RvCount);
        else
            OfferCount(offer.Value, offer.RvCount);
        // Comes before ShowProgress, which reads the number of videos that MakeOffer stores.
        AdShieldManager.MakeOffer(offer);
        ShowProgress();
    }

    protected override void Close()
    {
        Hide();
        // Lets the buttons pick up videos already watched, so a half-paid offer stays visible as
        // progress.
        Manager.ButtonsCheckAlls();
    }

    protected override void OnWatched()
    {
        Manager.AddWatchedRvProgress();
        ShowProgress();
        // Progress above 0 means more videos are due, so the popup stays open.
        if (Shield.wathcedRv != 0)
            return;
        // Reported before hiding, because OnHiding drops the offer.
        offer?.ReportClaimed();
        Hide();
        Manager.PlayAnim();
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        string? heldBack = offer?.Placement;
        // Dropped at once, so that the held-back ad is settled only once for an offer.
        offer = null;
        if (heldBack is null || Saves.Core.Data.NoAds)
            return;
        // A shield just won pays for this interstitial too: a new count of 5 stands at 4 once the
        // popup has closed.
        if (Shield.isActive && Manager.ShieldActive())
            Manager.SpendShieldCount();
        else
            adsManager.Instance.showInterstitial(heldBack);
    }

    private void OfferMinutes(int minutes, int videos)
    {
        bubleInfoText.Label.Text = $"{minutes}m";
        AdButton.Label.Text = $"DISABLE ADS FOR {minutes} MIN!";
        descText.Text =
            videos > 1
                ? $"Watch {Big(videos)} ads to remove ads for today!"
                : $"Watch a single ad an disable interruptive ads for the next {minutes} mins!";
    }

    private void OfferCount(int count, int videos)
    {
        bubleInfoText.Label.Text = $"x{count}";
        AdButton.Label.Text = "ACTIVATE SHIELD!";
        string howMany = videos > 1 ? $"{videos}" : "single";
        descText.Text =
            $"Watch a {howMany} ad to disable next <color=#FF5454> <size=200%>{count}</size> </color> interruptive ads on this session.";
    }

    private void ShowProgress() => RvCountBar.ShowCount(Shield.wathcedRv, Shield.maxWatchRv);
}
