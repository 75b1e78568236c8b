namespace Tovik.Game.App.Screens;

public static class UIUtils
{
    /// <summary>A white sheet larger than the screen; the caller places, colours and fades it.</summary>
    public static Image CreateUIImageDefault() =>
        new(SolidArt.Instance, Screen.Width * 1.5f, Screen.Height * 1.5f) { Name = "OverlayBG" };
}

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
