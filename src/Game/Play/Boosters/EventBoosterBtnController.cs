using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;

namespace Tovik.Game.Play.Boosters;

/// <summary>The booster bar of a seasonal event's levels: every use costs a video. It takes the regular bar's place.</summary>
public sealed class EventBoosterBtnController : Row
{
    private const int Entries = 3;
    private const float PaymentRise = -34;
    private const float CaptionRise = -16;

    private readonly Widget mainBoosterBtns;
    private bool isUsedSkipTicket;

    public EventBoosterBtnController(Widget mainBoosterBtns)
    {
        this.mainBoosterBtns = mainBoosterBtns;
        Spacing = BoosterBar.ButtonGap;
        this.With(BoosterConfig.boosters.Take(Entries).Select(kind => Entry(Items.Of(kind))));
    }

    /// <summary>Gives back the ticket that paid for a booster which was then not used.</summary>
    public void RefundSkipTicket()
    {
        if (!isUsedSkipTicket)
            return;
        isUsedSkipTicket = false;
        SkipTicketChangeScript.Instance.RefundSkipTicket();
    }

    protected override void OnEnabled() => mainBoosterBtns.Active = false;

    protected override void OnDisabled() => mainBoosterBtns.Active = true;

    private IconButton Entry(ItemSO booster)
    {
        Art picture = booster.EnabledIcon ?? GlyphArt.Plus;
        // The video answers the press, with no click first.
        var button = new IconButton(booster.Name, picture, Tone.Purple, () => Request(booster), BoosterBar.ButtonSize)
        {
            Silent = true,
        };
        // The payment and its caption stay inside the bar's height: the ad banner's strip begins right under it.
        Icon payment = button.Face.Add(new Icon("video", 72).Pinned(Anchors.BottomRight, -14, PaymentRise));
        Caption caption = payment.Add(new Caption("", 28).Pinned(Anchors.Bottom, 0, CaptionRise));
        return button.With(new RVButtonController(payment, caption));
    }

    private void Request(ItemSO booster) =>
        isUsedSkipTicket = adsManager.Instance.showRewarded(BuyBoosterPopUpController.VideoPlacement, 1, () =>
            BoosterManager.Instance.GrantAndActivate(booster)
        );
}
