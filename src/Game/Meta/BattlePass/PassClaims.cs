namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// Who may claim which side of a level, and the claim itself: the rewards are granted and the side is marked and saved
/// in the same frame, so a quit during the row's animation can never let the player claim the level twice.
/// </summary>
public static class PassClaims
{
    /// <summary>The free reward of the tenth level, claimed without the premium, reminds of what the premium adds.</summary>
    public const int ReminderLevel = 9;

    /// <summary>The level has been reached: the claim reads the track's level and points, not how it was opened.</summary>
    public static bool Due(BattlePassData track, int level) => track.Data.level >= level;

    public static bool Filled(BattlePassData track, int level) =>
        track.Data.battlePassDataSettings[level].starCount >= track.Data.battlePassRewards[level].targetStarCount;

    public static bool FreeClaimable(BattlePassData track, int level) =>
        Due(track, level) && Filled(track, level) && !track.Data.battlePassDataSettings[level].normalRewardGived;

    public static bool PremiumClaimable(BattlePassData track, int level) =>
        track.Data.battlePassTicketUnlocked
        && Due(track, level)
        && Filled(track, level)
        && !track.Data.battlePassDataSettings[level].premiumRewardGived;

    public static bool CanClaim(BattlePassData track, int level) =>
        FreeClaimable(track, level) || PremiumClaimable(track, level);

    /// <summary>Both sides that can be claimed, free first.</summary>
    /// <returns>What was claimed.</returns>
    public static Claimed Claim(BattlePassData track, int level)
    {
        BattlePassDataSettings progress = track.Data.battlePassDataSettings[level];
        BattlePassReward rewards = track.Data.battlePassRewards[level];
        bool free = FreeClaimable(track, level);
        bool premium = PremiumClaimable(track, level);
        if (free)
        {
            PassReports.Claimed(level, "free");
            progress.normalRewardGived = true;
            PassRewards.AddReward(rewards.normalRewards);
        }
        if (premium)
        {
            PassReports.Claimed(level, "premium");
            progress.premiumRewardGived = true;
            PassRewards.AddReward(rewards.premiumRewards);
        }
        track.SaveData();
        BattlePasManager.Instance.RefreshProgressBar();
        return new(free, premium, free && level == ReminderLevel && !track.Data.battlePassTicketUnlocked);
    }

    /// <param name="Reminds">The premium reminder follows.</param>
    public readonly record struct Claimed(bool Free, bool Premium, bool Reminds);
}
