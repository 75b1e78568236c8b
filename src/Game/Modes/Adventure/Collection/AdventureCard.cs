using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Collection;

/// <summary>The frame that the four looks of an adventure's card share: a cover beside a name and what follows it.</summary>
public abstract class AdventureCard : Widget
{
    public const float CardHeight = 300;
    private const float CoverSize = 220;

    protected AdventureCard(Tone tone)
    {
        Stretch = Axes.X;
        Height = CardHeight;
        Art = new PanelArt(tone);
        Padding = new Insets(30, 20, 30, 20 + PanelArt.Lip);
        Body = new Column(titleText) { Spacing = 12 };
        Add(new Row(coverImage, Body) { Spacing = 30 }.At(Anchors.Left));
    }

    /// <summary>The column under the name, where each look adds its own lines.</summary>
    protected Column Body { get; }

    public Image coverImage { get; } = new(null, CoverSize);
    public Label titleText { get; } = new Caption("", 56);

    protected void SetCover(AdventureDefinition adventure, bool open)
    {
        titleText.Text = open ? adventure.AdventureName : adventure.AdventureName.ToUpperInvariant();
        coverImage.Art = open ? adventure.So.EnabledIcon : adventure.So.DisabledIcon;
    }
}
