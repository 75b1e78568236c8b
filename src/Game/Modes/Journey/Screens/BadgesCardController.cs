/*
 * Builds a fixed-size paper panel with an empty picture above an empty caption, which SetCard
 * fills after construction.
 */
namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>One earned badge: its picture and its name.</summary>
public sealed class BadgesCardController : Widget
{
    private readonly Image Icon = new(null, 260);
    private readonly Caption TitleText = new("", 46);

    public BadgesCardController()
    {
        Art = new PanelArt(Tone.Paper);
        Width = 440;
        Height = 420;
        Padding = new Insets(20, 20, 20, 20 + PanelArt.Lip);
        Add(new Column(Icon, TitleText) { Spacing = 16 }.At(Anchors.Centre));
    }

    /// <summary>
    /// Reads the caption back, so it gives the upper-cased form: "First Loaf" returns "FIRST LOAF".
    /// </summary>
    public string Title => TitleText.Text;

    public void SetCard(Art sprite, string title)
    {
        TitleText.Text = title.ToUpperInvariant();
        Icon.Art = sprite;
    }
}
