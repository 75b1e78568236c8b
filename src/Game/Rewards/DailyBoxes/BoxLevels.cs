using Tovik.Game.Data.Pending;

namespace Tovik.Game.Rewards.DailyBoxes;

/// <summary>
/// The boxes' loot: a cycle of levels from content/rewards/daily-boxes.json, one a day, walked in order. A level that
/// is a single line of energy or a super hammer is passed over while energy is off.
/// </summary>
public sealed class BoxLevels
{
    public const string Kind = "daily-boxes";

    /// <summary>What a table that says nothing usable falls back to.</summary>
    private static readonly IReadOnlyList<ChestLoot> FallbackLevel = [new(Items.Of(ItemType.coin), 50)];

    public BoxLevels(IEnumerable<IReadOnlyList<ChestLoot>> levels)
    {
        Levels = [.. levels.Where(level => level.Count > 0)];
        if (Levels.Count == 0)
            Levels = [FallbackLevel];
    }

    public static BoxLevels Instance => World.Current.Find<BoxLevels>() ?? World.Current.Provide(new BoxLevels(Load()));

    public IReadOnlyList<IReadOnlyList<ChestLoot>> Levels { get; }

    /// <summary>The owed gift of a day whose reveal never ended, paid at the next start from its level.</summary>
    public static RewardPayer Payer =>
        new(Kind, reward =>
            LootManager.GiveChestRewards(
                Instance.LinesOf(reward.Amount),
                Enum.TryParse(reward.Source, out EconomyTop top) ? top : EconomyTop.WeeklyContest,
                moneyDelay: 0
            )
        );

    /// <summary>The level that the next box pays, after the ones to pass over. One pass at most: a table of nothing
    /// but such levels pays its current one.</summary>
    public int NextLevel()
    {
        int level = Saves.ChestReward.Data.dailyReward;
        level = level >= 0 && level < Levels.Count ? level : 0;
        for (int tries = 0; tries < Levels.Count && IsPassedOver(Levels[level]); tries++)
            level = (level + 1) % Levels.Count;
        return level;
    }

    public List<ChestLoot> LinesOf(int level) =>
        LootManager.CalcLoots([.. Levels[Math.Clamp(level, 0, Levels.Count - 1)]], reCreate: false, increase: false);

    private static bool IsPassedOver(IReadOnlyList<ChestLoot> level) =>
        !Saves.Energy.Data.active && level is [{ Type: ItemType.Energy or ItemType.superBreakerBooster }];

    private static IEnumerable<IReadOnlyList<ChestLoot>> Load() =>
        (SaveJson.Read<string[][]>(Content.ReadText("rewards/daily-boxes.json")) ?? []).Select(level =>
            (IReadOnlyList<ChestLoot>)[.. level.Select(ChestLoot.Parse)]
        );
}
