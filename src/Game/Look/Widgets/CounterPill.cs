namespace Tovik.Game.Look.Widgets;

/// <summary>An amount on a cream pill, with its icon over the left end.</summary>
public class CounterPill : Widget
{
    public CounterPill(Art icon, string text = "0", float width = 270, float height = 88)
    {
        Width = width;
        Height = height;
        Art = new PanelArt(Tone.Cream, height);
        Padding = new Insets(height * 0.9f, 0, height * 0.3f, PanelArt.Lip / 2);
        Label = Add(new Caption(text, height * 0.56f));
        Icon = Add(new Image(icon, height * 1.2f).Pinned(Anchors.Left, height * 0.25f));
    }

    public Label Label { get; }
    public Image Icon { get; }
}
