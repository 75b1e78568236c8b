using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Summer.PrizeMachine;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>What the prize machine can pay, and how often, opened from the gift on the map.</summary>
public sealed class SummerEventRewardUI : PopupScreen
{
    public SummerEventRewardUI()
        : base(UIType.SummerEventReward)
    {
        OnBackdropTap(Hide);
        Popup(
            "Prize Machine",
            Hide,
            [
                new Paragraph("Every gift level spins the machine once. Watch a video to spin again!", 44)
                {
                    Wraps = true,
                    Width = 760,
                },
                new Grid(2, RewardDistribution.RewardTable.Select(Row)) { Spacing = new Vector2(24, 14) },
            ]
        ).Body.Spacing = 26;
    }

    protected override void PlayEntrance() =>
        UIHelper.ContentAnimation(Backdrop, Content, alpha: 0.96f, endAction: OnEntered);

    protected override void OnShown() => FeedbackController.Instance.JourneyTutorialUI.PlayFeedbacks();

    private static Widget Row(RewardDistribution.RewardInfo row) =>
        new Row(
            new Image(Items.Of(row.ItemType).EnabledIcon, 90),
            new Caption(RewardDistribution.Shown(row), 48),
            new Heading($"{row.Weight}%", 40)
        )
        {
            Spacing = 14,
            Width = 360,
            // From the left, so that the icons of a column stand one above another whatever the amounts' widths.
            Justify = 0,
        };
}
