/*
 * Builds each analytics event from the save and score as they stand at the moment of the call, so
 * callers must report before that data is reset. Opening makes the base report, and Closing
 * extends it with the score and the round's totals. Only NewCakeUnlocked also changes the save,
 * restarting the count of tries.
 */
namespace Tovik.Game.Modes.Normal;

/// <summary>What the endless game tells the analytics. Its "level" is the number of cakes unlocked.</summary>
public static class EndlessReports
{
    private static Core Core => Saves.Core.Data;

    public static void GameStarted() => Outside.Analytics.Level(PlayEvent.Start, Opening(Core.UnlockedCake - 1));

    public static void GameRestarted(int spaceLeft) => Outside.Analytics.Level(PlayEvent.Restart, Closing(spaceLeft));

    public static void OutOfMoves()
    {
        // With 6 cakes unlocked this gives level 5 and the collection "level_5".
        int level = Core.UnlockedCake - 1;
        string collection = $"level_{level}";
        var report = new PlayReport("coremission", "Lose Progress") { Level = level, Score = Saves.Score.Data.score };
        Outside.Analytics.Level(PlayEvent.Step, report with { Collection1 = collection, Collection2 = collection });
    }

    public static void GameFailed()
    {
        // A score equal to the record counts as a record, so a tie is logged too.
        if (Saves.Score.Data.score == Saves.Score.Data.AllTimeHighScore)
            LogHighScore();
        Outside.Analytics.Level(PlayEvent.Fail, Closing(spaceLeft: null));
    }

    public static void NewCakeUnlocked(int spaceLeft)
    {
        // Must precede the reset below, because Closing reads the try count of the level just
        // ended. With UnlockedCake at 6, level 5 completes and level 6 starts at attempt 1.
        Outside.Analytics.Level(PlayEvent.Complete, Closing(spaceLeft));
        Core.CakeUnlockTryCount = 1;
        Outside.Analytics.Level(PlayEvent.Start, Opening(Core.UnlockedCake));
        LogHighScore();
        Outside.Vendor.LogEvent("cake_unlocked", new() { ["cake_index"] = Core.UnlockedCake });
        Outside.Analytics.ItemCollected("NewCakeUnlocked", Product.Item($"cake_{Core.UnlockedCake}", "cake"));
    }

    public static void LogHighScore()
    {
        var best = new EventData { ["score"] = Saves.Score.Data.AllTimeHighScore };
        new VexaCustomGameEvent("high_score", best).FireWithVendor();
    }

    /// <summary>The report of how a level ended.</summary>
    public static PlayReport Closing(int? spaceLeft)
    {
        var extra = new EventData
        {
            ["booster_balance"] = Boosters(stock => stock.Count),
            ["booster_used"] = Boosters(stock => stock.UsedInLevelCount),
            ["total_rounds"] = Core.TotalDish,
        };
        // Null leaves the key out, so a failed game differs from one with 0 cells left.
        if (spaceLeft is not null)
            extra["space_left"] = spaceLeft;
        // The with expression replaces Opening's Extra whole, which is why booster_balance is set
        // again above.
        return Opening(Core.UnlockedCake - 1) with { Score = Saves.Score.Data.score, Extra = extra };
    }

    private static PlayReport Opening(int level) =>
        new("Level", "Level")
        {
            Level = level,
            Attempt = Core.CakeUnlockTryCount,
            Extra = new() { ["booster_balance"] = Boosters(stock => stock.Count) },
        };

    private static object Boosters(Func<BoosterDatas, int> count) =>
        new
        {
            hammer = count(Saves.Booster(ItemType.breakerBooster).Data),
            shuffle = count(Saves.Booster(ItemType.refreshBooster).Data),
            drag = count(Saves.Booster(ItemType.replaceBooster).Data),
        };
}
