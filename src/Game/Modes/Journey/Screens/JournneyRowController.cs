/*
 * Draws one row of the journey list in one of four looks. SetRow picks among active, completed and
 * passive from the journey's save and then fills the badges, while ComingSoonItem makes the
 * closing row, which has no journey. Each look sets the panel, cover, texts and progress bar that
 * the constructor laid out. JourneyListUI builds new rows on each refresh, so a row is filled
 * once.
 */
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// One journey in the list. The one under way shows its stars, one to come its levels, a finished one only its
/// badges; the last row says that more journeys are coming.
/// </summary>
public sealed class JournneyRowController : Widget
{
    private const float RowHeight = 330;
    private const float BadgeSize = 92;

    private readonly Image cover = new(null, 220);
    private readonly Caption headerText = new("", 56);
    private readonly ProgressBar progress = new(520, 64, Tone.Gold);
    private readonly Caption state = new("", 44);
    private readonly Row badgeArea = new() { Spacing = 14 };

    public JournneyRowController()
    {
        Stretch = Axes.X;
        Height = RowHeight;
        Art = new PanelArt(Tone.Paper);
        Padding = new Insets(30, 20, 30, 20 + PanelArt.Lip);
        Add(
            new Row(cover, new Column(headerText, progress, state, badgeArea) { Spacing = 12 }) { Spacing = 30 }.At(
                Anchors.Left
            )
        );
    }

    public string Look { get; private set; } = "";
    public JourneySO? Journey { get; private set; }
    public IReadOnlyList<JourneyBadgeController> Badges => badgeArea.FindAll<JourneyBadgeController>();
    public string ProgressText => progress.Label.Text;
    public bool ShowsProgress => progress.Active;

    /// <summary>A journey that is both started and completed still shows as under way.</summary>
    public void SetRow(JourneySO journey)
    {
        Journey = journey;
        Name = journey.Title;
        JourneySave save = journey.LevelGameData.Data;
        // JourneyListUI.InitArea tests the same two flags in the same order, so the row it scrolls
        // to is one drawn as active. Change both together.
        if (save.isJourneyStart)
            ActiveItem(journey);
        else if (save.isJourneyCompleted)
            CompletedItem(journey);
        else
            PassiveItem(journey);
        FillBadges(journey);
    }

    /// <summary>
    /// Journey stays null here, so code that walks the list's rows must allow for a last row
    /// without one.
    /// </summary>
    public void ComingSoonItem()
    {
        Look = "coming soon";
        Name = "Coming soon";
        Art = new PanelArt(Tone.Quiet);
        cover.Art = Theme.Icon("hourglass-not-done");
        headerText.Text = "More journeys";
        progress.Active = false;
        state.Text = "Coming soon!";
        badgeArea.Active = false;
    }

    private void ActiveItem(JourneySO journey)
    {
        Look = "active";
        Art = new PanelArt(Tone.Pink);
        cover.Art = journey.Icon;
        headerText.Text = journey.Title;
        bool isDone = journey.LevelGameData.Data.isJourneyCompleted;
        progress.Active = !isDone;
        // Stars beyond the target are cut off: 35 stars against a target of 30 show as 30 of 30.
        // The target must not be negative, since Math.Clamp throws when its upper bound is below
        // its lower one.
        int stars = Math.Clamp(journey.LevelGameData.Data.StarTotal, 0, journey.TargetStar);
        progress.ShowCount(stars, journey.TargetStar);
        state.Text = isDone ? "Completed!" : "Collect the stars!";
    }

    private void PassiveItem(JourneySO journey)
    {
        Look = "passive";
        Art = new PanelArt(Tone.Muted);
        cover.Art = journey.DisableIcon;
        headerText.Text = journey.Title;
        // The index of the next level serves as the count of levels done, so a journey at index 0
        // with ten levels shows 0 of 10. The bar's visibility is not set here, which relies on the
        // row being new.
        progress.ShowCount(journey.LevelGameData.Data.NextLevelIndex, journey.Levels.Count);
        state.Text = "Levels";
    }

    private void CompletedItem(JourneySO journey)
    {
        Look = "completed";
        Art = new PanelArt(Tone.Gold);
        cover.Art = journey.Icon;
        headerText.Text = journey.Title;
        progress.Active = false;
        state.Text = "Completed!";
    }

    private void FillBadges(JourneySO journey)
    {
        // Clearing first keeps the badges from doubling if the row is filled again.
        badgeArea.DestroyChildren();
        foreach (LevelBadges entry in journey.badges)
            badgeArea.Add(new JourneyBadgeController(entry.BadgeSO, BadgeSize));
    }
}
