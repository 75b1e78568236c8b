namespace Tovik.Game.Play.Refills;

/// <summary>A way to pay, under what it brings.</summary>
public sealed class RefillChoice : Column
{
    public RefillChoice(TextButton button, string amount = "")
    {
        Amount = new Heading(amount, 54);
        this.Stretched(Axes.X).With(Amount, button.Stretched(Axes.X)).Spacing = 12;
    }

    public Heading Amount { get; }
}
