using Tovik.Game.Meta.BattlePass;

namespace Tovik.Playtest;

/// <summary>The summer track as the event leaves it for a player who has joined: opened, counting wins.</summary>
public static class GivenPass
{
    /// <summary>Three won levels fill a step.</summary>
    public const int Target = 15;

    public const int Levels = 30;

    public static BattlePassData Summer => Saves.SummerPass;

    /// <summary>Before the launch; the configuration then fills the rewards of the rows set here.</summary>
    /// <param name="filled">Levels already filled, their rewards not yet claimed.</param>
    public static void Joined(int filled = 0, bool premium = false)
    {
        var data = Summer.Data;
        (data.isActive, data.isUnlock, data.winCountMode, data.battleTicketDebugUnlocked) = (true, true, true, premium);
        data.battlePassRewards =
        [
            .. Enumerable.Range(0, Levels).Select(_ => new BattlePassReward { targetStarCount = Target }),
        ];
        data.battlePassDataSettings =
        [
            .. Enumerable
                .Range(0, Levels)
                .Select(level => new BattlePassDataSettings
                {
                    starCount = level < filled ? Target : 0,
                    completed = level < filled,
                }),
        ];
        data.level = Math.Min(filled, Levels - 1);
        data.lastUIlevel = data.level;
        data.currentStarCount = filled * Target;
        Summer.SaveData();
    }

    /// <summary>Wins enough summer levels to fill <paramref name="levels"/> more levels.</summary>
    public static void Won(int levels)
    {
        // The summer event sets the rows' targets as it starts, so they are read rather than assumed.
        BattlePass data = Summer.Data;
        int points = data.battlePassRewards.Skip(data.level).Take(levels).Sum(row => row.targetStarCount);
        for (int win = 0; win < points / TrackPoints.PerSummerWin; win++)
            BattlePasManager.Instance.OnWinLevelSummerEvent();
    }

    /// <summary>Parts of a cookie in hand in the endless game, on a track that counts them.</summary>
    public static void PartsInHand(int parts)
    {
        var data = Summer.Data;
        (data.isActive, data.isUnlock, data.isDebugMode) = (true, true, true);
        data.debugType = nameof(BattlePassType.CookiePartsTarget);
        (data.starScoreIndex, data.currentTargetPart) = (1, parts);
        Summer.SaveData();
    }
}
