using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Refills;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.Boosters;

/// <summary>Sells one booster for coins or for a video. All boosters and modes share one allowance of videos.</summary>
public sealed class BuyBoosterPopUpController : RefillPopup
{
    private static readonly Dictionary<ItemType, string> Descriptions = new()
    {
        [ItemType.breakerBooster] = "Remove an useless dish",
        [ItemType.refreshBooster] = "Refresh the bottom board to get new dishes",
        [ItemType.replaceBooster] = "Change a dish’s position to make a merge!",
        [ItemType.rocketBooster] = "Select a dish to clear the whole row",
    };

    private readonly CoinPriceButton useButton;
    private readonly LimitedVideoButton useButtonRv;
    private ItemSO selectedbooster = Items.Of(ItemType.breakerBooster);
    private int selectedBoosterPrice;

    public BuyBoosterPopUpController()
        : base(UIType.BoosterBuy, "")
    {
        useButton = new CoinPriceButton();
        useButtonRv = new(new MyRVButton("FREE", onSuccess: OnVideoWatched).Named("Video"), Countdown);
        Choices.With(useButton.Stretched(Axes.X), useButtonRv);
    }

    public static string VideoPlacement => $"booster_buy_rv_{ModeProfile.Current.Name}";

    private static BoosterEconomy Economy => Saves.BoosterEconomy.Data;
    private static TimeData Countdown => Timers.BoosterVideoRefill;

    public void SetType(ItemSO booster, BoosterData boosterData, int price)
    {
        selectedbooster = booster;
        selectedBoosterPrice = price;
        Frame.Title.Text = booster.Name.ToUpperInvariant();
        Picture.Art = booster.EnabledIcon;
        Description.Text = Descriptions.GetValueOrDefault(booster.ItemEnumType, Description.Text);
        useButton.ShowPrice(price);
        useButton.Clicked = () => useBooster(booster, boosterData);
    }

    public void useBooster(ItemSO booster, BoosterData boosterData)
    {
        Hide();
        if (!Wallet.CanPay(selectedBoosterPrice))
        {
            Ui.Get<MainScreenUiManager>().ShowShopPage(isInGame: true);
            return;
        }

        BoosterSales.PayFor(booster, boosterData, selectedBoosterPrice);
        BoosterManager.Instance.GrantAndActivate(booster);
    }

    public void TimeEndEvent(TimeData completedTimeData)
    {
        BoosterSales.RefillVideos();
        CheckLock();
    }

    public override PlayPause Pauses => PlayPause.Hold;

    /// <summary>
    /// An allowance that was used up goes on counting down from the start, so that a countdown which ended while the
    /// game was closed has ended out of sight too.
    /// </summary>
    public override void InitUI() => CheckLock();

    /// <summary>
    /// Only a popup in sight hears its countdown end. One that ends out of sight refills nothing: the button opens
    /// again at the next showing, on an empty allowance, and the next video starts a new countdown.
    /// </summary>
    protected override void OnShown()
    {
        Countdown.EventComplete += TimeEndEvent;
        CheckLock();
        if (!Economy.isFirst)
            BoosterSales.RefillVideos();
        Offer.SetProduct(Economy.showCoinButton ? Economy.iapProductId : "");
        useButton.Active = Economy.showCoinButton;
        useButtonRv.Active = Economy.maxRvCount != 0;
        useButtonRv.Button.Placement = VideoPlacement;
    }

    protected override void OnHiding() => Countdown.EventComplete -= TimeEndEvent;

    protected override void Close()
    {
        gsm.Unpause();
        Hide();
    }

    private void OnVideoWatched()
    {
        Hide();
        BoosterManager.Instance.GrantAndActivate(selectedbooster);
        if (Economy.maxRvCount == LimitedVideoButton.Unlimited)
            Countdown.ClearData();
        else if (BoosterSales.SpendVideo())
            useButtonRv.CloseFor(Economy.refillSeconds);
        Outside.Analytics.ItemCollected(selectedbooster.Name, Product.Item(selectedbooster.Name, "booster"));
    }

    private void CheckLock()
    {
        bool isUnlimited = Economy.maxRvCount == LimitedVideoButton.Unlimited;
        if (isUnlimited)
            Countdown.ClearData();
        if (!isUnlimited && CountdownRuns && Economy.currentCount < 1)
            useButtonRv.CloseFor(Economy.refillSeconds);
        else
            useButtonRv.Open();
    }

    private static bool CountdownRuns => !Countdown.Data.eventComplete && Countdown.Data.eventStartSinceEpoch > 0;
}
