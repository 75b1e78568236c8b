/*
 * Builds the shop page and keeps it current. The constructor sets up a hidden scroll view and a
 * loading caption; once the catalogue is ready, FillRows swaps them and AddPage turns each store
 * page into a carousel or a section of cards. From then on RefreshItems, run at each showing and
 * purchase, hides unavailable cards, destroys the free rows when free coins are gone and updates
 * the first-purchase gift. It works from shopItems and freeItemsSection, which AddItem and AddRow
 * fill during the build.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Cards;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Shop;

/// <summary>The shop page. Its rows are built once from the live-ops store; afterwards packs only drop out.</summary>
public sealed class ShopUI : PageScreen
{
    public const string SkipTicketPack = "skipit_pack_1";
    private const float SkipTicketDelay = 0.3f;
    private const float ScrollSeconds = 0.6f;
    private const float AwningOverhang = 62;

    private readonly Caption loadingContent = new("Setting out the treats...", 60);
    private readonly Column itemsContainer = new()
    {
        Spacing = 36,
        Padding = new Insets(0, AwningOverhang + 30, 0, 90),
        Stretch = Axes.X,
    };
    private readonly FirstPurchaseGiftButtonController firstTimeContainer = new() { Active = false };
    private readonly ScrollView realContent;
    private readonly List<ShopItem> shopItems = [];
    /// <summary>
    /// Holds titles, card rows, carousels and the daily timer of the free pages, so that
    /// RefreshItems can destroy them together.
    /// </summary>
    private readonly List<Widget> freeItemsSection = [];

    public ShopUI()
        : base(MainPage.Shop)
    {
        realContent = new ScrollView(itemsContainer).Hidden();
        itemsContainer.With(
            new Label("Prices are pretend: no money is taken.", Theme.Display(38, Tone.Teal.Edge)),
            firstTimeContainer
        );
        // The rows slide away under an awning, not under thin air.
        float height = MainScreenUiManager.HeaderHeight + Padding.Top + AwningOverhang;
        // The pin places the awning's middle, so its top edge lies HeaderHeight above the anchor
        // and its bottom edge Padding.Top + AwningOverhang below it.
        Image awning = new Image(new AwningArt(), Screen.Width, height).Pinned(
            Anchors.Top,
            0,
            height / 2 - MainScreenUiManager.HeaderHeight
        );
        // The awning goes in last, to be drawn over the rows that scroll beneath it.
        this.With(realContent, loadingContent, awning);
    }

    public static ShopUI Instance => Ui.Get<ShopUI>();

    private static IAPManagerV2 Catalogue => IAPManagerV2.Instance;
    private static bool AreFreeCoinsGone => Saves.Core.Data.hideFreeCoinsOnPurchase && Catalogue.HideFreeCoins();

    public void ScrollMoveToSkipTicket() => StartRoutine(delayScrollMoveTo(SkipTicketDelay));

    public IEnumerator<Wait> delayScrollMoveTo(float delay)
    {
        // The card is looked up only after the wait, so rows built meanwhile are found. Without a
        // match nothing scrolls.
        yield return Wait.Seconds(delay);
        if (shopItems.Find(item => item.productId.Contains(SkipTicketPack)) is { } pack)
            realContent.ScrollTo(pack, ScrollSeconds);
    }

    /// <summary>
    /// AddItem needs the catalogue's local products, so the loading caption stays until they are
    /// there.
    /// </summary>
    protected override void OnStarted() => Catalogue.WhenInitialized(FillRows);

    /// <summary>
    /// May run before FillRows: both lists are empty then, and the gift checks the catalogue for
    /// itself.
    /// </summary>
    protected override void OnShown() => RefreshItems();

    private void FillRows()
    {
        realContent.Active = true;
        loadingContent.Active = false;
        CustomStorePage[] pages = [.. Outside.LiveOps.Tables.StorePages.Where(BelongsHere)];
        bool isFirstRow = true;
        foreach (CustomStorePage page in pages)
        {
            try
            {
                AddPage(page, isFirstRow);
                // Reached only if the page was built without an exception; after a failed page,
                // the next one still counts as first.
                isFirstRow = false;
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // What was built of the page stays; the pages after it must still open for business.
                Log.Warning($"The shop page {page.Name} ({page.Id}) could not be built: {error.Message}");
            }
        }
        // Subscribed once the rows exist. The direct call after it hides packs that are already
        // unavailable.
        Catalogue.OnPurchased += RefreshItems;
        RefreshItems();
    }

    private void AddPage(CustomStorePage page, bool isFirstRow)
    {
        // Worked out before any row is added, because AddRow fills freeItemsSection and would make
        // the count nonzero.
        bool isFirstFreePage = page.FreeItemsSection && freeItemsSection.Count == 0;
        if (page.IsCarousel)
            AddCarousel(page, isFirstRow);
        else
            AddShopSection(page);
        if (isFirstFreePage)
            AddRow(page, new DailyFreeCoinTimeController());
    }

    private static bool BelongsHere(CustomStorePage page) =>
        page is { ActiveSlots.Count: > 0, Placement: not MyStoreItemPlacement.InHome }
        && !(page.FreeItemsSection && AreFreeCoinsGone);

    private void AddCarousel(CustomStorePage page, bool isFirstRow)
    {
        CarouselRow carousel = AddRow(page, new CarouselRow());
        carousel.ToggleSafeArea(isFirstRow);
        foreach (MyStoreItem item in page.ActiveSlots)
        {
            // Only a card that was really built gets a dot, so dots and cards stay equal in
            // number.
            if (AddItem(carousel.ItemsParent, item))
                carousel.AddDot();
        }
        carousel.ActivateContent(0);
    }

    private void AddShopSection(CustomStorePage page)
    {
        if (page.ShowTitle)
            AddRow(page, new RowSeperator()).SetRow(page.Name, page.Icon);
        MyStoreItem[] items = [.. page.ActiveSlots];
        ShopTemplate?[] templates = Array.ConvertAll(items, item => ShopTemplate.Find(item.ShopTemplateType));
        // Templates keep the items' indexes, so one range cuts both arrays. An unknown template
        // counts as a full row, which AddItem then leaves empty with a warning.
        int[] thirds = Array.ConvertAll(templates, template => template?.Thirds ?? ShopTemplate.ThirdsPerRow);
        foreach (Range cards in ShopTemplate.Rows(thirds))
        {
            Row row = AddRow(page, new Row { Spacing = ShopTemplate.Gap });
            FitToShop(row, templates[cards].OfType<ShopTemplate>());
            foreach (MyStoreItem item in items[cards])
                AddItem(row, item);
        }
    }

    /// <summary>
    /// Narrow cards that add up to more than a row still share it, so such a row is drawn smaller until it fits the
    /// shop, and gives up the height it no longer fills.
    /// </summary>
    private static void FitToShop(Row row, IEnumerable<ShopTemplate> cards)
    {
        ShopTemplate[] fitted = [.. cards];
        // With no known template the sum is minus one gap, so the method returns before Max, which
        // throws on an empty sequence.
        float width = fitted.Sum(card => card.Width) + ShopTemplate.Gap * (fitted.Length - 1);
        if (width <= ShopTemplate.RowWidth)
            return;
        float scale = ShopTemplate.RowWidth / width;
        // Scaling shrinks the drawing but not the layout box. If cards 1200 wide had to fit 900,
        // the scale would be 0.75, and a 400 high card would leave 400 * 0.25 / 2 = 50 spare above
        // and below, which the negative margins take back.
        float spare = fitted.Max(card => card.Height) * (1 - scale) / 2;
        row.LocalScale = new Vector3(scale, scale, 1);
        row.Margin = new Insets(0, -spare, 0, -spare);
    }

    private T AddRow<T>(CustomStorePage page, T row)
        where T : Widget
    {
        if (page.FreeItemsSection)
            freeItemsSection.Add(row);
        return itemsContainer.Add(row);
    }

    /// <summary>
    /// Returns false, with a warning, when the template or the product is unknown, so one bad item
    /// does not stop its page. The rewards come from the local product, the rest from the store
    /// item.
    /// </summary>
    private bool AddItem(Widget parent, MyStoreItem item)
    {
        if (ShopTemplate.Find(item.ShopTemplateType) is not { } template)
        {
            Log.Warning($"Shop Item template not found : {item.ShopTemplateType}");
            return false;
        }
        if (Catalogue.GetLocalProduct(item.ProductId) is not { } pack)
        {
            Log.Warning($"Product not found : {item.ProductId}");
            return false;
        }
        var card = new ShopItem(template);
        card.SetUI(item, pack.rewards);
        shopItems.Add(parent.Add(card));
        return true;
    }

    private void RefreshItems()
    {
        foreach (ShopItem item in shopItems.Where(item => !Catalogue.ItemAvailable(item.productId)))
            item.Hide();
        if (AreFreeCoinsGone)
        {
            freeItemsSection.ForEach(row => row.Destroy());
            // Emptied so that the next refresh does not destroy the same rows again.
            freeItemsSection.Clear();
        }
        RefreshFirstTimePurchaseGift();
    }

    private void RefreshFirstTimePurchaseGift()
    {
        // Until the catalogue is ready and the gift's cake is found, the button stays as it was,
        // hidden at first. Once the cake is unlocked, the button goes away.
        if (
            Catalogue.IsInitialized()
            && CakeCatalogue.Find(LiveOpsManager.Instance.GetFirstPurchaseGift()?.CakeId) is { } cake
        )
            (firstTimeContainer.Active, firstTimeContainer.Picture.Art) = (!cake.IsUnlocked, cake.Icon);
    }
}
