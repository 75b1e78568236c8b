/*
 * Sells the unlocking of the journeys for coins. CheckPrice reads the price from the save and lets
 * the button work only when the wallet covers it; it runs again on each showing, after a pack is
 * bought and on a click. A paid click sets isUnlocking and starts LockAnim, which ends in
 * OnComplete: that hands over to JourneyMapUI and restores the popup for its next showing. While
 * isUnlocking is set, Leave does nothing and the popup does not count as settled.
 */
using Tovik.Game.App.Flights;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Play.Coins;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>
/// The journeys are locked: they open for coins, beside a pack of coins on offer. The lock springs open before the
/// first journey begins.
/// </summary>
public sealed class JourneyModeUnlockWithCoinUi : PopupScreen
{
    public const string UnlockSink = "JourneyUnlock";
    private const float FadeSeconds = 0.25f;
    private const float DropSeconds = 0.3f;

    /// <summary>How far the lock sinks as it opens; the interface's y runs down the screen.</summary>
    private const float DropDepth = 50;
    private const float GrowSeconds = 0.5f;
    private const float OpenAfter = 0.65f;
    private const float DoneAfter = 0.5f;
    private const float PulseDelay = 1;

    private readonly Image lockIcon = new Icon("locked", 300) { Name = "Lock" };
    private readonly CoinPriceButton unlockButton;
    private readonly Widget priceParent;
    private readonly SetIapData iapPackParent = new(Tone.Purple);
    private readonly Paragraph lockText = new(
        "Unlock the journeys: maps of levels, stars to win and badges to collect!",
        46
    )
    {
        Width = 760,
    };
    private bool isUnlocking;

    public JourneyModeUnlockWithCoinUi()
        : base(UIType.JourneyModeUnlockWithCoin)
    {
        unlockButton = new CoinPriceButton(UnlockButtonClicked)
        {
            Name = "Unlock",
            Width = 460,
            Silent = true,
        };
        priceParent = new Column(new Heading("Unlock for", 50), unlockButton) { Spacing = 12 };
        PopupFrame frame = Popup("Journeys", Leave, new Showcase(lockIcon, 340), lockText, priceParent, iapPackParent);
        frame.Body.Spacing = 30;
        iapPackParent.OnPurchased += CheckPrice;
        Add(MoneyTextController.OverHeader());
    }

    public int price { get; private set; }
    public override bool IsSettled => !isUnlocking && base.IsSettled;
    public bool CanUnlock => unlockButton.Interactable;

    public override void InitUI() => CheckPrice();

    /// <summary>
    /// Can be called again at will: the old pulse is killed and the scale put back to 1 before a
    /// new pulse starts, so pulses neither pile up nor begin from a half-grown button.
    /// </summary>
    public void CheckPrice()
    {
        price = Saves.Journey.Data.unlockPrice;
        unlockButton.ShowPrice(price);
        bool canPay = Wallet.CanPay(price);
        unlockButton.Interactable = canPay;
        unlockButton.Greyness = canPay ? 0 : 0.7f;
        unlockButton.KillTweens();
        unlockButton.SetScale(1);
        if (canPay)
            UIHelper.ButtonScaleAnim(unlockButton, PulseDelay);
    }

    protected override void OnShown()
    {
        iapPackParent.SetIapProduct(Saves.Journey.Data.iapProductId);
        CheckPrice();
    }

    /// <summary>Without enough coins nothing is spent and nothing changes.</summary>
    private void UnlockButtonClicked()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        // Reads the price afresh, so the amount tested on the next line is the amount that Spend
        // pays.
        CheckPrice();
        if (isUnlocking || !Wallet.CanPay(price))
            return;
        Spend();
        isUnlocking = true;
        unlockButton.Interactable = false;
        unlockButton.KillTweens();
        unlockButton.FadeTo(0, FadeSeconds);
        iapPackParent.Interactable = false;
        iapPackParent.FadeTo(0, FadeSeconds);
        lockText.FadeTo(0, FadeSeconds);
        priceParent.Active = false;
        StartRoutine(LockAnim());
    }

    private void Spend()
    {
        Wallet.Pay(price, UnlockSink);
        JourneySystem.Instance.BuyJourney();
    }

    /// <summary>
    /// The lock sinks for 0.3 s and grows for 0.5 s, then punches until 0.75 s. The picture changes
    /// at 0.65 s, in the middle of that punch, and OnComplete runs at 1.15 s. A change to one of
    /// these times must keep that order.
    /// </summary>
    private IEnumerator<Wait> LockAnim()
    {
        lockIcon.LocalMoveYTo(DropDepth, DropSeconds);
        lockIcon.ScaleTo(2, GrowSeconds).Then(() => lockIcon.PunchScale(2 / 3f, FadeSeconds, vibrato: 0));
        yield return Wait.Seconds(OpenAfter);
        FeedbackController.Instance.LockOpen.PlayFeedbacks();
        lockIcon.Art = Theme.Icon("sparkles");
        yield return Wait.Seconds(DoneAfter);
        OnComplete();
    }

    /// <summary>The first journey begins, and the news of the unlock is shown over it once.</summary>
    private void OnComplete()
    {
        Hide();
        // Activate opens this popup again while the saved journeyLockActivated is false, so the
        // purchase has to be recorded by now. It comes before the news, which is then shown over
        // whatever Activate opened.
        JourneyMapUI.Existing?.Activate();
        Ui.Show<JourneyModeUnlockedUi>();
        isUnlocking = false;
        lockIcon.KillTweens();
        lockIcon.LocalPosition = Vector3.Zero;
        lockIcon.SetScale(1);
        lockIcon.Art = Theme.Icon("locked");
        // The fades took 0.25 s and ended long before this point, so no running tween overwrites
        // the restored alpha.
        unlockButton.Alpha = iapPackParent.Alpha = lockText.Alpha = 1;
        iapPackParent.Interactable = true;
        priceParent.Active = true;
        CheckPrice();
    }

    /// <summary>A player who does not unlock now goes back to the home page.</summary>
    private void Leave()
    {
        // The coins are already spent, so the animation must reach OnComplete for the first
        // journey to begin.
        if (isUnlocking)
            return;
        Hide();
        Ui.Get<MainScreenUiManager>().GoToPage(MainPage.Main);
    }
}
