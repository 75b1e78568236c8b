using Tovik.Game.Data.Pending;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Rewards.Piggy;

namespace Tovik.Playtest;

/// <summary>What the player owns and has earned, as the saves hold it, with the causes that the saves record.</summary>
/// <param name="coins">The wallet with the coins still owed, which a start pays.</param>
/// <param name="chests">Level-up chests opened, and the ones owed: one for each level reached.</param>
/// <param name="bank">The piggy bank's coins with those still on their way to it.</param>
/// <param name="owed">Rewards other than coins booked and not yet paid, such as chests; a start pays them.</param>
/// <param name="games">Endless games begun; the score starts again with each.</param>
public sealed record Sums(
    int score,
    int experience,
    int level,
    int coins,
    int stock,
    int chests,
    int bank,
    int owed,
    int games
)
{
    public static Sums Now =>
        Of(
            Saves.Score.Data,
            Saves.Core.Data,
            Saves.ChestReward.Data,
            Saves.PiggyBank.Data,
            Saves.Pending.Data,
            Enum.GetValues<ItemType>().Where(Items.IsBooster).Sum(type => Saves.Booster(type).Data.Count)
        );

    /// <summary>Read straight from the files of a folder that no game has started from since.</summary>
    public static Sums OnDisk(string folder) =>
        Of(
            SavedFile.Read<Score>(folder, nameof(ScoreData)),
            SavedFile.Read<Core>(folder, nameof(CoreData)),
            SavedFile.Read<ChestReward>(folder, nameof(ChestRewardData)),
            SavedFile.Read<PiggyBank>(folder, nameof(PiggyBankData)),
            SavedFile.Read<PendingRewardsModel>(folder, nameof(PendingRewards)),
            Enum.GetValues<ItemType>()
                .Where(Items.IsBooster)
                .Sum(type => SavedFile.Read<BoosterDatas>(folder, Saves.BoosterFileName(type)).Count)
        );

    /// <summary>
    /// A start without play pays what the folder owed and nothing more: no point, no experience, and no coin, stock
    /// or chest beyond what was owed. Null when it holds.
    /// </summary>
    public string? FaultOfAStartFrom(Sums disk)
    {
        if ((score, experience, level) != (disk.score, disk.experience, disk.level))
            return $"a start played on: {disk}, then {this}";
        if (owed != 0)
            return $"a start left rewards owed: {this}";
        bool paidOnlyCoins = disk.owed == 0;
        return
            (paidOnlyCoins ? coins != disk.coins || stock != disk.stock : coins < disk.coins || stock < disk.stock)
            || chests != disk.chests
            ? $"a start paid what was not owed, or lost what was: {disk}, then {this}"
            : null;
    }

    /// <summary>
    /// Going back to the saved board serves nothing that was served before the kill: within the same game the points
    /// and the experience stay as they were. Reaching a board may end a game that had no way on, and begin a new one.
    /// </summary>
    public string? FaultOfResuming(Sums home) =>
        games == home.games && (score, experience) != (home.score, home.experience)
            ? $"the board served again: {home}, then {this}"
            : null;

    /// <summary>
    /// Play since <paramref name="before"/> added up: within one game every point came with its experience, every
    /// level reached brought its chest, paid or owed, and nothing was taken from the wallet or the stock.
    /// </summary>
    public string? FaultOfPlaySince(Sums before)
    {
        bool sameGame = games == before.games && score >= before.score;
        if (sameGame && experience - before.experience != score - before.score)
            return $"points and experience part: {before}, then {this}";
        if (experience < before.experience || chests - before.chests != level - before.level)
            return $"a level and its chest part, or experience was lost: {before}, then {this}";
        return coins < before.coins ? $"coins were lost: {before}, then {this}" : null;
    }

    private static Sums Of(
        Score score,
        Core core,
        ChestReward chests,
        PiggyBank bank,
        PendingRewardsModel pending,
        int stock
    ) =>
        new(
            score.score,
            core.ExpeirencePoint,
            LevelStanding.Of(core.ExpeirencePoint).Level,
            core.TotalCoin + pending.Rewards.Where(IsCoins).Sum(reward => reward.Amount),
            stock,
            chests.basicChestLevel + pending.Rewards.Count(reward => reward.Kind == LevelUpChest.Kind),
            bank.currentCount + pending.Rewards.Where(IsPiggyCoins).Sum(reward => reward.Amount),
            pending.Rewards.Count(reward => !IsCoins(reward) && !IsPiggyCoins(reward)),
            core.PlayNum
        );

    private static bool IsCoins(PendingReward reward) => reward.Kind == PendingRewards.Coins;

    private static bool IsPiggyCoins(PendingReward reward) => reward.Kind == PiggyCoins.Kind;
}
