using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>Every level is won but the stars fall short: the journey stays open for replays that earn more.</summary>
public sealed class JourneyEndNoStarsUIManager()
    : JourneyCard(UIType.JourneyEndNoStarsUI, "Collect More Stars!", "Okay", Tone.Green)
{
    public JourneySO? _currentJourneySo { get; private set; }

    /// <summary>Here the stars are shown as they are.</summary>
    public void SetJourneySO(JourneySO journey)
    {
        DragOn(false);
        _currentJourneySo = journey;
        Text.Text = "Play the levels again for more stars to finish the journey.";
        SetPicture(journey.Icon);
        ShowStars(journey.LevelGameData.Data.StarTotal, journey.TargetStar);
    }

    protected override void OnShown() => FeedbackController.Instance.JourneyEndScreenOn.PlayFeedbacks();

    protected override void OnHiding()
    {
        DragOn(true);
        JourneyMapUI.Existing?.ToggleMainUi(true);
    }

    protected override void PlayButtonClicked() => Hide();
}
