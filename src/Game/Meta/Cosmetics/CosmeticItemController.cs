/*
 * Draws one cosmetic's card from its saved data and turns presses into calls on CosmeticManager.
 * SetCard is the full redraw: it fills in the texts and picture, lets SetButton choose which way
 * to own or use the item is offered, then picks the card's tone. Using, buying or a video's reward
 * clears the trial mark and hands refreshAll to the manager, while trying runs refreshAll itself.
 * Ownership lives in the item's data; the card itself keeps only whether it is being tried.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// One cosmetic on the page: its picture and name, a button to try it, and the way to own or use it: use, a video,
/// coins, or the level at which a special item arrives. The item in use says so in a hollow, not on a button, since
/// there is nothing left to press.
/// </summary>
public sealed class CosmeticItemController : Panel
{
    public const float CardWidth = 300;
    private const float CardHeight = 470;
    private const float ButtonHeight = 96;
    private const float BadgeTick = 52;

    private static readonly Tone Normal = Tone.Cream;
    private static readonly Tone Selected = Tone.Cream with { Bottom = Tone.Blue.Top, Edge = Tone.Blue.Edge };
    private static readonly Tone InUse = Tone.Cream with { Bottom = Tone.Gold.Top, Edge = Tone.Gold.Edge };
    private static readonly Tone SpecialDisable = Tone.Cream with
    {
        Top = Color.Rgb(0xe9e2f2),
        Bottom = Color.Rgb(0xd6cce6),
    };

    private readonly Caption itemName = new("", 44);
    private readonly Image itemIcon = new(null, 190);
    private readonly Image check = new TickMark().Hidden();
    private readonly Image lockIcon = new Icon("locked", 56).Hidden();
    private readonly Paragraph lockText = new("", 34);
    private readonly TextButton useButton;
    private readonly Well inUseBadge = InUseBadge();
    private readonly MyRVButton rvButton;
    private readonly CoinPriceButton coinUse;
    private readonly TextButton tryButton;
    private readonly Action refreshAll;

    /// <summary>
    /// The handlers read Cosmetic when pressed, so SetCard can later give the card another item
    /// without rebuilding its buttons.
    /// </summary>
    public CosmeticItemController(CosmeticData cosmetic, Action refreshAll)
        : base(Normal)
    {
        this.refreshAll = refreshAll;
        Cosmetic = cosmetic;
        (Width, Height) = (CardWidth, CardHeight);
        // Silent because Use plays its own click feedback; the try button is silent for the same
        // reason.
        useButton = new TextButton("USE", Tone.Green, Use, height: ButtonHeight) { Silent = true };
        rvButton = new MyRVButton("Free", CosmeticManager.PlacementOf(cosmetic), Rewarded, height: ButtonHeight);
        coinUse = new CoinPriceButton(Buy) { Height = ButtonHeight };
        tryButton = new TextButton("Try", Tone.Blue, Try, height: 80) { Silent = true };
        Add(
            new Column(
                itemName,
                itemIcon.With(check.At(Anchors.TopRight), lockIcon.At(Anchors.TopLeft)),
                lockText,
                useButton,
                inUseBadge,
                rvButton,
                coinUse,
                tryButton
            )
            {
                Spacing = 8,
            }
        );
        // Comes last, since it writes to the widgets built above.
        SetCard(cosmetic);
    }

    public CosmeticData Cosmetic { get; private set; }

    /// <summary>The card is being tried on the page's scene.</summary>
    public bool isSelected { get; set; }

    private static CosmeticManager Cosmetics => CosmeticManager.Instance;

    /// <summary>
    /// Setting isSelected alone repaints nothing; the flag takes effect at the next call here.
    /// </summary>
    public void SetCard(CosmeticData cosmeticData)
    {
        Cosmetic = cosmeticData;
        string name = cosmeticData.itemName;
        rvButton.Placement = CosmeticManager.PlacementOf(cosmeticData);
        (useButton.Name, rvButton.Name, coinUse.Name, tryButton.Name) = (
            $"Use {name}",
            $"Video {name}",
            $"Buy {name}",
            $"Try {name}"
        );
        // Cleared before the early return below, or a card passed from the item in use to a
        // waiting one would keep its tick.
        check.Active = false;
        itemName.Text = name;
        itemIcon.Art = new CosmeticIconArt(cosmeticData.cosmeticType, cosmeticData.id);
        coinUse.ShowPrice(cosmeticData.unlockPrice);
        SetButton(cosmeticData);
        // A special item not yet unlocked, with UnlockLevel 12, shows the lock and "Available at
        // Level 12"; once unlocked, both disappear.
        bool waits = cosmeticData.Data is { isSpecial: true, isUnlock: false };
        lockIcon.Active = lockText.Active = waits;
        lockText.Text = waits ? $"Available at Level {cosmeticData.Data.UnlockLevel}" : "";
        if (waits)
        {
            // Returning here keeps a waiting card in its own tone even when isSelected is true.
            Art = new PanelArt(SpecialDisable);
            return;
        }

        bool inUse = IsInUse(cosmeticData);
        check.Active = inUse;
        // Being in use wins over being tried.
        Art = new PanelArt(
            inUse ? InUse
            : isSelected ? Selected
            : Normal
        );
    }

    /// <summary>
    /// Being the active item is not enough: it must be unlocked as well.
    /// </summary>
    private static bool IsInUse(CosmeticData cosmeticData) =>
        Cosmetics.IsActive(cosmeticData) && cosmeticData.Data.isUnlock;

    /// <summary>
    /// An owned item can be used, or says that it is in use; a waiting special item offers nothing; others a video or
    /// their price.
    /// </summary>
    private void SetButton(CosmeticData cosmeticData)
    {
        // At most one of the four shows. An unowned ordinary item with isRv false gives only the
        // coin price; an owned one gives the badge or the use button. The try button is not
        // touched, so a waiting item can be tried too.
        bool owned = cosmeticData.Data.isUnlock;
        bool waits = !owned && cosmeticData.Data.isSpecial;
        inUseBadge.Active = IsInUse(cosmeticData);
        useButton.Active = owned && !inUseBadge.Active;
        rvButton.Active = !owned && !waits && cosmeticData.isRv;
        coinUse.Active = !owned && !waits && !cosmeticData.isRv;
    }

    private static Well InUseBadge()
    {
        // As tall as the buttons it replaces, so the swap leaves the column's height alone; the
        // words are 96 * 0.4 = 38.4 high.
        var words = new Heading("IN USE", ButtonHeight * 0.4f);
        words.Style = words.Style with { Color = Tone.Green.Edge };
        var tick = new TickMark { Width = BadgeTick, Height = BadgeTick };
        return new Well(new Row(tick, words) { Spacing = 8 }) { Height = ButtonHeight, Padding = new Insets(24, 0) };
    }

    private void Use()
    {
        // Cleared before the manager gets refreshAll, so that a redraw no longer paints the card
        // as tried.
        isSelected = false;
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Cosmetics.UnlockCosmeticItem(Cosmetic, refreshAll);
    }

    /// <summary>
    /// Runs as the video button's reward and unlocks through the same manager call as Use.
    /// </summary>
    private void Rewarded()
    {
        isSelected = false;
        Cosmetics.UnlockCosmeticItem(Cosmetic, refreshAll);
    }

    /// <summary>Too few coins lead to the shop, which sells them.</summary>
    private void Buy()
    {
        // Returns before anything changes on the card, so an item being tried stays marked as
        // such.
        if (!Saves.Core.Data.CheckEnoughCoinHave(Cosmetic.unlockPrice))
        {
            var menu = Ui.Get<MainScreenUiManager>();
            menu.HidePage(MainPage.Decoration);
            menu.ShowShopSpecialPage();
            return;
        }
        isSelected = false;
        Cosmetics.BuyCosmeticItem(Cosmetic, refreshAll);
    }

    private void Try()
    {
        FeedbackController.Instance.TryButtonClicked.PlayFeedbacks();
        // Runs before the flag and tone are set, so that a redraw it makes cannot paint over them.
        refreshAll();
        isSelected = true;
        Art = new PanelArt(Selected);
        Cosmetics.TryItem(Cosmetic);
    }
}
