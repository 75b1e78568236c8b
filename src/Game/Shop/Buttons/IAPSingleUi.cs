using Tovik.Game.Shop.Cards;

namespace Tovik.Game.Shop.Buttons;

/// <summary>A pack's title over its contents, for a coloured panel.</summary>
public sealed class IAPSingleUi : Column
{
    private readonly Caption productTitle = new("", 44);
    private readonly PackContents contents;
    private string productId = "";

    public IAPSingleUi(int tiles = 4, float tileSize = 100)
    {
        (contents, Spacing) = (new PackContents(tiles, tileSize), 6);
        this.With(productTitle, contents);
    }

    public void SetUI(string productId)
    {
        this.productId = productId;
        IAPManagerV2.Instance.WhenInitialized(SetItems);
    }

    private void SetItems()
    {
        IAPManagerV2.LocalProduct? pack = IAPManagerV2.Instance.GetLocalProduct(productId);
        productTitle.Text = pack?.title.ToUpperInvariant() ?? "";
        contents.SetItems(pack?.rewards ?? []);
    }
}
