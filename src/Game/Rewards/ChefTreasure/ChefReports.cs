using Tovik.Game.Shop;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>What the chain tells the analytics: each claim, and each opening and closing of its first screen.</summary>
public static class ChefReports
{
    private const string AttemptKey = "missionAttemptChef";
    private const string LiveOps = "live_ops";
    private const string Chain = "ChefTreasure";

    private static Data.Models.Gifts.ChefTreasure Data => Saves.ChefTreasure.Data;
    private static int Score => Saves.Score.Data.score;
    public static int Attempts => StoredSettings.GetInt(AttemptKey);

    /// <param name="step">The number of the step claimed.</param>
    /// <param name="lines">What was granted; none for the second screen, whose claims report no reward.</param>
    public static void Claimed(int step, IEnumerable<ItemWithCount>? lines)
    {
        Outside.Analytics.Mission(
            PlayEvent.Complete,
            new PlayReport("chefs_treasure", $"chefs_treasure_claim_{step}")
            {
                MissionId = $"{step}",
                Score = Score,
                Reward = lines is null ? null : IAPManagerV2.Instance.GetRewardsForVA(lines),
            }
        );
        Outside.Vendor.LogEvent($"chefs_treasure_claim_{step}");
    }

    /// <param name="transaction">The purchase of a bought step; none for a free or video step.</param>
    public static void Stepped(string? transaction) =>
        Outside.Analytics.Mission(
            PlayEvent.Step,
            new PlayReport(Chain, Chain)
            {
                MissionId = $"{Data.missionId}",
                Score = Score,
                Attempt = Attempts,
                Extra = LiveOpsData(transaction),
            }
        );

    /// <summary>Every opening of the first screen counts as an attempt.</summary>
    public static void Opened()
    {
        StoredSettings.Set(AttemptKey, Attempts + 1);
        Outside.Analytics.Mission(
            PlayEvent.Start,
            new PlayReport(LiveOps, Chain)
            {
                MissionId = $"{Data.missionId}",
                Attempt = Attempts,
                Extra = LiveOpsData(null),
            }
        );
    }

    public static void Closed() =>
        Outside.Analytics.Mission(
            PlayEvent.Abandon,
            new PlayReport(LiveOps, Chain)
            {
                MissionId = $"{Data.missionId}",
                Score = Score,
                Attempt = Attempts,
                Extra = LiveOpsData(null),
            }
        );

    private static EventData LiveOpsData(string? transaction)
    {
        var data = new Dictionary<string, object> { ["step"] = Data.CurrentPack };
        if (transaction is not null)
            data["transaction_id"] = transaction;
        return new EventData { ["live_ops_data"] = data };
    }
}
