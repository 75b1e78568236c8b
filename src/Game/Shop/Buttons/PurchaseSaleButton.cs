/*
 * Adds a struck-out old price and a discount sticker to the plain price button. The constructor
 * builds both labels, and SetProduct lets the base set the price and the click before filling them
 * in.
 */
namespace Tovik.Game.Shop.Buttons;

/// <summary>A price button with the old price struck out and a sticker for the discount.</summary>
public sealed class PurchaseSaleButton : PurchaseButton
{
    private readonly Label discountText;
    private readonly Label offText;

    public PurchaseSaleButton(float height)
        : base(height)
    {
        discountText = Content.Add(new Label("", Theme.Heading(height * 0.27f) with { Color = Tone.Green.Edge }));
        // Puts the old price first among the children of Content.
        discountText.SiblingIndex = 0;
        offText = new Label("", Theme.Display(height * 0.22f, Tone.Red.Edge));
        var sticker = new Widget(offText)
        {
            Art = new PanelArt(Tone.Red with { Glossy = false }, height),
            Padding = new Insets(0, 0, 0, height * 0.05f),
            LocalAngles = new(0, 0, 12),
        };
        Face.Add(sticker.Sized(height * 0.74f).Pinned(Anchors.TopRight, -height * 0.12f, 0));
    }

    /// <param name="discount">In percent. From 100 on there is no old price to show.</param>
    public void SetProduct(
        string bundleId,
        string productId,
        int discount,
        IAPManagerV2.Obtained? onPurchased,
        IReadOnlyList<ItemWithCount>? rewards = null,
        Action? payout = null
    )
    {
        // Calls the base overload, as the third argument is a callback and not a discount; its
        // emptyPrice stays empty.
        SetProduct(bundleId, productId, onPurchased, rewards, payout: payout);
        decimal price = IAPManagerV2.Instance.GetStoreProduct(bundleId)?.price ?? 0;
        discountText.Active = discount < 100;
        // The store's price is what remains after the discount: 7.50 at 25 percent gives 7.50 / 75
        // * 100 = 10. At 100 this would divide by zero, hence the check above.
        if (discountText.Active)
            discountText.Text = $"<s>{price / (100 - discount) * 100:0.##}</s>";
        offText.Text = $"{discount}%\nOFF";
    }
}
