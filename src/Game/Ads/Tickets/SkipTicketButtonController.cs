namespace Tovik.Game.Ads.Tickets;

/// <summary>The price button of the shop's skip-ticket pack.</summary>
public sealed class SkipTicketButtonController : Widget
{
    private string _iapPackBundleId = "skipticket";

    public Action? onPackPurchased { get; set; }

    public void SetBundleId(string bundleId)
    {
        _iapPackBundleId = bundleId;
        Bind();
    }

    /// <summary>False while the shop has no such pack.</summary>
    public bool Bind()
    {
        // WIRE(shop): look _iapPackBundleId (set it to the real ticket pack's) up with IAPManagerV2.GetLocalProductByBundleID, bind a child PurchaseButtonGroup (height 100) to it with () => onPackPurchased?.Invoke(), and return whether it was found
        return false;
    }
}
