using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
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
    private const string SpecialDesc = "Special cakes come in pieces from chests, and from the shop.";
    private const string AdventureDesc = "Cakes won on adventures, to bake at home too.";
    private const string CollectionDesc = "Cakes you will meet on adventures. Collect them all!";

    private readonly HeaderStickyController header;
    private readonly TabBar tabs;
    private readonly Paragraph descText = new("", 40);
    private readonly Grid content = new(Columns) { Spacing = new Vector2(20) };
    private BakeryLists lists = new();
    private int openTab;

    public CollectionV2UI()
        : base(MainPage.Bakery)
    {
        header = new HeaderStickyController(Saved) { Reset = Reset };
        tabs = new TabBar(OpenTab, "Classic", "Special", "Collection") { RepicksSelected = false, Width = 1000 };
        Scroll = new ScrollView(content) { Stretch = Axes.Both };
        Add(
            new Column(header, tabs, descText, Scroll)
            {
                Spacing = 16,
                Stretch = Axes.Both,
                Padding = new Insets(0, 10, 0, 0),
            }
        );
        Add(DragLayer);
    }

    public ScrollView Scroll { get; }

    /// <summary>Lifted cakes are drawn here, above the list and the header.</summary>
    public Widget DragLayer { get; } = new Widget { BlocksPointer = false }.Stretched();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        header.CheckUnlocked();
        Badges.Current.Collection.ToggleBadge(false);
        Badges.Current.SpecialCollection.ToggleBadge(false);
        Reset();
        tabs.Select(0);
        OpenTab(0);
        if (BakeryProgress.TakeFirstSpecialUnlocked())
            OpenTab(1);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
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

    /// <summary>Only owned cakes are lifted, and only once the bakery is open.</summary>
    public bool CanPick(CollectionItem item) =>
        Saves.Core.Data.bakeryUnlocked && item.IsDraggable && header.Edit is not null;

    public void Picked() { }

    public void Released() { }

    /// <summary>Lights the slot under the finger when it would take the cake.</summary>
    public void Hover(Vector2 point)
    {
        foreach (SlotController slot in header.Slots)
            slot.SetState(hover: slot.ScreenRect.Contains(point) && slot.CakeSO is not null);
    }

    /// <summary>Swaps the lifted cake into the slot under the finger; false leaves it to go back.</summary>
    public bool Drop(CollectionItem item, Vector2 point)
    {
        Hover(Vector2.Zero);
        SlotController? slot = header.Slots.FirstOrDefault(each => each.ScreenRect.Contains(point));
        if (slot is null || item.pickedCakeSO is not { } cake || header.Edit is not { } edit)
            return false;
        if (slot.CakeSO == cake || !header.CanUpdateOrder() || !edit.Swap(slot.Index, cake))
            return false;
        FeedbackController.Instance.BakeryCakeDrop.PlayFeedbacks();
        header.Swapped(slot);
        Bind();
        return true;
    }

    /// <summary>The lists and the slots as saved; unsaved swaps are dropped.</summary>
    private void Reset()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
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
            0 => ClassicDesc,
            1 => SpecialDesc,
            _ => Saves.Adventure.Data.isActive ? AdventureDesc : CollectionDesc,
        };
        Bind();
        Scroll.ScrollTo(0);
    }

    /// <summary>Entries are reused by place; only the surplus is made or dropped.</summary>
    private void Bind()
    {
        CakeScriptableObject[] shown = openTab switch
        {
            0 => [.. lists.Lists[BakeryLists.Classic]],
            1 => [.. lists.Lists[BakeryLists.Special], .. lists.Lists[BakeryLists.Iap]],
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
