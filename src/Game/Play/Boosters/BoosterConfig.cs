using Tovik.Game.App.State;

namespace Tovik.Game.Play.Boosters;

/// <summary>Which boosters the game offers, and with how much experience each unlocks in the endless game.</summary>
public sealed class BoosterConfig
{
    private const int LateActivatingScore = 550;

    /// <summary>By a booster's place in <see cref="allActiveBoosters"/>.</summary>
    private static readonly int[] activatingScores = [80, 160, 260, 480];

    private static readonly ItemType[] DefaultBoosters =
    [
        ItemType.breakerBooster,
        ItemType.replaceBooster,
        ItemType.refreshBooster,
    ];

    public static BoosterConfig Instance => World.Current.Shared<BoosterConfig>();

    /// <summary>Every booster that has a button, in the order of the bar.</summary>
    public static IReadOnlyList<ItemType> boosters { get; } = [.. DefaultBoosters, ItemType.rocketBooster];

    public IReadOnlyList<ItemType> normalModeUsableBoosters { get; private set; } = DefaultBoosters;

    /// <summary>
    /// In the order in which they became active. It starts as the offered set of the game's start, which the
    /// configuration has not changed yet, and its later changes leave it alone.
    /// </summary>
    private readonly List<ItemType> allActiveBoosters = [.. DefaultBoosters];

    /// <summary>One set serves every mode. The mode is the configuration's, and makes no difference.</summary>
    public void SetUsableBoosters(ItemType[] itemTypes, GameMode gameMode) =>
        normalModeUsableBoosters = [.. boosters.Where(itemTypes.Contains)];

    /// <summary>A booster that the player owns can be used anywhere; the events offer no other.</summary>
    public bool IsUsableBooster(ItemType itemType, GameMode gameMode)
    {
        if (!boosters.Contains(itemType) || Saves.Booster(itemType).Data.Count < 1)
            return gameMode is not (GameMode.PatrickEvent or GameMode.SummerEvent) && IsOffered(itemType);
        if (!allActiveBoosters.Contains(itemType))
            allActiveBoosters.Add(itemType);
        return true;
    }

    /// <summary>Only the endless game unlocks boosters by experience; elsewhere the late threshold stands.</summary>
    public int GetActivatingScore(ItemSO itemSO, GameMode gameMode)
    {
        int place = allActiveBoosters.TakeWhile(active => active != itemSO.ItemEnumType).Count();
        return gameMode == GameMode.Normal && place < activatingScores.Length
            ? activatingScores[place]
            : LateActivatingScore;
    }

    /// <summary>What to grant in place of a reward: the next offered booster. When none is offered, the reward itself.</summary>
    public ItemSO CheckBoosterIsUsableOrMoveNext(ItemSO itemSO)
    {
        ItemType reward = itemSO.ItemEnumType;
        if (!boosters.Contains(reward))
            return itemSO;
        return Items.Of(boosters.SkipWhile(kind => kind != reward).Concat(boosters).FirstOrDefault(IsOffered, reward));
    }

    private bool IsOffered(ItemType kind) => normalModeUsableBoosters.Contains(kind);
}
