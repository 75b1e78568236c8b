namespace Tovik.Game.Shop.Buttons;

/// <summary>Shows a paid pack's price, and grants the pack when pressed.</summary>
public class PurchaseButton : TextButton
{
    public PurchaseButton(float height)
        : base("", Tone.Green, null, height: height) => Face.Shines = true;

    /// <param name="onPurchased">Runs when the success popup closes.</param>
    public void SetProduct(string bundleId, string productId, Action? onPurchased)
    {
        Name = $"Buy {productId}";
        Label.Text = IAPManagerV2.Instance.GetStoreProduct(bundleId)?.localizedPrice ?? "";
        Clicked = () => IAPManagerV2.Instance.Purchase(bundleId, productId, (_, _) => onPurchased?.Invoke());
    }
}
