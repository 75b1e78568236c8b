using Tovik.Game.App.Screens;
using static Tovik.Game.Rewards.Chests.ChestNames;

namespace Tovik.Game.Rewards.Chests;

/// <summary>Chooses a chest's loot and hands it to the opening screen.</summary>
public sealed class ChestManager
{
    private delegate ref int Counter(ChestReward progress);

    /// <summary>
    /// Where each chest's level is kept, and the level it returns to after its last pool. A chest without that only
    /// borrows another's level, and one that is not listed stays at its first pool.
    /// </summary>
    private static readonly Dictionary<ChestNames, (Counter Level, int? ReturnsTo)> Levels = new()
    {
        [LevelUp] = (p => ref p.basicChestLevel, 0),
        [DgMetal] = (p => ref p.metalChestLevel, 0),
        [DgBronze] = (p => ref p.bronzeChestLevel, 0),
        [DgGold] = (p => ref p.goldChestLevel, 1),
        [DcMetal] = (p => ref p.dCMetalChestLevel, 1),
        [DcBronze] = (p => ref p.dCBronzeChestLevel, 1),
        [DcGold] = (p => ref p.dCGoldChestLevel, 1),
        [ChestNames.DailyGift] = (p => ref p.dailyGift, 1),
        [DailyGiftChest1] = (p => ref p.metalChestLevel, null),
        [DailyGiftChest2] = (p => ref p.bronzeChestLevel, null),
        [DailyGiftChest3] = (p => ref p.goldChestLevel, null),
    };

    private readonly ChestSO[] myChests = ChestSO.LoadAll();

    public static ChestManager Instance => World.Current.Shared<ChestManager>();

    public static int GetChestLevel(ChestNames chest) =>
        Levels.TryGetValue(chest, out var row) ? row.Level(Saves.ChestReward.Data) : 0;

    public ChestSO GetChestSOById(ChestNames chestName) => myChests[(int)chestName];

    public ChestSO? Find(int chestId) => myChests.ElementAtOrDefault(chestId);

    /// <summary>Replaces a chest's pools for the rest of this run.</summary>
    public void SetChestLoots(ChestNames chestName, IReadOnlyList<IReadOnlyList<ChestLoot>> lists) =>
        Find((int)chestName)?.levelLoots = lists;

    /// <param name="rvWatched">Set to offer no second opening for a video.</param>
    /// <param name="onChestAdWatched">Runs before that second opening.</param>
    /// <param name="chestLoots">Given in place of the chest's own loot.</param>
    /// <param name="owed">The booking that this chest pays.</param>
    /// <param name="bookAgain">Books the second opening, for a chest whose cause pays it its own way when owed.</param>
    public void OpenChestWithChestId(
        ChestNames chestName,
        string placement,
        EconomyTop economyTop,
        bool rvWatched,
        Action? onChestAdWatched = null,
        IReadOnlyList<ChestLoot>? chestLoots = null,
        int? owed = null,
        Func<int>? bookAgain = null
    )
    {
        var opening = new ChestOpening(
            GetChestSOById(chestName),
            placement,
            economyTop,
            rvWatched,
            Draw(chestName, chestLoots),
            OpenAgainChest,
            owed
        );
        Ui.Get<ChestUi>().Open(opening);
        SetChestLevel(chestName);

        // The second opening is booked with its video, like the first with its cause; a level-up chest's second
        // opening brings its prize a step on as well, as the first did.
        void OpenAgainChest()
        {
            onChestAdWatched?.Invoke();
            if (chestName == LevelUp)
                World.Current.Find<IChestProgress>()?.Advance();
            int again = bookAgain?.Invoke() ?? OwedChest.Book(chestName, economyTop);
            OpenChestWithChestId(chestName, placement, economyTop, rvWatched: true, owed: again);
        }
    }

    public void OpenChest(
        ChestSO chestSo,
        string placement,
        EconomyTop economyTop,
        bool rvWatched,
        IReadOnlyList<ChestLoot>? chestLoots = null,
        int? owed = null
    ) => OpenChestWithChestId(chestSo.ChestName, placement, economyTop, rvWatched, null, chestLoots, owed);

    /// <summary>Grants a chest that the player never saw open, as when its screens were cut short.</summary>
    public void GrantUnseen(ChestNames chestName, EconomyTop economyTop, IReadOnlyList<ChestLoot>? chestLoots = null)
    {
        List<ChestLoot> loots = Draw(chestName, chestLoots);
        SetChestLevel(chestName);
        LootManager.GiveChestRewards(loots, economyTop, moneyDelay: 0);
    }

    private List<ChestLoot> Draw(ChestNames chestName, IReadOnlyList<ChestLoot>? chestLoots) =>
        LootManager.CalcLoots(chestLoots ?? DrawPool(chestName), reCreate: false, increase: false);

    private IReadOnlyList<ChestLoot> DrawPool(ChestNames chestName)
    {
        ChestSO chest = GetChestSOById(chestName);
        if (chest.Table is { Active: true } table && table.Items.GetRandomLoot(out _, true, true) is { } line)
            return [line];
        return chest.levelLoots[Math.Clamp(GetChestLevel(chestName), 0, chest.levelLoots.Count - 1)];
    }

    /// <summary>It is saved with the grant.</summary>
    private void SetChestLevel(ChestNames chestName)
    {
        if (Levels.GetValueOrDefault(chestName) is not (var counter, { } returnsTo))
            return;
        ref int level = ref counter(Saves.ChestReward.Data);
        level = level < GetChestSOById(chestName).levelLoots.Count - 1 ? level + 1 : returnsTo;
    }
}
