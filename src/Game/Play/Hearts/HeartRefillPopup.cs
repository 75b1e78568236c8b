/*
 * Sells hearts in a popup that derived classes complete: a video adds one, coins buy a full
 * refill. Either purchase raises the saved count at once through HeartSystemManager, then
 * FlyHearts locks the popup and sends hearts to the popup's own bar, while the displayed number
 * waits for LandingSeconds. Hearts that come back with time arrive through OnRegenerated instead.
 * Interactable doubles as the sign that no flight is under way, and both IsSettled and
 * OnRegenerated rely on it.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Flights;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Play.Refills;

namespace Tovik.Game.Play.Hearts;

/// <summary>One heart for a video, or all of them for coins.</summary>
public abstract class HeartRefillPopup : RefillPopup
{
    /// <summary>
    /// Goes to the manager as the delay of its change event and to After in FlyHearts, so the bar
    /// and the large number change together.
    /// </summary>
    private const float LandingSeconds = 0.7f;
    private const float LeaveSeconds = 1.4f;

    private readonly float entranceDelay;
    private readonly HeartTopBarController heartTopBarController = HeartCorner.Create();
    private readonly Caption HeartCountText = new Caption("", 150).At(Anchors.Centre, 0, -10);
    private readonly CoinPriceButton RefillHeart;
    private readonly MyRVButton RefillHeartAd;
    private readonly Row TimeParent;

    protected HeartRefillPopup(UIType type, string title, float entranceDelay)
        : base(type, title, Theme.Icon("red-heart"))
    {
        this.entranceDelay = entranceDelay;
        RefillHeart = new CoinPriceButton(BuyForCoins);
        RefillHeartAd = new MyRVButton("Watch", "refill_heart_ad", OnVideoWatched) { Silent = false }.Named("Video");
        var countdown = new CountdownPill(Timers.Hearts, width: 310, height: 76);
        TimeParent = Frame.Body.Add(new Row(new Heading("Next heart in", 48), countdown) { Spacing = 44 });
        // The countdown row takes the place of the description, which is switched off.
        TimeParent.SiblingIndex = Description.SiblingIndex;
        Description.Active = false;
        Picture.Add(HeartCountText);
        Choices.With(new RefillChoice(RefillHeart, "Full refill"), new RefillChoice(RefillHeartAd, "+1 Heart"));
        Content.Add(heartTopBarController);
        Offer.Purchased += RefreshUI;
    }

    public override bool IsSettled => base.IsSettled && Interactable;

    protected static bool IsOverLevel => !Ui.IsShown(UIType.MainScreenUI);
    protected static HeartSystemManager Hearts => HeartSystemManager.Instance;

    /// <summary>
    /// Subscribed here and not in OnShown, so showing the popup again adds no second handler.
    /// </summary>
    public override void InitUI() => Hearts.Regenerated += OnRegenerated;

    public virtual void RefreshUI()
    {
        TimeParent.Active = !HeartSystemManager.IsFull;
        HeartCountText.Text = $"{HeartSystemManager.Count}";
        RefillHeart.ShowPrice(Saves.Hearts.Data.HeartBuyPrice);
    }

    /// <summary>The hearts that were paid for have landed.</summary>
    protected virtual void OnRefilled() => Hide();

    /// <summary>Time alone has brought all hearts back.</summary>
    protected virtual void OnFull() => Hide();

    protected override void PlayEntrance()
    {
        Offer.Conceal();
        UIHelper.ContentAnimation(Backdrop, Content, endAction: OnEntered, delay: entranceDelay);
    }

    protected override void OnShown()
    {
        Offer.SetProduct(Saves.Hearts.Data.iapProductId);
        if (IsOverLevel)
            Ui.Hide(UIType.InGameUI);
        RefreshUI();
        // A flight leaves the buttons locked and nothing in FlyHearts unlocks them, so each
        // showing has to.
        ButtonsActiveStatus(true);
    }

    private void ButtonsActiveStatus(bool status)
    {
        Interactable = status;
        Offer.Alpha = status ? 1 : 0;
    }

    private void OnRegenerated()
    {
        // During a flight the count is already raised, and a refresh now would show the new number
        // before the hearts land.
        if (!Status || !Interactable)
            return;
        RefreshUI();
        if (HeartSystemManager.IsFull)
            OnFull();
    }

    private void OnVideoWatched()
    {
        // Adds without a cap, so a count of 5 with a maximum of 5 becomes 6.
        Hearts.BuyHeartToAd(LandingSeconds);
        FlyHearts(1, RefillHeartAd);
    }

    private void BuyForCoins()
    {
        // BuyRefill both pays and raises the count, and returns false with nothing changed when
        // coins are short. The shop is then reached in one of two ways: over a level by a detour
        // that refreshes this popup on return, on the main screen by hiding the popup and opening
        // the shop page.
        if (Hearts.BuyRefill(LandingSeconds))
            FlyHearts(HeartSystemManager.GetRewardAmount(), RefillHeart);
        else if (IsOverLevel)
            ShopDetour.From(this, isSpecial: true, onReturn: RefreshUI);
        else
        {
            Hide();
            Ui.Get<MainScreenUiManager>().ShowShopPage(isInGame: false);
        }
    }

    private void FlyHearts(int count, Widget from)
    {
        // Locked before the flight starts, so that no second purchase can be tapped while hearts
        // are in the air.
        ButtonsActiveStatus(false);
        Widget target = heartTopBarController.HeartIcon;
        MovementUi.Instance.CreateMovementOtherPos(
            Items.Of(ItemType.Heart),
            count,
            from,
            target,
            OnRefilled,
            LeaveSeconds
        );
        After(LandingSeconds, () =>
        {
            RefreshUI();
            Picture.Bump(0.2f, 0.3f);
        });
    }
}
