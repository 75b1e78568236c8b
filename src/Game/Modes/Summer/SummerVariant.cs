using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Extras;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Levels;

namespace Tovik.Game.Modes.Summer;

/// <summary>
/// How a summer level plays the bonus levels' board: it deals summer cakes, a few kinds at first and more as pieces
/// are placed; every tray after the first turns in on the stand; a summer box popped on a shaped board leaves a plate of summer
/// cakes; gems of plates that run empty or are hammered on a shaped board still count; slices fly briskly there; and
/// a board with no room left fails at once.
/// </summary>
public static class SummerVariant
{
    /// <summary>The slices of a popped summer box's plate: three pairs.</summary>
    public static readonly int[] StarDishSlices = [2, 2, 2];

    private const float ShapedBoardPace = 0.8f;

    public static readonly LevelVariant Level = ChallengesVariant.Level with
    {
        Goals = SummerGoals.Of,
        Deals = (game, kinds) => DealOrder.ForSummer(game.totalDrag, kinds),
        DealtKinds = game => KindsAfter(game.activeLevelSO, game.totalDrag),
        TrayEntrance = LevelTray.SpinIn,
        FailsWhenStuck = true,
        HammeredGemsCount = board => !board.HasLines,
        EmptiedGemsCount = board => !board.HasLines,
        BlockersHideCells = board => board.HasLines,
        MergePace = board => board.HasLines ? 1 : ShapedBoardPace,
        BlockerCleared = LeavePlate,
    };

    /// <summary>
    /// The kinds that a plate may mix after so many placed pieces: the level's first number, one more every few
    /// pieces up to its most, and never fewer than it started with.
    /// </summary>
    public static int KindsAfter(LevelSO level, int placed) =>
        level.stepRequired < 1 || level.initialCake >= level.maxCake
            ? level.initialCake
            : Math.Min(level.maxCake, level.initialCake + placed / level.stepRequired);

    /// <summary>The kinds of a popped box's plate: the first summer kinds in turn, no more of them than may mix now.</summary>
    public static Plate StarDish(IReadOnlyList<int> summerKinds, int maxDiff)
    {
        var degrees = new Dictionary<int, int>();
        int position = 0;
        foreach (int slices in StarDishSlices.Where(slices => slices >= 1))
        {
            int kind = summerKinds[position];
            bool isNew = !degrees.ContainsKey(kind);
            degrees[kind] = degrees.GetValueOrDefault(kind) + slices * Plate.Slice;
            if (isNew)
                position = Math.Min(position + 1, Math.Max(maxDiff, 1) - 1);
        }
        return new Plate(degrees.Select(pair => new SliceGroup(pair.Key, pair.Value)));
    }

    private static void LeavePlate(LevelManager game, int cell, bubble blocker)
    {
        if (!blocker.isSummerBox || game.Table.Board.Topology.HasLines)
            return;
        int[] kinds = [.. CakeManager.Instance.GetSummerCakes().Select(cake => cake.Kind)];
        ItemSO? gem = game.activeLevelSO.levelTargets.FirstOrDefault()?.Item;
        game.Plates.SpawnPlate(
            cell,
            StarDish(kinds, game.Variant.DealtKinds(game)),
            gem?.ItemEnumType == ItemType.JourneyCollectableItem ? gem : null
        );
    }
}
