/*
 * Shows the card of a new journey and, on its button, brings the map to life.
 * JourneyMapUI.Activate opens it and passes the journey through SetJourneySO straight afterwards.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>Introduces a journey the first time its map opens; its button sets the baker on the road.</summary>
public sealed class JourneyStartUiManager() : JourneyCard(UIType.JourneyStartUI, "New Journey!", "Play", Tone.Green)
{
    public JourneySO? _currentJourneySo { get; private set; }

    public void SetJourneySO(JourneySO journey)
    {
        _currentJourneySo = journey;
        NameLabel.Active = true;
        NameLabel.Text = journey.Title.ToUpperInvariant();
        Text.Text = journey.Description;
        SetPicture(journey.Icon);
    }

    protected override void OnShown()
    {
        FeedbackController.Instance.JourneyStartScreenOn.PlayFeedbacks();
        PulseButton();
    }

    protected override void PlayButtonClicked()
    {
        JourneySystem.OpenPageWithMap(false);
        Hide();
        // For a new journey Activate shows this card in place of calling UpdateJourney, so the
        // header, the camera drag and the first pin move wait for this call.
        JourneyMapUI.Existing?.UpdateJourney();
        JourneySystem.Instance.ShowJourneyNotificationOpen();
        // Without a journey the event reports position 1.
        int position = _currentJourneySo is { } journey ? journey.Number : 1;
        Outside.Analytics.UiInteraction("click_play", "journey", "main_menu", "full_screen");
        Outside.Vendor.LogEvent($"cta_start_journey_{position}");
    }
}
