using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Meta.Bakery;

/// <summary>
/// The bakery page: the header of the kinds in play, and every cake of the collection in three tabs. Once the bakery
/// is open, an owned cake dropped on a slot takes its place, and a save makes the endless board deal the new kinds.
/// </summary>
public sealed class CollectionV2UI : PageScreen
{
    private const int Columns = 4;
    private const string ClassicDesc = "Your cakes. Hold one and drop it on a slot to bake it on your board.";
    private const string ClassicLockedDesc =
        "Your cakes. With seven of them, you choose which are baked on your board.";
    private const string SpecialDesc = "Special cakes come in pieces from chests, and from the shop.";
    private const string AdventureDesc = "Cakes won on adventures, to bake at home too.";
    private const string CollectionDesc = "Cakes you will meet on adventures. Collect them all!";
    private const int ClassicTab = 0;
    private const int SpecialTab = 1;
    private const int ThirdTab = 2;

    /// <summary>The newest cake's sticker stands out over its card's corner; the list must not cut it off.</summary>
    private const float StickerRoom = 36;

    private readonly HeaderStickyController header;
    private readonly BakeryTutorial tutorial;
    private readonly TabBar tabs;
    private readonly Paragraph descText = new("", 40);
    private readonly Grid content = new(Columns)
    {
        Spacing = new Vector2(20),
        Padding = new Insets(0, StickerRoom, 0, 0),
    };
    private BakeryLists lists = new();
    private int openTab;
    private SlotController? hovered;

    public CollectionV2UI()
        : base(MainPage.Bakery)
    {
        tutorial = new BakeryTutorial(TargetOf, LockAreas);
        header = new HeaderStickyController(Saved) { Reset = ResetButtonClick, Tutorial = tutorial };
        tabs = new TabBar(OpenTab, "CLASSIC", "SPECIAL", "COLLECTION") { RepicksSelected = false, Width = 1000 };
        Scroll = new ScrollView(content) { Stretch = Axes.Both };
        Add(
            new Column(header, tabs, descText, Scroll)
            {
                Spacing = 16,
                Stretch = Axes.Both,
                Padding = new Insets(0, 10, 0, 0),
            }
        );
        Add(tutorial);
        Add(DragLayer);
    }

    public ScrollView Scroll { get; }

    public BakeryTutorial Tutorial => tutorial;

    /// <summary>Lifted cakes are drawn here, above the list and the header.</summary>
    public Widget DragLayer { get; } = new Widget { BlocksPointer = false }.Stretched();

    /// <summary>
    /// The page is first drawn as the game starts: the collection's badges and a first special cake's jump to its tab
    /// are put away then, so that neither outlives the run in which it came.
    /// </summary>
    public override void InitUI()
    {
        PutBadgesAway();
        BakeryProgress.TakeFirstSpecialUnlocked();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        header.CheckUnlocked();
        tutorial.Check(header.FirstOpened);
        PutBadgesAway();
        tabs.Tabs[ThirdTab].Label.Text = AdventuresRun ? "ADVENTURE" : "COLLECTION";
        Reset();
        OpenTab(ShownTab());
    }

    /// <summary>
    /// The page comes back on the tab it was left on, at its top. A first special cake from a chest is shown once on
    /// its own tab; a running tutorial keeps to the classic one, where its first cake lies.
    /// </summary>
    private int ShownTab()
    {
        bool firstSpecial = BakeryProgress.TakeFirstSpecialUnlocked();
        if (tutorial.IsOn)
            return ClassicTab;
        return firstSpecial ? SpecialTab : openTab;
    }

    private static void PutBadgesAway()
    {
        Badges.Current.Collection.ToggleBadge(false);
        Badges.Current.SpecialCollection.ToggleBadge(false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        tutorial.Hide();
        content.FindAll<CollectionItem>().ForEach(item => item.SelectItemRefresh());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach ((Key key, int tab) in (ReadOnlySpan<(Key, int)>)[(Key.C, 0), (Key.S, 1), (Key.I, 2)])
        {
            if (Input.TestKey(key))
                OpenTab(tab);
        }
    }

    /// <summary>
    /// Only owned cakes are lifted, and only once the bakery is open. The tutorial lets only its first cake be lifted,
    /// and none while it asks for a save or a reset.
    /// </summary>
    public bool CanPick(CollectionItem item)
    {
        if (!Saves.Core.Data.bakeryUnlocked || item.pickedCakeSO is not { IsUnlocked: true } || header.Edit is null)
            return false;
        return !tutorial.IsOn || (item.pickedCakeSO == lists.GetFirstCake() && tutorial.Step is 0 or 2);
    }

    /// <summary>While the tutorial runs, the list does not scroll.</summary>
    public bool Scrolls => !tutorial.IsOn;

    public void Picked()
    {
        if (tutorial.IsOn)
            tutorial.OpenPage(BakeryTutorial.DropPage);
    }

    public void Released()
    {
        if (tutorial.IsOn)
            tutorial.OpenPage(BakeryTutorial.DragPage);
    }

    /// <summary>While an adventure runs, the third tab holds the cakes won there.</summary>
    private static bool AdventuresRun => Saves.Adventure.Data.isActive;

    /// <summary>Lights the slot under the finger when it would take the cake, with a tick as the finger comes on it.</summary>
    public void Hover(CakeScriptableObject? cake, Vector2 point)
    {
        SlotController? under = cake is null ? null : SlotUnder(point, cake);
        if (under is not null && under != hovered)
            FeedbackController.Instance.BakeryHover.PlayFeedbacks();
        hovered = under;
        foreach (SlotController slot in header.Slots)
            slot.SetState(hover: slot == under);
    }

    /// <summary>Swaps the lifted cake into the slot under the finger; false leaves it to go back.</summary>
    public bool Drop(CollectionItem item, Vector2 point)
    {
        Hover(null, Vector2.Zero);
        if (item.pickedCakeSO is not { } cake || SlotUnder(point, cake) is not { } slot || header.Edit is not { } edit)
            return false;
        if (!header.CanUpdateOrder() || !edit.Swap(slot.Index, cake))
            return false;
        FeedbackController.Instance.BakeryCakeDrop.PlayFeedbacks();
        header.Swapped(slot);
        Bind();
        tutorial.StepChange();
        return true;
    }

    /// <summary>A slot under the finger with another cake in it; during the tutorial only the first slot takes one.</summary>
    private SlotController? SlotUnder(Vector2 point, CakeScriptableObject cake) =>
        header.Slots.FirstOrDefault(slot =>
            slot.CakeSO is not null
            && slot.CakeSO != cake
            && slot.ScreenRect.Contains(point)
            && (!tutorial.IsOn || slot.Index == 0)
        );

    private Widget? TargetOf(int page) =>
        page switch
        {
            BakeryTutorial.DragPage => content.FindAll<CollectionItem>().FirstOrDefault(),
            BakeryTutorial.DropPage => header.Slots.FirstOrDefault(),
            _ => header.ButtonFor(page),
        };

    /// <summary>The tutorial keeps the player on the page: the bars, the scrolling and the how-to wait.</summary>
    private void LockAreas(bool status)
    {
        Ui.Get<MainScreenUiManager>().LockHeaderAndBottom(status);
        header.TutorialInteractable(status);
    }

    private void ResetButtonClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        tutorial.StepChange();
        Reset();
    }

    /// <summary>The lists and the slots as saved; unsaved swaps are dropped.</summary>
    private void Reset()
    {
        lists = BakeryLists.FromSaves();
        header.UpdateSticky(lists);
        Bind();
    }

    /// <summary>A board that is loaded behind the menu is laid again from the rewritten save.</summary>
    private void Saved()
    {
        if (World.Current.Find<CustomSceneManager>()?.IsSceneLoaded(ScenePaths.NormalBoard) == true)
            GameModeManager.Instance.Refresh(GameMode.Normal);
    }

    private void OpenTab(int tab)
    {
        openTab = tab;
        tabs.Select(tab);
        descText.Text = tab switch
        {
            ClassicTab => Saves.Core.Data.bakeryUnlocked ? ClassicDesc : ClassicLockedDesc,
            SpecialTab => SpecialDesc,
            _ => AdventuresRun ? AdventureDesc : CollectionDesc,
        };
        Bind();
        Scroll.ScrollTo(0);
    }

    /// <summary>Entries are reused by place; only the surplus is made or dropped.</summary>
    private void Bind()
    {
        CakeScriptableObject[] shown = openTab switch
        {
            ClassicTab => [.. lists.Lists[BakeryLists.Classic]],
            SpecialTab => [.. lists.Lists[BakeryLists.Special], .. lists.Lists[BakeryLists.Iap]],
            _ => [.. lists.Lists[BakeryLists.Adventure]],
        };
        List<CollectionItem> items = content.FindAll<CollectionItem>();
        for (int i = items.Count; i < shown.Length; i++)
            items.Add(content.Add(new CollectionItem(this)));
        foreach (CollectionItem surplus in items.Skip(shown.Length))
            surplus.Destroy();
        CakeScriptableObject? newest = CakeManager.Instance.GetLastUnlockedCake();
        foreach ((int i, CakeScriptableObject cake) in shown.Index())
            items[i].SetData(cake, newest);
    }
}
