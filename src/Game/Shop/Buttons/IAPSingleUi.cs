/*
 * Shows one pack, chosen by its product id. SetUI keeps the id and leaves the filling to SetItems,
 * which runs once the catalogue is ready. SetItems shows either a single reward's amount or the
 * tiles of the contents, and picks the picture to match.
 */
using Tovik.Game.Look.Packs;
using Tovik.Game.Rewards;
using Tovik.Game.Shop.Cards;

namespace Tovik.Game.Shop.Buttons;

/// <summary>A pack's picture beside its title and contents, for a coloured panel.</summary>
public sealed class IAPSingleUi : Row
{
    private const string AnyPackPicture = "gifts";

    private readonly Image cover = new(null, 150);
    private readonly Caption productTitle = new("", 40);
    private readonly Caption amount = new("", 76);
    private readonly PackContents contents = new(tileCount: 4, tileSize: 96);
    private string productId = "";

    public IAPSingleUi()
    {
        Spacing = 4;
        amount.Style = amount.Style with { Color = Theme.Sunshine };
        this.With(cover, new Column(productTitle, amount, contents) { Spacing = 4, Stretch = Axes.X });
    }

    public void SetUI(string productId)
    {
        // Kept in a field because SetItems may run later: it shows the id set last.
        this.productId = productId;
        IAPManagerV2.Instance.WhenInitialized(SetItems);
    }

    private void SetItems()
    {
        IAPManagerV2.LocalProduct? pack = IAPManagerV2.Instance.GetLocalProduct(productId);
        IReadOnlyList<ItemWithCount> rewards = pack?.rewards ?? [];
        productTitle.Text = pack?.title.ToUpperInvariant() ?? "";
        contents.SetItems(rewards);

        // A pack of one thing shows that thing as its picture, so its amount says the rest.
        amount.Text = rewards is [var only] ? only.GetCountForReward() : "";
        // Exactly one of the two shows; a pack with no rewards, or a single one without amount
        // text, falls to the contents.
        amount.Active = amount.Text != "";
        contents.Active = amount.Text == "";
        // The amount is active only with exactly one reward, so rewards[0] exists here.
        cover.Art = ShopPicture() ?? (amount.Active ? rewards[0].GetIcon() : PackPictures.Find(AnyPackPicture));
    }

    /// <summary>
    /// The first active slot selling the pack decides; if it names no picture, the result is null
    /// and SetItems falls back.
    /// </summary>
    private Art? ShopPicture() =>
        Outside
            .LiveOps.Tables.StorePages.SelectMany(page => page.ActiveSlots)
            .Where(item => item.ProductId == productId)
            .Select(item => (item.AssetIcon ?? item.Sprite) is { } name ? PackPictures.Find(name) : null)
            .FirstOrDefault();
}
