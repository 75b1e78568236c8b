using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// The piggy bank: how full it is, what its level is worth, its pack to break it from the half mark, and a video that
/// tops it up a few times a period.
/// </summary>
public sealed class PiggyBankUi : PopupScreen
{
    private const float PigSide = 380;
    private const float ButtonHeight = 130;

    private readonly Caption LevelText = new("", 46);
    private readonly Heading MoreValueText = new("", 42);
    private readonly Heading CoinText = new("", 42);
    private readonly Widget MoreValueArea;
    private readonly Widget CoinArea;
    private readonly SetIapData setIapData = new(new PurchaseButtonGroup(360, ButtonHeight));
    private readonly PiggyBankShopItem piggyBankShopItem;
    private readonly MyRVButton rvButton;
    private readonly CountdownPill rvButtonTime;
    private readonly Image pig = new(PiggyArt.Whole, PigSide);
    private bool process;

    public PiggyBankUi()
        : base(UIType.PiggyBank)
    {
        rvButton = new MyRVButton("", "daily_reward", OnVideoWatched, height: ButtonHeight)
        {
            Name = "Video",
            Silent = false,
        };
        rvButtonTime = new CountdownPill(PiggyBankManager.VideoTimer, width: 300, height: 70);
        piggyBankShopItem = new PiggyBankShopItem(setIapData.purchaseButtonGroup);
        MoreValueArea = Perk(new Icon("coin", 60), MoreValueText);
        CoinArea = Perk(new Image(FillsFaster, 60), CoinText);
        var frame = Popup(
            "Piggy Bank",
            Close,
            new Panel(Tone.Gold, LevelText),
            pig,
            new Row(MoreValueArea, CoinArea) { Spacing = 30 },
            piggyBankShopItem,
            new Widget { Height = 10 },
            new Row(setIapData, new Column(rvButton, rvButtonTime) { Spacing = 8 }) { Spacing = 36 }
        );
        frame.Body.Spacing = 26;
        setIapData.OnPurchased += BuyEventFired;
        OnBackdropTap(Close);
    }

    /// <summary>Coins raining in: the bank of a higher level fills faster.</summary>
    public static Art FillsFaster => Theme.Icon("coins-raining");

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    private static PiggyBankData Bank => Saves.PiggyBank;

    public override void InitUI() => PiggyBankManager.Instance.VideosRenewed += RefreshVideoButton;

    /// <summary>The level's texts; the counts of a level past the table read as the first's, without the speed.</summary>
    public void WriteLevelTexts()
    {
        int level = Bank.Data.level;
        LevelText.Text = $"LEVEL {level + 1}";
        PiggyLevelTexts texts = PiggyLevelTexts.Popup(level);
        MoreValueText.Text = texts.MoreValueText;
        CoinText.Text = texts.CoinText ?? "";
        CoinArea.Active = texts.CoinText is not null;
        MoreValueArea.Active = true;
    }

    protected override void OnShown()
    {
        Backdrop.Interactable = false;
        WriteLevelTexts();
        FeedbackController.Instance.PiggyBankUIOpen.PlayFeedbacks();
        setIapData.SetIapProduct(PiggyBankRules.ProductId);
        rvButton.Label.Text = $"+{Bank.rvCoinGiveAmount}";
        RefreshVideoButton();
        PiggyBankManager.ControlNotification(false);
        PiggyBankManager.Shown();
        piggyBankShopItem.SetProgressBarForCoin();
    }

    protected override void OnEntered()
    {
        Backdrop.Interactable = true;
        piggyBankShopItem.UiShowed();
        pig.PunchScale(0.08f, 0.4f);
    }

    protected override void OnHiding() => process = false;

    private static Widget Perk(Widget icon, Label text) => new Row(icon, text) { Spacing = 10 };

    private void Close()
    {
        if (!process)
            PiggyReports.Abandoned();
        Hide();
    }

    /// <summary>Hidden once the bank is full; greyed with its countdown while the period's videos are spent.</summary>
    private void RefreshVideoButton()
    {
        if (Bank.CheckIsFull())
        {
            rvButton.Active = rvButtonTime.Active = false;
            return;
        }
        bool available = PiggyBankManager.CanTopUp;
        if (!available)
            PiggyBankManager.StartVideoTimerIfDue();
        rvButton.Active = true;
        rvButton.Available = available;
        rvButton.Shines = available;
        rvButton.Alpha = available ? 1 : 0.5f;
        rvButtonTime.Active = !available;
    }

    private void OnVideoWatched()
    {
        PiggyBankManager.Instance.TopUpByVideo();
        piggyBankShopItem.SetProgressBarForCoin();
        RefreshVideoButton();
    }

    /// <summary>
    /// The purchase popup has closed: the pig breaks for what was booked with the purchase. The purchase popup took
    /// this one away already, so the completion stands until the popup next hides, and the next close after a purchase
    /// is not reported as abandoned.
    /// </summary>
    private void BuyEventFired()
    {
        if (Status)
            Hide();
        process = true;
        if (PiggyBankManager.Instance.Bought() is not { } payout)
            return;
        Ui.Get<PiggyBankBreakUi>().Break(payout, WriteLevelTexts);
    }
}
