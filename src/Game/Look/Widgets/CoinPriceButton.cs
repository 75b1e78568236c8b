namespace Tovik.Game.Look.Widgets;

/// <summary>Shows what something costs in coins. Its screen takes the payment.</summary>
public sealed class CoinPriceButton : TextButton
{
    public CoinPriceButton(Action? onClick = null)
        : base("", Tone.Green, onClick, Theme.Icon("coin")) => Name = "Buy";

    public void ShowPrice(int coins) => Label.Text = $"{coins}";
}
