using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>The adventure's popups share one card: its cover over a sunburst, its name, and a line of text.</summary>
public abstract class AdventurePopup(UIType type) : PopupScreen(type)
{
    private const float CoverSize = 340;

    protected Image CoverImage { get; } = new(null, CoverSize);
    protected Label titleText { get; } = new Heading("", 64);
    protected Paragraph descText { get; } = new("", 46) { Width = 760 };

    /// <summary>The card, then the popup's own lines below it.</summary>
    protected void Card(string title, Action? onClose, params IEnumerable<SceneObject> below) =>
        Popup(title, onClose, [new Showcase(CoverImage, CoverSize + 40), titleText, descText, .. below]).Body.Spacing =
            26;

    protected void Show(AdventureDefinition adventure, Art? cover)
    {
        titleText.Text = adventure.AdventureName.ToUpperInvariant();
        CoverImage.Art = cover;
    }
}
