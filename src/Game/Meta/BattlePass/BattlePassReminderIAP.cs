/*
 * Sells the premium by showing its rewards, refilled from the active track at each showing. The
 * constructor hands the grid to the offer once, so later only the grid's tiles change. A claim on
 * a pass row opens this popup after a short delay, and taking the offer, closing or tapping the
 * backdrop all end in Hide.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>After the tenth free reward: what the premium side of the first ten levels holds, and its offer.</summary>
public sealed class BattlePassReminderIAP : PopupScreen
{
    private readonly Grid createTransform = new(4) { Spacing = new(24) };
    private readonly PremiumOffer offer;
    private readonly PopupFrame frame;

    public BattlePassReminderIAP()
        : base(UIType.BattlePassReminderIAP)
    {
        offer = new PremiumOffer(createTransform);
        OnBackdropTap(CloseButtonClick);
        frame = Popup("", CloseButtonClick, offer);
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected override void OnShown()
    {
        frame.Title.Text = Track.battlePassNameText.ToUpperInvariant();
        offer.Bind(Track, $" Activate the {Track.descBattlePassText} Pass to collect these rewards!", Hide);
        RewardTotals totals = RewardTotals.Reminder(Track);
        // Tiles of an earlier showing would otherwise stay in front of the new ones.
        createTransform.DestroyChildren();
        foreach (RemoteItemWithCount line in totals.Lines)
            createTransform.Add(new RewardTile(line.GetIcon(), Text(line), 150));
        foreach (var cake in totals.Cakes)
            createTransform.Add(new RewardTile(cake.Icon, "x1", 150));
    }

    /// <summary>
    /// Coins read as a sum, 500 as "+500"; other items as a multiple, 3 as "x3".
    /// </summary>
    private static string Text(ItemWithCount line) =>
        line.ItemEnumType == ItemType.coin ? $"+{line.Count}" : $"x{line.Count}";

    private void CloseButtonClick()
    {
        Hide();
    }
}
