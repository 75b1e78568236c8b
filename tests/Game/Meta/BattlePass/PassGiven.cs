using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>The summer track as the event leaves it for a player who has joined: opened, counting wins.</summary>
internal static class PassGiven
{
    /// <summary>Three won levels fill a step.</summary>
    public const int Target = 15;

    public const int Levels = 30;

    public static BattlePassData Summer => Saves.SummerPass;

    /// <summary>Before the launch: the configuration then fills the rewards of the rows set here.</summary>
    public static void Joined(int target = Target)
    {
        Tovik.Game.Data.Models.Passes.BattlePass data = Summer.Data;
        (data.isActive, data.isUnlock, data.winCountMode) = (true, true, true);
        data.battlePassRewards =
        [
            .. Enumerable.Range(0, Levels).Select(_ => new BattlePassReward { targetStarCount = target }),
        ];
        data.battlePassDataSettings = [.. Enumerable.Range(0, Levels).Select(_ => new BattlePassDataSettings())];
        Summer.SaveData();
    }

    /// <summary>The first <paramref name="levels"/> levels filled, as that many times three wins would.</summary>
    public static void Won(int levels)
    {
        for (int win = 0; win < levels * Target / TrackPoints.PerSummerWin; win++)
            BattlePasManager.Instance.OnWinLevelSummerEvent();
    }
}
