using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;

namespace Tovik.Game.Shop.Buttons;

/// <summary>Sells a pack for one or more videos. The videos watched so far are kept where the seller keeps them.</summary>
public sealed class PurchaseWithRVButton : RefillingButton
{
    private readonly Badge counter;

    public PurchaseWithRVButton(float height)
        : base(Tone.Purple, Theme.Icon("video"), height)
    {
        counter = Add(new Badge("", Tone.Orange, height / 2));
        RVButtonController.AttachTo(this, height);
        Clicked = () => adsManager.Instance.showRewarded(Terms.Placement, 1, RvWatched);
    }

    private bool Counts => Terms.Videos >= 2;

    protected override void ShowState()
    {
        base.ShowState();
        Silent = !Terms.VideoClicks;
        Label.Text = Terms.VideoText;
        counter.Active = Counts && !IsWaiting;
        if (counter.Active)
            counter.Label.Text = $"{Terms.VideoTally.Watched}/{Terms.Videos}";
    }

    private void RvWatched()
    {
        IVideoTally tally = Terms.VideoTally;
        // A seller that keeps its own count hears of every video; the shop keeps one only for a pack of several.
        if (Counts || Terms.Tally is not null)
            tally.Count();
        if (Counts && tally.Watched < Terms.Videos)
            ShowState();
        else
            Claim(() => tally.Reset());
    }
}
