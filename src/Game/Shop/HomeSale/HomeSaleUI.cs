using Tovik.Game.App.Screens;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Cards;

namespace Tovik.Game.Shop.HomeSale;

/// <summary>
/// The sale of the home page: one cake pack at a time in a little carousel, and one daily sale from each sale page,
/// picked at random and picked anew every local hour and after every purchase.
/// </summary>
public sealed class HomeSaleUI : PopupScreen
{
    private const float FrameWidth = 1030;
    private const float CardGap = 22;
    private const float CarouselButtonSize = 96;
    private const float SecondCardNudge = 10;
    private const float ThirdCardNudge = 18;

    private static readonly ShopTemplate CakePackCard = new(CardShape.Wide, 2, 700, 380, 290, 3, 96);
    private static readonly ShopTemplate DailySaleCard = new(CardShape.Upright, 1, 302, 450, 170, 2, 86);

    private readonly Column realContent = new() { Spacing = 30, Stretch = Axes.X };
    private readonly Caption loadingContent = new("Setting out the treats...", 56);
    private readonly Widget _cakeParent = new() { Width = CakePackCard.Width, Height = CakePackCard.Height };
    private readonly Paragraph _comingSoonTxt = new("New cake packs are coming soon!", 46) { Width = 700 };
    private readonly Row _boosterParent = new() { Spacing = CardGap };
    private readonly IconButton PrevBtn;
    private readonly IconButton NextBtn;
    private readonly Caption DailySaleLeftTxt = new("", 44);
    private readonly List<ShopItem> _cakePackItems = [];
    private readonly List<ShopItem> _boosterPackItems = [];
    private HomeSaleProfile? _profile;
    private bool _showTimeLeft;
    private DateTime matchedHour;
    private int _currentCakePackIndex = -1;
    private bool _hasFillRows;
    private bool hasBegun;
    private Random? chance;

    public HomeSaleUI()
        : base(UIType.HomeSale)
    {
        PrevBtn = new IconButton("Previous Pack", GlyphArt.Back, Tone.Blue, OnPrevious, CarouselButtonSize);
        NextBtn = new IconButton("Next Pack", GlyphArt.Next, Tone.Blue, OnNext, CarouselButtonSize);
        realContent.With(
            new Row(
                PrevBtn,
                new Widget(_cakeParent, _comingSoonTxt).Sized(_cakeParent.Width, _cakeParent.Height),
                NextBtn
            )
            {
                Spacing = 8,
            },
            new Row(
                new Heading("Daily Sale", 54),
                new Widget(DailySaleLeftTxt) { Art = new PanelArt(Tone.Red with { Glossy = false }, 56) }.Sized(190, 64)
            )
            {
                Spacing = 24,
            },
            _boosterParent
        );
        PopupFrame frame = Popup("Bakery Deals", Close, realContent, loadingContent);
        frame.Width = FrameWidth;
        frame.Padding = frame.Padding with { Left = 40, Right = 40 };
        OnBackdropTap(Close);
        Init();
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    private static IAPManagerV2 Catalogue => IAPManagerV2.Instance;
    private static DateTime LocalNow => Clock.LocalNow;
    private HomeSaleProfile Profile => _profile ??= HomeSaleProfile.Load();

    /// <summary>
    /// The sale's picks come from a generator of its own, seeded by the host, so laying the sale out with the home page
    /// leaves the game's shared run of draws, and every deal that follows, as it was; a seeded run still shows the
    /// same sale.
    /// </summary>
    private Random Chance => chance ??= Rng.Apart();

    /// <summary>The sale pages of the default store, with at least one slot each, in the store's order.</summary>
    private static IEnumerable<CustomStorePage> Pages(HomeSaleType type) =>
        Outside.LiveOps.Tables.StorePages.Where(page =>
            page is { Placement: MyStoreItemPlacement.InHome, ActiveSlots.Count: > 0 }
            && page.HomeSaleDisplayType == type
        );

    /// <summary>
    /// The sale belongs to the home page, so its rows are laid as the page first comes up rather than when the sale is
    /// first opened; whichever comes first begins it, once.
    /// </summary>
    public void Begin()
    {
        if (hasBegun)
            return;
        hasBegun = true;
        DailySaleLeftTxt.Text = "";
        _currentCakePackIndex = -1;
        _showTimeLeft = false;
        Catalogue.WhenInitialized(fillRows);
    }

    protected override void OnStarted() => Begin();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_showTimeLeft)
        {
            TimeSpan left = HomeSaleCycle.TimeLeftToNextHour(LocalNow);
            if (left <= TimeSpan.Zero)
            {
                _showTimeLeft = false;
                updateDailySales();
            }
            else
                DailySaleLeftTxt.Show(HomeSaleCycle.Countdown(left));
        }
        FollowTheCycle();
    }

    /// <summary>The cycle's id is written out only once an hour, once it has been found to match the deals shown.</summary>
    private void FollowTheCycle()
    {
        DateTime hour = LocalNow.Date.AddHours(LocalNow.Hour);
        if (hour == matchedHour)
            return;
        if (HomeSaleCycle.CycleId(LocalNow) == Profile.CycleId)
            matchedHour = hour;
        else if (Catalogue.IsInitialized())
            updateDailySales();
    }

    private void Init()
    {
        _ = Profile;
        realContent.Active = false;
        loadingContent.Active = true;
    }

    private void fillRows()
    {
        if (_hasFillRows)
            return;
        _hasFillRows = true;
        updateDailySales();
        realContent.Active = true;
        loadingContent.Active = false;
        if (Profile.LastIndexDailySales.Count == 0)
            resetLastIndexDailySales();
        AddCakePacks();
        AddDailySales();
        enableEmptyState();
        Catalogue.OnPurchased += OnPurchased;
        ShowRandomCakePack();
    }

    private void updateDailySales()
    {
        string cycle = HomeSaleCycle.CycleId(LocalNow);
        if (cycle != Profile.CycleId)
        {
            bool wasEmpty = Profile.CycleId == "";
            Profile.CycleId = cycle;
            resetLastIndexDailySales();
            if (!wasEmpty)
                refreshItems();
        }
        _showTimeLeft = true;
        Profile.Save();
    }

    private void resetLastIndexDailySales()
    {
        List<int> picks = [];
        foreach (CustomStorePage page in Pages(HomeSaleType.Random))
            picks.Add(Chance.Next(page.ActiveSlots.Count));
        Profile.LastIndexDailySales = picks;
    }

    private void refreshItems()
    {
        Log.Info("Refreshing items");
        if (_boosterPackItems.Count == 0)
            return;
        DestroyAtOnce(_boosterPackItems);
        if (Profile.LastIndexDailySales.Count == 0)
            resetLastIndexDailySales();
        AddDailySales();
    }

    private void OnPurchased()
    {
        Profile.CycleId = "";
        updateDailySales();
        refreshItems();
        if (_cakePackItems.Count == 0)
            return;
        DestroyAtOnce(_cakePackItems);
        AddCakePacks();
        ShowRandomCakePack();
        enableEmptyState();
    }

    private void AddCakePacks()
    {
        foreach (CustomStorePage page in Pages(HomeSaleType.Full))
            ForPage(page, () =>
            {
                foreach (MyStoreItem item in page.ActiveSlots.Where(item => Catalogue.ItemAvailable(item.ProductId)))
                    if (addItem(_cakeParent, CakePackCard, item) is { } card)
                        _cakePackItems.Add(card);
            });
    }

    /// <summary>The card of the k-th sale page shows the slot picked for it, k counting the cards added so far.</summary>
    private void AddDailySales()
    {
        foreach (CustomStorePage page in Pages(HomeSaleType.Random))
            ForPage(page, () =>
            {
                MyStoreItem item = page.ActiveSlots[Profile.LastIndexDailySales[_boosterPackItems.Count]];
                if (addItem(_boosterParent, DailySaleCard, item) is { } card)
                    _boosterPackItems.Add(card);
            });
        updatePurchaseBtnPositions();
    }

    /// <summary>A page that cannot be read is named in the log and left out; the others still make the sale.</summary>
    private static void ForPage(CustomStorePage page, Action add)
    {
        try
        {
            add();
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or InvalidCastException)
        {
            Log.Error($"The home sale page {page.Name} ({page.Id}) is left out: {error.Message}");
        }
    }

    private static ShopItem? addItem(Widget parent, ShopTemplate template, MyStoreItem item)
    {
        if (Catalogue.GetLocalProduct(item.ProductId) is not { } pack)
        {
            Log.Warning($"Product not found : {item.ProductId}");
            return null;
        }
        var card = parent.Add(new ShopItem(template));
        card.SetUI(item, pack.rewards);
        return card;
    }

    private void updatePurchaseBtnPositions()
    {
        if (_boosterPackItems.Count <= 2)
            return;
        _boosterPackItems[1].NudgePurchaseButton(SecondCardNudge);
        _boosterPackItems[2].NudgePurchaseButton(ThirdCardNudge);
    }

    private void enableEmptyState() => _comingSoonTxt.Active = _cakePackItems.Count == 0;

    private void ShowRandomCakePack()
    {
        _currentCakePackIndex = _cakePackItems.Count == 0 ? 0 : Chance.Next(_cakePackItems.Count);
        ActivateCakePackByIndex(_currentCakePackIndex);
    }

    private void ActivateCakePackByIndex(int index)
    {
        if (index < 0 || index >= _cakePackItems.Count)
        {
            Log.Warning($"Index {index} is out of bounds for _cakePackItems");
            return;
        }
        for (int i = 0; i < _cakePackItems.Count; i++)
            _cakePackItems[i].Active = i == index;
        Log.Info($"Activated cake pack at index {index}");
    }

    private void OnNext()
    {
        if (_currentCakePackIndex == -1)
            return;
        _currentCakePackIndex = _currentCakePackIndex + 1 >= _cakePackItems.Count ? 0 : _currentCakePackIndex + 1;
        ActivateCakePackByIndex(_currentCakePackIndex);
    }

    private void OnPrevious()
    {
        if (_currentCakePackIndex == -1)
            return;
        _currentCakePackIndex = _currentCakePackIndex - 1 < 0 ? _cakePackItems.Count - 1 : _currentCakePackIndex - 1;
        ActivateCakePackByIndex(_currentCakePackIndex);
    }

    private static void DestroyAtOnce(List<ShopItem> cards)
    {
        foreach (ShopItem card in cards)
        {
            card.Active = false;
            card.Destroy();
        }
        cards.Clear();
    }

    private void Close()
    {
        Hide();
    }
}
