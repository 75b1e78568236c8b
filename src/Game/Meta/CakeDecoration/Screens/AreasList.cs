using Tovik.Game.Modes.Adventure.Progress;
using Kind = Tovik.Game.Meta.CakeDecoration.Screens.AreasRow.MetaCardType;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>The cards of every area in the order of play: the one under way, those finished, and those still locked.</summary>
public sealed class AreasList : Column
{
    /// <param name="tellsFailures">The decoration page's list also shows the areas given up, each with its retry.</param>
    public AreasList(bool tellsFailures = false)
    {
        this.tellsFailures = tellsFailures;
        Spacing = 24;
        Stretch = Axes.X;
        Padding = new Insets(10, 10, 10, 30);
    }

    private readonly bool tellsFailures;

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
            Kind kind = tellsFailures ? PageKindOf(area, i.CompareTo(activeIndex)) : KindOf(area, i == activeIndex);
            Add(new AreasRow())
                .SetRow(area, kind == Kind.Locked ? area.So.DisabledIcon : area.So.EnabledIcon, i, kind, i);
        }
    }

    /// <param name="place">Below 0 before the area under way, 0 for it, above 0 after it.</param>
    private static Kind PageKindOf(AdventureDefinition area, int place) =>
        (place, area.Data.isPlayed, area.Data.adventureStatus) switch
        {
            (_, _, AdventureStatus.Completed) when place < 0 => Kind.Completed,
            (< 0, _, _) => Kind.Failed,
            (_, true, _) => Kind.Failed,
            (> 0, _, _) => Kind.Locked,
            (_, _, AdventureStatus.Completed) => Kind.Completed,
            (_, _, AdventureStatus.Failed) => Kind.Failed,
            _ => Kind.Current,
        };

    private static Kind KindOf(AdventureDefinition area, bool isActive) =>
        area.IsCompleted ? Kind.Completed
        : isActive ? Kind.Current
        : Kind.Locked;
}
