namespace Tovik.Game.Board.Rules;

/// <summary>Draws what goes on a newly dealt plate: a list of kinds, one entry for each slice.</summary>
/// <param name="kinds">The kinds in play, the earliest first.</param>
/// <param name="drawPosition">Draws a position in that list for one slice.</param>
/// <param name="sliceOdds">Percentages for plates of five, four, three, two and one slices.</param>
public sealed class PlateDealer(IReadOnlyList<int> kinds, Func<int> drawPosition, int[] sliceOdds)
{
    private const int MostLevelKinds = 6;

    private static readonly int[] UsualSlices = [5, 20, 25, 30, 20];
    private static readonly int[] SummerSlices = [5, 30, 35, 20, 10];

    /// <summary>By the most kinds on a plate: the draws below which the first, second, … kind is taken.</summary>
    private static readonly Dictionary<int, float[]> SummerWeights = new()
    {
        [2] = [0.5f],
        [3] = [0.3f, 0.8f],
        [4] = [0.3f, 0.8f, 0.95f],
        [5] = [0.2f, 0.62f, 0.92f, 0.97f],
    };

    /// <summary>Draws evenly from the first kinds of a list.</summary>
    public static PlateDealer Even(IReadOnlyList<int> kinds, int inPlay) =>
        new(kinds, () => Rng.Range(0, Math.Min(inPlay, kinds.Count)), UsualSlices);

    /// <summary>A level starts with two kinds and gains one with every whole step of progress.</summary>
    public static PlateDealer ForLevel(IReadOnlyList<int> kinds, float progress) =>
        Even(kinds, Math.Clamp((int)progress + 2, 2, MostLevelKinds));

    public static PlateDealer ForSummer(IReadOnlyList<int> kinds, int maxDifferentCake) =>
        new(kinds, () => selectCakeTypeCountByWeight(maxDifferentCake) - 1, SummerSlices);

    /// <summary>Adds a slice of a kind, or of one already picked when the plate may mix no more.</summary>
    public static void checkDiff(int kind, int maxDiff, List<int> picks)
    {
        bool fits = picks.Count == 0 || picks.Contains(kind) || picks.Distinct().Count() < maxDiff;
        picks.Add(fits ? kind : Rng.Pick(picks));
    }

    public static int selectCakeTypeCountByWeight(int maxDifferentCake)
    {
        float draw = Rng.Value;
        if (SummerWeights.TryGetValue(maxDifferentCake, out float[]? limits))
            return 1 + limits.Count(limit => draw >= limit);
        Log.Warning($"Unexpected maxDifferentCake value: {maxDifferentCake}. Using default value of 1 cake type.");
        return 1;
    }

    public List<int> Deal(int maxDifferentCake) => Deal(maxDifferentCake, DrawSliceCount());

    public List<int> Deal(int maxDifferentCake, int slices)
    {
        var picks = new List<int>();
        while (picks.Count < slices)
            checkDiff(KindAt(drawPosition()), maxDifferentCake, picks);
        return picks;
    }

    /// <summary>The last plate of a game's first deal is made to go with the two beside it.</summary>
    public List<int> DealToMatch(Plate left, Plate middle)
    {
        int slices = Math.Max(DrawSliceCount(), 2);
        int[] Held(Plate plate) => [.. Enumerable.Range(0, 2).Where(position => plate.Holds(KindAt(position)))];
        int? only = (Held(left), Held(middle)) switch
        {
            ([], _) or (_, []) => Unmatched(),
            ([_, _], [_, _]) => Rng.Range(0, 10) > 4 ? 1 : 0,
            ([_, _], [int position]) => position,
            ([int position], [_, _]) => position,
            _ => null,
        };
        return [.. Enumerable.Range(0, slices).Select(slice => KindAt(only ?? (slice < 2 ? slice : Rng.Range(0, 2))))];
    }

    /// <summary>The plates beside it hold neither of the first two kinds: the last plate takes one of them, or both.</summary>
    private static int? Unmatched()
    {
        Log.Info("possible bug: the first deal's last plate has nothing beside it to go with");
        return Rng.Range(0, 3) is < 2 and int position ? position : null;
    }

    private int KindAt(int position) => kinds[Math.Clamp(position, 0, kinds.Count - 1)];

    private int DrawSliceCount()
    {
        int roll = Rng.Range(0, 100);
        int slices = sliceOdds.Length;
        for (int i = 0; roll >= sliceOdds[i]; i++)
        {
            roll -= sliceOdds[i];
            slices--;
        }
        return slices;
    }
}
