using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Cards;

namespace Tovik.Tests.Game.Shop;

public sealed class ShopRowsTests
{
    [Theory]
    [InlineData("1 1 1", "1 1 1")]
    [InlineData("2 2", "2|2")]
    [InlineData("2 1 1", "2 1|1")]
    [InlineData("1 3 1", "1|3|1")]
    [InlineData("1 1 2 1", "1 1|2 1")]
    [InlineData("3", "3")]
    [InlineData("", "")]
    public void CardsShareARowOnlyAsFarAsItIsWide(string thirds, string rows)
    {
        int[] widths = thirds.Length == 0 ? [] : Array.ConvertAll(thirds.Split(' '), int.Parse);
        IEnumerable<string> packed = ShopTemplate.Rows(widths).Select(row => string.Join(' ', widths[row]));
        Assert.Equal(rows, string.Join('|', packed));
    }

    [Fact]
    public void NoRowIsWiderThanTheShop()
    {
        foreach (ShopTemplateType type in Enum.GetValues<ShopTemplateType>())
        {
            if (ShopTemplate.Find(type) is not { } card)
                continue;
            int perRow = ShopTemplate.ThirdsPerRow / card.Thirds;
            Assert.True(
                perRow * card.Width + (perRow - 1) * ShopTemplate.Gap <= ShopTemplate.RowWidth,
                $"{perRow} cards of {type} side by side are wider than a row."
            );
        }
    }
}
