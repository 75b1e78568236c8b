using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels.Files;

namespace Tovik.Game.Modes.DailyChallenge;

/// <summary>Which days have a challenge, and which level each of them plays.</summary>
public sealed class DailyChallengeSO
{
    public const string PoolName = "daily";

    public static readonly DateTime FirstMonth = new(2023, 1, 1);
    public static readonly DateTime LastMonth = new(2099, 12, 1);

    public static DailyChallengeSO Instance => World.Current.Shared<DailyChallengeSO>();

    public bool isActive => RemoteSettings.Instance.DailyChallenge.isActive;

    /// <summary>Whole weeks that begin on a Sunday, as the first day does: each weekday keeps its difficulty.</summary>
    public IReadOnlyList<LevelSO> Pool => field ??= LevelPool.Load(PoolName);

    public DailyChallengeMonth? MonthOf(DateTime date) =>
        date >= FirstMonth && DailyChallengeMonth.FirstDayOf(date) <= LastMonth ? DailyChallengeMonth.Open(date) : null;

    /// <summary>The days walk round the pool, which is much longer than a month.</summary>
    public LevelSO LevelOn(DateTime date) => Pool[(date - FirstMonth).Days % Pool.Count];
}
