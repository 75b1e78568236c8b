/*
 * Supplies the gallery's pictures of the shop, its purchase popups and the live offers. InShop
 * starts a game at home, opens the shop and hands over to the exhibit's action. The offer pictures
 * instead start from OffersRunning, which writes the offers' record before the game reads it, or
 * show a named offer directly through ShowOffer.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Offers;

namespace Tovik.Playtest.Galleries;

internal sealed class ShopRoom : IGalleryRoom
{
    /// <summary>
    /// The distance of one page in the scroll view's own units: page 1 scrolls to 1300 and page 5
    /// to 6500, so the numbered pictures follow one another down the shop.
    /// </summary>
    private const float ScreenfulHeight = 1300;

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.AtHome(UIType.ShopUI, game => game.Tap("Shop")),
            .. Enumerable.Range(1, 5).Select(page => InShop($"ShopUI-{page}", _ => ScrollDown(page))),
            InShop("ShopUI-Claimed", ClaimFreeTreats) with
            {
                Seconds = 3,
            },
            InShop(nameof(UIType.FirstPurchaseGiftPopUp), game => game.Tap("First Purchase Gift")),
            InShop(nameof(UIType.IAPSuccessUI), game => game.Tap("Buy partypack")),
            Exhibit.AtHome(UIType.CoinPackOffer),
            Exhibit.AtHome(UIType.HomeSale, game => game.Tap("Bakery Deals")) with
            {
                Seconds = 1,
            },
            new(nameof(UIType.IAPPopUp), () => Playtester.AtHome(OffersRunning)) { Seconds = 2 },
            new("IAPPopUp-Background", () => Playtester.AtHome(), _ => ShowOffer("Weekend Coin Feast")) { Seconds = 2 },
            new(nameof(UIType.BoosterPackPopUp), () => Playtester.AtHome(OffersRunning), CloseThen("Offer toolsoffer")),
            new("Offers-Home", () => Playtester.AtHome(OffersRunning), CloseThen(null)),
        ];

    /// <summary>A player far enough on, and with us long enough, for every offer but the weekend one to run.</summary>
    private static void OffersRunning() => DataFiles.Write("LiveOps.json", """{"Level":10,"FirstSeen":1}""");

    /// <summary>Closes the offer that greets the player, then taps a button.</summary>
    private static Action<Playtester> CloseThen(string? button) =>
        game =>
        {
            // The greeting offer comes up by itself some time after the start, and it must be
            // closed before the home page's buttons can be used. Waiting for its button keeps the
            // Close tap from coming too early. A null button stops there and leaves the home page
            // in view.
            game.WaitUntil(() => game.CanTap("Take Offer"), "the greeting offer");
            game.TapAndSettle("Close");
            if (button is not null)
                game.Tap(button);
        };

    /// <summary>Opens a shipped offer's popup as if the offer had just started.</summary>
    private static void ShowOffer(string name) =>
        Ui.Get<OfferPopUpA>()
            .Show(
                new ActiveOffer(Outside.LiveOps.Tables.Offers.Single(offer => offer.Name == name), 0, () => 0),
                "popup"
            );

    /// <summary>
    /// The action runs only after the shop has settled and a further second has passed, so it can
    /// tap or scroll the shop's contents at once.
    /// </summary>
    private static Exhibit InShop(string name, Action<Playtester> act) =>
        new(
            name,
            () => Playtester.AtHome(),
            game =>
            {
                game.TapAndSettle("Shop");
                game.Wait(1);
                act(game);
            }
        );

    /// <summary>
    /// Takes the first scroll view found in the shop, so a new one placed ahead of it would be
    /// scrolled instead. The position is counted from the start, not from where the view stands.
    /// </summary>
    private static void ScrollDown(int screenfuls) =>
        ShopUI.Instance.FindAll<ScrollView>()[0].ScrollTo(screenfuls * ScreenfulHeight);

    /// <summary>
    /// The number of collect buttons is not assumed: tapping goes on while one can be tapped, and
    /// ends at once if none can. It relies on a tap making its button go away in the end.
    /// </summary>
    private static void ClaimFreeTreats(Playtester game)
    {
        game.Tap("Claim freecoins");
        while (game.CanTap("Collect Free Coins"))
            game.Tap("Collect Free Coins");
    }
}
