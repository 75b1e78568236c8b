/*
 * Answers questions about the cake catalogue by joining CakeCatalogue with two saved sources: each
 * cake's own SaveData and the tables in Saves.Difficulty. Two saved numbers drive most answers:
 * unlockOrder sets price and the latest unlock, while useOrder decides which kinds are dealt. The
 * cakes with the highest use orders stay in play and the lower ones drop out, so EliminateCake
 * retires a kind just by swapping two use orders. The one thing kept in memory here is the
 * shuffled summer list.
 */
using Tovik.Game.Look.Cakes;
using static Tovik.Game.Look.Cakes.CakeScriptableObject;
using CakeList = System.Collections.Generic.List<(int Kind, Tovik.Game.Look.Cakes.CakeScriptableObject Cake)>;

namespace Tovik.Game.Board.Catalogue;

/// <summary>Which cakes the player has, which are dealt, and what they pay. Every answer comes from the saves.</summary>
public sealed partial class CakeManager
{
    private const int LowestPrice = 10;
    private const int HighestPrice = 30;
    /// <summary>
    /// Width of one rival's score band: with a score of 100, index 2 gives 120 to 129 and index -1
    /// gives 90 to 99.
    /// </summary>
    private const int ScoreStep = 10;

    /// <summary>
    /// Each id must equal the cakeId of an OnlyIAPCake. GetSummerCakeByIndex counts along this
    /// order, not the shuffled one.
    /// </summary>
    private static readonly string[] summerCakes =
    [
        "summer-s1",
        "summer-s2",
        "summer-s3",
        "summer-s4",
        "summer-s5",
        "summer-s6",
    ];

    private CakeList? summerCakesCache;

    public static CakeManager Instance => World.Current.Shared<CakeManager>();

    public IReadOnlyList<CakeScriptableObject> AllCakes => CakeCatalogue.All;
    public List<CakeScriptableObject> SpecialCakes => CakeCatalogue.OfType(CakeType.Special);
    public List<CakeScriptableObject> NormalCakes => CakeCatalogue.OfType(CakeType.Normal);
    public ScoreSystem ScoreSystem => Difficulty.ScoreSystem;

    private static DifficultyAdjustments Difficulty => Saves.Difficulty.Data;

    private IEnumerable<CakeScriptableObject> Unlocked => AllCakes.Where(cake => cake.IsUnlocked);

    /// <summary>The unlocked kinds that the endless game no longer deals, oldest first.</summary>
    private IEnumerable<CakeScriptableObject> Eliminated =>
        Unlocked.OrderBy(UseOrder).SkipLast(Difficulty.MaxDifferentCakeCount);

    /// <summary>The kinds that the endless game deals, oldest in use first.</summary>
    public CakeList GetUsableCakes() =>
        Numbered(
            Unlocked
                .Where(cake => cake.cakeType != CakeType.EndlessCake)
                .OrderBy(UseOrder)
                .TakeLast(Difficulty.MaxDifferentCakeCount)
        );

    /// <summary>
    /// Kind is the position in AllCakes here, whereas Numbered asks CakeCatalogue.KindOf for it.
    /// </summary>
    public CakeList GetAllCakes() => [.. AllCakes.Index()];

    /// <summary>Shuffled once for each run.</summary>
    public CakeList GetSummerCakes() =>
        summerCakesCache ??= shuffleList(Numbered(summerCakes.Select(FindSummerCake).OfType<CakeScriptableObject>()));

    /// <summary>
    /// Gives null for an id that the catalogue lacks, but throws for an index outside the array.
    /// </summary>
    public CakeScriptableObject? GetSummerCakeByIndex(int index) => FindSummerCake(summerCakes[index]);

    /// <summary>Draws how many kinds the next plate of the endless game may mix.</summary>
    public int GetMaxDifferentCakes(int score)
    {
        // A score that no row covers uses the last row, so the table must not be empty.
        MaxDifferentCakeSetting[] table = Difficulty.MaxDifferentCakeSettings;
        return (table.RowFor(score) ?? table[^1])
            .WeightedProbabilityList.RandomElementByWeight(pair => pair.Weight)
            .Kinds;
    }

    public int GetDoubleProbability(int score, int highScore, out int max, out bool hasCross, out int waitForRounds)
    {
        // A row for the high score wins over one for the current score; the last row by score is
        // the final fallback.
        ProbabilityByScore row = Difficulty.DoubleProbabilityByHighScore.RowFor(highScore)
            ?? Difficulty.DoubleProbabilityByScore.RowFor(score)
            ?? Difficulty.DoubleProbabilityByScore[^1];
        max = row.Max;
        hasCross = row.HasCross;
        waitForRounds = row.WaitForRounds;
        return row.Probability;
    }

    public int GetDifferentCakeCountForOtherModes(bool isExtraHard)
    {
        (int oneBelow, int twoBelow) = isExtraHard ? (10, 50) : (25, 75);
        // Draws 0 to 99. Normally 1, 2 and 3 kinds have chances of 25, 50 and 25%; extra hard
        // makes them 10, 40 and 50%. A draw of 60 gives 2 normally and 3 on extra hard.
        int draw = Rng.Range(0, 100);
        return draw switch
        {
            _ when draw < oneBelow => 1,
            _ when draw < twoBelow => 2,
            _ => 3,
        };
    }

    public int GetPrice(CakeScriptableObject cakeSO)
    {
        int[] prices = Difficulty.CakePriceValues;
        // A negative order takes the first price unclamped. Orders past the end share the last
        // price: with five prices, order 7 reads prices[4], and a 45 there is cut to 30.
        int order = UnlockOrder(cakeSO);
        return order < 0
            ? prices[0]
            : Math.Clamp(prices[Math.Min(order, prices.Length - 1)], LowestPrice, HighestPrice);
    }

    /// <summary>A made-up rival's score, <paramref name="index"/> places from the player's.</summary>
    public int GetRandomScore(int score, int index) => Math.Max(0, score + index * ScoreStep + Rng.Range(0, ScoreStep));

    public int GetUnlockedCakeCount() => Unlocked.Count();

    public int GetUnlockedNormalCakeCakeCount() => NormalCakes.Count(cake => cake.IsUnlocked);

    /// <summary>
    /// Looks at locked cakes too, and throws if the catalogue is empty.
    /// </summary>
    public int GetLastUnlockedIndex() => AllCakes.Max(UnlockOrder);

    public int GetLastUseOrder() => AllCakes.Max(UseOrder);

    public CakeScriptableObject? GetLastUnlockedNormalCake() =>
        NormalCakes.Where(cake => cake.IsUnlocked).MaxBy(UnlockOrder);

    public CakeScriptableObject? GetLastUnlockedCake() => Unlocked.MaxBy(UnlockOrder);

    public CakeScriptableObject? getLastUseUnlockOrder() => Unlocked.MaxBy(UseOrder);

    /// <summary>
    /// Results follow catalogue order, not the order of the ids; unknown ids are skipped and
    /// repeated ones add nothing. The ids are searched again for each cake, so pass a sequence that
    /// can be enumerated repeatedly.
    /// </summary>
    public List<CakeScriptableObject> GetCakesById(params IEnumerable<string> cakeIds) =>
        [.. AllCakes.Where(cake => cakeIds.Contains(cake.cakeId))];

    public bool AnyUnlocked(IEnumerable<string> cakeIds) => GetCakesById(cakeIds).Any(cake => cake.IsUnlocked);

    public bool IsEleminated(CakeScriptableObject cakeScriptableObject) => Eliminated.Contains(cakeScriptableObject);

    /// <summary>
    /// The eliminated cake with the highest use order, just below the cut, or null while no more
    /// cakes are unlocked than the maximum count.
    /// </summary>
    public CakeScriptableObject? GetLastEliminatedCake() => Eliminated.LastOrDefault();

    /// <summary>Retires this kind in place of the one that has just dropped out.</summary>
    public void EliminateCake(CakeScriptableObject cakeScriptableObject)
    {
        // Must be read before the swap, which changes the answer. With use orders 1 to 6 and a
        // maximum of 5, order 1 is out; choosing order 4 gives the dropped cake 4 and the chosen
        // one 1.
        if (GetLastEliminatedCake() is not { SaveData: var dropped })
            return;
        CakeItemData chosen = cakeScriptableObject.SaveData;
        Log.Info($"swap getLastEliminateCake.SaveData.Data.useOrder {dropped.Data.useOrder}");
        Log.Info($"swap cakeScriptableObject.SaveData.Data.useOrder {chosen.Data.useOrder}");
        (dropped.Data.useOrder, chosen.Data.useOrder) = (chosen.Data.useOrder, dropped.Data.useOrder);
        // Both records changed, so both are saved; saving one alone could leave two cakes with the
        // same use order after a reload.
        dropped.SaveData();
        chosen.SaveData();
    }

    private static int UseOrder(CakeScriptableObject cake) => cake.SaveData.Data.useOrder;

    private static int UnlockOrder(CakeScriptableObject cake) => cake.SaveData.Data.unlockOrder;

    private static CakeList Numbered(IEnumerable<CakeScriptableObject> cakes) =>
        [.. cakes.Select(cake => (CakeCatalogue.KindOf(cake), cake))];

    private static CakeScriptableObject? FindSummerCake(string id) =>
        CakeCatalogue.OfType(CakeType.OnlyIAPCake).Find(cake => cake.cakeId == id);

    private static List<T> shuffleList<T>(List<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            // k may equal n - 1, leaving an item in place; without that case the shuffle would not
            // be even. The list is changed in place.
            int k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
        return list;
    }
}
