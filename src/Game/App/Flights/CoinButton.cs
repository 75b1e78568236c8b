/*
 * Wraps a live coin counter in a button and lays a green plus over its right end; the caller
 * decides what a click does.
 */
namespace Tovik.Game.App.Flights;

/// <summary>The coin counter as a way into the shop.</summary>
public sealed class CoinButton : GameButton
{
    public CoinButton(Action? onClick, float width = 340)
        : base(onClick)
    {
        Name = "Coins";
        Counter = Face.Add(new MoneyTextController(width));
        // Widens only the right side, keeping the number clear of the plus pinned there.
        Counter.Padding = Counter.Padding with { Right = 76 };
        Counter.Add(
            new Panel(Tone.Green, new Image(GlyphArt.Plus.On(Tone.Green), 48))
            {
                Padding = new Insets(12, 10, 12, 16),
            }.Pinned(Anchors.Right, -34)
        );
    }

    public MoneyTextController Counter { get; }
}
