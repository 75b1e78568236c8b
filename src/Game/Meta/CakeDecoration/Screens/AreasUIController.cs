using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Kind = Tovik.Game.Meta.CakeDecoration.Screens.AreasRow.MetaCardType;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>Every area in the order of play: the one under way, those finished, and those still locked.</summary>
public sealed class AreasUIController : PopupScreen
{
    private const float ListHeight = 1100;

    private readonly Column content = new()
    {
        Spacing = 24,
        Stretch = Axes.X,
        Padding = new Insets(10, 10, 10, 30),
    };

    public AreasUIController()
        : base(UIType.Areas)
    {
        Popup("Areas", Hide, new ScrollView(content) { Height = ListHeight, Stretch = Axes.X });
    }

    public IReadOnlyList<AreasRow> Rows => content.FindAll<AreasRow>().Where(row => row.Active).ToList();

    protected override void OnShown() => Create();

    /// <summary>The cards are built afresh at every showing.</summary>
    public void Create()
    {
        content.DestroyChildren();
        CakeDecorationSystem decoration = CakeDecorationSystem.Instance;
        AdventureDefinition active = decoration.GetActiveAdventure();
        int activeIndex = decoration.GetAdventureSOIndex(active);
        for (int i = 0; i < decoration.adventureSOs.Count; i++)
        {
            AdventureDefinition area = decoration.adventureSOs[i];
            Kind kind = KindOf(area, i == activeIndex);
            var row = content.Add(new AreasRow());
            row.SetRow(area, kind == Kind.Locked ? area.So.DisabledIcon : area.So.EnabledIcon, i, kind, i);
        }
    }

    private static Kind KindOf(AdventureDefinition area, bool isActive) =>
        area.IsCompleted ? Kind.Completed
        : isActive ? Kind.Current
        : Kind.Locked;
}
