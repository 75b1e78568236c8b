/*
 * Fills the card and unlocks the badge in one call to SetBadge, so the badge is earned before the
 * button is pressed; the button only moves the map on and hides the card.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>A badge is reached on the road. Showing it earns it; its button lets the baker walk on.</summary>
public sealed class BadgeCollectUi() : JourneyCard(UIType.BadgeCollect, "New Badge!", "Collect", Tone.Green)
{
    public BadgeSO? _currentBadgeSO { get; private set; }

    public void SetBadge(BadgeSO badge)
    {
        _currentBadgeSO = badge;
        NameLabel.Active = true;
        NameLabel.Text = badge.Title.ToUpperInvariant();
        Text.Text = "It is waiting for you in the collection.";
        SetPicture(badge.Icon);
        FeedbackController.Instance.BadgeCollect.PlayFeedbacks();
        // Without an existing BadgeManager the card still shows, but nothing is unlocked.
        BadgeManager.Existing?.UnlockBadge(badge);
    }

    protected override void OnShown() => PulseButton();

    protected override void PlayButtonClicked()
    {
        // With no map scene or active environment this step is skipped and the card just closes.
        JourneyMapSceneController.Existing?.activeJourneyEnvironmentController?.NextJourney();
        Hide();
    }
}
