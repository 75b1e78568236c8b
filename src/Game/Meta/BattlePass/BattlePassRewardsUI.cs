using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Rewards;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The last stop of a track: everything reached and not claimed, merged, and granted with one claim that ends the
/// track. Closing without claiming gives the rewards up.
/// </summary>
public sealed class BattlePassRewardsUI : PopupScreen
{
    private const float ItemSeconds = 0.3f;
    private const float ItemGap = 0.32f;

    private readonly Grid createTransform = new(4) { Spacing = new(24) };
    private readonly TextButton claimButton;
    private readonly PopupFrame frame;
    private readonly Image Icon = new(null, 200);
    private RewardTotals totals = new();
    private bool closing;

    public BattlePassRewardsUI()
        : base(UIType.BonusBankUnclaimedRewards)
    {
        claimButton = new TextButton("Claim", Tone.Green, Claim) { Width = 480, Name = "Claim all" };
        frame = Popup(
            "",
            Hide,
            Icon,
            new Paragraph("Rewards you have not claimed yet:", 44),
            createTransform,
            claimButton
        );
    }

    public override PlayPause Pauses => PlayPause.StopsOnMenu;

    public override bool IsSettled => base.IsSettled && !closing;

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected override void OnShown()
    {
        frame.Title.Text = $"{Track.descBattlePassText} PASS REWARDS";
        Icon.Art = Track.Icon;
        claimButton.Interactable = true;
        closing = false;
        totals = RewardTotals.Unclaimed(Track);
        createTransform.DestroyChildren();
        List<Widget> items =
        [
            .. totals.Lines.Select(line => new RewardTile(line.GetIcon(), Text(line), 150)),
            .. totals.Cakes.Select(cake => new RewardTile(cake.Icon, "", 150)),
        ];
        foreach ((Widget item, int index) in items.Select((item, index) => (item, index)))
        {
            createTransform.Add(item).SetScale(0);
            item.ScaleTo(1, ItemSeconds).Delayed(index * ItemGap);
        }
    }

    /// <summary>However it closes, the track's levels count as claimed, and a cake among them retires the oldest kind
    /// of the endless game.</summary>
    protected override void OnHiding()
    {
        BattlePasManager.Instance.CloseUnclaimed();
        GameManager.Existing?.Elimination.othersCheckElimination();
    }

    private static string Text(ItemWithCount line) =>
        line.ItemEnumType == ItemType.coin ? $"{line.Count}" : $"x{line.Count}";

    private void Claim()
    {
        claimButton.Interactable = false;
        closing = true;
        BattlePasManager.Instance.ClaimUnclaimed(totals);
        FeedbackController.Instance.ChestRewardFeedback.PlayFeedbacks();
        var items = createTransform.Children.OfType<Widget>().ToList();
        foreach ((Widget item, int index) in items.Select((item, index) => (item, index)))
        {
            item.KillTweens();
            item.SetScale(1);
            item.ScaleTo(0, ItemSeconds).Delayed(index * ItemGap);
        }
        // The popup goes once the last item's turn is over, and at once when there was nothing to show.
        if (items.Count == 0)
            Hide();
        else
            After(items.Count * ItemGap, Hide);
    }
}
