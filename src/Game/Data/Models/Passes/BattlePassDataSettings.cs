namespace Tovik.Game.Data.Models.Passes;

/// <summary>The progress of one level of a reward track.</summary>
public sealed class BattlePassDataSettings
{
    public bool normalRewardGived;
    public bool premiumRewardGived;
    public int starCount;
    public int currentPartCount;
    public bool completed;
}
