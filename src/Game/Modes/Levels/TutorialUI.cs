/*
 * Fills one reusable popup with a page, shows it and hides it again after three seconds. Both
 * setters end in Show, and the countdown starts in OnShown.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Data.LevelSystem;

namespace Tovik.Game.Modes.Levels;

/// <summary>Shows a level's tutorial page for a moment before play begins.</summary>
public sealed class TutorialUI : PopupScreen
{
    private const float ShownSeconds = 3;

    private readonly PopupFrame frame;
    private readonly Image icon = new(null, 340);
    private readonly Paragraph description = new("", 52);

    public TutorialUI()
        : base(UIType.JourneyTutorialUI) => frame = Popup("", null, new Showcase(icon, 400), description);

    public override PlacementType PlacementType => PlacementType.FullScreen;

    public void SetTutorialAndShowUI(TutorialSO journeyTutorialSO) =>
        SetTutorialAndShowUIManual(journeyTutorialSO.Title, journeyTutorialSO.Desctiprion, journeyTutorialSO.Icon);

    /// <summary>
    /// Title, text and picture are replaced before the popup shows, so the page before is not seen
    /// again.
    /// </summary>
    public void SetTutorialAndShowUIManual(string Title, string Desc, Art Icon)
    {
        frame.Title.Text = Title;
        description.Text = Desc;
        icon.Art = Icon;
        Show();
    }

    protected override void OnShown()
    {
        FeedbackController.Instance.JourneyTutorialUI.PlayFeedbacks();
        // Drops a countdown left from an earlier showing, which would otherwise hide this page
        // before its three seconds are over.
        CancelDelayedCalls();
        After(ShownSeconds, Hide);
    }
}
