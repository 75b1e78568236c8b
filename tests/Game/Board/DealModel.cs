using Tovik.Game.Board.Rules;

namespace Tovik.Tests.Game.Board;

/// <summary>What one tray plate came out as: its turn, its kinds in the order they sit on it, its ghost and its gem.</summary>
public sealed record ModelPlate(int Turn, (int Kind, int Degrees)[] Groups, int? Ghost, int? Target)
{
    public override string ToString() =>
        $"turn {Turn}, {string.Join(' ', Groups.Select(group => $"{group.Kind}x{group.Degrees}"))}"
        + $", ghost {Ghost?.ToString() ?? "-"}, gem {Target?.ToString() ?? "-"}";
}

/// <summary>Where a plate's kinds come from, and the limits on how they mix.</summary>
public sealed record PlateSource(DealModel.Mode Mode, IReadOnlyList<int> Kinds, int MaxDifferentCake)
{
    public int Start { get; init; }

    /// <summary>The endless game draws from the first this many kinds.</summary>
    public int InPlay { get; init; }

    /// <summary>A level's progress, which widens the range of kinds.</summary>
    public float Progress { get; init; }

    public float GhostChance { get; init; }

    /// <summary>Out of 10, each target's chance of putting its gem on the plate.</summary>
    public IReadOnlyList<int> TargetFrequencies { get; init; } = [];
}

/// <summary>What the endless game deals from: the scores, the balance tables and the kinds in play.</summary>
public sealed record EndlessSituation(int Score, int HighScore, IReadOnlyList<int> Usable, int UnlockedCake)
{
    public DifficultyAdjustments Tables { get; init; } = new();
    public int TotalDrag { get; init; } = 1;
    public bool NoAds { get; init; }

    /// <summary>The small boards take single pieces only.</summary>
    public bool Roomy { get; init; } = true;
    public int Pieces { get; init; } = 3;
}

/// <summary>
/// An independent model of the tray's dealing, written from the rules as they are told rather than from the game's
/// code, drawing in the order the rules draw. It keeps what a tray keeps between deals: each plate slot's kinds in the
/// order they first came, and the endless game's count of deals without a pair.
/// </summary>
public sealed class DealModel(Func<int, int, int> drawInt, Func<float, float, float> drawFloat)
{
    public enum Mode
    {
        Endless,
        Level,
        Summer,
    }

    private static readonly (int Below, int Endless, int Summer)[] SliceCounts =
    [
        (5, 5, 5),
        (25, 4, 4),
        (35, 3, 4),
        (50, 3, 3),
        (70, 2, 3),
        (80, 2, 2),
        (90, 1, 2),
        (100, 1, 1),
    ];

    private static readonly float[][] SummerWeights =
    [
        [0.5f],
        [0.3f, 0.8f],
        [0.3f, 0.8f, 0.95f],
        [0.2f, 0.62f, 0.92f, 0.97f],
    ];

    /// <summary>The kinds ever put on each plate slot of the three pieces, in the order they came; they stay.</summary>
    private readonly List<(int Kind, int Degrees)>[][] slots =
    [
        .. Enumerable.Range(0, 3).Select(_ => Enumerable.Range(0, 4).Select(_ => new List<(int, int)>()).ToArray()),
    ];

    /// <summary>The target whose gem each plate slot carries; a deal without targets leaves it as it was.</summary>
    private readonly int?[,] gems = new int?[3, 4];

    private int roundsWithoutPairs;

    /// <summary>What a plate slot already holds, kept in its order, before the model deals on it.</summary>
    public void Remember(int position, int slot, IEnumerable<(int Kind, int Degrees)> groups)
    {
        slots[position][slot].Clear();
        slots[position][slot].AddRange(groups);
    }

    /// <summary>Which plate slots each layout fills, in the order it fills them.</summary>
    public static int[] SlotsOf(ShapeStyleEnum style) =>
        style switch
        {
            ShapeStyleEnum.Horizontal => [0, 1],
            ShapeStyleEnum.Orthogonal => [0, 2],
            ShapeStyleEnum.UpperLeft_DownRight => [0, 3],
            ShapeStyleEnum.UpperRight_DownLeft => [1, 2],
            _ => [0],
        };

    /// <summary>A whole endless deal: the layouts, then each piece's plates in slot order.</summary>
    public (ShapeStyleEnum[] Layouts, ModelPlate[][] Plates) DealEndless(EndlessSituation at)
    {
        DifficultyAdjustments tables = at.Tables;
        int mostKinds = MaxDifferentCakes(tables, at.Score);
        ProbabilityByScore odds = tables.DoubleProbabilityByHighScore.RowFor(at.HighScore)
            ?? tables.DoubleProbabilityByScore.RowFor(at.Score)
            ?? tables.DoubleProbabilityByScore[^1];
        ShapeStyleEnum[] layouts = Layouts(at, odds);

        int count = tables.CakeCountsByScore.RowFor(at.Score)?.Count ?? tables.CakeCountsByScore.Max(row => row.Count);
        if (tables.CakeCountsByHighScore.RowFor(at.HighScore) is { } byBest)
            count = Math.Max(count, byBest.Count);
        var source = new PlateSource(Mode.Endless, at.Usable, mostKinds)
        {
            InPlay = Math.Clamp(count, 0, at.UnlockedCake),
        };
        ModelPlate[][] plates = [.. layouts.Select((layout, slot) => DealPiece(layout, slot, at.TotalDrag, source))];
        return (layouts, plates);
    }

    /// <summary>One piece of a tray: its plates in the order the layout fills them.</summary>
    public ModelPlate[] DealPiece(ShapeStyleEnum style, int position, int dragNum, PlateSource source)
    {
        bool firstDeal = style == ShapeStyleEnum.Single && position == 2 && dragNum == 0;
        return [.. SlotsOf(style).Select(slot => DealPlate(position, slot, source, firstDeal))];
    }

    private ShapeStyleEnum[] Layouts(EndlessSituation at, ProbabilityByScore odds)
    {
        List<int> candidates = [];
        int pairs = 0;
        for (int slot = 0; slot < at.Pieces; slot++)
        {
            candidates.Add(slot);
            if (drawInt(0, 100) < odds.Probability && pairs < odds.Max && roundsWithoutPairs >= odds.WaitForRounds)
                pairs++;
        }
        if (!at.Roomy || pairs == 0)
        {
            roundsWithoutPairs++;
            pairs = 0;
        }

        // All the slots are drawn first, then the layout of each in the order drawn.
        List<int> chosen = [];
        for (int i = 0; i < pairs; i++)
        {
            int index = drawInt(0, candidates.Count);
            chosen.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        var layouts = Enumerable.Repeat(ShapeStyleEnum.Single, at.Pieces).ToArray();
        foreach (int slot in chosen)
        {
            int t = drawInt(0, odds.HasCross ? 100 : 50);
            layouts[slot] = t switch
            {
                < 25 => ShapeStyleEnum.Horizontal,
                < 50 => ShapeStyleEnum.Orthogonal,
                <= 74 => ShapeStyleEnum.UpperLeft_DownRight,
                _ => ShapeStyleEnum.UpperRight_DownLeft,
            };
        }

        bool horizontalSeen = false;
        for (int slot = 0; slot < layouts.Length; slot++)
        {
            if (slot == 1 && layouts[slot] == ShapeStyleEnum.Horizontal)
                layouts[slot] = ShapeStyleEnum.Orthogonal;
            if (slot == 2 && layouts[slot] == ShapeStyleEnum.Orthogonal && !at.NoAds)
                layouts[slot] = ShapeStyleEnum.Horizontal;
            if (layouts[slot] == ShapeStyleEnum.Horizontal && horizontalSeen)
                layouts[slot] = ShapeStyleEnum.Orthogonal;
            horizontalSeen |= layouts[slot] == ShapeStyleEnum.Horizontal;
        }
        return layouts;
    }

    /// <summary>
    /// The weighted pick of how many kinds a plate may mix. It draws from a generator of its own, so it takes nothing
    /// from the world's one stream that the rest of the deal draws from.
    /// </summary>
    private int MaxDifferentCakes(DifficultyAdjustments tables, int score)
    {
        MaxDifferentCakeSetting row = tables.MaxDifferentCakeSettings.RowFor(score)
            ?? tables.MaxDifferentCakeSettings[^1];
        List<(int Kinds, int Weight)> pairs = row.WeightedProbabilityList;
        float threshold = (float)pairs.Sum(pair => (double)pair.Weight) * (float)new Random().NextDouble();
        float running = 0;
        foreach ((int kinds, int weight) in pairs)
        {
            running += weight;
            if (threshold <= running)
                return kinds;
        }
        return pairs.Last(pair => pair.Weight > 0).Kinds;
    }

    private ModelPlate DealPlate(int position, int slot, PlateSource source, bool firstDeal)
    {
        if (source.TargetFrequencies.Count > 0)
        {
            int i = drawInt(0, source.TargetFrequencies.Count);
            gems[position, slot] = OutOfTen(source.TargetFrequencies[i]) ? i : null;
        }

        List<(int Kind, int Degrees)> plate = slots[position][slot];
        for (int g = 0; g < plate.Count; g++)
            plate[g] = (plate[g].Kind, 0);
        int turn = Plate.Slice * drawInt(0, 6);
        int r = drawInt(0, 100);
        var counts = SliceCounts.First(row => r < row.Below);
        int slices = source.Mode == Mode.Summer ? counts.Summer : counts.Endless;

        IEnumerable<int> picks = firstDeal ? FirstDeal(source, slices) : Picks(source, slices);
        foreach (int kind in picks)
        {
            int at = plate.FindIndex(group => group.Kind == kind);
            if (at < 0)
                plate.Add((kind, Plate.Slice));
            else
                plate[at] = (kind, plate[at].Degrees + Plate.Slice);
        }

        return new ModelPlate(
            turn,
            [.. plate.Where(group => group.Degrees > 0)],
            Ghost(plate, source),
            gems[position, slot]
        );
    }

    private List<int> Picks(PlateSource source, int slices)
    {
        List<int> picks = [];
        IReadOnlyList<int> kinds = source.Kinds;
        for (int i = 0; i < slices; i++)
        {
            int kind = source.Mode switch
            {
                Mode.Summer => kinds[
                    Math.Clamp(source.Start - 1 + SummerKindCount(source.MaxDifferentCake), 0, kinds.Count - 1)
                ],
                Mode.Endless => kinds[source.Start + drawInt(0, source.InPlay)],
                _ => kinds[source.Start + drawInt(0, LevelRange(source.Progress))],
            };
            if (picks.Contains(kind) || picks.Distinct().Count() + 1 <= source.MaxDifferentCake)
                picks.Add(kind);
            else
                picks.Add(picks[drawInt(0, picks.Count)]);
        }
        return picks;
    }

    private static int LevelRange(float progress) =>
        progress switch
        {
            < 1 => 2,
            < 2 => 3,
            < 3 => 4,
            < 4 => 5,
            _ => 6,
        };

    private int SummerKindCount(int maxDifferentCake)
    {
        float u = drawFloat(0, 1);
        if (maxDifferentCake is < 2 or > 5)
            return 1;
        float[] bounds = SummerWeights[maxDifferentCake - 2];
        int below = Array.FindIndex(bounds, bound => u < bound);
        return below < 0 ? bounds.Length + 1 : below + 1;
    }

    /// <summary>The third single of a game's first tray goes with the two plates dealt before it.</summary>
    private List<int> FirstDeal(PlateSource source, int slices)
    {
        int k0 = source.Kinds[source.Start];
        int k1 = source.Kinds[source.Start + 1];
        int size = slices == 1 ? 2 : slices;
        (bool, bool) left = HoldsWhich(slots[0][0], k0, k1);
        (bool, bool) middle = HoldsWhich(slots[1][0], k0, k1);

        List<int> OfOne(int kind) => [.. Enumerable.Repeat(kind, size)];
        List<int> Mixed()
        {
            List<int> kinds = [k0, k1];
            for (int i = 2; i < size; i++)
                kinds.Add(source.Kinds[source.Start + drawInt(0, 2)]);
            return kinds;
        }

        return (left, middle) switch
        {
            ((true, true), (true, true)) => OfOne(drawInt(0, 10) > 4 ? k1 : k0),
            ((true, true), (true, false)) or ((true, false), (true, true)) => OfOne(k0),
            ((true, true), (false, true)) or ((false, true), (true, true)) => OfOne(k1),
            ((true, _) or (_, true), (true, _) or (_, true)) => Mixed(),
            _ => drawInt(0, 3) switch
            {
                0 => OfOne(k0),
                1 => OfOne(k1),
                _ => Mixed(),
            },
        };
    }

    private static (bool, bool) HoldsWhich(List<(int Kind, int Degrees)> plate, int k0, int k1) =>
        (
            plate.Any(group => group.Kind == k0 && group.Degrees > 0),
            plate.Any(group => group.Kind == k1 && group.Degrees > 0)
        );

    /// <summary>A chance out of ten, drawn over [0, 10): a chance of 10 is certain, though the draw reaches 10.</summary>
    private bool OutOfTen(float chance) => drawFloat(0, 10) < chance || chance >= 10;

    private int? Ghost(List<(int Kind, int Degrees)> plate, PlateSource source)
    {
        if (source.GhostChance <= 0 || plate.Count(group => group.Degrees > 0) <= 1)
            return null;
        if (!OutOfTen(source.GhostChance))
            return null;
        int[] shown = [.. plate.Where(group => group.Degrees >= Plate.Slice).Select(group => group.Kind)];
        return shown[drawInt(0, shown.Length)];
    }
}
