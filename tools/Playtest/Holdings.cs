using Tovik.Game.Data.Pending;
using Tovik.Game.Meta.CakeDecoration.Brushes;
using Tovik.Game.Play.OutOfMoves;

namespace Tovik.Playtest;

/// <summary>
/// What the player holds to spend, each with what is owed of it: a reward booked and not yet paid is already the
/// player's. The passes' points are summed over every track.
/// </summary>
/// <param name="owedOthers">Booked rewards of other kinds, such as chests, whose payment may bring any of these.</param>
public sealed record Holdings(
    long coins,
    long skipTickets,
    long brushes,
    long boosters,
    long passPoints,
    int owedOthers
)
{
    private static readonly string[] HeldKinds = [PendingRewards.Coins, EndlessBrushes.Kind, OwedSuperHammer.Kind];

    public static Holdings Now =>
        Of(
            Saves.Core.Data,
            Saves.Pending.Data,
            Saves.CakeDecoration.Data,
            Boosters.Sum(type => (long)Saves.Booster(type).Data.Count),
            Saves.BattlePasses.Sum(pass => (long)pass.Data.currentStarCount)
        );

    /// <summary>Read straight from the files of a folder, as the next start will find them.</summary>
    public static Holdings OnDisk(string folder) =>
        Of(
            SavedFile.Read<Core>(folder, nameof(CoreData)),
            SavedFile.Read<PendingRewardsModel>(folder, nameof(PendingRewards)),
            SavedFile.Read<Adventure>(folder, Path.GetFileNameWithoutExtension(Saves.CakeDecoration.FileName)),
            Boosters.Sum(type => (long)SavedFile.Read<BoosterDatas>(folder, Saves.BoosterFileName(type)).Count),
            Saves.BattlePasses.Sum(pass =>
                (long)
                    SavedFile.Read<BattlePass>(folder, Path.GetFileNameWithoutExtension(pass.FileName)).currentStarCount
            )
        );

    /// <summary>The first stock that the game holds below nothing, such as a booster used that was not there.</summary>
    public static string? Overdrawn() =>
        Boosters
            .Select(type => (Name: $"{type}", Count: (long)Saves.Booster(type).Data.Count))
            .Append((nameof(skipTickets), Saves.Core.Data.TotalSkipTicket))
            .Append((nameof(brushes), Saves.CakeDecoration.Data.totalPaintCount))
            .Where(stock => stock.Count < 0)
            .Select(stock => $"{stock.Name} at {stock.Count}")
            .FirstOrDefault();

    /// <summary>What changed from <paramref name="before"/>, as a short line, or null when nothing did.</summary>
    public string? ChangeSince(Holdings before)
    {
        string[] changes =
        [
            .. new (string Name, long Change)[]
            {
                (nameof(coins), coins - before.coins),
                (nameof(skipTickets), skipTickets - before.skipTickets),
                (nameof(brushes), brushes - before.brushes),
                (nameof(boosters), boosters - before.boosters),
                (nameof(passPoints), passPoints - before.passPoints),
            }
                .Where(each => each.Change != 0)
                .Select(each => $"{each.Name} {each.Change:+#;-#}"),
        ];
        return changes.Length == 0 ? null : string.Join(", ", changes);
    }

    /// <summary>A start pays what was owed and nothing more; what other kinds of reward pay may only add.</summary>
    public bool IsStartOf(Holdings disk) =>
        disk.owedOthers == 0 ? this with { owedOthers = 0 } == disk : AtLeast(disk) && owedOthers <= disk.owedOthers;

    private bool AtLeast(Holdings other) =>
        coins >= other.coins
        && skipTickets >= other.skipTickets
        && brushes >= other.brushes
        && boosters >= other.boosters
        && passPoints >= other.passPoints;

    private static IEnumerable<ItemType> Boosters => Enum.GetValues<ItemType>().Where(Items.IsBooster);

    /// <summary>Summed wide: a damaged save may hold the largest numbers.</summary>
    private static Holdings Of(
        Core core,
        PendingRewardsModel pending,
        Adventure decoration,
        long boosters,
        long points
    ) =>
        new(
            core.TotalCoin + Owed(pending, PendingRewards.Coins),
            core.TotalSkipTicket,
            decoration.totalPaintCount + Owed(pending, EndlessBrushes.Kind),
            boosters + Owed(pending, OwedSuperHammer.Kind),
            points,
            pending.Rewards.Count(reward => !HeldKinds.Contains(reward.Kind))
        );

    private static long Owed(PendingRewardsModel pending, string kind) =>
        pending.Rewards.Where(reward => reward.Kind == kind).Sum(reward => (long)reward.Amount);
}
