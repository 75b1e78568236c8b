/*
 * Checks a level's data and returns the text of the first rule it breaks, or null. Numbers, Cells
 * and Targets each yield pairs of a condition and the fault to report if it fails, and FindFault
 * joins them in that order, which decides the fault that is named. The pairs are all gathered into
 * one collection before the search, so a later check still runs on a level that failed an earlier
 * one and must not throw on it. The goal rules come from the caller, by the level's type.
 */
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Game.Modes.Levels.Files;

/// <summary>What would make a level unplayable, or other than its author meant.</summary>
internal static class LevelChecks
{
    private const int DealtKinds = 6;

    /// <summary>The first fault, or none, when the goals mean what they do in the mode that plays the level.</summary>
    public static string? FindFault(LevelSO level, Func<JourneyModeType, GoalRules> goals) =>
        (
            (IEnumerable<(bool Holds, string Fault)>)
                [.. Numbers(level), .. Cells(level, goals(level.levelType)), .. Targets(level, goals(level.levelType))]
        )
            .Where(check => !check.Holds)
            .Select(check => check.Fault)
            .FirstOrDefault();

    private static IEnumerable<(bool, string)> Numbers(LevelSO level)
    {
        // The leading -1 lets the first notch be 0 but not negative. Each value must be strictly
        // below the next: 0, 5, 10 with 20 moves passes, while 0, 5, 5 with 20 fails on the equal
        // pair.
        int[] notches = [-1, level.oneStarNotch, level.twoStarNotch, level.threeStarNotch, level.totalMoveCount];
        int kinds = CakeCatalogue.All.Count;
        yield return (
            notches.Zip(notches[1..]).All(pair => pair.First < pair.Second),
            "Its star notches must rise, and stay below its moves."
        );
        // The level uses six kinds in a row from its start index. With 20 kinds in the catalogue
        // the highest start is 14, which covers 14 to 19.
        yield return (
            level.startCakeIndex >= 0 && level.startCakeIndex + DealtKinds <= kinds,
            "It deals cakes beyond the catalogue."
        );
        yield return (
            level.ghostChance is >= 0 and <= 10 && level.crossChance is >= 0 and <= 250,
            "A chance is out of range."
        );
        yield return (
            level.shapeStartString == "" || SavedBoard.TryParse(level.shapeStartString, kinds) is not null,
            "Its first tray is not three pieces."
        );
    }

    private static IEnumerable<(bool, string)> Cells(LevelSO level, GoalRules rules)
    {
        ILookup<CellAddress, LevelSO.InitialCake> plates = level.InitialCakes.ToLookup(plate => plate.Cell);
        foreach (LevelSO.InitialCake plate in level.InitialCakes)
        {
            int[] slices = [.. plate.CakeOptions.Select(option => option.PieCount)];
            // The sum is tested first because Max throws on an empty array; a plate without
            // options sums to 0 and stops there. A full plate of mixed kinds passes, but one kind
            // that fills it alone does not.
            yield return (
                slices.Sum() is > 0 and <= Pie.totalPieCount && slices.Max() < Pie.totalPieCount,
                $"The plate on {plate.Cell} is empty, too full or already a whole cake."
            );
        }
        foreach (LevelSO.InitialBoardItem gem in level.ItemsOf(ItemType.JourneyCollectableItem))
            yield return (plates.Contains(gem.Cell), $"The gem on {gem.Cell} has no plate.");

        LevelSO.InitialBoardItem[] blockers = [.. level.ItemsOf(ItemType.JourneyBoardBlockerItem)];
        // Lists the cells of things that need a cell to themselves, with repeats kept for the
        // count below. Gems are left out because they must share a cell with a plate, and ice
        // because it may share one.
        IEnumerable<CellAddress> taken =
        [
            .. level.InitialCakes.Select(plate => plate.Cell),
            .. level.troyCells,
            .. blockers.Where(blocker => !LevelItems.IsIce(blocker.ItemSO)).Select(blocker => blocker.Cell),
        ];
        foreach ((CellAddress cell, int things) in taken.CountBy(cell => cell))
            yield return (things == 1, $"{things} things stand on {cell}.");
        // The equality works both ways: a bubble goal without blockers fails, and so do blockers
        // without a bubble goal. The troys are tested alike.
        yield return (rules.HasBubbles == blockers.Length > 0, "Its blockers do not go with its goal.");
        yield return (rules.HasTroys == level.troyCells.Count > 0, "Its troys do not go with its goal.");
        yield return (
            rules.OpensLockers || !blockers.Any(blocker => blocker.ItemSO.Name == LevelItems.Locker),
            "Its lockers never open under its goal."
        );
    }

    private static IEnumerable<(bool, string)> Targets(LevelSO level, GoalRules rules)
    {
        bool countsPoints = rules.Counts == GoalRules.Tally.Points;
        yield return (level.levelTargets.Count > 0, "It has no target.");
        // This holds for an empty list too, so the missing target needs its own check above.
        yield return (
            level.levelTargets.CountBy(target => target.Item).All(same => same.Value == 1),
            "It names a target twice."
        );
        foreach (LevelSO.LevelTarget target in level.levelTargets)
        {
            ItemType type = target.Item.ItemEnumType;
            string name = target.Item.Name;
            // Counts the board items whose upgrade rule ends in the target, whatever stage they
            // start at. An item without a rule gives null and is not counted.
            int onBoard = level.initialBoardItems.Count(item => item.ItemUpgradeRuleSO?.itemSOs[^1] == target.Item);
            // Under a points goal each target must be a score, and under another goal none may be.
            yield return (
                target.Value > 0 && countsPoints == (type == ItemType.Score),
                $"Its goal does not count {target.Value} {name}."
            );
            // Binds blockers only, as other types pass at once: a target of 3 with 2 on the board
            // fails.
            yield return (
                type != ItemType.JourneyBoardBlockerItem || target.Value <= onBoard,
                $"It asks for {target.Value} {name}, but has {onBoard}."
            );

            // A gem is lost with a plate that runs empty, so those on the board at the start are never enough.
            yield return (type != ItemType.JourneyCollectableItem || target.Frequency > 0, $"It never deals a {name}.");
        }
    }
}
