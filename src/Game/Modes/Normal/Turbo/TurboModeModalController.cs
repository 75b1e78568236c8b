/*
 * Chooses in OnShown which ways to a run are on offer: the free button while isFirstUse holds,
 * otherwise video and coins as the saved settings allow. Each way ends in Start, which hands the
 * duration to TurboModeController.SetTimer and closes the popup. SetTimer also saves the data, so
 * the free run or the raised price must be recorded before Start is called.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.Ads.Tickets;
using Tovik.Game.App.Screens;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Normal.Turbo;

/// <summary>Offers a turbo run: the first for free, later ones for a video or for coins at a rising price.</summary>
public sealed class TurboModeModalController : PopupScreen
{
    private readonly CounterPill TimeInfoText = new(Theme.Icon("hourglass-not-done"), width: 440);
    private readonly Paragraph DescTitle = new("", 48);
    private readonly SkipTicketInfoController skipTickets = new();
    private readonly TextButton UseButton;
    private readonly CoinPriceButton BuyWithCoinButton;
    private readonly MyRVButton RvButton;
    private bool isOffToShop;

    public TurboModeModalController()
        : base(UIType.TurboModeModal)
    {
        UseButton = new TextButton("Try It Free", Tone.Green, UseFreeRun) { Name = "Use", Width = 480 };
        BuyWithCoinButton = new CoinPriceButton(OnClickCoinButton);
        RvButton = new MyRVButton("Free", "buy_turbo_mode", () => Start(Turbo.durationOfBuy)) { Silent = false };
        // The tap is reported here, while the run starts from the callback handed to the button.
        RvButton.Clicked += () => Report("turboModeRv");
        var dial = new Image(TurboModeController.Picture, 280).With(
            new Badge("x2", Tone.Orange, 110).Pinned(Anchors.BottomRight, -10, -40)
        );
        OnBackdropTap(Hide);
        Popup(
            "Turbo Mode",
            Hide,
            new Showcase(dial, 340),
            TimeInfoText,
            DescTitle,
            new Row(UseButton, BuyWithCoinButton, RvButton)
        );
        Content.Add(skipTickets.At(Anchors.Bottom, 0, -110));
    }

    private static TurboMode Turbo => Saves.TurboMode.Data;

    public static int CalcPrice() => TurboModeController.Price;

    /// <summary>Play goes on as the offer closes, unless the player has gone to the shop for coins.</summary>
    public override PlayPause Pauses => isOffToShop ? PlayPause.Hold : PlayPause.OverBoard;

    protected override void OnShown()
    {
        // Cleared at each showing, or a past trip to the shop would keep Pauses at Hold.
        isOffToShop = false;
        bool isFree = Turbo.isFirstUse;
        UseButton.Active = isFree;
        RvButton.Active = !isFree && Turbo.buyWithRv;
        BuyWithCoinButton.Active = !isFree && Turbo.buyWithCoin;
        BuyWithCoinButton.ShowPrice(CalcPrice());
        // Follows the line that sets RvButton.Active, whose value it passes on.
        skipTickets.Setup(RvButton.Active);
        SetTexts(isFree ? Turbo.durationOfFirstUse : Turbo.durationOfBuy);
        UIHelper.ButtonScaleAnim(UseButton, delayTime: 1);
    }

    /// <summary>
    /// Ends the pulse that OnShown started on the button.
    /// </summary>
    protected override void OnHiding() => UseButton.KillTweens();

    private static void Report(string name)
    {
        var data = new EventData { [name] = 1 };
        new VexaCustomGameEvent(name, data).FireWithVendor();
    }

    private void SetTexts(int duration)
    {
        const int minute = TimeHelper.SecondsPerMinute;
        // Whole minutes only: 60 gives "60 seconds", 180 and 200 both give "3 minutes". The
        // sentence below keeps the exact seconds.
        TimeInfoText.Label.Text = duration <= minute ? $"{duration} seconds" : $"{duration / minute} minutes";
        DescTitle.Text =
            $"In this mode, score will be <color=#ff3a12>x2</color> for <color=#ff3a12>{duration}</color> seconds";
    }

    private void UseFreeRun()
    {
        // Clears isFirstUse in memory; the save comes with SetTimer inside Start.
        TurboModeController.UseFreeRun();
        Start(Turbo.durationOfFirstUse);
        Report("turboTutorial");
    }

    private void OnClickCoinButton()
    {
        if (!Wallet.CanPay(CalcPrice()))
        {
            // Set before Hide, so that Pauses already answers Hold as the popup closes.
            isOffToShop = true;
            Hide();
            InGameUIController.BuyUiOpen();
            // The controller runs the wait, as this popup is closed by now; it shows the popup
            // again once play is running and the header's Status is true.
            TurboModeController.Instance.Offer();
            return;
        }
        Report("turboModeCoin");
        // Charges the current price before raising it, so the player pays the amount shown.
        TurboModeController.PayForRun();
        FeedbackController.Instance.EnergyBuyUi.PlayFeedbacks();
        Start(Turbo.durationOfBuy);
    }

    private void Start(int seconds)
    {
        TurboModeController.Instance.SetTimer(seconds);
        Hide();
    }
}
