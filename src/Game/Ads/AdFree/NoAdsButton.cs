using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Ads.AdFree;

/// <summary>Sells ad removal, and is gone once that is owned. During ad-free time it shows how much is left.</summary>
public sealed class NoAdsButton : SinglePurchaseButton
{
    private readonly Badge timeLeft = new Badge("", Tone.Green, 52).Pinned(Anchors.TopRight, -90);

    public NoAdsButton()
        : base(IAPManagerV2.NoAdsProductId, "Remove Ads", Tone.Green, Theme.Icon("no-ads"), height: 120) =>
        Add(timeLeft.With(new AdBlockerTimeSetter(timeLeft.Label)));

    public event Action? OnDisableEvent;

    protected override void OnEnabled()
    {
        IAPManagerV2.Instance.OnPurchased += Check;
        Check();
    }

    protected override void OnDisabled()
    {
        IAPManagerV2.Existing?.OnPurchased -= Check;
        OnDisableEvent?.Invoke();
    }

    private void Check()
    {
        timeLeft.Active = NoAdsTimeManager.Instance.CheckNoAdsTimer();
        Active = !Saves.Core.Data.NoAds;
    }
}
