namespace Tovik.Game.Meta.BattlePass;

/// <summary>What the pass tells the analytics: each side of a level claimed, counted from 1.</summary>
public static class PassReports
{
    private const string MissionType = "battle_pass";

    /// <param name="side">"free" or "premium".</param>
    public static void Claimed(int level, string side)
    {
        int number = level + 1;
        string name = $"battle_pass_claim_{number}_{side}";
        Outside.Analytics.Mission(
            PlayEvent.Complete,
            new PlayReport(MissionType, name) { MissionId = $"{number}", Score = Saves.Score.Data.score }
        );
        Outside.Vendor.LogEvent(name);
    }
}
