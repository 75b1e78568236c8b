using Tovik.Game.App.Testing;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// What the testers' panel offers of the reward tracks: the active track's time and levels, its type, and the saved
/// switches that open every track or every day of the daily challenge at the next start.
/// </summary>
public static class PassDebugOptions
{
    private const string Category = "BattlePass";

    /// <summary>The level whose free claim brings the premium reminder.</summary>
    private const int ReminderLevel = 10;

    public static IEnumerable<DebugOption> All =>
        [
            new DebugOperation(Category, "BattlePassTimePass", () => Engine.PassTime()),
            new DebugOperation(Category, "CompleteAllStep", CompleteAllStep),
            new DebugOperation(Category, "GoLastLevel", () => GoToLevel(Track.Data.battlePassRewards.Count - 1)),
            new DebugOperation(Category, "GotoReminderLevel", () => GoToLevel(ReminderLevel)),
            new DebugOperation(Category, "ActivateBattlePass", BattlePassActivate, DebugThen.Quit),
            new DebugOperation(Category, "CompleteStep", CompleteStep, DebugThen.Close),
            new DebugOperation(Category, "Unlock", () => Engine.UnlockBattlePass(), DebugThen.Close),
            new DebugOperation(
                Category,
                "CookiePartTarget",
                () => SetType(BattlePassType.CookiePartsTarget),
                DebugThen.Quit
            ),
            new DebugOperation(Category, "CookieTarget", () => SetType(BattlePassType.CookieTarget), DebugThen.Quit),
            new DebugOperation(
                "DailyChallenge",
                "dailyChallengeUnlockAllStatusActive",
                DailyChallengeDebugMode,
                DebugThen.Quit
            ),
        ];

    private static BattlePasManager Engine => BattlePasManager.Instance;
    private static BattlePassData Track => Engine.activeBattlePassData;

    /// <summary>Every level filled and completed, one after the other; what was claimed stays claimed.</summary>
    public static void CompleteAllStep()
    {
        var data = Track.Data;
        for (int level = 0; level < Math.Min(data.battlePassRewards.Count, data.battlePassDataSettings.Count); level++)
        {
            Track.AddLevel();
            Fill(level);
        }
        Engine.ProgressBarCheck();
        Track.SaveData();
        Engine.RefreshProgressBar();
    }

    /// <summary>Puts the track at a level, every one before it filled and completed.</summary>
    public static void GoToLevel(int level)
    {
        var data = Track.Data;
        data.level = Math.Clamp(level, 0, Math.Max(data.battlePassDataSettings.Count - 1, 0));
        for (int before = 0; before < data.level; before++)
            Fill(before);
        Track.SaveData();
        Engine.RefreshProgressBar();
    }

    /// <summary>The current level completes at once, its rewards left to claim, and the star cycle starts again.</summary>
    public static void CompleteStep()
    {
        var data = Track.Data;
        if (data is not { isActive: true, isUnlock: true } || data.battlePassDataSettings.Count == 0)
            return;
        data.starScoreIndex = ScoreStars.StarsPerCycle + 1;
        Fill(data.level);
        BattlePassDataSettings row = data.battlePassDataSettings[data.level];
        row.normalRewardGived = row.premiumRewardGived = false;
        Track.AddLevel();
        (data.currentTargetPart, data.collectableMode, data.lastCurent) = (0, false, 0);
        data.lastTarget = Engine.GetActiveBattlePassStep().targetStarCount;
        Track.SaveData();
        Engine.RefreshProgressBar();
    }

    private static void Fill(int level)
    {
        BattlePassDataSettings row = Track.Data.battlePassDataSettings[level];
        row.starCount = Track.Data.battlePassRewards[level].targetStarCount;
        row.completed = true;
    }

    private static void SetType(BattlePassType type)
    {
        var data = Track.Data;
        (data.isActive, data.isDebugMode, data.BattlePassType, data.debugType) = (true, true, type, type.ToString());
        Track.SaveData();
    }

    private static void BattlePassActivate()
    {
        Saves.DebugOverrides.Data.battlePassOverride = true;
        Saves.DebugOverrides.SaveData();
    }

    private static void DailyChallengeDebugMode()
    {
        Saves.Core.Data.dailyChallengeUnlockAllDebug = true;
        Saves.Core.SaveData();
    }
}
