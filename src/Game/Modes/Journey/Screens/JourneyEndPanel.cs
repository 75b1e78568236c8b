using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// The card at the end of a journey's levels: its picture and its stars against the target. The end itself shows
/// at most the target; the request for more stars shows the stars as they are.
/// </summary>
public abstract class JourneyEndPanel(UIType type, string title, string button, bool clampsStars)
    : JourneyCard(type, title, button, Tone.Green)
{
    public JourneySO? _currentJourneySo { get; private set; }

    public void SetJourneySO(JourneySO journey)
    {
        DragOn(false);
        _currentJourneySo = journey;
        Text.Text = Message;
        SetPicture(journey.Icon);
        int stars = journey.LevelGameData.Data.StarTotal;
        ShowStars(clampsStars ? Math.Clamp(stars, 0, journey.TargetStar) : stars, journey.TargetStar);
        Shown(journey);
    }

    protected abstract string Message { get; }

    /// <summary>What else the card shows of the journey.</summary>
    protected virtual void Shown(JourneySO journey) { }

    protected override void OnShown() => FeedbackController.Instance.JourneyEndScreenOn.PlayFeedbacks();

    protected override void OnHiding() => DragOn(true);
}
