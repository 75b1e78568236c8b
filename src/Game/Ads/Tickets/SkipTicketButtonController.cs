using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Ads.Tickets;

/// <summary>The price button of the shop's skip-ticket pack.</summary>
public sealed class SkipTicketButtonController : Widget
{
    private readonly PurchaseButtonGroup _purchaseBtn = new(260, 100);
    private string _iapPackBundleId = ShopUI.SkipTicketPack;

    public SkipTicketButtonController() => Add(_purchaseBtn);

    public Action? onPackPurchased { get; set; }

    public void SetBundleId(string bundleId)
    {
        _iapPackBundleId = bundleId;
        Bind();
    }

    /// <summary>False while the shop has no such pack.</summary>
    public bool Bind()
    {
        if (IAPManagerV2.Instance.GetLocalProductByBundleID(_iapPackBundleId) is not { } pack)
            return false;
        _purchaseBtn.SetButton(pack.productId, () => onPackPurchased?.Invoke());
        return true;
    }
}
