using Tovik.Game.Play.Coins;

namespace Tovik.Game.Shop.Buttons;

/// <summary>
/// Sells a pack for coins, which only live offers ask. It can be pressed only while the wallet holds enough; the coins
/// and the pack change hands in one frame.
/// </summary>
public sealed class PurchaseWithCoinsButton : RefillingButton
{
    public PurchaseWithCoinsButton(float height)
        : base(Tone.Green, Theme.Icon("coin"), height) => Clicked = Pay;

    protected override void ShowState()
    {
        base.ShowState();
        Label.Text = $"{Terms.Coins}";
        Available = Wallet.CanPay(Terms.Coins);
    }

    private void Pay()
    {
        ShowState();
        if (!Wallet.CanPay(Terms.Coins))
            return;
        Wallet.Pay(Terms.Coins, Terms.CoinReason);
        Claim();
    }
}
