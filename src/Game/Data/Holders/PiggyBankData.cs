/*
 * Keeps the piggy bank's coins and level in the inherited model and its sizes in a list. AddCoin
 * fills the bank up to the current size's cap, GetRewardAmount tells what it would pay, ResetCoin
 * empties it and AddLevel moves to the next size. These are separate steps: paying out neither
 * empties the bank nor raises the level, so the caller must do each.
 */
namespace Tovik.Game.Data.Holders;

/// <summary>One size of the piggy bank.</summary>
public sealed record RootObjectPiggy(
    [property: Within(1)] int maxCoinAmount,
    [property: Within(1)] int halfCoinAmount,
    string iapProductId,
    string iapProductIdStep2
);

public sealed class PiggyBankData : BaseGameData<Models.Gifts.PiggyBank>
{
    public int rvCoinGiveAmount = 150;
    public int rvWatchMaxCount = 2;
    public int rvReplaceFrequency = 14400;
    public int newPlayerPopupTriggerExp = 1080;
    public int oldPlayerPopupTriggerExp = 300;
    public int playerExpCondition = 1080;
    public bool toasterShowed;

    /// <summary>The sizes the game ships with; also what a row that names a product nobody sells falls back to.</summary>
    public static readonly IReadOnlyList<RootObjectPiggy> ShippedLevels =
    [
        new(1500, 1000, "piggybankunlock", "piggybankunlock"),
        new(3300, 2200, "piggybankunlockt2", "piggybankunlockt2"),
        new(5500, 3500, "piggybankunlockt3", "piggybankunlockt3"),
    ];

    /// <summary>
    /// A copy, so that changing this list leaves ShippedLevels whole.
    /// </summary>
    public List<RootObjectPiggy> piggylevels = [.. ShippedLevels];

    public event Action? piggyUpdated;
    public event Action<int>? piggyCoinAdded;

    /// <summary>
    /// The clamp keeps a saved level usable when the list has become shorter: level 2 with two
    /// sizes reads index 1. The list must hold at least one size, as Math.Clamp throws when the
    /// upper bound is -1.
    /// </summary>
    public RootObjectPiggy CurrentLevel => piggylevels[Math.Clamp(Data.level, 0, piggylevels.Count - 1)];

    public bool CheckIsFull() => Data.currentCount >= CurrentLevel.maxCoinAmount;

    public bool CheckIsBiggerThanHalf() => Data.currentCount >= CurrentLevel.halfCoinAmount;

    /// <summary>
    /// Below full, the reward stops at the half amount. In the first shipped size 700 coins pay
    /// 700, 1200 pay 1000, and 1500 pay 1500.
    /// </summary>
    public int GetRewardAmount() =>
        CheckIsFull() ? CurrentLevel.maxCoinAmount : Math.Min(Data.currentCount, CurrentLevel.halfCoinAmount);

    public void CheckIsReached() => Data.currentCount = Math.Min(Data.currentCount, CurrentLevel.maxCoinAmount);

    /// <summary>
    /// The total is capped before it is saved, and listeners run after the save. piggyCoinAdded
    /// carries the amount asked for, not the amount kept: adding 200 to 1400 of 1500 stores 1500
    /// and reports 200.
    /// </summary>
    public void AddCoin(int amount)
    {
        Data.currentCount += amount;
        CheckIsReached();
        SaveData();
        piggyCoinAdded?.Invoke(amount);
        piggyUpdated?.Invoke();
    }

    /// <summary>
    /// Stops at the last size without saving. The coins are kept and no event is raised.
    /// </summary>
    public void AddLevel()
    {
        if (Data.level >= piggylevels.Count - 1)
            return;
        Data.level++;
        SaveData();
    }

    public bool isLastLevel() => Data.level == piggylevels.Count - 1;

    public void ResetCoin()
    {
        toasterShowed = false;
        Data.currentCount = 0;
        SaveData();
        piggyUpdated?.Invoke();
    }
}
