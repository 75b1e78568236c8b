namespace Tovik.Game.Shop.Buttons;

/// <summary>Shows a paid pack's price, and grants the pack when pressed.</summary>
public class PurchaseButton : TextButton
{
    public PurchaseButton(float height)
        : base("", Tone.Green, null, height: height) => Face.Shines = true;

    /// <param name="onPurchased">Runs when the success popup closes.</param>
    /// <param name="rewards">With at least one line, what the pack gives this once in place of its contents.</param>
    /// <param name="emptyPrice">Shown when the store's price text is empty.</param>
    /// <param name="payout">What the buyer pays out itself, in the frame of the grant.</param>
    public void SetProduct(
        string bundleId,
        string productId,
        IAPManagerV2.Obtained? onPurchased,
        IReadOnlyList<ItemWithCount>? rewards = null,
        string emptyPrice = "",
        Action? payout = null
    )
    {
        Name = $"Buy {productId}";
        string price = IAPManagerV2.Instance.GetStoreProduct(bundleId)?.localizedPrice ?? "";
        Label.Text = price is "" ? emptyPrice : price;
        Clicked = () => IAPManagerV2.Instance.Purchase(bundleId, productId, onPurchased, rewards, payout);
    }
}
