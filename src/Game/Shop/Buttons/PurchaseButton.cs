namespace Tovik.Game.Shop.Buttons;

/// <summary>Shows a paid pack's price, and grants the pack when pressed.</summary>
public class PurchaseButton : TextButton
{
    public PurchaseButton(float height)
        : base("", Tone.Green, null, height: height) => Face.Shines = true;

    /// <param name="onPurchased">Runs when the success popup closes.</param>
    /// <param name="rewards">With at least one line, what the pack gives this once in place of its contents.</param>
    public void SetProduct(
        string bundleId,
        string productId,
        IAPManagerV2.Obtained? onPurchased,
        IReadOnlyList<ItemWithCount>? rewards = null
    )
    {
        Name = $"Buy {productId}";
        Label.Text = IAPManagerV2.Instance.GetStoreProduct(bundleId)?.localizedPrice ?? "";
        Clicked = () => IAPManagerV2.Instance.Purchase(bundleId, productId, onPurchased, rewards);
    }
}
