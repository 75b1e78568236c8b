/*
 * Keeps one mode's results, booster uses and booster stock as plain numbers that notify on change.
 * Each setter passes through ProfileRecord.Set, which stores the value first and raises Changed
 * only if it differs. CountUse adds to the use counters, while SetStock overwrites the stock
 * counters and then rebuilds their total.
 */
namespace Tovik.Game.Services.LiveOps.Data;

/// <summary>The play counters of one mode.</summary>
public sealed class Progression : ProfileRecord
{
    public int CompleteCount
    {
        get;
        set => Set(ref field, value);
    }
    public int FailCount
    {
        get;
        set => Set(ref field, value);
    }
    public int UsedHammerCount
    {
        get;
        set => Set(ref field, value);
    }
    public int UsedSuperHammerCount
    {
        get;
        set => Set(ref field, value);
    }
    public int UsedRefreshCount
    {
        get;
        set => Set(ref field, value);
    }
    public int UsedReplaceCount
    {
        get;
        set => Set(ref field, value);
    }
    public int HammerCount
    {
        get;
        set => Set(ref field, value);
    }
    public int SuperHammerCount
    {
        get;
        set => Set(ref field, value);
    }
    public int ReplaceCount
    {
        get;
        set => Set(ref field, value);
    }
    public int RefreshCount
    {
        get;
        set => Set(ref field, value);
    }
    public int TotalBoosterCount
    {
        get;
        set => Set(ref field, value);
    }
    public bool HeartSystemToggle
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Rockets are not counted.</summary>
    public void CountUse(ItemType booster)
    {
        // The increment reads and writes through the property, so each counted use raises Changed
        // once. A booster without a branch here changes nothing.
        if (booster == ItemType.breakerBooster)
            UsedHammerCount++;
        else if (booster == ItemType.superBreakerBooster)
            UsedSuperHammerCount++;
        else if (booster == ItemType.refreshBooster)
            UsedRefreshCount++;
        else if (booster == ItemType.replaceBooster)
            UsedReplaceCount++;
    }

    /// <summary>Mirrors how many of a booster the player owns, and the total of the four that are mirrored.</summary>
    public void SetStock(ItemType booster, int owned)
    {
        // The count is replaced, not added to, so callers pass the full number owned.
        if (booster == ItemType.breakerBooster)
            HammerCount = owned;
        else if (booster == ItemType.superBreakerBooster)
            SuperHammerCount = owned;
        else if (booster == ItemType.refreshBooster)
            RefreshCount = owned;
        else if (booster == ItemType.replaceBooster)
            ReplaceCount = owned;
        // Recomputed from all four counts, so it must come after the branch above. With 2 hammers,
        // 1 super hammer, 0 refreshes and 3 replaces the total is 6; setting refreshes to 4 makes
        // it 10. That call raises Changed twice, and during the first the total still reads 6.
        TotalBoosterCount = ReplaceCount + RefreshCount + SuperHammerCount + HammerCount;
    }
}
