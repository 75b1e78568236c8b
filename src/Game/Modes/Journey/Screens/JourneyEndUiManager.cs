/*
 * Adds the journey's name to the shared end card, and on the button press closes the card, ends
 * the journey and then updates the map.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>A journey reached its stars: this ends it, and its button opens the next one.</summary>
public sealed class JourneyEndUiManager()
    : JourneyEndPanel(UIType.JourneyEndUI, "Journey Complete!", "Next Journey", clampsStars: true)
{
    protected override string Message => "You collected every star of this journey!";

    protected override void Shown(JourneySO journey)
    {
        // JourneyCard's constructor hides this label, so it must be switched on here.
        NameLabel.Active = true;
        NameLabel.Text = journey.Title.ToUpperInvariant();
    }

    protected override void PlayButtonClicked()
    {
        Hide();
        // If no journey was set, only EndJourney is skipped; the map calls still run.
        if (_currentJourneySo is { } journey)
            JourneySystem.Instance.EndJourney(journey);
        JourneyMapSceneController.Existing?.JourneyEnd();
        JourneyMapUI.Existing?.Activate();
    }
}
