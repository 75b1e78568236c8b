/*
 * Decides when the endless game owes the player a cake, which one it is, and how unlocking it is
 * recorded. Two saved numbers carry the progress: the score where the current interval starts and
 * the count of unlock steps, which picks the threshold from the difficulty's table. An unlock
 * moves the interval first, then marks the cake and adds a step; a cake that is already unlocked
 * only gets a new use order. Those orders, with the offer counts, decide which cakes come up next.
 */
using Tovik.Game.Look.Cakes;
using static Tovik.Game.Look.Cakes.CakeScriptableObject;

namespace Tovik.Game.Board.Catalogue;

// Unlocking cakes by score in the endless game.
public sealed partial class CakeManager
{
    /// <summary>
    /// Distance between the cakes that Sample picks from a long list.
    /// </summary>
    private const int OfferStride = 10;
    private const int FirstReportedUnlock = 7;
    private const int LastReportedUnlock = 10;

    private static Score Score => Saves.Score.Data;
    /// <summary>
    /// Read from the save at each use, so it changes as soon as AddUnlockSteps has run.
    /// </summary>
    private static int UnlockSteps => Saves.Core.Data.UnlockedCake;

    /// <summary>
    /// In normal mode the table holds absolute scores until the interval start reaches
    /// LastCakeUnlockScore; from then on, and in cumulative mode throughout, the entry is added to
    /// the start. With a start of 1000 and an entry of 500 the next threshold is 1500. The sum is
    /// made in long and capped at int.MaxValue, so it cannot wrap to a negative score.
    /// </summary>
    private int NextThreshold =>
        ScoreSystem switch
        {
            ScoreSystem.NormalMode when Score.lastCakeUnlockedScore < Difficulty.LastCakeUnlockScore =>
                GetCakeUnlockScore(UnlockSteps),
            ScoreSystem.NormalMode or ScoreSystem.CumulativeMode => int.CreateSaturating(
                (long)Score.lastCakeUnlockedScore + GetCakeUnlockScore(UnlockSteps)
            ),
            _ => Score.lastCakeUnlockedScore,
        };

    /// <summary>
    /// Past its end the table repeats its last entry: with 100, 250 and 500, index 5 gives 500. A
    /// negative index gives 0. The table must not be empty.
    /// </summary>
    public int GetCakeUnlockScore(int cakeIndex) =>
        cakeIndex < 0 ? 0 : Difficulty.CakeUnlocks[Math.Min(cakeIndex, Difficulty.CakeUnlocks.Length - 1)];

    /// <summary>How far the score is on its way to the next cake; above 1 once it is past it.</summary>
    public float GetProgression(out int startScore, out int nextScore, out bool isCompleted)
    {
        startScore = Score.lastCakeUnlockedScore;
        nextScore = NextThreshold;
        // A threshold capped at int.MaxValue never counts as reached.
        isCompleted = Score.score >= nextScore && nextScore < int.MaxValue;
        // An interval of no length would divide by zero below.
        if (nextScore == startScore)
            return isCompleted ? 1 : 0;
        // From 500 to 800, a score of 650 gives 0.5.
        return (Score.score - startScore) / (float)(nextScore - startScore);
    }

    public void AddNextCakeUnlockScore() => SetIntervalStart(NextThreshold);

    public void ResetNextCakeUnlockScore() =>
        SetIntervalStart(
            ScoreSystem switch
            {
                ScoreSystem.NormalMode => GetCakeUnlockScore(UnlockSteps),
                ScoreSystem.CumulativeMode => Score.lastCakeUnlockedScore - GetCakeUnlockScore(UnlockSteps),
                _ => Score.lastCakeUnlockedScore,
            }
        );

    /// <summary>The first card of the next choice.</summary>
    public CakeScriptableObject GetNextNormalCake() => GetLockedNormalCakes().FirstOrDefault() ?? AfterTheLastCake();

    /// <summary>The next cake when the player gets no choice.</summary>
    public CakeScriptableObject GetNextNormalCakeOld() =>
        NormalCakes.Find(cake => !cake.IsUnlocked) ?? AfterTheLastCake();

    /// <summary>
    /// The least offered cakes come first, so one that was dealt before gives way to the others.
    /// Sample then thins the list: 25 locked cakes leave indexes 0, 10 and 20, while 7 leave 0, 3,
    /// 4, 5 and 6, since 10 % 7 is 3. The first is kept in any case, and the result is empty once
    /// nothing is locked.
    /// </summary>
    public List<CakeScriptableObject> GetLockedNormalCakes() =>
        Sample([
            .. NormalCakes
                .Where(cake => !cake.IsUnlocked)
                .OrderBy(cake => cake.SaveData.Data.offeredCount)
                .ThenByDescending(UnlockOrder),
        ]);

    /// <summary>
    /// Takes normal cakes whether locked or not, lowest use order first, so that a loop begins with
    /// the one used longest ago.
    /// </summary>
    public List<CakeScriptableObject> GetUnlockedLockedNormalCakesForLoop() =>
        Sample([.. NormalCakes.OrderBy(UseOrder)]);

    public void UnlockNextCake() => UnlockCakeWithScriptableObject(GetNextNormalCake(), addScore: true);

    public void UnlockNextCakeOldSys()
    {
        // Kept in a variable because after the unlock the same search would find another cake.
        CakeScriptableObject cake = GetNextNormalCakeOld();
        UnlockCakeWithScriptableObject(cake, addScore: true);
        LogCakeUnlockEvents(cake);
    }

    public void UnlockCakeWithScriptableObject(CakeScriptableObject cakeScriptable, bool addScore)
    {
        // Must come before the unlock, which adds a step and would make the threshold that of the
        // following cake.
        if (addScore)
            AddNextCakeUnlockScore();
        if (cakeScriptable.IsUnlocked)
            UseUnlockedCake(cakeScriptable);
        else
            UnlockAndUseCake(cakeScriptable);
    }

    /// <summary>The cake that a new-cake screen deals first is offered, and unlocked at once with the score's step.</summary>
    public void OfferAndUnlock(CakeScriptableObject cake)
    {
        // Not saved here: both ways through the unlock save this cake's data.
        cake.SaveData.Data.offeredCount++;
        UnlockCakeWithScriptableObject(cake, addScore: true);
    }

    public void UseUnlockedCake(CakeScriptableObject cakeSO) => SetUseOrder(cakeSO, GetLastUseOrder() + 1);

    public void UnlockAndUseCake(CakeScriptableObject cakeSO)
    {
        // Set before UnlockWhole so that its save includes the flag.
        cakeSO.SaveData.Data.levelUpUnlock = true;
        UnlockWhole(cakeSO);
        AddUnlockSteps(1);
    }

    /// <summary>Undoes an unlock.</summary>
    public void LockCakeWithScriptableObject(CakeScriptableObject cakeScriptable, bool reset)
    {
        if (reset)
            ResetNextCakeUnlockScore();
        CakeItem item = cakeScriptable.SaveData.Data;
        item.currentCakeCount = 0;
        item.unlockOrder = 0;
        item.useOrder = 0;
        item.levelUpUnlock = false;
        cakeScriptable.SaveData.SaveData();
        // Takes back the one step that UnlockAndUseCake adds; the cake's earlier state is not
        // checked.
        AddUnlockSteps(-1);
    }

    /// <summary>Undoes a re-use. That took no unlock step, so none is given back.</summary>
    public void ResetOrderOfDeafultUnlockedCakeForLoop(CakeScriptableObject cakeScriptable, int useOrder, bool addScore)
    {
        if (addScore)
            ResetNextCakeUnlockScore();
        SetUseOrder(cakeScriptable, useOrder);
    }

    public void LogCakeUnlockEvents(CakeScriptableObject cakeScriptableObject)
    {
        Outside.Analytics.ItemCollected("Cake", Product.Item(cakeScriptableObject.PieName, "cake"));
        // Both bounds are included, so steps 7 to 10 are reported, as unlockCake_7 and so on. Call
        // this after the unlock, for the name to carry the new count.
        if (UnlockSteps is < FirstReportedUnlock or > LastReportedUnlock)
            return;
        string name = $"unlockCake_{UnlockSteps}";
        new VexaCustomGameEvent(name, explicitCall: true).Fire();
        AttributionEventTokens.Track(name);
    }

    /// <summary>Cakes far apart in the list, so that a choice is varied; a short list is filled up from its end.</summary>
    private static List<CakeScriptableObject> Sample(List<CakeScriptableObject> cakes) =>
        cakes.Count is 0 or > OfferStride
            ? [.. cakes.Where((_, i) => i % OfferStride == 0)]
            : [.. cakes.Where((_, i) => i == 0 || i >= OfferStride % cakes.Count)];

    private static void SetIntervalStart(int score)
    {
        // The whole score record is saved, along with any flag a migration has just set on it.
        Score.lastCakeUnlockedScore = score;
        Saves.Score.SaveData();
    }

    private static void SetUseOrder(CakeScriptableObject cake, int useOrder)
    {
        cake.SaveData.Data.useOrder = useOrder;
        cake.SaveData.SaveData();
    }

    private static void AddUnlockSteps(int steps)
    {
        Saves.Core.Data.UnlockedCake = int.CreateSaturating((long)UnlockSteps + steps);
        Saves.Core.SaveData();
    }

    /// <summary>
    /// When cakes loop, the normal cake with the lowest use order returns; otherwise the first
    /// endless cake is given.
    /// </summary>
    private CakeScriptableObject AfterTheLastCake() =>
        Difficulty.CakesLoop ? GetUnlockedLockedNormalCakesForLoop()[0] : CakeCatalogue.OfType(CakeType.EndlessCake)[0];

    /// <summary>
    /// Leaves the unlock steps alone, so cakes granted outside the score do not shift the
    /// thresholds. UseUnlockedCake comes last because its save also stores the two fields set
    /// before it.
    /// </summary>
    private void UnlockWhole(CakeScriptableObject cake)
    {
        cake.SaveData.Data.currentCakeCount = CakeItem.PiecesToUnlock;
        cake.SaveData.Data.unlockOrder = GetLastUnlockedIndex() + 1;
        UseUnlockedCake(cake);
    }
}
