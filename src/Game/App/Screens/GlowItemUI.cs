namespace Tovik.Game.App.Screens;

/// <summary>An item's picture with a glow that can grow behind it.</summary>
public sealed class GlowItemUI : Widget
{
    public GlowItemUI(Art? icon, float size)
    {
        GlowFX = Add(new Sunburst(size * 2.6f));
        ItemImage = Add(new Image(icon, size));
    }

    public Widget GlowFX { get; }
    public Image ItemImage { get; }
}
