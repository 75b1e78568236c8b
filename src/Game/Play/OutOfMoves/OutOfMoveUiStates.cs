using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Refills;
using Tovik.Game.Shop;

namespace Tovik.Game.Play.OutOfMoves;

/// <summary>The ways to pay for a revive: a super hammer from stock, a video or coins.</summary>
public sealed class OutOfMoveUiStates : Row
{
    private readonly OutOfMovesUI popup;
    private readonly TextButton useButton;
    private readonly Badge stockBadge = new("", Tone.Pink, 72);
    private readonly CoinPriceButton coinButton;
    private readonly LimitedVideoButton rvButton;

    /// <summary>The video on offer does not count against the limit.</summary>
    private bool freeRv;

    public OutOfMoveUiStates(OutOfMovesUI popup)
    {
        this.popup = popup;
        Stretch = Axes.X;
        useButton = new TextButton("USE", Tone.Green, UseButtonClicked, Theme.Icon("super-hammer")) { Width = 480 };
        useButton.Face.Add(stockBadge);
        coinButton = new CoinPriceButton();
        rvButton = new(
            new MyRVButton("REVIVE", "game_super_hammer_rw", RvUsed) { Silent = false }.Named("REVIVE"),
            Countdown
        );
        this.With(useButton, coinButton.Stretched(Axes.X), rvButton);
    }

    private static OutOfMoveData Settings => Saves.OutOfMove;
    private static OutOfMove Counters => Settings.Data;
    private static Core Core => Saves.Core.Data;
    private static BoosterData Hammers => Saves.Booster(ItemType.superBreakerBooster);
    private static TimeData Countdown => Timers.OutOfMovesVideoRefill;
    private static bool VideosAreLimited => Settings.maxRvCount != LimitedVideoButton.Unlimited;

    public void Init()
    {
        Countdown.EventComplete += RvTimeCompleted;
        if (Countdown.Data.eventStartSinceEpoch > 0)
            Countdown.Activate();
    }

    public void Show()
    {
        int stock = Hammers.Data.Count;
        useButton.Active = stock > 0;
        stockBadge.Label.Text = $"{stock}";
        coinButton.Active = rvButton.Active = false;
        if (stock > 0)
            return;
        if (!Core.outOfMovesFirstRvOffer)
            SetRvButtonData();
        else if (Core.firstRvUsedCount < 1)
            rvButton.Active = true;
        else
            OfferForCoins(RoundRevives.CoinPrice);
    }

    /// <summary>With a heart about to be lost, going on costs what the hearts' own settings say.</summary>
    public void ShowHeartsPrice()
    {
        if (!useButton.Active && Saves.Hearts.Data.ShowCoinButton)
            OfferForCoins(Saves.Hearts.Data.TryAgainPrice);
    }

    private void SetRvButtonData()
    {
        freeRv = ModeProfile.Current.FreeReviveVideos;
        rvButton.Active = true;
        if (!freeRv && VideosAreLimited && Counters.remainingRvCount >= Settings.maxRvCount)
            rvButton.CloseFor(Settings.refillSeconds);
        else
            rvButton.Open();
    }

    /// <summary>
    /// A coin offer beside the video, which the popup itself never makes: the switches for purchasers and for the others
    /// decide, and without videos the coins stand alone.
    /// </summary>
    public void SetCoinButtonData()
    {
        if (Settings.maxRvCount == 0)
        {
            rvButton.Active = false;
            OfferForCoins(RoundRevives.CoinPrice);
            return;
        }
        bool takesCoins = IAPManagerV2.Instance.IsPurchaser()
            ? Settings.coinActiveForPurchasers
            : Settings.coinActiveForNonPurchasers;
        if (takesCoins)
            OfferForCoins(RoundRevives.CoinPrice);
    }

    private void OfferForCoins(int price)
    {
        coinButton.Active = true;
        coinButton.ShowPrice(price);
        coinButton.Clicked = () => CoinButtonClicked(price);
    }

    private void UseButtonClicked()
    {
        popup.ActivateSuperHammer();
        RoundRevives.ChangeHammers(-1);
    }

    private void CoinButtonClicked(int price)
    {
        if (!Wallet.CanPay(price))
        {
            GoToShop();
            return;
        }
        RoundRevives.RaiseCoinPrice();
        popup.ActivateSuperHammer();
        Wallet.Pay(price, "SuperHammer");
    }

    /// <summary>The game stays out of moves, so the shop's back button brings the popup back.</summary>
    private void GoToShop()
    {
        Outside.Analytics.ShopEntered(source: "out of moves");
        Ui.Hide(UIType.InGameUI);
        Ui.Get<MainScreenUiManager>().ShowShopPage(isInGame: true);
        popup.Hide();
    }

    private void RvUsed()
    {
        popup.ActivateSuperHammer();
        if (Core.outOfMovesFirstRvOffer)
            RoundRevives.CountFirstVideo();
        if (freeRv || !VideosAreLimited)
            return;
        if (RoundRevives.CountVideo())
            rvButton.CloseFor(Settings.refillSeconds);
    }

    /// <summary>The videos are there again, and an open popup offers one beside whatever it offered.</summary>
    private void RvTimeCompleted(TimeData timer)
    {
        RoundRevives.RefillVideos();
        SetRvButtonData();
    }
}
