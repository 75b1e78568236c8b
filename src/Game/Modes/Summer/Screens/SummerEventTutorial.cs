using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>How the summer event works. It greets the player once after joining, and the map's button opens it again.</summary>
public sealed class SummerEventTutorial : PopupScreen
{
    private static readonly (Art Icon, string Text)[] Steps =
    [
        (TicketArt.Picture, "A level costs a ticket. You get 3 free tickets every day."),
        (Theme.Icon("star"), "Win levels to earn summer pass points and climb the pass."),
        (
            Theme.Icon("soft-ice-cream"),
            "Open card packs to fill the six cake packs. A full pack unlocks its summer cake."
        ),
        (Theme.Icon("wrapped-gift"), "Gift levels spin the prize machine for coins and boosters."),
    ];

    public SummerEventTutorial()
        : base(UIType.SummerEventTutorial)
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

    /// <summary>Opened from a level, it stops play and lets it go on once read.</summary>
    public override PlayPause Pauses => PlayPause.StopsLevelThenPlay;

    public override bool CanOpen() => SummerEventSystem.Instance.CanAutoShowTutorial;

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimation(Backdrop, Content, alpha: 0.96f, endAction: OnEntered);

    protected override void OnShown()
    {
        FeedbackController.Instance.JourneyTutorialUI.PlayFeedbacks();
        SummerEventSystem.Instance.OnShowTutorial();
    }
}
