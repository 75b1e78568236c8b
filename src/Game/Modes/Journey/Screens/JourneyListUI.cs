/*
 * Rebuilds the journey list each time the widget is enabled, with one row for each journey in the
 * order of JourneySystem's array and a closing row for journeys to come. The same pass over the
 * saves picks the row to show, and a delayed call scrolls to it. Enabling also turns off the
 * journey badge, as the list is now in view.
 */
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>Every journey in the order they are played, and a promise of more below them, scrolled to the current one.</summary>
public sealed class JourneyListUI : Widget
{
    private const float InertiaDelay = 0.2f;

    private readonly Column Content = new() { Spacing = 30, Padding = new Insets(40, 30, 40, 60) };
    private readonly ScrollView scrollRect;

    public JourneyListUI()
    {
        Art = new PanelArt(Tone.Cream, 0);
        scrollRect = new ScrollView(Content).Stretched();
        Add(scrollRect);
    }

    public List<JourneySO> previousJournies { get; private set; } = [];
    public IReadOnlyList<JournneyRowController> Rows => Content.FindAll<JournneyRowController>();

    /// <summary>The row that the list was scrolled to.</summary>
    public int TargetRow { get; private set; }

    protected override void OnEnabled()
    {
        previousJournies = JourneySystem.Instance.GetPreviousJournies();
        InitArea();
        ShowJourneyNotificationClose();
    }

    public void InitArea()
    {
        Content.DestroyChildren();
        JourneySO[] journeys = JourneySystem.Instance.journeySOs;
        int target = 0;
        int completed = 0;
        foreach ((int j, JourneySO journey) in journeys.Index())
        {
            Content.Add(new JournneyRowController()).SetRow(journey);
            JourneySave save = journey.LevelGameData.Data;
            if (save.isJourneyStart)
                target = j;
            else if (save.isJourneyCompleted && ++completed == journeys.Length)
                target = journeys.Length - 1;
        }
        Content.Add(new JournneyRowController()).ComingSoonItem();
        // A started journey sets the target and does not count as completed. Of three journeys,
        // the first completed and the second started give row 1; all three completed and none
        // started give 3, which is still a valid index because the coming-soon row follows the
        // journeys.
        TargetRow = completed == journeys.Length ? journeys.Length : target;
        After(InertiaDelay, () => scrollRect.ScrollTo(Content.Children[TargetRow] as Widget ?? Content));
    }

    public void ShowJourneyNotificationClose() => JourneyNotices.Journey.ToggleBadge(false);
}
