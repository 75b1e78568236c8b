/*
 * Shows one gift and hands it over after a video. The popup is built with an empty title and no
 * gift, so InitializeUI has to be called for each showing: it settles which gift is offered, fills
 * the texts and ties the video button to that gift. A successful video leads to Collect, which
 * grants the gift, starts its reveal and leaves the hiding to the reveal. Declining only hides the
 * popup.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Modes.Normal.Surprise;

/// <summary>Offers the bubble's gift for a video.</summary>
public sealed class SupriseCoinUIController : PopupScreen
{
    private const string UsualTitle = "A Gift!";
    private const string UsualDescription = "Watch a video to take this gift!";

    private readonly Image RewardIcon = new(null, 260);
    private readonly Caption RewardCount = new("", 96);
    private readonly Paragraph DescText = new(UsualDescription, 48);
    private readonly MyRVButton AdButton = new("Collect", "suprise_collect")
    {
        Name = "Watch",
        Width = 480,
        Silent = false,
    };
    private readonly Label TitleText;

    public SupriseCoinUIController()
        : base(UIType.SupriseCoin) =>
        TitleText = Popup(
            "",
            Hide,
            new Showcase(RewardIcon, 380).With(RewardCount.Pinned(Anchors.Bottom, 0, -36)),
            DescText,
            AdButton,
            new TextButton("No thanks", Tone.Quiet, Hide, height: 110)
        ).Title;

    /// <summary>With the configured table on, the gift is drawn again, and may differ from the bubble's.</summary>
    public void InitializeUI(ChestLoot loot)
    {
        // Null while the table is off or yields nothing, and then the bubble's own gift stands.
        ChestLoot? drawn = SupriseGifts.FromTable();
        ChestLoot gift = drawn ?? loot;
        RewardIcon.Art = gift.boosterScriptableObject.EnabledIcon;
        RewardCount.Text = $"+{gift.amount}";
        // Only a gift of the configured table that it has words for is announced as a surprise.
        (TitleText.Text, DescText.Text) =
            drawn is not null && Describe(gift.Type) is { } description
                ? ("SUPRISE", description)
                : (UsualTitle, UsualDescription);
        // Assigned, not added, so a gift from an earlier showing cannot be collected along with
        // this one. The handler holds the very gift on display.
        AdButton.OnSuccess = () => Collect(gift);
    }

    public override PlayPause Pauses => PlayPause.UntilHidden;

    protected override void OnShown()
    {
        // Collect turns presses off, so each showing has to turn them on again.
        Interactable = true;
        FeedbackController.Instance.SupriseOpen.PlayFeedbacks();
    }

    /// <summary>
    /// Null means that there are no special words and the usual texts are used. superBreakerBooster
    /// is kept out of the booster case and so ends there too, as does any type not listed.
    /// </summary>
    private static string? Describe(ItemType type) =>
        type switch
        {
            ItemType.coin => "Do you want to have more coin?",
            ItemType.SpecialCake => "Do you want to have more special cake?",
            ItemType.Energy => "Do you want to have more energy?",
            not ItemType.superBreakerBooster when type.IsBooster() => "Do you want to have more booster?",
            _ => null,
        };

    private void Collect(ChestLoot gift)
    {
        // Stops further presses while the reveal runs. The gift is granted before the reveal
        // starts, so it does not depend on the reveal reaching its end; Hide is passed on as the
        // follow-up.
        Interactable = false;
        LootManager.GiveChestRewards([gift], EconomyTop.SupriseBubble, RewardOpenController.CounterDelay);
        RewardOpenController.Instance.Present(gift.boosterScriptableObject, gift.amount, Hide);
    }
}
