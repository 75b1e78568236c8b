using Tovik.Game.App.MainScreen;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// The cosmetics page: the scene with the chosen table, floor and plate, tabs for the four kinds, and a strip of cards
/// of the open kind. Every opening starts on the tables with nothing tried.
/// </summary>
public sealed class DecorationUiManager : PageScreen
{
    private const float SceneHeight = 700;
    private const float StripHeight = 500;

    /// <summary>In the order of the tabs, with whether each shows the plate and the cake on it.</summary>
    private static readonly (CosmeticType Type, string Title, bool Plate, bool Cake)[] Tabs =
    [
        (CosmeticType.Table, "Tables", false, false),
        (CosmeticType.Floor, "Floors", false, false),
        (CosmeticType.Plate, "Plates", true, false),
        (CosmeticType.Effect, "Effects", true, true),
    ];

    private readonly DecorationSceneController scene = new(1040, SceneHeight);
    private readonly Row createParent = new() { Spacing = 24, Padding = new Insets(30, 0, 30, 0) };
    private readonly ScrollView strip;
    private readonly TabBar header;
    private List<CosmeticItemController> tempItems = [];

    public DecorationUiManager()
        : base(MainPage.Decoration)
    {
        strip = new ScrollView(createParent, Axes.X) { Height = StripHeight, Stretch = Axes.X };
        header = new TabBar(Open, [.. Tabs.Select(tab => tab.Title)]) { RepicksSelected = false, Width = 1000 };
        Add(new Column(new Well(scene) { Padding = 8 }, header, strip) { Spacing = 20 }.At(Anchors.Top, 0, 10));
    }

    private static CosmeticManager Cosmetics => CosmeticManager.Instance;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Cosmetics.Tried += scene.Show;
        Cosmetics.Restored += scene.Restore;
        Cosmetics.CheckSpecialItemUnlock();
        ShowChosen();
        header.Select(0);
        Open(0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Cosmetics.Tried -= scene.Show;
        Cosmetics.Restored -= scene.Restore;
    }

    /// <summary>Undoes what was tried and lays out the cards of one kind.</summary>
    private void Open(int tab)
    {
        (CosmeticType type, _, bool plate, bool cake) = Tabs[tab];
        Cosmetics.ResetActive();
        createParent.DestroyChildren();
        tempItems = [.. Cosmetics.ListOf(type).Select(item => new CosmeticItemController(item, RefreshCards))];
        createParent.With(tempItems);
        strip.ScrollTo(0);
        scene.PlateCamStatus(plate, cake);
    }

    private void RefreshCards() =>
        tempItems.ForEach(card =>
        {
            card.isSelected = false;
            card.SetCard(card.Cosmetic);
        });

    private void ShowChosen()
    {
        foreach (CosmeticType type in Enum.GetValues<CosmeticType>().Where(type => type != CosmeticType.Effect))
        {
            if (Cosmetics.ActiveOf(type) is { } chosen)
                scene.Restore(chosen);
        }
    }
}
