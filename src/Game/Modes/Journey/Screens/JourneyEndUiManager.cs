using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Map;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>A journey reached its stars: this ends it, and its button opens the next one.</summary>
public sealed class JourneyEndUiManager()
    : JourneyCard(UIType.JourneyEndUI, "Journey Complete!", "Next Journey", Tone.Green)
{
    public JourneySO? _currentJourneySo { get; private set; }

    /// <summary>Stars past the target show as the target.</summary>
    public void SetJourneySO(JourneySO journey)
    {
        DragOn(false);
        _currentJourneySo = journey;
        Name_.Active = true;
        Name_.Text = journey.Title.ToUpperInvariant();
        Text.Text = "You collected every star of this journey!";
        SetPicture(journey.Icon);
        int stars = Math.Clamp(journey.LevelGameData.Data.StarTotal, 0, journey.TargetStar);
        ShowStars(stars, journey.TargetStar);
    }

    protected override void OnShown() => FeedbackController.Instance.JourneyEndScreenOn.PlayFeedbacks();

    protected override void OnHiding() => DragOn(true);

    protected override void PlayButtonClicked()
    {
        Hide();
        if (_currentJourneySo is { } journey)
            JourneySystem.Instance.EndJourney(journey);
        JourneyMapSceneController.Existing?.JourneyEnd();
        JourneyMapUI.Existing?.Activate();
    }
}
