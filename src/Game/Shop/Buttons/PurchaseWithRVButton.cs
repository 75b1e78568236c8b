using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;

namespace Tovik.Game.Shop.Buttons;

/// <summary>Sells a pack for one or more videos. The videos watched so far are kept.</summary>
public sealed class PurchaseWithRVButton : RefillingButton
{
    private readonly Badge counter;
    private int rvCount;

    public PurchaseWithRVButton(float height)
        : base(Tone.Purple, Theme.Icon("video"), height)
    {
        counter = Add(new Badge("", Tone.Orange, height / 2));
        RVButtonController.AttachTo(this, height);
        Clicked = () => adsManager.Instance.showRewarded($"rv_for_{productId}", 1, RvWatched);
    }

    private string WatchedKey => $"watched_rv_for_{productId}";

    public void SetProduct(string productId, int rvCount, int minToRefill)
    {
        this.rvCount = rvCount;
        Bind(productId, minToRefill);
    }

    protected override void ShowState()
    {
        base.ShowState();
        counter.Active = rvCount >= 2 && !IsWaiting;
        counter.Label.Text = $"{StoredSettings.GetInt(WatchedKey)}/{rvCount}";
    }

    private void RvWatched()
    {
        int watched = StoredSettings.GetInt(WatchedKey) + 1;
        if (watched < rvCount)
            StoredSettings.Set(WatchedKey, watched);
        else
            Claim(() => StoredSettings.Set(WatchedKey, 0));
        ShowState();
    }
}
