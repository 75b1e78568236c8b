namespace Tovik.Game.Data.Models.Passes;

/// <summary>What one level of a reward track pays.</summary>
public sealed class BattlePassReward
{
    public List<RemoteItemWithCount> normalRewards = [];
    public List<RemoteItemWithCount> premiumRewards = [];
    public int targetStarCount;
}
