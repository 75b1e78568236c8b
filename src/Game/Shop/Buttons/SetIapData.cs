using Tovik.Game.Shop.Cards;

namespace Tovik.Game.Shop.Buttons;

/// <summary>A pack on offer inside a popup: a strip with its picture, its contents and its button, or the button alone.</summary>
public sealed class SetIapData : Row
{
    private readonly IAPSingleUi? iAPSingleUi;

    /// <summary>The whole strip, as wide as its parent.</summary>
    public SetIapData(Tone? tone = null)
    {
        Art = new CardArt(tone ?? Tone.Purple, new(0.11f, 0.46f));
        Stretch = Axes.X;
        Spacing = 8;
        Padding = new Insets(22, 20, 24, 34);
        iAPSingleUi = Add(new IAPSingleUi().Stretched(Axes.X));
        purchaseButtonGroup = Add(new PurchaseButtonGroup(260, 112));
    }

    /// <summary>The button alone.</summary>
    public SetIapData(PurchaseButtonGroup button) => purchaseButtonGroup = Add(button);

    /// <summary>Raised when the pack was bought or claimed for free.</summary>
    public event Action? OnPurchased;

    /// <summary>
    /// Raised in the frame that grants the pack, ahead of <see cref="OnPurchased"/>, which for a paid pack waits for its
    /// thanks to close: what the popup pays out itself is saved with the purchase.
    /// </summary>
    public event Action? Paid;

    public PurchaseButtonGroup purchaseButtonGroup { get; }

    public void SetIapProduct(string productId)
    {
        purchaseButtonGroup.SetButton(productId, () => OnPurchased?.Invoke(), () => Paid?.Invoke());
        iAPSingleUi?.SetUI(productId);
    }
}
