using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Events;

/// <summary>
/// How a seasonal event works, a step to a row, under the event's name: both events greet a player who joins them on
/// the same day, one after the other. It greets the player once after joining, and the event's buttons open it again.
/// </summary>
public abstract class EventTutorial : PopupScreen
{
    protected EventTutorial(UIType type, string eventName, IEnumerable<(Art Icon, string Text)> steps)
        : base(type)
    {
        OnBackdropTap(Hide);
        Popup(
            eventName,
            Hide,
            [
                .. steps.Select(step => new Row(
                    new Image(step.Icon, 130),
                    new Paragraph(step.Text, 44) { Wraps = true, Width = 620 }
                )
                {
                    Spacing = 24,
                }),
                new TextButton("Got it!", Tone.Green, Hide) { Width = 460 },
            ]
        ).Body.Spacing = 26;
    }

    /// <summary>Opened from a level, it stops play and lets it go on once read.</summary>
    public override PlayPause Pauses => PlayPause.StopsLevelThenPlay;

    protected abstract IEventSystem Event { get; }

    public override bool CanOpen() => Event.CanAutoShowTutorial;

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimation(Backdrop, Content, alpha: 0.96f, endAction: OnEntered);

    protected override void OnShown()
    {
        FeedbackController.Instance.JourneyTutorialUI.PlayFeedbacks();
        Event.OnShowTutorial();
    }
}
