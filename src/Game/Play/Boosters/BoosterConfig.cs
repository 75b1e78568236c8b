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

    private List<ItemType>? activeBoosters;

    public static BoosterConfig Instance => World.Current.Shared<BoosterConfig>();

    /// <summary>Every booster that has a button, in the order of the bar.</summary>
    public static IReadOnlyList<ItemType> boosters { get; } = [.. DefaultBoosters, ItemType.rocketBooster];

    public IReadOnlyList<ItemType> normalModeUsableBoosters { get; private set; } = DefaultBoosters;

    /// <summary>
    /// In the order in which they became active. It starts as the offered set once the configuration has been applied,
    /// and a later change of that set leaves it alone.
    /// </summary>
    private List<ItemType> allActiveBoosters => activeBoosters ??= [.. normalModeUsableBoosters];

    /// <summary>One set serves every mode.</summary>
    public void SetUsableBoosters(ItemType[] itemTypes) =>
        normalModeUsableBoosters = [.. boosters.Where(itemTypes.Contains)];

    /// <summary>A booster that the player owns can be used anywhere, offered or not.</summary>
    public bool IsUsableBooster(ItemType itemType)
    {
        if (!boosters.Contains(itemType) || Saves.Booster(itemType).Data.Count < 1)
            return IsOffered(itemType);
        if (!allActiveBoosters.Contains(itemType))
            allActiveBoosters.Add(itemType);
        return true;
    }

    public int GetActivatingScore(ItemSO itemSO)
    {
        int place = allActiveBoosters.TakeWhile(active => active != itemSO.ItemEnumType).Count();
        return place < activatingScores.Length ? activatingScores[place] : LateActivatingScore;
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
