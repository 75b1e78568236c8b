namespace Tovik.Game.Meta.BattlePass;

/// <summary>Points that reach a track, and the levels they complete.</summary>
public static class TrackPoints
{
    public const int PerSummerWin = 5;
    public const int PerCake = 6;

    /// <summary>Opened, switched on, not ended, in time and with a level left: the track counts points.</summary>
    public static bool IsLive(BattlePassData track) =>
        track.Data is { isActive: true, isUnlock: true } && CanCount(track);

    /// <summary>A won summer level asks for less: the track need only be running.</summary>
    public static bool CanCount(BattlePassData track) =>
        !track.Data.battlePassEnded && !track.timeData.Data.eventComplete && !track.LevelsEnded();

    /// <summary>
    /// Adds to the total and to the current level, which completes when it reaches its target and moves the track on
    /// by one level at most; points beyond the target stay on the completed level. Saved at once.
    /// </summary>
    /// <returns>True when the last level has just been completed.</returns>
    public static bool Add(BattlePassData track, int points)
    {
        var data = track.Data;
        BattlePassDataSettings row = data.battlePassDataSettings[data.level];
        data.currentStarCount += points;
        row.starCount += points;
        Log.Info("GetActiveBattlePassData().starCount: " + row.starCount);
        bool ended = false;
        if (row.starCount >= data.battlePassRewards[data.level].targetStarCount)
        {
            row.completed = true;
            track.AddLevel();
            ended = track.LevelsEnded();
        }
        track.SaveData();
        return ended;
    }
}
