namespace Tovik.Game.Shop.Buttons;

/// <summary>Claims a pack for nothing.</summary>
public sealed class PurchaseFreeButton : RefillingButton
{
    public PurchaseFreeButton(float height)
        : base(Tone.Green, null, height) => Clicked = () => Claim();
}
