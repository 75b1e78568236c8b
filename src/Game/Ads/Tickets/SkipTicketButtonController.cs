/*
 * Ties a purchase button to one shop pack. On start it binds the skip-ticket pack, unless
 * SetBundleId has chosen another, and a completed purchase raises onPackPurchased.
 */
using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Ads.Tickets;

/// <summary>The price button of the shop's skip-ticket pack.</summary>
public sealed class SkipTicketButtonController : Widget
{
    private readonly PurchaseButtonGroup _purchaseBtn = new(240, 100);
    private string _iapPackBundleId = ShopUI.SkipTicketPack;

    public SkipTicketButtonController() => Add(_purchaseBtn);

    public Action? onPackPurchased { get; set; }

    public void SetBundleId(string bundleId)
    {
        _iapPackBundleId = bundleId;
        IAPManagerV2.Instance.WhenInitialized(Bind);
    }

    protected override void OnStarted() => SetBundleId(_iapPackBundleId);

    /// <summary>
    /// Reads the field when it runs, so the last id set wins. An unknown pack leaves the button as
    /// it was.
    /// </summary>
    private void Bind()
    {
        if (IAPManagerV2.Instance.GetLocalProductByBundleID(_iapPackBundleId) is { } pack)
            _purchaseBtn.SetButton(pack.productId, () => onPackPurchased?.Invoke());
    }
}
