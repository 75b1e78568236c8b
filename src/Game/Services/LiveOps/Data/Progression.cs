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
        UsedHammerCount += booster == ItemType.breakerBooster ? 1 : 0;
        UsedSuperHammerCount += booster == ItemType.superBreakerBooster ? 1 : 0;
        UsedRefreshCount += booster == ItemType.refreshBooster ? 1 : 0;
        UsedReplaceCount += booster == ItemType.replaceBooster ? 1 : 0;
    }

    /// <summary>Mirrors how many of a booster the player owns, and the total of the four that are mirrored.</summary>
    public void SetStock(ItemType booster, int owned)
    {
        HammerCount = booster == ItemType.breakerBooster ? owned : HammerCount;
        SuperHammerCount = booster == ItemType.superBreakerBooster ? owned : SuperHammerCount;
        RefreshCount = booster == ItemType.refreshBooster ? owned : RefreshCount;
        ReplaceCount = booster == ItemType.replaceBooster ? owned : ReplaceCount;
        TotalBoosterCount = ReplaceCount + RefreshCount + SuperHammerCount + HammerCount;
    }
}
