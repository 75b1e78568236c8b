/*
 * Exercises the shop as a player meets it: a driven game opens the shop page, taps buttons by
 * their names and reads the results from the save, the catalogue and the visible texts. InShop
 * gives most tests their starting point, and ComeBack restarts the same game after some time away
 * and opens the shop again. Purchases, refills and saves are reached through static accessors, so
 * a test copies a starting value before it acts and compares against that copy. Waits are played
 * by moving the game's clock, often in two parts to check both sides of a limit.
 */
using Tovik.Game.Ads;
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;
using Tovik.Game.Shop.Cards;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Shop;

public sealed class ShopTests
{
    private const int Hour = TimeHelper.SecondsPerHour;

    /// <summary>
    /// Both properties look up their source at each read, so they still give the current state
    /// after a restart; a baseline has to be copied into a local first.
    /// </summary>
    private static IAPManagerV2 Catalogue => IAPManagerV2.Instance;
    private static int Coins => Saves.Core.Data.TotalCoin;

    [Fact]
    public void APaidPackIsGrantedOnceWithTheGiftCakeAndADayWithoutInterstitials()
    {
        using Playtester game = InShop();
        int before = Coins;

        game.TapAndSettle("Buy starterpack");
        Assert.Contains("STARTER TREAT", game.VisibleTexts());
        Assert.Equal(1, GiftTilesShown());
        game.TapAndSettle("Continue");
        Assert.False(game.CanTap("Buy starterpack"));
        Assert.False(game.CanTap("First Purchase Gift"));
        // The second purchase shows that the gift cake belongs to the first one only: its popup
        // must hold no gift tile.
        game.TapAndSettle("Buy coinpack1");
        Assert.Equal(0, GiftTilesShown());
        game.TapAndSettle("Continue");

        // The time away is split as 23 + 1 hours, so the day without interstitials is seen still
        // running after a restart and then over at 24 hours.
        ComeBack(game, 23 * Hour);
        // The starter pack brings 1500 coins and coinpack1 500; a second grant on restart would
        // break this sum.
        Assert.Equal(before + 1500 + 500, Coins);
        Assert.True(CakeCatalogue.Get("pack-unicorn").IsUnlocked);
        Assert.True(adsManager.Instance.AllIntersDisabled());
        Assert.False(game.CanTap("Buy starterpack"));
        Assert.True(game.CanTap("Buy coinpack1"));
        game.Clock.Advance(Hour);
        Assert.False(adsManager.Instance.AllIntersDisabled());
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// A paid pack's coins are in the wallet as it is bought, and fly to the counter from the pack's picture, clear of
    /// the pack's name below it, for the whole of their flight.
    /// </summary>
    [Fact]
    public void APaidPacksCoinsAreInTheWalletAtOnceAndFlyClearOfItsName()
    {
        using Playtester game = InShop();
        int before = Coins;
        game.Tap("Buy coinpack1");
        Assert.Equal(before + 500, Coins);

        Label name = Ui.Get(UIType.IAPSuccessUI).FindAll<Label>().Single(label => label.Text == "PINCH");
        int flown = 0;
        // The coins do not have to be in the air right after the tap. Without this wait the loop
        // below could end before it checked anything.
        game.WaitUntil(() => MovementUi.Instance.FindAll<MoveObject>().Count > 0, "the pack's coins");
        while (MovementUi.Instance.FindAll<MoveObject>() is { Count: > 0 } coins)
        {
            Assert.DoesNotContain(coins, coin => coin.ScreenRect.Intersect(name.ScreenRect).HasArea);
            flown++;
            game.Step();
        }
        // This counts the steps with a coin in flight, not the coins. The lower bound keeps the
        // test from passing on a flight that was hardly seen.
        Assert.InRange(flown, 2, 600);
    }

    [Fact]
    public void APurchaseMadeUnderTheSuccessPopupLeavesTheFirstBuyerItsAnswer()
    {
        using Playtester game = Playtester.AtHome();
        List<int> answered = [];

        // The two purchases follow each other with no step between. The second, given its own list
        // of 7 coins, is answered at once, while the first waits for Continue on its popup, hence
        // the order 7, 500.
        Catalogue.Purchase("coinpack1", "coinpack1", (_, items) => answered.Add(items[0].Count));
        Catalogue.Purchase(
            "coinpack2",
            "coinpack2",
            (_, items) => answered.Add(items[0].Count),
            [new(ItemType.coin, 7)]
        );
        Assert.Equal([7], answered);
        game.Settle();
        Assert.Contains("PINCH", game.VisibleTexts());
        game.TapAndSettle("Continue");

        Assert.Equal([7, 500], answered);
    }

    [Fact]
    public void TheSuccessPopupGivesThePauseMenuBack()
    {
        using Playtester game = Playtester.InEndlessGame();
        Ui.Show(UIType.PausedUI);
        game.Settle();

        Catalogue.Purchase("noads", "noads");
        game.Settle();
        Assert.False(Ui.IsShown(UIType.PausedUI));
        game.TapAndSettle("Continue");

        Assert.True(Ui.IsShown(UIType.PausedUI));
        Assert.Equal(GameState.Paused, gsm.CurrentState);
        Assert.False(Catalogue.ItemAvailable("removeadspack"));
        // A purchase alone does not hide the free section; that also depends on the
        // hideFreeCoinsOnPurchase setting, which is not touched here.
        Assert.False(Catalogue.HideFreeCoins());
    }

    [Fact]
    public void AFreePackWaitsForItsRefillAcrossARestart()
    {
        using Playtester game = InShop();
        int before = Coins;

        game.Tap("Claim freecoins");
        // Claiming a free pack does not count as buying: interstitials stay on, and the gift cake
        // checked at the end stays locked.
        Assert.False(Catalogue.InterstitialsDisabled());
        ComeBack(game, 23 * Hour);
        Assert.False(game.CanTap("Claim freecoins"));
        game.Clock.Advance(Hour);
        game.Step();
        game.Tap("Claim freecoins");

        Assert.Equal(before + 100, Coins);
        Assert.False(CakeCatalogue.Get("pack-unicorn").IsUnlocked);
    }

    /// <summary>
    /// The wait is counted from the claim's second as it is kept: a claim late in its second shows less than the whole
    /// wait at once, and opens again as the stored second comes round, not a whole wait after the moment itself.
    /// </summary>
    [Fact]
    public void TheRefillWaitCountsFromTheClaimsStoredSecond()
    {
        using Playtester game = InShop();
        double fraction = game.Clock.GetUtcNow().ToUnixTimeMilliseconds() % 1000 / 1000.0;
        // Moves the clock to 0.7 into the next second. From 10.25, for example, it advances 1 -
        // 0.25 + 0.7 = 1.45 and lands on 11.7, so the stored second is 11.
        game.Clock.Advance(1 - fraction + 0.7);

        game.Tap("Claim freecoins");
        game.Step();
        Assert.Contains("23h 59m", game.VisibleTexts());
        Assert.DoesNotContain("24h 0m", game.VisibleTexts());

        // Counted from the stored second, the claim came at 0.7, so this leads to 0.7 + 24 h -
        // 0.9, which is 0.2 seconds short of the full wait.
        game.Clock.Advance(24 * Hour - 0.7 - 0.2);
        game.Step();
        Assert.False(game.CanTap("Claim freecoins"), "The stored second has not come round yet.");
        game.Clock.Advance(0.2);
        game.Step();
        Assert.True(game.CanTap("Claim freecoins"), "The wait ends with the stored second.");
    }

    [Fact]
    public void AVideoPackIsGrantedByItsLastVideo()
    {
        using Playtester game = InShop(() => Saves.Core.EarnSkipTicket(3));
        int Hammers() => Saves.Booster(ItemType.breakerBooster).Data.Count;
        int before = Hammers();

        // The first two claims give nothing and the third gives one hammer; the watched count must
        // then be back at zero.
        foreach (int gained in new[] { 0, 0, 1 })
        {
            game.TapAndSettle("Claim videoboosters");
            game.Wait(4);
            Assert.Equal(before + gained, Hammers());
        }

        Assert.False(game.CanTap("Claim videoboosters"));
        Assert.Equal(0, StoredSettings.GetInt("watched_rv_for_videoboosters"));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Home")]
    public void FreeCoinsComeBackWhereverThePlayerWaits(string page)
    {
        using Playtester game = InShop();
        int before = Coins;
        CollectAll(game);
        // Four hours are too few and the fifth, spent on the page under test, brings the coins
        // back.
        ComeBack(game, 4 * Hour);
        Assert.False(game.CanTap("Collect Free Coins"));

        game.TapAndSettle(page);
        game.Clock.Advance(Hour);
        game.Wait(2);
        game.TapAndSettle("Shop");
        CollectAll(game);

        // Ten uses in all, over the two rounds of collecting.
        Assert.Equal(before + 10 * DailyFreeCoinTimeController.CoinsPerUse, Coins);
    }

    [Fact]
    public void TheFreeSectionGoesWithTheFirstPackWhenConfiguredSo()
    {
        using Playtester game = InShop();
        Saves.Core.Data.hideFreeCoinsOnPurchase = true;

        game.TapAndSettle("Claim freecoins");
        game.TapAndSettle("Buy coinpack1");
        game.TapAndSettle("Continue");

        Assert.False(game.CanTap("Claim videocoins"));
        Assert.False(game.CanTap("Collect Free Coins"));
    }

    [Fact]
    public void ACarouselTurnsOneCardForALongSwipeAndGoesWithItsLastCard()
    {
        using Playtester game = InShop();
        List<CarouselRow> carousels = ShopUI.Instance.FindAll<CarouselRow>();
        Vector2 grip = carousels[0].ScreenRect.Centre;

        // Each pair is a swipe and the card expected after it. A swipe right on the first card
        // stays at 0, 100 to the left is too short, 400 still turns a single card, and a further
        // swipe left on card 2 stays there because it is the last.
        foreach ((int swipe, int index) in new[] { (300, 0), (-100, 0), (-400, 1), (-200, 2), (-200, 2), (200, 1) })
        {
            game.Drag(grip, grip + new Vector2(swipe, 0));
            game.Wait(1);
            Assert.Equal(index, carousels[0].lastIndex);
        }

        foreach (ShopItem cake in carousels[1].FindAll<ShopItem>())
        {
            game.TapAndSettle($"Buy {cake.productId}");
            game.TapAndSettle("Continue");
        }
        Assert.False(carousels[1].Active);
    }

    /// <summary>
    /// The old price is the price divided by what the discount leaves: 4.99 / 0.5 = 9.98. At 100%
    /// nothing is left to divide by, so there is no old price.
    /// </summary>
    [Theory]
    [InlineData(50, "9.98")]
    [InlineData(100, null)]
    public void ASaleShowsTheOldPriceWhereThereIsOne(int discount, string? oldPrice)
    {
        using Playtester game = Playtester.AtHome();
        var button = new PurchaseSaleButton(100);

        button.SetProduct("coinpack4", "coinpack4", discount, null);

        // Inactive labels are included so that a hidden old price still takes its place in the
        // list, as an empty text.
        string[] texts = [.. button.FindAll<Label>(includeInactive: true).Select(label => label.PlainText)];
        Assert.Equal([oldPrice ?? "", "$4.99", $"{discount}%\nOFF"], texts);
    }

    /// <summary>
    /// Recognises the gift by its picture, as the tile's art must equal the unicorn cake's icon.
    /// </summary>
    private static int GiftTilesShown() =>
        Ui.Get(UIType.IAPSuccessUI)
            .FindAll<RewardTile>()
            .Count(tile => tile.Icon.Art == CakeCatalogue.Get("pack-unicorn").Icon);

    /// <summary>
    /// The optional action is handed to the game's start, for saves that must be in place
    /// beforehand. The caller owns the returned game and disposes it.
    /// </summary>
    private static Playtester InShop(Action? prepare = null)
    {
        Playtester game = Playtester.AtHome(prepare);
        game.TapAndSettle("Shop");
        return game;
    }

    private static void ComeBack(Playtester game, double seconds)
    {
        game.Restart(seconds);
        game.Settle();
        game.TapAndSettle("Shop");
    }

    /// <summary>
    /// The limit of ten taps ends the loop even if the button never stops being tappable.
    /// </summary>
    private static void CollectAll(Playtester game)
    {
        for (int i = 0; i < 10 && game.CanTap("Collect Free Coins"); i++)
            game.Tap("Collect Free Coins");
    }
}
