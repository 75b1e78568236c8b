namespace Tovik.Game.Shop.Buttons;

public sealed class PurchaseFreeButton(float height) : RefillingButton(Tone.Green, null, height)
{
    public void SetProduct(string productId, int minToRefill, Action? onPurchased)
    {
        Clicked = () => Claim(onPurchased);
        Bind(productId, minToRefill);
    }
}
