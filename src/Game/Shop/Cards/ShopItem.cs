/*
 * Draws one shop pack as a card whose size, layout and number of reward tiles come from a
 * ShopTemplate. The constructor makes the widgets once and Compose arranges them by the template's
 * shape; SetUI then fills them from a store item and its rewards, and hands the product id to the
 * buy button. Colour, rays and title outline change together in SetBackGround. Hide takes the card
 * out of view and tidies up the row or carousel around it.
 */
using Tovik.Game.Look.Packs;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Shop.Cards;

/// <summary>The card of one pack. It is filled once; afterwards it is only ever hidden.</summary>
public sealed class ShopItem : Widget
{
    private const float MoreBadgeSize = 100;
    private const float SaleStickerRoom = 16;
    private const float CornerBadgeSize = 72;
    private const float EdgeBadgeSize = 54;
    private const float EdgeBadgeInset = 90;
    private const float EdgeBadgeRise = 8;

    private readonly ShopTemplate template;
    private readonly Caption titleSlot;
    private readonly Image coverImage;
    private readonly Caption amount;
    private readonly PackContents contents;
    private readonly PurchaseButtonGroup purchaseButtonGroup;
    private readonly Badge tag = new("", Tone.Red, 54);
    private readonly Badge newBadge;
    private readonly Caption moreBadgeSlot = new("", 34);
    private readonly Widget moreBadgeGO;

    public ShopItem(ShopTemplate template)
    {
        this.template = template;
        Width = template.Width;
        Height = template.Height;
        Padding = new Insets(20, 22, 20, 32);
        // One third of a row is the narrowest card, so its title and amount are written smaller
        // and its MORE badge sits lower.
        bool isSmall = template.Thirds == 1;
        titleSlot = new Caption("", isSmall ? 38 : 52);
        coverImage = new Image(Theme.Icon("wrapped-gift"), template.Cover);
        amount = new Caption("", isSmall ? 60 : 76) { Active = template.ShowsAmount };
        amount.Style = amount.Style with { Color = Theme.Sunshine };
        // Exactly one of amount and contents is active, decided by whether the template has tiles.
        contents = new PackContents(template.Tiles, template.TileSize) { Active = !template.ShowsAmount };
        // Cards narrower than a row, and strips with their button at the side, get the small
        // button; a full-width Wide card or a three-thirds Upright one gets the large.
        purchaseButtonGroup =
            template.Thirds < ShopTemplate.ThirdsPerRow || template.Shape == CardShape.Strip
                ? new(272, 100)
                : new(380, 116);
        newBadge = NewBadge(template.Shape);
        moreBadgeGO = new Widget(new Column(moreBadgeSlot, new Caption("MORE", Theme.SmallestText)) { Spacing = -8 })
        {
            Art = new PanelArt(Tone.Pink with { Glossy = false }, MoreBadgeSize),
            Padding = new Insets(0, 0, 0, 8),
            LocalAngles = new(0, 0, 12),
        };
        this.With(
            Compose().Stretched(),
            tag.Pinned(Anchors.Top, 0, -2),
            moreBadgeGO.Sized(MoreBadgeSize).Pinned(Anchors.TopRight, -40, isSmall ? 122 : 36),
            newBadge
        );
        // Blue stays if SetUI meets a background that ToneOf does not know.
        SetBackGround(Tone.Blue);
    }

    /// <summary>
    /// Empty until SetUI has run.
    /// </summary>
    public string productId { get; private set; } = "";

    public void SetUI(MyStoreItem item, IReadOnlyList<ItemWithCount> rewards)
    {
        productId = item.ProductId;
        titleSlot.Text = item.Name.ToUpperInvariant();
        tag.Label.Text = item.Tag;
        tag.Active = item.Tag != "";
        // SetNew must come after SetMoreBadge, because it switches off what that may have switched
        // on: an item that is new and has 50% more shows only NEW.
        SetMoreBadge(item.MoreBadge);
        SetNew(item.IsNew);
        // A named asset wins over a remote picture; with neither, the wrapped gift stays.
        if (item.AssetIcon is { } asset)
            SetCoverImage(PackPictures.Find(asset));
        else if (item.Sprite is { } remote)
            Outside.LiveOps.LoadPicture(remote, SetCoverImage);
        // Only the first reward gives the large amount; with no rewards it is blank.
        amount.Text = rewards is [var first, ..] ? first.GetCountForReward() : "";
        contents.SetItems(rewards);
        purchaseButtonGroup.SetButton(productId);
        if (ShopTemplate.ToneOf(item.BackGround) is { } tone)
            SetBackGround(tone);
    }

    /// <summary>Moves the buy button sideways, for a card that stands in a row that its art does not line up with.</summary>
    public void NudgePurchaseButton(float right) => purchaseButtonGroup.Offset += new Vector2(right, 0);

    /// <summary>
    /// Null keeps the present picture, so a lookup or a load that yields nothing does not blank the
    /// card.
    /// </summary>
    public void SetCoverImage(Art? sprite) => coverImage.Art = sprite ?? coverImage.Art;

    /// <summary>The last card to go takes its row or its carousel with it.</summary>
    public void Hide()
    {
        // A card already hidden stops here, so a second call cannot take another dot from the
        // carousel.
        if (!Active || Parent is not { } row)
            return;
        Active = false;
        // Null when the card stands in a plain row; the carousel steps are then skipped.
        CarouselRow? carousel = FindAbove<CarouselRow>();
        carousel?.RemoveDot();
        // Runs after RemoveDot, since the page is clamped to the dots that remain, and brings the
        // carousel back to its first page.
        carousel?.ActivateContent(0);
        // This card is already inactive here, so only its siblings can keep the row up.
        if (!row.Children.Any(sibling => sibling.Active))
            (carousel ?? row).Active = false;
    }

    private void SetMoreBadge(int moreBadge)
    {
        moreBadgeSlot.Text = $"{moreBadge}%";
        moreBadgeGO.Active = moreBadge > 0;
    }

    /// <summary>The two badges share a corner, and being new wins.</summary>
    private void SetNew(bool isNew)
    {
        newBadge.Active = isNew;
        if (isNew)
            moreBadgeGO.Active = false;
    }

    /// <summary>
    /// An upright card keeps the corner beside its picture for the badge; a wide card or a strip has its title and
    /// contents there, so the badge stands on the top edge beside the tag.
    /// </summary>
    private static Badge NewBadge(CardShape shape) =>
        shape == CardShape.Upright
            ? new Badge("NEW", Tone.Green, CornerBadgeSize).Pinned(Anchors.TopRight, -60, 122)
            : new Badge("NEW", Tone.Green, EdgeBadgeSize).Pinned(Anchors.TopRight, -EdgeBadgeInset, -EdgeBadgeRise);

    private void SetBackGround(Tone tone)
    {
        // The rays meet behind the picture. An upright card has it in the middle; otherwise it is
        // at the left, so a card 1008 wide with padding 20 and a cover of 300 gives (20 + 150) /
        // 1008, about 0.17.
        Vector2 focus =
            template.Shape == CardShape.Upright
                ? new(0.5f, 0.38f)
                : new((Padding.Left + template.Cover / 2) / template.Width, 0.48f);
        Art = new CardArt(tone, focus);
        titleSlot.Style = titleSlot.Style with { Outline = tone.Edge };
    }

    /// <summary>
    /// Upright and Wide place both amount and contents, of which one is inactive. A strip leaves
    /// amount out, so its template needs tiles to show any rewards.
    /// </summary>
    private Stack Compose() =>
        template.Shape switch
        {
            CardShape.Upright => new Column(
                titleSlot,
                new Widget(coverImage).Stretched(),
                amount,
                contents,
                purchaseButtonGroup
            )
            {
                Spacing = 2,
            },
            CardShape.Wide => new Row(
                coverImage,
                new Column(titleSlot, amount, Tray(), SaleRoom(purchaseButtonGroup)) { Spacing = 16, Stretch = Axes.X }
            )
            {
                Spacing = 8,
            },
            _ => new Row(
                coverImage,
                new Column(titleSlot, contents) { Spacing = 4, Stretch = Axes.X },
                purchaseButtonGroup
            )
            {
                Spacing = 12,
            },
        };

    /// <summary>The sale sticker stands up from the button's corner: room for it under the contents.</summary>
    private static PurchaseButtonGroup SaleRoom(PurchaseButtonGroup group)
    {
        group.Margin = new Insets(0, SaleStickerRoom, 0, 0);
        return group;
    }

    /// <summary>
    /// Dresses the one contents widget and returns it, so SetItems still reaches the tiles on show.
    /// </summary>
    private PackContents Tray()
    {
        contents.Art = new RoundedArt(32);
        contents.Color = Color.White.WithAlpha(0.4f);
        contents.Padding = new Insets(18, 12, 18, 12);
        return contents;
    }
}
