using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>Every journey is done; new ones are on their way. Once confirmed, it is not shown again until one comes.</summary>
public sealed class JourneyCantOpenUi() : JourneyCard(UIType.JourneyCantOpen, "Coming Soon", "Okay", Tone.Green)
{
    protected override void OnShown()
    {
        SetPicture(Theme.Icon("hourglass-not-done"));
        Text.Text = "You finished every journey! New ones are coming soon.";
        FeedbackController.Instance.JourneyEndScreenOn.PlayFeedbacks();
    }

    protected override void PlayButtonClicked()
    {
        Hide();
        JourneySystem.Instance.ComingSoonSeen();
    }
}
