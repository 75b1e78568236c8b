namespace Tovik.Game.Look.Widgets;

/// <summary>A square glossy button with a picture. It has no text, so it always gets a name.</summary>
public class IconButton : GameButton
{
    public IconButton(string name, Art icon, Tone tone, Action? onClick, float size = 112)
        : base(onClick)
    {
        Name = name;
        Width = size;
        Height = size;
        Face.Art = new PanelArt(tone, size * 0.32f);
        Art shown = icon is GlyphArt glyph ? glyph.On(tone) : icon;
        Icon = Face.Add(new Image(shown, size * 0.66f).At(Anchors.Centre, 0, -PanelArt.Lip / 2));
    }

    public Image Icon { get; }
}
