/*
 * Checks that the shop's cards are packed into rows in order and that no row runs off the screen.
 * ShopTemplate.Rows is tested on bare widths given in thirds of a row, the templates' real sizes
 * by arithmetic, and one overfull row in a played shop with altered data.
 */
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Cards;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Tests.Game.Shop;

public sealed class ShopRowsTests
{
    /// <summary>
    /// A row takes the next card while it holds less than three thirds, even if that card overfills
    /// it: 2 2 makes one row of four thirds, and 1 1 2 does too. A card of three thirds never joins
    /// a row already begun, so 1 3 1 gives three rows.
    /// </summary>
    [Theory]
    [InlineData("1 1 1", "1 1 1")]
    [InlineData("1 1 1 1", "1 1 1|1")]
    [InlineData("2 2", "2 2")]
    [InlineData("2 1 1", "2 1|1")]
    [InlineData("1 3 1", "1|3|1")]
    [InlineData("1 1 2 1", "1 1 2|1")]
    [InlineData("3 1 1", "3|1 1")]
    [InlineData("3", "3")]
    [InlineData("", "")]
    public void NarrowCardsShareARowUntilItIsFullAndAWideOneStandsAlone(string thirds, string rows)
    {
        // Splitting an empty string yields one empty piece, which int.Parse would reject.
        int[] widths = thirds.Length == 0 ? [] : Array.ConvertAll(thirds.Split(' '), int.Parse);
        IEnumerable<string> packed = ShopTemplate.Rows(widths).Select(row => string.Join(' ', widths[row]));
        Assert.Equal(rows, string.Join('|', packed));
    }

    /// <summary>Two cards of two thirds share a row that is wider than the shop, and it is drawn to fit.</summary>
    [Fact]
    public void ARowOfMoreThanThreeThirdsFitsTheScreen()
    {
        string shipped = Content.ReadText(LiveOpsFile.Name);
        // Ties the replacement to the entry with this picture, as other entries may share its
        // template and background.
        string seventhHalf = """
            "Sprite": "coins-7", "MoreBadge": 60
            """.Trim();
        using Playtester game = Playtester.AtHome();
        game.Restart();
        game.World.Provide<ILiveOps>(
            new LocalLiveOps
            {
                Source = () =>
                    shipped.Replace(
                        "\"ShopTemplateType\": \"ItemHalfA1\", \"BackGround\": \"Yellow\", " + seventhHalf,
                        "\"ShopTemplateType\": \"ItemHalfA2\", \"BackGround\": \"Yellow\", " + seventhHalf
                    ),
            }
        );
        game.Settle();
        game.TapAndSettle("Shop");

        ShopItem[] cards =
        [
            .. ShopUI.Instance.FindAll<ShopItem>().Where(card => card.productId is "coinpack7" or "coinpack8"),
        ];
        Assert.Equal(2, cards.Length);
        // Sharing a parent means sharing a row; without it the test would pass on two separate
        // rows.
        Assert.Same(cards[0].Parent, cards[1].Parent);
        // The height is left open, so a card far down the list still counts as inside.
        var shop = new Rect(Vector2.Zero, new Vector2(Screen.Width, float.MaxValue));
        Assert.All(cards, card => Assert.True(shop.Encloses(card.ScreenRect), $"{card.productId} leaves the screen."));
    }

    [Fact]
    public void NoRowIsWiderThanTheShop()
    {
        foreach (ShopTemplateType type in Enum.GetValues<ShopTemplateType>())
        {
            if (ShopTemplate.Find(type) is not { } card)
                continue;
            // Whole division gives three cards of one third, but one card of two thirds or of
            // three. That many cards, with a gap between neighbours, must fit the row.
            int perRow = ShopTemplate.ThirdsPerRow / card.Thirds;
            Assert.True(
                perRow * card.Width + (perRow - 1) * ShopTemplate.Gap <= ShopTemplate.RowWidth,
                $"{perRow} cards of {type} side by side are wider than a row."
            );
        }
    }
}
