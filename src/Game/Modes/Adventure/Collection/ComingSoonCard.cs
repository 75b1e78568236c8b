namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>The last card of the list: more adventures are on their way.</summary>
public sealed class ComingSoonCard : Widget
{
    // The longest line of the list keeps as much room from the card's right edge as the hourglass has from its left.
    private const float EdgeRoom = 40;

    public ComingSoonCard()
    {
        Name = "Coming soon";
        Stretch = Axes.X;
        Height = AdventureCard.CardHeight;
        Art = new PanelArt(Tone.Quiet);
        Padding = new Insets(30, 20, 30, 20 + PanelArt.Lip);
        Add(
            new Row(
                new Icon("hourglass-not-done", 200),
                new Column(new Caption("Coming soon", 56), new Caption("New adventures are on their way!", 40))
                {
                    Spacing = 12,
                    Padding = new Insets(0, 0, EdgeRoom, 0),
                }
            )
            {
                Spacing = 30,
            }.At(Anchors.Left)
        );
    }
}
