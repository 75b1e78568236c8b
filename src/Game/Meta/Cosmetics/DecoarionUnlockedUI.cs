using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// Offers the special cosmetic that the level-up chests have brought to its count: a video claims it, and no thanks
/// puts it on sale like any other. The chest behind opens once this is closed.
/// </summary>
public sealed class DecoarionUnlockedUI : PopupScreen
{
    private readonly Image icon = new(null, 330);
    private readonly Caption itemName = new("", 64);
    private readonly MyRVButton rvButton = new("Claim");
    private Action? whenHidden;

    public DecoarionUnlockedUI()
        : base(UIType.DecorationUnlocked)
    {
        rvButton.Clicked = Claim;
        Popup(
            "New Decoration!",
            null,
            new Showcase(icon, 400),
            itemName,
            new Paragraph("Watch a video to make it yours, and see it on your board at once!", 44),
            rvButton,
            new TextButton("No thanks", Tone.Quiet, NoThanks, height: 110)
        );
    }

    public override PlayPause Pauses => PlayPause.OverBoard;

    private static CosmeticManager Cosmetics => CosmeticManager.Instance;

    /// <summary>Shows the advancing item; <paramref name="hidden"/> runs as the popup closes.</summary>
    public void Offer(Action hidden)
    {
        whenHidden = hidden;
        Show();
    }

    public override void Hide()
    {
        base.Hide();
        Action? hidden = whenHidden;
        whenHidden = null;
        hidden?.Invoke();
    }

    protected override void OnShown()
    {
        FeedbackController.Instance.DecorationUnlock.PlayFeedbacks();
        if (Cosmetics.GetActiveSpecialItem() is not { } item)
            return;
        icon.Art = new CosmeticIconArt(item.cosmeticType, item.id);
        itemName.Text = item.itemName.ToUpperInvariant();
        rvButton.Placement = CosmeticManager.PlacementOf(item);
    }

    /// <summary>A skip ticket claims it as a video does; with neither the button does nothing, and the popup stays.</summary>
    private void Claim()
    {
        if (!rvButton.canUseSkipTicket() && !adsManager.Instance.isRewardedReady())
            return;
        adsManager.Instance.showRewarded(rvButton.Placement, 1, () =>
        {
            Cosmetics.ActivateActiveSpecialItem();
            Hide();
        });
    }

    private void NoThanks()
    {
        Cosmetics.NoThanksSpecialActiveItem();
        Hide();
    }
}
