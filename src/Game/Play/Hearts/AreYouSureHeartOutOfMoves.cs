/*
 * Offers a way on when moves run out, at the price of a heart if declined. Coins and the video
 * both end in ActivateSuperHammer, which starts the booster and hides the popup. OnShown must run
 * first: it sets the price, buttons and offer, and registers GiveUp with HeartSystemManager. Close
 * then only calls ExitGame, which takes the heart and calls GiveUp back.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.OutOfMoves;
using Tovik.Game.Play.Refills;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.Hearts;

/// <summary>Out of moves with a heart at stake: the super hammer for coins or a video, or the heart is lost.</summary>
public sealed class AreYouSureHeartOutOfMoves : RefillPopup
{
    private readonly CoinPriceButton UseButton;
    private readonly MyRVButton RvUseButton;

    public AreYouSureHeartOutOfMoves()
        : base(UIType.OutOfMovesHeart, "Are You Sure?", Theme.Icon("broken-heart"))
    {
        Description.Text = "You will lose a heart! Smash plates with the super hammer and play on.";
        UseButton = new CoinPriceButton(BuyForCoins);
        RvUseButton = new MyRVButton("REVIVE", "heart_revive_rw", ActivateSuperHammer).Named("REVIVE");
        Choices.With(UseButton.Stretched(Axes.X), RvUseButton.Stretched(Axes.X));
        Content.Add(HeartCorner.Create());
    }

    private static HeartSystem Hearts => Saves.Hearts.Data;
    private static OutOfMoveData Revives => Saves.OutOfMove;

    /// <summary>Every earlier revive adds the same share of the base price.</summary>
    public static int GetCoinPrice()
    {
        int counter = ModeProfile.Current.HasOwnPriceCounters
            ? Revives.Data.coinBuyCounter
            : Revives.Data.otherModecoinBuyCounter;
        // With a base of 100 and an increase of 50, counters of 0, 1 and 2 give 100, 150 and 200
        // before the limits are applied.
        float price = Revives.coinBasePrice + Revives.coinIncreaseAmount * Revives.coinBasePrice / 100 * counter;
        return RisingPrice.Within(price, Revives.coinBasePrice, Revives.coinMaxPrice);
    }

    protected override void OnShown()
    {
        UseButton.Active = Hearts.ShowCoinButton;
        RvUseButton.Active = Hearts.ShowRvButton;
        UseButton.ShowPrice(GetCoinPrice());
        Offer.SetProduct(ChooseOffer());
        // No resume action is needed, since going on happens through the hammer and not through
        // ResumeGame.
        HeartSystemManager.Instance.CheckHeartForExitGame(null, GiveUp);
    }

    protected override void Close() => HeartSystemManager.Instance.ExitGame(0);

    private static string ChooseOffer()
    {
        bool lacksCoins = Hearts.ShowCoinButton && !Saves.Core.Data.CheckEnoughCoinHave(Hearts.TryAgainPrice);
        return lacksCoins || Hearts.iapProductId == "" ? Hearts.iapProductId : Revives.superHammerNotHaveStateProduct;
    }

    private void BuyForCoins()
    {
        // Read once, so that the check and the payment use the same figure although the hammer is
        // activated in between.
        int price = GetCoinPrice();
        if (!Wallet.CanPay(price))
        {
            ShopDetour.From(this, isSpecial: false);
            return;
        }
        ActivateSuperHammer();
        Wallet.Pay(price, "heart_revive");
    }

    private void ActivateSuperHammer()
    {
        OwedSuperHammer.Book();
        Ui.Hide(UIType.InGameUI);
        BaseGameManager.Current?.ActivateBooster(Items.Of(ItemType.superBreakerBooster), null);
        Hide();
    }

    /// <summary>
    /// Reached through ExitGame, so the heart has already been taken when the level fails.
    /// </summary>
    private void GiveUp()
    {
        Hide();
        gsm.MoveNext(GameCommand.Fail);
    }
}
