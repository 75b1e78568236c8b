using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Summer;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>How the clover event works. It greets the player once after joining; the map and the level open it again.</summary>
public sealed class PatrickEventTutorial : PopupScreen
{
    private static readonly (Art Icon, string Text)[] Steps =
    [
        (TicketArt.Picture, "A level costs a ticket. You get 3 free tickets every day."),
        (Theme.Icon(PatrickArt.Clover), "Every cake on a shaped board brings 6 clovers for the Clover Pass."),
        (Theme.Icon("coin"), "Win levels for coins, and watch a video to multiply them."),
        (Theme.Icon("wrapped-gift"), "Every tenth level brings boosters and tickets."),
    ];

    public PatrickEventTutorial()
        : base(UIType.PatrickEventTutorial)
    {
        OnBackdropTap(Hide);
        Popup(
            "How It Works",
            Hide,
            [
                .. Steps.Select(step => new Row(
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

    /// <summary>Opened from a level, it stops play, and play goes on once it is closed, that once.</summary>
    public override PlayPause Pauses => PlayPause.StopsLevelThenPlay;

    public override bool CanOpen() => PatrickEventSystem.Instance.CanAutoShowTutorial;

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimation(Backdrop, Content, alpha: 0.96f, endAction: OnEntered);

    protected override void OnShown()
    {
        FeedbackController.Instance.JourneyTutorialUI.PlayFeedbacks();
        PatrickEventSystem.Instance.OnShowTutorial();
    }
}
