using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Summer;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>
/// The prize of every tenth level, shown as the map opens after it: three of each booster and two tickets. They were
/// given with the win; this only shows them.
/// </summary>
public sealed class PatrickEventRewardUI : PopupScreen
{
    private Action? then;

    public PatrickEventRewardUI()
        : base(UIType.PatrickEventReward)
    {
        Widget[] prizes =
        [
            .. PatrickEventSystem.MilestonePack.Select(booster =>
                Prize(Items.Of(booster).EnabledIcon, PatrickEventSystem.MilestoneBoosters)
            ),
            Prize(TicketArt.Picture, PatrickEventSystem.MilestoneTickets),
        ];
        Popup(
            "Milestone Reward!",
            Hide,
            [
                new Icon(PatrickArt.Clover, 220),
                new Paragraph("Ten clover levels won! Here is your reward.", 44) { Wraps = true, Width = 700 },
                new Row(prizes) { Spacing = 24 },
                new TextButton("Collect", Tone.Green, Hide) { Name = "Collect", Width = 460 },
            ]
        ).Body.Spacing = 28;
    }

    /// <summary>Shows the prize, and runs <paramref name="onHidden"/> once it has gone.</summary>
    public void ShowThen(Action onHidden)
    {
        then = onHidden;
        Show();
    }

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimation(Backdrop, Content, alpha: 0.96f, endAction: OnEntered);

    protected override void OnShown() => FeedbackController.Instance.JourneyTutorialUI.PlayFeedbacks();

    protected override void OnHiding()
    {
        Action? next = then;
        then = null;
        next?.Invoke();
    }

    private static Widget Prize(Art? picture, int count) =>
        new Column(new Image(picture, 130), new Caption($"x{count}", 56)) { Spacing = 6 };
}
