namespace Tovik.Game.Look.Widgets;

/// <summary>One reward: its picture on a card, with the amount over the lower edge.</summary>
public class RewardTile : Widget
{
    public RewardTile(Art? icon, string amount, float size = 180)
    {
        Width = size;
        Height = size;
        Art = new PanelArt(Tone.Paper, size / 4);
        Icon = Add(new Image(icon, size * 0.66f).At(Anchors.Centre, 0, -size * 0.08f));
        Amount = Add(new Caption(amount, size * 0.28f).At(Anchors.Bottom, 0, size * 0.04f));
    }

    public Image Icon { get; }
    public Label Amount { get; }
}
