namespace Tovik.Game.Look.Widgets;

/// <summary>A small round tag on its parent's top right corner: a count, or a call for attention.</summary>
public class Badge : Widget
{
    private readonly float size;

    public Badge(string text = "!", Tone? tone = null, float size = 60)
    {
        tone ??= Tone.Red;
        Height = size;
        this.size = size;
        Art = new PanelArt(tone with { Glossy = false }, size);
        Padding = new Insets(size / 4, 0, size / 4, size / 12);
        Label = Add(new Label(text, Theme.Display(size * 0.62f, tone.Edge)));
        this.Pinned(Anchors.TopRight, -size / 5, size / 5);
    }

    public Label Label { get; }

    protected override Vector2 MeasureContent(float room) =>
        Vector2.Max(base.MeasureContent(room), new Vector2(size / 2, 0));
}
