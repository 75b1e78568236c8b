/*
 * Keeps the shield's switches, limits and running counts in one mutable object without logic.
 * Nothing here caps a count at its limit, so code that raises one must do the comparison itself.
 */
namespace Tovik.Game.Data.Models.Advertising;

/// <summary>Interstitials held back in return for watching videos.</summary>
public sealed class AdShield
{
    public bool isActive;
    public bool AdShielActive;
    public int ShieldMinutes = 5;
    public int ShieldCount = 5;
    public int wathcedRv;
    public int maxWatchRv = 3;
    public int rewardShieldCount = 5;
    public bool isInit;
    public bool isFirstRewardClaimed;
    public int blockedAds;
    public SkipType activeSkipType;
    public int claimedRewardCounts;
    public int EndrvCount = 1;
    public bool EndshowNoAds = true;
    public int endOfferRvMinutes = 5;
    public bool DebugMode;
    public int current_rv_count;
    public int current_inter_count;
    public float rv_premium = 0.2f;
    public float ratio_threshold = 3;
    /// <summary>
    /// Null until a reset time has been stored, so check it before comparing dates.
    /// </summary>
    public DateTime? resetDayAt;
    public ResetSchedule resetSchedule;
    public SkipType skipType;
    public FinishPopType finishPopType;
    public int maxRvCount = 1;
    public int debugDaySinceInstall = -1;

    /// <summary>
    /// The first member of each enum here is what an unset field holds, so reordering changes a new
    /// shield's behaviour.
    /// </summary>
    public enum ResetSchedule
    {
        per_session,
        per_day,
    }

    public enum SkipType
    {
        countBased,
        timeBased,
    }

    public enum FinishPopType
    {
        offerIAP,
        offerMulti,
    }
}
