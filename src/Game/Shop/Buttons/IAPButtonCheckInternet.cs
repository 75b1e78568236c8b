using Tovik.Game.App.Screens;

namespace Tovik.Game.Shop.Buttons;

/// <summary>The pack button of the no-connection popup: buying takes both away.</summary>
public sealed class IAPButtonCheckInternet : SinglePurchaseButton
{
    public IAPButtonCheckInternet(string productId, string text, Art? icon = null)
        : base(productId, text, Tone.Green, icon) =>
        Clicked += () =>
        {
            Active = false;
            Ui.Find(UIType.NoConnection)?.Hide();
        };
}
