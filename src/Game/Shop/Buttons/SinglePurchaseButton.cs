namespace Tovik.Game.Shop.Buttons;

/// <summary>A button with a caption of its own that buys one fixed pack.</summary>
public class SinglePurchaseButton : TextButton
{
    public SinglePurchaseButton(string productId, string text, Tone tone, Art? icon = null, float height = 144)
        : base(text, tone, null, icon, height) =>
        Clicked = () =>
        {
            if (IAPManagerV2.Instance.GetLocalProduct(productId) is { } pack)
                IAPManagerV2.Instance.Purchase(pack, (_, _) => onCompletedEvent?.Invoke());
        };

    /// <summary>Runs when the success popup closes.</summary>
    public Action? onCompletedEvent { get; set; }
}
