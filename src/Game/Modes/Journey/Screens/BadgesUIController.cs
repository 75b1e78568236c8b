/*
 * Rebuilds the whole list from BadgeManager each time the widget is enabled, so badges earned
 * since the last visit appear without any update call. InitArea empties the scrolled column, then
 * adds rows of cards or the placeholder, and the badge notice is switched off afterwards.
 */
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>The badges the player has earned, two to a row; a word of encouragement while there are none.</summary>
public sealed class BadgesUIController : Widget
{
    private readonly Column Content = new() { Spacing = 30, Padding = new Insets(40, 40, 40, 60) };

    public BadgesUIController()
    {
        Art = new PanelArt(Tone.Cream, 0);
        Add(new ScrollView(Content).Stretched());
    }

    public IReadOnlyList<Row> Rows => Content.FindAll<Row>();
    public IReadOnlyList<BadgesCardController> Cards => Content.FindAll<BadgesCardController>();

    protected override void OnEnabled()
    {
        InitArea();
        BadgeNotificationClose();
    }

    /// <summary>
    /// Clearing comes first because the column keeps its children between visits; without it every
    /// card would appear again.
    /// </summary>
    public void InitArea()
    {
        ClearArea();
        Row? row = null;
        int count = 0;
        foreach (BadgeSO badge in BadgeManager.Instance.badges.Where(badge => badge.IsUnlocked))
        {
            // An even count opens a new row before the card is added: five badges open rows at 0,
            // 2 and 4, and the last row holds one card. The first pass always opens one, so row is
            // not null below.
            if (count++ % 2 == 0)
                row = Content.Add(new Row { Spacing = 40 });
            row!.Add(new BadgesCardController()).SetCard(badge.Icon, badge.Title);
        }
        if (count == 0)
            Content.Add(new Row(Placeholder()));
    }

    /// <summary>Stands in the first row while no badge is earned.</summary>
    private static Panel Placeholder() =>
        new(
            Tone.Paper,
            new Column(
                new Icon("sports-medal", 200),
                new Paragraph("Win the levels that carry a badge to collect it!", 46) { Width = 760 }
            )
            {
                Spacing = 20,
            }
        );

    public void ClearArea() => Content.DestroyChildren();

    public void BadgeNotificationClose() => JourneyNotices.Badge.ToggleBadge(false);
}
