using Tovik.Game.Modes.Adventure.Progress;
using Kind = Tovik.Game.Meta.CakeDecoration.Screens.AreasRow.MetaCardType;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>The cards of every area in the order of play: the one under way, those finished, and those still locked.</summary>
public sealed class AreasList : Column
{
    public AreasList()
    {
        Spacing = 24;
        Stretch = Axes.X;
        Padding = new Insets(10, 10, 10, 30);
    }

    public IReadOnlyList<AreasRow> Rows => [.. FindAll<AreasRow>().Where(row => row.Active)];

    /// <summary>The cards are built afresh at every showing.</summary>
    public void Create()
    {
        foreach (AreasRow old in FindAll<AreasRow>())
        {
            old.Active = false;
            old.Destroy();
        }
        CakeDecorationSystem decoration = CakeDecorationSystem.Instance;
        int activeIndex = decoration.GetAdventureSOIndex(decoration.GetActiveAdventure());
        for (int i = 0; i < decoration.adventureSOs.Count; i++)
        {
            AdventureDefinition area = decoration.adventureSOs[i];
            Kind kind = KindOf(area, i == activeIndex);
            Add(new AreasRow())
                .SetRow(area, kind == Kind.Locked ? area.So.DisabledIcon : area.So.EnabledIcon, i, kind, i);
        }
    }

    private static Kind KindOf(AdventureDefinition area, bool isActive) =>
        area.IsCompleted ? Kind.Completed
        : isActive ? Kind.Current
        : Kind.Locked;
}
