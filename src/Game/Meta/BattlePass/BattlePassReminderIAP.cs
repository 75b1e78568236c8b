using Tovik.Game.App.Screens;
using Tovik.Game.Rewards;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>After the tenth free reward: what the premium side of the first ten levels holds, and its offer.</summary>
public sealed class BattlePassReminderIAP : PopupScreen
{
    private readonly PurchaseButtonGroup BuyButton = new(420, 130);
    private readonly Grid createTransform = new(4) { Spacing = new(24) };
    private readonly Paragraph descText = new("", 44);
    private readonly Widget timeWriter = new() { Width = 380, Height = 80 };
    private readonly PopupFrame frame;

    public BattlePassReminderIAP()
        : base(UIType.BattlePassReminderIAP)
    {
        OnBackdropTap(CloseButtonClick);
        frame = Popup("", CloseButtonClick, descText, createTransform, timeWriter, BuyButton);
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected override void OnShown()
    {
        BuyButton.SetButton(Track.Data.iapProduct ?? "", EndEvent);
        frame.Title.Text = Track.battlePassNameText.ToUpperInvariant();
        descText.Text = $" Activate the {Track.descBattlePassText} Pass to collect these rewards!";
        timeWriter.DestroyChildren();
        timeWriter.Add(PassCountdown.Pill(Track).Pinned(Anchors.Centre));
        RewardTotals totals = RewardTotals.Reminder(Track);
        createTransform.DestroyChildren();
        foreach (RemoteItemWithCount line in totals.Lines)
            createTransform.Add(new RewardTile(line.GetIcon(), Text(line), 150));
        foreach (var cake in totals.Cakes)
            createTransform.Add(new RewardTile(cake.Icon, "x1", 150));
    }

    private static string Text(ItemWithCount line) =>
        line.ItemEnumType == ItemType.coin ? $"+{line.Count}" : $"x{line.Count}";

    private void EndEvent() => Hide();

    private void CloseButtonClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Hide();
    }
}
