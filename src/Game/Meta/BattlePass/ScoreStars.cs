namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The endless game's side of a track: threshold scores along each cycle of the score bar, each worth a piece of a
/// point or a whole one. No track opens in the endless game, so the markers stay hidden and nothing is awarded; the
/// cycle is still recorded and reset as the endless game expects.
/// </summary>
public static class ScoreStars
{
    /// <summary>Thresholds in a cycle; the markers hide once all are reached.</summary>
    public const int StarsPerCycle = 3;

    /// <summary>The score bar's width, and where its start lies, in the units of the markers' row.</summary>
    private const float BarWidth = 175;
    private const float BarStart = -95;

    /// <summary>Where the marker of a threshold stands along the bar.</summary>
    public static float MarkerX(int value, int cycleScore) => (float)value / cycleScore * BarWidth + BarStart;

    public static bool allStarCollected(BattlePassData track) => track.Data.starScoreIndex >= StarsPerCycle;

    /// <summary>The score within the current cycle of the bar.</summary>
    public static int GetLoaderScore(int score, int cycleScore) => score < cycleScore ? score : score % cycleScore;

    /// <summary>The highest threshold of the row in use; 0 for a track without rows.</summary>
    public static int GetLastStarScore(BattlePassData track) => Row(track)?.Values.DefaultIfEmpty(0).Max() ?? 0;

    /// <summary>Remembers the cycle's thresholds once, while the track counts.</summary>
    public static void InitOldStarPos(BattlePassData track)
    {
        if (!TrackPoints.IsLive(track) || track.Data.oldStarPos.Count > 0 || Row(track) is not { } row)
            return;
        track.Data.oldStarPos = [.. row.Values];
        track.Data.CakeUnlockCheck = Saves.Core.Data.UnlockedCake;
        track.SaveData();
    }

    /// <summary>A new cycle: thresholds collectable again from the first, and the level's progress noted.</summary>
    public static void RefreshStartPos(BattlePassData track)
    {
        var data = track.Data;
        if (data is not { isActive: true, isUnlock: true } || track.timeData.Data.eventComplete || track.LevelsEnded())
            return;
        data.CakeUnlockCheck = Saves.Core.Data.UnlockedCake;
        data.oldStarPos = [.. Row(track)?.Values ?? []];
        data.collectableMode = true;
        track.cookieButtonAnim = false;
        BattlePassDataSettings progress = data.battlePassDataSettings.ElementAtOrDefault(data.level) ?? new();
        data.lastCurent = progress.starCount;
        data.lastTarget = data.battlePassRewards.ElementAtOrDefault(data.level)?.targetStarCount ?? 0;
        data.currentTargetPart = 0;
        ResetStarIndex(track);
    }

    /// <summary>A reset endless game starts its cycle again.</summary>
    public static void ResetBattlePass(BattlePassData track)
    {
        ResetStarIndex(track);
        track.Data.currentTargetPart = 0;
        track.SaveData();
    }

    private static void ResetStarIndex(BattlePassData track)
    {
        track.Data.starScoreIndex = 0;
        track.SaveData();
    }

    private static BattlePassData.TargetCookieScore? Row(BattlePassData track)
    {
        List<BattlePassData.TargetCookieScore> rows = track.Data.TargetCookieScores;
        return rows.Count == 0 ? null : rows[Math.Min(track.Data.generalScoreIndex, rows.Count - 1)];
    }
}
