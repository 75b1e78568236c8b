using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Packs;

namespace Tovik.Game.Play.Coins;

/// <summary>Coins for a rewarded video.</summary>
public sealed class BuyCoinUIController : PopupScreen
{
    private const int Coins = 100;
    private const float PulseDelay = 1;

    private readonly Caption RewardText = new($"{Coins}", 110);
    private readonly MyRVButton GiveReward;
    private readonly Image coins = new(new CoinHeapArt(4), 380, 300);

    public BuyCoinUIController()
        : base(UIType.BuyCoinUI)
    {
        GiveReward = new MyRVButton("Watch", "earn_coin", Rewarded_OnAdReceivedRewardEvent)
        {
            Width = 520,
            Silent = false,
        };
        Popup(
            "Free Coins",
            Hide,
            new Showcase(coins, 400).With(RewardText.Pinned(Anchors.Bottom, 0, -40)),
            new Paragraph("Watch a short video for some coins!"),
            GiveReward
        );
    }

    public override void InitUI() => UIHelper.ButtonScaleAnim(GiveReward, PulseDelay);

    /// <summary>Changes only the text, not what is paid.</summary>
    public void SetReward(int value) => RewardText.Text = $"{value}";

    /// <summary>The coins are the wallet's at once, and fly from the heap to the counter as the popup goes.</summary>
    private void Rewarded_OnAdReceivedRewardEvent()
    {
        FeedbackController.Instance.CoinWithRv.PlayFeedbacks();
        Wallet.Earn(Coins, EconomyTop.DailyCoin);
        MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), Coins, coins);
        Hide();
    }
}
