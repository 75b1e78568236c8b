/*
 * Follows live offers from their popup or button to the reward. Two tests store level 10 and let
 * the game bring up the welcome pack by itself; the rest build an ActiveOffer by hand and give it
 * to OfferPopUpA or to a lone LiveOpsIAPPopUpUIActionButton, which leaves schedules and the
 * shipped data out of it. Results are read from the saved coins, the recorded events and what is
 * on screen. Saved values that a test depends on are set in the callback given to
 * Playtester.AtHome.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Offers;

namespace Tovik.Tests.Game.Shop;

/// <summary>A live offer greets the player once per place and run, comes back from its button, and is taken.</summary>
public sealed class OfferTests
{
    [Fact]
    public void AnOfferOpensOnceByItselfComesBackFromItsButtonAndIsBought()
    {
        using Playtester game = Playtester.AtHome(() => DataFiles.Write("LiveOps.json", """{"Level":10}"""));
        game.WaitUntil(() => Ui.IsShown(UIType.IAPPopUp), "the welcome pack");
        Assert.Contains("WELCOME PACK", game.VisibleTexts());
        game.TapAndSettle("Close");

        // Leaving for the shop and coming back is a second visit to the same place in the same
        // run. Two seconds are waited because a popup that does not come gives nothing to wait
        // for.
        game.TapThrough("Shop", "Home");
        game.Wait(2);
        Assert.False(Ui.IsShown(UIType.IAPPopUp), "An offer greets the player once per place and run.");

        int coins = Saves.Core.Data.TotalCoin;
        // Other missions may have been completed by now, so the purchase is measured as one more
        // than this count.
        int completed = Outside.Events.Named("mission_complete").Count();
        game.TapAndSettle("Offer welcomepack1");
        game.TapAndSettle("Take Offer");
        Assert.True(Ui.IsShown(UIType.IAPSuccessUI));
        // The offer has to be gone while the confirmation is still up, and must not return from
        // under it once Continue is tapped.
        Assert.False(Ui.IsShown(UIType.IAPPopUp), "A bought offer gives way to its confirmation.");
        game.TapAndSettle("Continue");
        Assert.False(Ui.IsShown(UIType.IAPPopUp));
        Assert.Equal(completed + 1, Outside.Events.Named("mission_complete").Count());
        Assert.Equal(coins + 1200, Saves.Core.Data.TotalCoin);
        game.Wait(2);
        Assert.False(game.CanTap("Offer welcomepack1"), "A bought offer shows no button.");
    }

    /// <summary>Only the summer event and the daily challenge keep the offers' buttons away, wherever they stand.</summary>
    [Theory]
    [InlineData(GameMode.Normal, true)]
    [InlineData(GameMode.Journey, true)]
    [InlineData(GameMode.PatrickEvent, true)]
    [InlineData(GameMode.SummerEvent, false)]
    [InlineData(GameMode.DailyChallenge, false)]
    public void TheOffersButtonsStandInEveryModeButTheSummerEventAndTheDailyChallenge(GameMode mode, bool shown)
    {
        using Playtester game = Playtester.AtHome(() => DataFiles.Write("LiveOps.json", """{"Level":10}"""));
        game.WaitUntil(() => Ui.IsShown(UIType.IAPPopUp), "the welcome pack");
        // The popup has to go first, so that what CanTap reports depends on the mode and not on a
        // popup in front of the button.
        game.TapAndSettle("Close");

        // The mode is written straight into the shared state without a change of screen, so the
        // activators are told to refresh by hand.
        Instance.gameMode = mode;
        foreach (LiveOpsIAPButtonActivator buttons in game.World.Scenes.FindAll<LiveOpsIAPButtonActivator>())
            buttons.RefreshUI();
        game.Settle();
        Assert.Equal(shown, game.CanTap("Offer welcomepack1"));
    }

    [Fact]
    public void AFreeClaimClosesItsPopupSoItPaysOnce()
    {
        using Playtester game = Playtester.AtHome();
        var coin = new GameItem { Id = "coin", ItemType = GameItemType.Coin };
        var item = new MyStoreItem
        {
            ProductId = "freecoins",
            IsFree = true,
            Reward = [new ItemWithAmount(coin, 100)],
            OfferUI = new MyOfferUI { Title = "A gift", OfferUIType = IapPopUpType.A1 },
        };
        int coins = Saves.Core.Data.TotalCoin;
        // Shown directly with no price set, since the item is free. The popup closes with the
        // claim, which leaves no Take Offer to tap again, and the coins rise by 100 a single time.
        Ui.Get<OfferPopUpA>().Show(new ActiveOffer(new GameOffer(98, "A gift", item), 0, () => 0), "shop");
        game.Settle();

        game.TapAndSettle("Take Offer");
        Assert.False(Ui.IsShown(UIType.IAPPopUp));
        Assert.Equal(coins + 100, Saves.Core.Data.TotalCoin);
    }

    /// <summary>
    /// An offer with a full background holds its entrance until the picture has come, then shows it behind the card.
    /// Its mission is named after the offer, not after the pack it sells.
    /// </summary>
    [Fact]
    public void AFullBackgroundHoldsTheEntranceUntilItArrivesAndTheMissionBearsTheOffersName()
    {
        using Playtester game = Playtester.AtHome();
        // The pack and the offer carry different names on purpose: the mission check at the end
        // could not tell them apart otherwise.
        var item = new MyStoreItem
        {
            ProductId = "freecoins",
            Name = "Daily Treat",
            IsFree = true,
            OfferUI = new MyOfferUI { OfferUIType = IapPopUpType.A1, Full_Background = "coins-8" },
        };
        var popup = Ui.Get<OfferPopUpA>();
        popup.Show(new ActiveOffer(new GameOffer(97, "Morning Feast", item), 0, () => 0), "popup");
        // The background is found by its width of 1300 and is still hidden, so inactive images are
        // searched too. Changing that width breaks the lookup.
        Image background = popup.FindAll<Image>(includeInactive: true).Single(image => image.Width == 1300);
        var card = (Widget)popup.FindAll<PopupFrame>().Single().Parent!;

        // No frame has run since Show, so neither the card nor the background may have started.
        // One step delivers the picture, and both must then begin together.
        Assert.False(card.IsTweening || background.Active);
        game.Step();
        Assert.True(card.IsTweening && background.Active);
        game.Settle();
        Assert.True(background is { Active: true, Art: not null });
        Assert.Equal("Morning Feast", (string?)Outside.Events.Named("mission_start").Last().Data["MissionName"]);
    }

    /// <summary>The tool sale costs 3.99.</summary>
    [Theory]
    [InlineData(25, "<s>5.32</s>")]
    [InlineData(100, null)]
    public void AHardPriceStrikesOutTheOldPriceUnlessNothingIsLeftOfIt(int discount, string? struck)
    {
        using Playtester game = Playtester.AtHome();
        var item = new MyStoreItem { ProductId = "toolsoffer", Price = new Price(PriceType.Hard, null, [], 0) };
        // The old price is worked back from the discount: 3.99 / (1 - 0.25) = 5.32. At 100 the
        // divisor is zero and no old price exists, so no struck label may appear.
        var look = new MyOfferUI { Discount = discount };
        var button = Ui.Get(UIType.MainUI).Add(new LiveOpsIAPPopUpUIActionButton());
        // The bare item has no look of its own; the discount reaches the button through the copy
        // inside the offer.
        button.SetDisplay(item, new ActiveOffer(new GameOffer(97, "Test", item with { OfferUI = look }), 0, () => 0));
        game.Settle();

        // Finding no such label gives null, which is what the row for 100 expects.
        Label? shown = button
            .FindAll<Label>()
            .FirstOrDefault(label => label.IsActiveInWorld && label.Text.StartsWith("<s>"));
        Assert.Equal(struck, shown?.Text);
    }

    /// <summary>
    /// One coin short disables the button and the exact amount enables it. A price in videos does
    /// not depend on coins, so it stays usable with none.
    /// </summary>
    [Theory]
    [InlineData(PriceType.Soft, 500, 499, false)]
    [InlineData(PriceType.Soft, 500, 500, true)]
    [InlineData(PriceType.Ads, 3, 0, true)]
    public void ThePriceButtonTakesTheFormOfThePrice(PriceType type, int amount, int coins, bool usable)
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.TotalCoin = coins);
        var coin = new GameItem { Id = "coin", ItemType = GameItemType.Coin };
        var item = new MyStoreItem
        {
            ProductId = "testoffer",
            Price = new Price(
                type,
                null,
                type == PriceType.Soft ? [new ItemWithAmount(coin, amount)] : [],
                type == PriceType.Ads ? amount : 0
            ),
            Reward = [new ItemWithAmount(coin, 100)],
        };
        var button = Ui.Get(UIType.MainUI).Add(new LiveOpsIAPPopUpUIActionButton());
        button.SetDisplay(item, new ActiveOffer(new GameOffer(99, "Test", item), 0, () => 0));
        game.Settle();

        // Single also checks that the button shows one form of the price at a time.
        TextButton shown = button.FindAll<TextButton>().Single(each => each.IsActiveInWorld);
        Assert.Equal(usable, shown.Interactable);
        Assert.Contains(type == PriceType.Soft ? $"{amount}" : "GET", shown.Label.Text);
        if (type == PriceType.Ads)
            Assert.Contains($"0/{amount}", game.VisibleTexts());
    }

    /// <summary>
    /// An offer bought with videos tells the live operations of each one, a single one too, rather than the shop's
    /// settings, and spends the count when taken; one bought with coins pays them in the frame it grants; either way it gives its own lines and
    /// closes.
    /// </summary>
    [Theory]
    [InlineData(PriceType.Ads, 1, 0)]
    [InlineData(PriceType.Ads, 2, 0)]
    [InlineData(PriceType.Soft, 300, 300)]
    public void AnOfferTakenForVideosOrCoinsGivesItsOwnLinesOnce(PriceType type, int amount, int spent)
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            // The test never plays a video itself: with these skip tickets in hand, a tap on Take
            // Offer counts as one watched straight away.
            Saves.Core.EarnSkipTicket(3);
            Saves.Core.Data.TotalCoin = 1000;
        });
        var coin = new GameItem { Id = "coin", ItemType = GameItemType.Coin };
        var item = new MyStoreItem
        {
            Id = "videooffer",
            ProductId = "freecoins",
            Name = "Treat",
            Price = new Price(
                type,
                null,
                type == PriceType.Soft ? [new ItemWithAmount(coin, amount)] : [],
                type == PriceType.Ads ? amount : 0
            ),
            Reward = [new ItemWithAmount(coin, 150)],
            OfferUI = new MyOfferUI { Title = "A treat", OfferUIType = IapPopUpType.A1 },
        };
        Ui.Get<OfferPopUpA>().Show(new ActiveOffer(new GameOffer(96, "A treat", item), 0, () => 0), "shop");
        game.Settle();

        // Covers the videos before the last, which are counted but pay nothing. With an amount of
        // 2 it runs once; with 1, or for coins, it does not run, and the tap below does
        // everything.
        for (int watched = 1; watched < amount && type == PriceType.Ads; watched++)
        {
            game.TapAndSettle("Take Offer");
            Assert.Equal(watched, Outside.LiveOps.AdsWatchedFor(item));
            Assert.Equal(1000, Saves.Core.Data.TotalCoin);
        }
        game.TapAndSettle("Take Offer");

        Assert.False(Ui.IsShown(UIType.IAPPopUp));
        // For videos this is 1000 + 150 = 1150, for coins 1000 - 300 + 150 = 850.
        Assert.Equal(1000 - spent + 150, Saves.Core.Data.TotalCoin);
        // The shop's own counter for the product must stay untouched, while the offer's count is
        // back at zero once it is taken.
        Assert.Equal(0, StoredSettings.GetInt("watched_rv_for_freecoins"));
        Assert.Equal(0, Outside.LiveOps.AdsWatchedFor(item));
        Assert.Equal(type == PriceType.Ads ? amount : 0, Outside.Events.Named("ad_watched").Count());
    }
}
